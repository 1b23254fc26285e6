namespace Quenmoor.Client.Home;

/// <summary>The settings row that switches the notification for full stamina.</summary>
public sealed class SettingItemNotificateActMax() : SettingItemNotificateLocal(NotificationManager.NotificateType.ActMAX);
