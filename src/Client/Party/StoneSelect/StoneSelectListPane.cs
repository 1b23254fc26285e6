/*
 * Fills a scrolling list with the stones open to the current deck and tracks which one is picked.
 * Setup stores the slot's stone, hooks up the sort and tap callbacks and builds the rows; a change
 * of sort builds them again through SortStone. TapAction then either reports a detach or records
 * the new pick and reports its id.
 */
namespace Quenmoor.Client.Party;

/// <summary>The list from which a stone is picked for a slot, headed by the slot's own stone, which a tap takes out.</summary>
public sealed class StoneSelectListPane : Component
{
    [Wired]
    public Label m_StoneNum = null!;

    [Wired]
    public Label m_StoneMax = null!;

    [Wired]
    public ScrollNodeEngine m_ScrollNodeEngine = null!;

    [Wired]
    public SortStoneController m_SortStoneController = null!;

    [Wired]
    public ButtonEx m_ChangeButton = null!;

    [Wired]
    public GameEvent m_OnDetachStone = new();

    [Wired]
    public GameEvent<int> m_OnSelectStone = new();

    private StoneManager.TStone? m_EquipStone;
    /// <summary>
    /// The entry and the cell are kept apart because cells are reused: the entry belongs to a
    /// stone, the cell only to a place on screen.
    /// </summary>
    private InventoryStoneScrollItemData? m_SelectedData;
    private InventoryStoneContentItem? m_SelectedInventoryItem;

    public void Init() => (m_SelectedData, m_SelectedInventoryItem) = (null, null);

    public void Setup(StoneManager.TStone? equipStone)
    {
        Init();
        m_SortStoneController.SetCallBack(SortStone);
        m_EquipStone = equipStone;
        m_ScrollNodeEngine.SetTapAction(TapAction);
        // GetSortStone reads m_EquipStone, so the slot's stone must be stored before this call.
        SortStone();
        m_ChangeButton.SetEnable(false);
    }

    public void SortStone()
    {
        m_ScrollNodeEngine.SetValue(GetSortStone());
        m_ScrollNodeEngine.ReloadList(false);
    }

    /// <summary>The picked stone keeps its entry, and so stays picked.</summary>
    public List<InventoryStoneScrollItemData> GetSortStone()
    {
        var stones = StoneManager.Instance;
        var rows = m_SortStoneController
            .GetSortStone(stones.GetTStoneFilterByNowDeck().KeyedBy(stone => stone.id))
            .ConvertAll(stone => stone == m_SelectedData?.tStone ? m_SelectedData : new InventoryStoneScrollItemData(stone));
        m_StoneNum.Text = stones.GetTStoneNum().ToString();
        m_StoneMax.Text = UserManager.Instance.GetStoneMax().ToString();
        // The detach row goes in after the sort, so it heads the list whatever the order. The
        // count shown comes from StoneManager and does not include this extra row.
        if (m_EquipStone is not null)
            rows.Insert(0, new InventoryStoneScrollItemData(m_EquipStone) { isDetach = true });
        return rows;
    }

    /// <summary>
    /// Null until a stone is tapped, and again after a tap on the detach row.
    /// </summary>
    public InventoryStoneScrollItemData? GetSelectedData() => m_SelectedData;

    public void TapAction(IScrollNodeContentItem cell)
    {
        // The old pick's cell may show another stone by now, so its entry is cleared by itself.
        m_SelectedData?.isSelected = false;
        m_SelectedInventoryItem?.Select(false);
        // The old pick is dropped before the branch, so a detach leaves nothing picked.
        Init();
        var item = (InventoryStoneContentItem)cell;
        if (item.GetItemData().isDetach)
        {
            m_OnDetachStone.Invoke();
            return;
        }
        item.Select(true);
        (m_SelectedData, m_SelectedInventoryItem) = (item.GetItemData(), item);
        m_OnSelectStone.Invoke(item.GetTStone().id);
        m_ChangeButton.SetEnable(true);
    }
}
