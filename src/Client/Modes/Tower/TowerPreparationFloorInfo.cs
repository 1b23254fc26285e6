namespace Quenmoor.Client.Modes;

/// <summary>The floor's part of the pre-battle window. The tower costs no stamina.</summary>
public sealed class TowerPreparationFloorInfo : TowerFloorPanel
{
    [Wired]
    public NeedActBox NeedAct = new();

    protected override void OnEnabled()
    {
        if (TowerManager.Current is not { } tower || tower.GetFloorData(tower.GetUserTowerData().selectedFloor) is not { } floor)
            return;
        Show(floor, MiscText.FloorNum(floor.id));
        NeedAct.Setup(0);
    }
}
