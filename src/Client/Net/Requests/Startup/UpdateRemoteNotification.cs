namespace Ferrowind.ConnectionDatas;

/// <summary>Switches push notifications on or off.</summary>
public sealed class UpdateRemoteNotification() : Parameter("app/data/update_notification_flg")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int notification_flg;
    }
}
