/*
 * Converts a floating number's animation to its name or trigger hash, and parses names back;
 * DamageAnimeNum has to follow the enum by hand.
 */
namespace kvt;

/// <summary>The names and animator triggers of <see cref="DamageAnime"/>.</summary>
public static class DamageAnimeExtention
{
    public const int DamageAnimeNum = 5;

    public static string GetName(this DamageAnime value) => Enum.GetName(value)!;

    public static DamageAnime GetEnumByName(string name) => Enum.Parse<DamageAnime>(name);

    public static int GetAnimeHash(this DamageAnime value) => TriggerHashes<DamageAnime>.Of(value);
}
