namespace kvt;

/// <summary>Whether a fighter runs up to strike or shoots from its place.</summary>
public enum UnitRole
{
    Vanguard,
    Rearguard,
    Special,
}
