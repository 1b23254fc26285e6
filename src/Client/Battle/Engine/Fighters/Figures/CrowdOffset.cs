namespace Quenmoor.Client.Battle;

/// <summary>
/// How far aside from its place a fighter is drawn. A troop's places form a grid and every fighter that runs at one foe
/// ends on the same spot, so without it a troop reads as a file and a melee as one figure.
/// </summary>
public static class CrowdOffset
{
    /// <summary>Along the field, about half a pawn's width.</summary>
    public const float Across = 24;

    /// <summary>Up and down the field: under half the gap between rows of pawns, and far inside a lane.</summary>
    public const float Deep = 14;

    /// <summary>A leader is the troop's centre and strays half as far.</summary>
    private const float LeaderShare = 0.5f;

    /// <summary>The same place always gives the same offset; the play's random source is left alone.</summary>
    public static Vector2 Of(Vector3 place, bool isLeader)
    {
        var hash = unchecked((uint)(int)MathF.Round(place.X) * 73856093u ^ (uint)(int)MathF.Round(place.Y) * 19349663u);
        hash = unchecked((hash ^ (hash >> 15)) * 0x2C1B3C6Du);
        hash ^= hash >> 12;
        var share = isLeader ? LeaderShare : 1;
        return new Vector2(Across * Unit(hash) * share, Deep * Unit(hash >> 16) * share);
    }

    /// <summary>From -1 to 1, by the low bits.</summary>
    private static float Unit(uint bits) => (bits & 0xFFFF) / (float)0xFFFF * 2 - 1;
}
