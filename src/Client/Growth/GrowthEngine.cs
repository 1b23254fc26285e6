namespace Quenmoor.Client.Growth;

/// <summary>Base of the screens on which a unit is picked from the list and then grown in a window.</summary>
public abstract class GrowthEngine : UnitListBase
{
    public UnitManager.UnitData selectedUnitData { get; set; } = null!;

    protected override void OnCreated() => SceneChange.GetInstance().CurtainCloseWait();
}
