namespace Quenmoor.Server.Units;

/// <summary>A figure that rises with a level, as master data writes it.</summary>
public sealed record Ramp(double Base, double PerLevel, double PerLevelSquared)
{
    // In decimal, so that 1.1 × 10 is 11 and not a hair less.
    public int At(int level) => (int)((decimal)Base + (decimal)PerLevel * level + (decimal)PerLevelSquared * level * level);
}
