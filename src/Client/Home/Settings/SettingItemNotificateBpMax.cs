namespace Quenmoor.Client.Home;

/// <summary>The settings row that switches the notification for full battle points.</summary>
public sealed class SettingItemNotificateBpMax() : SettingItemNotificateLocal(NotificationManager.NotificateType.BpMAX);
