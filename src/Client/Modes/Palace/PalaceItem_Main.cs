namespace Quenmoor.Client.Modes;

/// <summary>The row of doors. Those beyond today's palaces stay locked, as they are laid out.</summary>
public sealed class PalaceItem_Main : Component
{
    [Wired]
    public List<PalaceItem_Door> doorItemList = [];

    public void Setup()
    {
        foreach (var (door, palace) in doorItemList.Zip(PalaceEngine.Instance.GetViewPalaceDatas()))
            door.SetupDoor(palace, PalaceEngine.IsOpenNow(palace));
    }
}
