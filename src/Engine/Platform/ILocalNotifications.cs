namespace Quenmoor.Engine.Platform;

/// <summary>Notifications that the device shows by itself at a set time.</summary>
public interface ILocalNotifications
{
    /// <summary>Schedules a notification in place of any with the same id.</summary>
    void Register(int id, long unixSeconds, string ticker, string title, string text);

    /// <summary>An id that is not scheduled is no error.</summary>
    void Unregister(int id);
}
