namespace Quenmoor.Driver;

/// <summary>The services that would reach outside the process; this one only writes down what was asked of it.</summary>
public sealed class TestDevice : IDevice, IUrlOpener, ILocalNotifications
{
    public string Model => "Test Device";
    public string OperatingSystem => "Test OS";
    public bool KeepAwake { get; set; }
    public List<string> OpenedUrls { get; } = [];
    public Dictionary<int, (long Time, string Text)> Notifications { get; } = [];

    public void Open(string url) => OpenedUrls.Add(url);

    public void Register(int id, long unixSeconds, string ticker, string title, string text) =>
        Notifications[id] = (unixSeconds, text);

    public void Unregister(int id) => Notifications.Remove(id);
}
