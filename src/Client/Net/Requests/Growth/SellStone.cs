/*
 * Sends the stones' ids and the selling points; the reply gives the new point balance, not the
 * gain.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Sells stones.</summary>
public sealed class SellStone() : Parameter("app/sell/stone")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int[] stone_ids = [];
        public int sell_point;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public int after_point;
    }
}
