/*
 * Converts triggers to their member names and back; GetEnumByName is case-sensitive and throws on
 * an unknown name.
 */
namespace kvt;

/// <summary>The names of <see cref="SkeletonTrigger"/>.</summary>
public static class SkeletonTriggerExtention
{
    public const int SkeletonTriggerNum = 2;

    public static string GetName(this SkeletonTrigger value) => Enum.GetName(value)!;

    public static SkeletonTrigger GetEnumByName(string name) => Enum.Parse<SkeletonTrigger>(name);
}
