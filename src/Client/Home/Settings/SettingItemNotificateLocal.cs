namespace Quenmoor.Client.Home;

/// <summary>A settings row that switches one of the device's own notifications.</summary>
public abstract class SettingItemNotificateLocal(NotificationManager.NotificateType kind) : SettingItemSwitch
{
    protected override int Load() => PlayerPrefsController.LoadNotificate(kind);

    protected override void Store(int value) => PlayerPrefsController.SaveNotificate(kind, value);
}
