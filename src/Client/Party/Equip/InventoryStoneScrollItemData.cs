namespace Quenmoor.Client.Party;

/// <summary>An entry of the party screen's stone list: a stone to pick, or the slot's own stone to take out.</summary>
public sealed class InventoryStoneScrollItemData(StoneManager.TStone stone)
{
    public StoneManager.TStone tStone => stone;
    public bool isSelected { get; set; }
    public bool isDetach { get; init; }
}
