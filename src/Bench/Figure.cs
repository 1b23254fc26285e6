namespace Quenmoor.Bench;

/// <summary>One row of the table. A figure without a target is there for information.</summary>
public sealed record Figure(string Name, double Value, string Unit, double? AtMost = null)
{
    public bool Missed => Value > AtMost;

    public override string ToString() =>
        $"{Name, -52}{Value, 10:0.###} {Unit, -7}{(AtMost is null ? "" : $"at most {AtMost} {Unit}"), -22}{(Missed ? "MISSED" : "")}".TrimEnd();
}
