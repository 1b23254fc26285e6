namespace Quenmoor.Client.Modes;

/// <summary>The row of doors. Those beyond today's palaces stay locked, as they are laid out.</summary>
public sealed class PalaceItem_Main : Component
{
    [Wired]
    public List<PalaceItem_Door> doorItemList = [];

    public void Setup()
    {
        var engine = PalaceEngine.Instance;
        var (day, hour, min) = (PalaceEngine.GetTotalDay(), engine.GetHour(), engine.GetMin());
        foreach (var (door, palace) in doorItemList.Zip(engine.GetViewPalaceDatas()))
            door.SetupDoor(palace, palace.IsOpenPalace(day, hour, min));
    }
}
