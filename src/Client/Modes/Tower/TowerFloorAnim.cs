namespace Quenmoor.Client.Modes;

/// <summary>The looks of a floor's cell.</summary>
public enum TowerFloorAnim
{
    SELECT,
    LOCK,
    WAIT,
}
