namespace Quenmoor.Client.Modes;

/// <summary>How often the player has cleared one floor.</summary>
public class UserTowerFloorData
{
    public int id;
    public int clearCount;
}
