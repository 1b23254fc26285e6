/*
 * Names three notification kinds, with Num last so that its value, 3, counts them.
 */
namespace Quenmoor.Client.Startup;

/// <summary>Schedules the local notifications.</summary>
// TODO(Startup)
public class NotificationManager : SingletonComponent<NotificationManager>
{
    public enum NotificateType
    {
        ActMAX,
        BpMAX,
        TraningEnd,
        Num,
    }
}
