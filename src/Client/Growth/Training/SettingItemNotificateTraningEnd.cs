namespace Quenmoor.Client.Growth;

/// <summary>The settings row that switches the notification for the end of a training.</summary>
public class SettingItemNotificateTraningEnd : BaseSettingItem
{
    private int Paramater;

    public override int GetValue() => Paramater;

    public override void SetValue(int value)
    {
        Paramater = value;
        PlayerPrefsController.SaveNotificate(NotificationManager.NotificateType.TraningEnd, value);
    }

    public override void SetValue(bool value) => SetValue(value ? 1 : 0);

    public override void Setup()
    {
        Paramater = PlayerPrefsController.LoadNotificate(NotificationManager.NotificateType.TraningEnd);
        base.Setup();
    }
}
