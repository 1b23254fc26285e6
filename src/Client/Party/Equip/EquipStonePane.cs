/*
 * Sets up the deck's slots and remembers which one is selected. Setup clears the items' cursors,
 * so SelectEquipStone belongs after it.
 */
namespace Quenmoor.Client.Party;

/// <summary>The current deck's stone slots.</summary>
public sealed class EquipStonePane : Component
{
    private const int NoSlot = -1;

    [Wired]
    public EquipStoneItem[] m_EquipStoneItems = [];

    [Wired(Optional = true)]
    public EquipStoneSetEffectPane? m_EquipStoneSetEffectPane;

    private int m_SelectIndex = NoSlot;

    public void Setup()
    {
        // With three open slots and five items, items 0 to 2 show their stone or stand empty, and
        // 3 and 4 are locked.
        var open = StoneManager.Instance.GetStoneSetNum();
        foreach (var (slot, item) in m_EquipStoneItems.Index())
        {
            if (slot < open)
                item.Setup(StoneManager.Instance.GetNowDeckStone(slot));
            else
                item.SetupIsLock();
        }
        m_EquipStoneSetEffectPane?.Setup();
    }

    public void SelectEquipStone(int index)
    {
        m_SelectIndex = index;
        m_EquipStoneItems[index].SetupSelected(true);
    }

    public int GetSelectIndex() => m_SelectIndex;

    public bool IsSelectStone() => m_SelectIndex != NoSlot;

    /// <summary>
    /// Ask IsSelectStone first, since without a selection this looks up slot -1.
    /// </summary>
    public StoneManager.TStone? GetSelecedDeckStone() => StoneManager.Instance.GetNowDeckStone(m_SelectIndex);
}
