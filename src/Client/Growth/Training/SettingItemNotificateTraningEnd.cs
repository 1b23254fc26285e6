namespace Quenmoor.Client.Growth;

/// <summary>The settings row that switches the notification for the end of a training.</summary>
public sealed class SettingItemNotificateTraningEnd() : SettingItemNotificateLocal(NotificationManager.NotificateType.TraningEnd);
