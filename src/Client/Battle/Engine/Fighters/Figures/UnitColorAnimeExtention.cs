/*
 * Converts tints to member names and back, throwing on an unknown name.
 */
namespace kvt;

/// <summary>The names and animator triggers of <see cref="UnitColorAnime"/>.</summary>
public static class UnitColorAnimeExtention
{
    public const int UnitColorAnimeNum = 4;

    public static string GetName(this UnitColorAnime value) => Enum.GetName(value)!;

    public static UnitColorAnime GetEnumByName(string name) => Enum.Parse<UnitColorAnime>(name);

    /// <summary>
    /// Looks the hash up in a table built once; a value that is no member throws.
    /// </summary>
    public static int GetAnimeHash(this UnitColorAnime value) => TriggerHashes<UnitColorAnime>.Of(value);
}
