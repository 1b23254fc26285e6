namespace Quenmoor.Bench;

/// <summary>One row of the table. A figure without a target is there for information.</summary>
public sealed record Figure(string Name, double Value, string Unit, double? AtMost = null, double? AtLeast = null)
{
    public bool Missed => Value > AtMost || Value < AtLeast;

    private string Target =>
        (AtLeast, AtMost) switch
        {
            (null, null) => "",
            (null, _) => $"at most {AtMost} {Unit}",
            (_, null) => $"at least {AtLeast} {Unit}",
            _ => $"{AtLeast} to {AtMost} {Unit}",
        };

    public override string ToString() =>
        $"{Name, -52}{Value, 10:0.###} {Unit, -7}{Target, -22}{(Missed ? "MISSED" : "")}".TrimEnd();
}
