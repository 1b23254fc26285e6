using System.Collections.Concurrent;

namespace Quenmoor.Server.Core;

/// <summary>
/// The logins in force, found by token and by device alike. They are never stored: after a restart, or a day unused, each
/// client logs in again by itself.
/// </summary>
internal sealed class Sessions(TimeProvider clock)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromDays(1);

    /// <summary>One device's login, and the data version that it has loaded.</summary>
    public sealed record Session(string Uuid)
    {
        private long usedAt;

        public int DataVersion { get; set; }

        internal long UsedAt
        {
            get => Interlocked.Read(ref usedAt);
            set => Interlocked.Exchange(ref usedAt, value);
        }
    }

    private readonly ConcurrentDictionary<string, Session> byToken = new();
    private readonly Dictionary<string, string> tokenOf = [];
    private readonly Lock opening = new();
    private long nextSweep;

    public int Count => byToken.Count;

    /// <summary>A new token for the device, in place of its last.</summary>
    public string Open(string uuid, int dataVersion)
    {
        var now = clock.GetUtcNow().UtcTicks;
        var token = Secrets.NewToken();
        lock (opening)
        {
            Sweep(now);
            if (tokenOf.Remove(uuid, out var earlier))
                byToken.TryRemove(earlier, out _);
            byToken[token] = new Session(uuid) { DataVersion = dataVersion, UsedAt = now };
            tokenOf[uuid] = token;
        }
        return token;
    }

    public Session? Find(string token)
    {
        var now = clock.GetUtcNow().UtcTicks;
        if (!byToken.TryGetValue(token, out var session) || IsOver(session, now))
            return null;
        session.UsedAt = now;
        return session;
    }

    public void Clear()
    {
        lock (opening)
        {
            byToken.Clear();
            tokenOf.Clear();
        }
    }

    private static bool IsOver(Session session, long now) => now - session.UsedAt >= Lifetime.Ticks;

    // Once a lifetime at most, so that a login costs the same however many devices there are.
    private void Sweep(long now)
    {
        if (now < nextSweep)
            return;
        nextSweep = now + Lifetime.Ticks;
        foreach (var (token, session) in byToken.Where(entry => IsOver(entry.Value, now)))
        {
            byToken.TryRemove(token, out _);
            tokenOf.Remove(session.Uuid);
        }
    }
}
