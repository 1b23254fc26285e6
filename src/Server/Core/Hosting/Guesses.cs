namespace Quenmoor.Server.Core;

/// <summary>
/// Slows down the guessing of one address's password: a few wrong guesses are free, after which each waits twice as long as the
/// one before, and only one is checked at a time. Other addresses are not touched. Kept in memory only.
/// </summary>
internal sealed class Guesses(TimeProvider clock)
{
    public const int FreeGuesses = 5;
    public static readonly TimeSpan FirstWait = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(15);

    private sealed class Address
    {
        public int Wrong;
        public int Checking;
        public DateTimeOffset Next;
    }

    private readonly Dictionary<string, Address> addresses = new(StringComparer.OrdinalIgnoreCase);
    private readonly Lock turn = new();
    private DateTimeOffset nextSweep;

    /// <summary>
    /// False while the address must wait, with how long; otherwise the caller checks the guess and reports it with
    /// <see cref="End"/>.
    /// </summary>
    public bool TryBegin(string address, out TimeSpan wait)
    {
        var now = clock.GetUtcNow();
        lock (turn)
        {
            Sweep(now);
            var known = addresses.GetValueOrDefault(address);
            if (known is not null && known.Wrong + known.Checking >= FreeGuesses && (known.Checking > 0 || now < known.Next))
            {
                // A check in progress ends well within the first wait.
                wait = known.Next > now ? known.Next - now : FirstWait;
                return false;
            }
            known ??= addresses[address] = new();
            known.Checking++;
            wait = TimeSpan.Zero;
            return true;
        }
    }

    public bool IsChecking(string address)
    {
        lock (turn)
            return addresses.GetValueOrDefault(address)?.Checking > 0;
    }

    public void End(string address, bool right)
    {
        var now = clock.GetUtcNow();
        lock (turn)
        {
            if (!addresses.TryGetValue(address, out var known))
                return;
            known.Checking--;
            if (right)
            {
                addresses.Remove(address);
                return;
            }
            known.Wrong++;
            if (known.Wrong >= FreeGuesses)
                known.Next = now + Wait(known.Wrong - FreeGuesses);
        }
    }

    private static TimeSpan Wait(int beyondFree) =>
        beyondFree >= 20 ? LongestWait : TimeSpan.FromTicks(Math.Min(LongestWait.Ticks, FirstWait.Ticks << beyondFree));

    // An address is forgotten once it has waited its longest, so a stream of new addresses cannot fill the memory.
    private void Sweep(DateTimeOffset now)
    {
        if (now < nextSweep)
            return;
        nextSweep = now + LongestWait;
        foreach (
            var (name, known) in addresses.Where(entry => entry.Value.Checking == 0 && entry.Value.Next + LongestWait <= now)
        )
            addresses.Remove(name);
    }
}
