/*
 * Forwards to the device's ILocalNotifications service, which is looked up at each call;
 * cancelling a set of ids is a plain loop over single cancellations, so an empty set does nothing.
 */
namespace Quenmoor.Client.Startup;

/// <summary>The thin layer over the device's local notifications.</summary>
public static class NotificationLocal
{
    public static void Register(int id, long targetTime, string ticker, string contentTitle, string contentText) =>
        App.Service<ILocalNotifications>().Register(id, targetTime, ticker, contentTitle, contentText);

    public static void UnRegisterForAndroid(int id) => App.Service<ILocalNotifications>().Unregister(id);

    public static void UnRegisterAll(IEnumerable<int> ids)
    {
        foreach (var id in ids)
            UnRegisterForAndroid(id);
    }
}
