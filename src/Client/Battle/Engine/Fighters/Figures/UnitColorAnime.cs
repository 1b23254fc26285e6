namespace kvt;

/// <summary>A figure's tints; each member's name is a trigger of its colour animator.</summary>
public enum UnitColorAnime
{
    off,
    enemy,
    friend,
    damage,
}
