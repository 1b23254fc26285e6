/*
 * Fills the panel for a chosen floor and remembers its number; an unknown floor leaves the panel
 * as it was.
 */
namespace Quenmoor.Client.Modes;

/// <summary>The panel of the selected floor, with its last wave's figures.</summary>
public sealed class TowerFloorInfo : TowerFloorPanel
{
    [Wired]
    public List<SkAnimControllerForUI> uintImages = [];

    private int floorNum;

    public int GetFloorNum() => floorNum;

    public void SetFloorInfo(int number)
    {
        if (TowerManager.Current?.GetFloorData(number) is not { } floor)
            return;
        floorNum = number;
        Show(floor, number.ToString());
        // Needs at least one wave; the last one's image ids are cut to the number of its unit ids.
        uintImages.ShowUnits([.. floor.unitImageIds[^1].Take(floor.unitIds[^1].Length)]);
    }
}
