/*
 * Posts the advertising id as its whole body and declares no reply type.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Reports the advertising id.</summary>
public sealed class EntryAdvertising() : Parameter("app/data/advertising")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public string advertising_id = "";
    }
}
