/*
 * Converts effect types to their declared names and back, where parsing is case-sensitive and
 * throws on unknown names.
 */
namespace kvt;

/// <summary>The names of <see cref="PskillEffectType"/>.</summary>
public static class PskillEffectTypeExtention
{
    public const int PskillEffectTypeNum = 31;

    public static string GetName(this PskillEffectType value) => Enum.GetName(value)!;

    public static PskillEffectType GetEnumByName(string name) => Enum.Parse<PskillEffectType>(name);
}
