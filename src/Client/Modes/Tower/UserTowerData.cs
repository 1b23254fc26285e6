namespace Quenmoor.Client.Modes;

/// <summary>The player's place in the tower; <see cref="currentFloor"/> is the next one to fight.</summary>
public class UserTowerData
{
    public const int HighestSelectableFloor = 100;

    public int id;
    public int selectedFloor;
    public int currentFloor;
    public int clearFloor;

    public void SetSelectedFloor(int selectedFloor) => this.selectedFloor = Math.Clamp(selectedFloor, 1, HighestSelectableFloor);
}
