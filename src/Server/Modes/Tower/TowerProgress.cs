namespace Quenmoor.Server.Modes;

/// <summary>How high a player has climbed.</summary>
public sealed class TowerProgress
{
    public int ClearedFloor;
}
