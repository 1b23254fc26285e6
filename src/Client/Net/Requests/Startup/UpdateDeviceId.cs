/*
 * Posts the device id as its whole body and declares no reply type.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Reports the push device id.</summary>
public sealed class UpdateDeviceId() : Parameter("app/data/update_device_id")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public string device_id = "";
    }
}
