/*
 * Sends the units' ids and the selling points; the reply gives the new point balance, not the
 * gain.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Sells units.</summary>
public sealed class SellUnit() : Parameter("app/sell/unit")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int[] unit_ids = [];
        public int sell_point;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public int after_point;
    }
}
