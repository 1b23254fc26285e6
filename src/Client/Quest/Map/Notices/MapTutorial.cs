namespace kvt;

/// <summary>The side mode that the map announces as newly opened.</summary>
public enum MapTutorial
{
    None,
    GoArena,
    GoTower,
    GoPalace,
}
