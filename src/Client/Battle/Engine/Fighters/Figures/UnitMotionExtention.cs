/*
 * Converts motions to member names, which skeletons play, and to hashes, which sprite animators
 * use; parsing an unknown name throws.
 */
namespace kvt;

/// <summary>The names and animator triggers of <see cref="UnitMotion"/>.</summary>
public static class UnitMotionExtention
{
    public const int UnitMotionNum = 12;

    public static string GetName(this UnitMotion value) => Enum.GetName(value)!;

    public static UnitMotion GetEnumByName(string name) => Enum.Parse<UnitMotion>(name);

    public static int GetAnimeHash(this UnitMotion value) => TriggerHashes<UnitMotion>.Of(value);
}
