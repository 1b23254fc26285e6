/*
 * Keeps the push notification choice on the server, with UserManager holding the client's copy
 * that Load reads.
 */
namespace Quenmoor.Client.Home;

/// <summary>The settings row that switches the server's push notifications.</summary>
public sealed class SettingItemNotificateInfo : SettingItemSwitch
{
    protected override int Load() => UserManager.Instance.GetIsReceiveRemoteNotification() ? 1 : 0;

    protected override void Store(int value)
    {
        LoadingManager.LoadingStart();
        new UpdateRemoteNotification { Request = new UpdateRemoteNotification.RequestData { notification_flg = value } }
            .OnSuccess(() =>
            {
                LoadingManager.LoadingStop();
                // The client's copy changes only once the request has succeeded, so until then a
                // fresh Setup still loads the earlier choice.
                UserManager.Instance.SetIsReceiveRemoteNotification(value != 0);
            })
            .Send();
    }
}
