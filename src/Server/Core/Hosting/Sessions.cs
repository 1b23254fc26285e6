using System.Collections.Concurrent;

namespace Quenmoor.Server.Core;

/// <summary>The logins in force. They are never stored: after a restart each client logs in again by itself.</summary>
internal sealed class Sessions
{
    /// <summary>One device's login, and the data version that it has loaded.</summary>
    public sealed record Session(string Uuid)
    {
        public int DataVersion { get; set; }
    }

    private readonly ConcurrentDictionary<string, Session> byToken = new();

    /// <summary>A new token for the device, in place of its last.</summary>
    public string Open(string uuid, int dataVersion)
    {
        foreach (var earlier in byToken.Where(entry => entry.Value.Uuid == uuid))
            byToken.TryRemove(earlier);

        var token = Secrets.NewToken();
        byToken[token] = new Session(uuid) { DataVersion = dataVersion };
        return token;
    }

    public Session? Find(string token) => byToken.GetValueOrDefault(token);

    public void Clear() => byToken.Clear();
}
