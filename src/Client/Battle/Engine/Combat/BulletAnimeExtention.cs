/*
 * Converts a shot animation to its name or trigger hash, and parses a name back, throwing when the
 * text cannot be parsed.
 */
namespace kvt;

/// <summary>The names and animator triggers of <see cref="BulletAnime"/>.</summary>
public static class BulletAnimeExtention
{
    public const int BulletAnimeNum = 4;

    public static string GetName(this BulletAnime value) => Enum.GetName(value)!;

    public static BulletAnime GetEnumByName(string name) => Enum.Parse<BulletAnime>(name);

    public static int GetAnimeHash(this BulletAnime value) => TriggerHashes<BulletAnime>.Of(value);
}
