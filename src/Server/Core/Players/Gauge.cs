namespace Quenmoor.Server.Core;

/// <summary>Stamina or battle points at one instant, with the recovery since the last change counted in.</summary>
public sealed class Gauge(Gauge.Reading stored, Gauge.Rule rule, long now)
{
    /// <summary>The gauge as last stored, and the time from which its recovery counts.</summary>
    public sealed class Reading
    {
        public int Value;
        public long UseTime;
    }

    /// <summary>A gauge's size and pace, and whether potions can lift it above its maximum.</summary>
    public sealed record Rule(int Max, int SecondsPerPoint, bool Overflows);

    public int Max => rule.Max;
    public int SecondsPerPoint => rule.SecondsPerPoint;
    public int Value => Recovered.Value;
    public long UseTime => Recovered.UseTime;
    public bool IsFull => Value >= Max;

    private (int Value, long UseTime) Recovered => Recovery.At(now, stored.Value, Max, stored.UseTime, SecondsPerPoint);

    /// <summary>Refuses the request when too little is left.</summary>
    public void Spend(int amount) => Store(Amounts.Spend(Value, amount), IsFull ? now : UseTime);

    public void Add(long amount) => Store(Math.Min(Amounts.Tally(Value, amount), rule.Overflows ? int.MaxValue : Max), UseTime);

    public void Fill() => Store(Math.Max(Value, Max), now);

    private void Store(int value, long useTime) => (stored.Value, stored.UseTime) = (value, useTime);
}
