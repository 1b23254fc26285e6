namespace Quenmoor.Driver;

/// <summary>The services that would reach outside the process; this one only writes down what was asked of it.</summary>
public sealed class TestDevice : IDevice, IUrlOpener, ILocalNotifications, IPermissions
{
    public string Model => "Test Device";
    public string OperatingSystem => "Test OS";
    public bool KeepAwake { get; set; }
    public List<string> OpenedUrls { get; } = [];
    public Dictionary<int, (long Time, string Text)> Notifications { get; } = [];

    /// <summary>Every permission, unless a journey takes some away.</summary>
    public HashSet<Permission> Granted { get; } = [.. Enum.GetValues<Permission>()];

    /// <summary>The player's answers to the system's requests, in order; once they run out, the player grants.</summary>
    public Queue<PermissionAnswer> Answers { get; } = [];

    /// <summary>What the player turns on in the system's settings, on each visit in turn.</summary>
    public Queue<Permission[]> SettingsChanges { get; } = [];

    /// <summary>The system's requests and visits to its settings, in order.</summary>
    public List<string> PermissionSteps { get; } = [];

    public void Open(string url) => OpenedUrls.Add(url);

    public void Register(int id, long unixSeconds, string ticker, string title, string text) =>
        Notifications[id] = (unixSeconds, text);

    public void Unregister(int id) => Notifications.Remove(id);

    public bool IsGranted(Permission permission) => Granted.Contains(permission);

    public void Request(Permission permission, Action<PermissionAnswer> answered)
    {
        PermissionSteps.Add($"request {permission}");
        var answer = Answers.TryDequeue(out var scripted) ? scripted : PermissionAnswer.Granted;
        if (answer == PermissionAnswer.Granted)
            Granted.Add(permission);
        answered(answer);
    }

    public void OpenSettings(Action returned)
    {
        PermissionSteps.Add("settings");
        if (SettingsChanges.TryDequeue(out var turnedOn))
            Granted.UnionWith(turnedOn);
        returned();
    }
}
