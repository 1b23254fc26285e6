namespace Quenmoor.Client.Modes;

/// <summary>The tower's master record.</summary>
public class TowerData
{
    public int id;
    public int maxFloorNum;
}
