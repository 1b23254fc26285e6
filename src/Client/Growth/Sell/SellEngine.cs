/*
 * Lets the player mark units or stones, shows the points they would bring and sells them through
 * the server. SelectedIdList holds the marks of the open tab, and IsStoneTab decides whether its
 * ids are read as units or as stones. Toggle, BulkSelect and ClearSelectList change the list and
 * refresh the marks, the total and the clear button. OpenWindowSell fills in the confirmation,
 * ActionSell sends the ids, and ConnectedSell removes what was sold and empties the selection.
 */
namespace Quenmoor.Client.Growth;

/// <summary>The screen on which units and stones are marked and sold for power-up points.</summary>
public sealed class SellEngine : UnitListBase
{
    public const string CanvasName = "SellCanvas";
    public const int SELL_MAX = 100;
    public const int WARNING_UNIT_RARE = 3;
    public const int WARNING_STONE_RARE = 3;

    [Wired]
    public ButtonEx ClearButton = null!;

    [Wired]
    public Label UnderKyokaPointText = null!;

    [Wired]
    public WindowControler SellWindowController = null!;

    [Wired]
    public Label WindowSellText = null!;

    [Wired]
    public Label WindowSellWarningText = null!;

    [Wired]
    public Label WindowSellGetPointText = null!;

    [Wired]
    public Label WindowSellBeforePointText = null!;

    [Wired]
    public Label WindowSellAfterPointText = null!;

    [Wired]
    public string WindowSellOriginalString = "";

    [Wired]
    public string WindowSellWarningRareString = "";

    [Wired]
    public string WindowSellPowerupString = "";

    /// <summary>Plays when it is shown, and hides itself.</summary>
    [Wired]
    public SceneObject SoldEffect = null!;

    /// <summary>
    /// Holds at most SELL_MAX ids, of units or of stones but not of both.
    /// </summary>
    private readonly List<int> SelectedIdList = [];

    private bool IsStoneTab => selectTab == UniqueType.Stone;

    private PickList OpenList => IsStoneTab ? StoneBaseScroll! : BaseScroll;

    // The selection is looked up in what is owned, not in what is listed: a filter may have hidden some of it.
    private IEnumerable<UnitManager.UnitData> SelectedUnits => SelectedIdList.Select(id => UnitManager.Instance.unitDatas[id]);

    private IEnumerable<StoneManager.TStone> SelectedStones => SelectedIdList.Select(StoneManager.Instance.GetTStone);

    public override void Setup()
    {
        base.Setup();
        DispSelection();
        SubtutoEngine.PlaySubTuto(SubtutoEngine.SubTutoType.Sell, CanvasName);
    }

    public override void ButtonAction(ListUnitEngine cell) => Toggle(cell.GetUnitData().id, cell.IsInDeck());

    public override void StoneButtonAction(ListStoneEngine cell) => Toggle(cell.GetStoneData().id, cell.IsInDeck());

    public override void OnSelectTab(UniqueType type)
    {
        base.OnSelectTab(type);
        // The ids carry no mark of their kind, so a unit's id left over here would be looked up as
        // a stone's.
        ClearSelectList();
    }

    /// <summary>Selects all of one rarity on which nothing has been spent.</summary>
    public void BulkSelect(int Rare)
    {
        ClearSelectList();
        // The order of the list decides which ones fit: of 130 matches, the first 100 are taken.
        SelectedIdList.AddRange((IsStoneTab ? FreshStoneIds(Rare) : FreshUnitIds(Rare)).Take(SELL_MAX));
        DispSelection();
    }

    public void ClearSelectList()
    {
        SelectedIdList.Clear();
        // Both lists are reset, since the marks may be on the tab that has just been left.
        BaseScroll.ResetSellPointer(SelectIcon.NoNumber);
        StoneBaseScroll!.ResetSellPointer(SelectIcon.NoNumber);
        UpdateText();
        ClearBtnCheck();
    }

    /// <summary>
    /// Adds up the prices known to the client. The sum is shown and sent with the request, while
    /// the balance after the sale comes from the reply.
    /// </summary>
    public int GetAllPoint() =>
        IsStoneTab ? SelectedStones.Sum(StoneManager.Instance.CalcSellCost) : SelectedUnits.Sum(unit => unit.sellPt);

    public void OpenWindowSell()
    {
        // Beyond sparing the player an empty window, this keeps IsOverRare from calling Max on an
        // empty sequence, which would throw.
        if (SelectedIdList.Count == 0)
            return;
        var (gained, before) = (GetAllPoint(), UserManager.Instance.GetKyokaPoint());
        WindowSellText.Text = Filled(WindowSellOriginalString);
        WindowSellWarningText.Text =
            (IsOverRare() ? $"{Filled(WindowSellWarningRareString)}\n" : "")
            + (IsPowerUp() ? $"{WindowSellPowerupString}\n" : "");
        WindowSellGetPointText.Text = gained.ToString();
        WindowSellBeforePointText.Text = GrowthTexts.Points(before);
        WindowSellAfterPointText.Text = GrowthTexts.Points(before + gained);
        SellWindowController.WindowOpen();
    }

    public void ActionSell()
    {
        LoadingManager.LoadingStart();
        // The ids are copied, so the reply removes exactly what was sent even if the selection has
        // changed by then.
        if (IsStoneTab)
            ActionSellStone([.. SelectedIdList]);
        else
            ActionSellUnit([.. SelectedIdList]);
    }

    private void Toggle(int id, bool isInDeck)
    {
        // A unit or stone in a deck cannot be marked, and the tap passes without a sound.
        if (isInDeck)
            return;
        // Removal is tried before the limit is checked, so with 100 marked a tap can still unmark
        // one, and just the 101st mark is refused.
        if (!SelectedIdList.Remove(id))
        {
            if (SelectedIdList.Count >= SELL_MAX)
                return;
            SelectedIdList.Add(id);
        }
        UISounds.Play(UISounds.MiniPush);
        DispSelection();
    }

    private void DispSelection()
    {
        OpenList.SetSellPointer(SelectedIdList);
        OpenList.UpdateAllSellPointer();
        UpdateText();
        ClearBtnCheck();
    }

    private void UpdateText() => UnderKyokaPointText.Text = GrowthTexts.Points(GetAllPoint());

    private void ClearBtnCheck() => ClearButton.SetEnable(SelectedIdList.Count > 0);

    private IEnumerable<int> FreshUnitIds(int rare)
    {
        var filter = unitFindParam;
        // Narrows the screen's own find parameters for a single query.
        filter.filterParty =
            filter.filterDeck =
            filter.filterLvNotMin =
            filter.filterRebirthExpNotMin =
            filter.filterPornNumNotMin =
                true;
        var fresh = GetSortUnit();
        // Must follow the query, which needs the filters, and must not be left out, or the
        // screen's next listing would still use them.
        filter.Init();
        return fresh.Where(unit => unit.rare == rare).Select(unit => unit.id);
    }

    private IEnumerable<int> FreshStoneIds(int rare)
    {
        // Works as for units, but with two filters, and they are reset in the same way once the
        // list has been fetched.
        stoneFindParam.filterDeck = stoneFindParam.filterLvNotMin = true;
        var fresh = GetSortStone();
        stoneFindParam.Init();
        return fresh.Where(stone => stone.nowRare == rare).Select(stone => stone.id);
    }

    private int GetRareFromSelectTab() => IsStoneTab ? WARNING_STONE_RARE : WARNING_UNIT_RARE;

    /// <summary>
    /// The threshold is inclusive: with a limit of 3, a highest rarity of 3 warns and one of 2 does
    /// not. At least one id must be selected.
    /// </summary>
    private bool IsOverRare() =>
        (IsStoneTab ? SelectedStones.Max(stone => stone.nowRare) : SelectedUnits.Max(unit => unit.rare))
        >= GetRareFromSelectTab();

    /// <summary>
    /// Stones do not raise this warning, whatever has been spent on them.
    /// </summary>
    private bool IsPowerUp() => !IsStoneTab && SelectedUnits.Any(unit => unit.IsRaised());

    /// <summary>
    /// The rarity filled in is the warning threshold, not the highest one selected. A pattern
    /// without placeholders comes back unchanged.
    /// </summary>
    private string Filled(string pattern) =>
        pattern
            .Replace("#NUM#", IsStoneTab ? MiscText.StoneNum(SelectedIdList.Count) : MiscText.UnitNum(SelectedIdList.Count))
            .Replace("#RARE#", $"{GetRareFromSelectTab()}")
            .Replace("#UNIQUE#", UniqueNames[(int)selectTab]);

    private void ActionSellUnit(int[] ids) =>
        new SellUnit
        {
            Request = new SellUnit.RequestData { unit_ids = ids, sell_point = GetAllPoint() },
        }
            .OnSuccess<SellUnit.ResponseData>(reply => ConnectedSell(reply.after_point, ids, UnitManager.Instance.RemoveUnit))
            .Send();

    private void ActionSellStone(int[] ids) =>
        new SellStone
        {
            Request = new SellStone.RequestData { stone_ids = ids, sell_point = GetAllPoint() },
        }
            .OnSuccess<SellStone.ResponseData>(reply => ConnectedSell(reply.after_point, ids, StoneManager.Instance.RemoveStone))
            .Send();

    /// <summary>
    /// The common ending of both sales; the caller passes the removal that suits the kind of ids.
    /// </summary>
    private void ConnectedSell(int afterPoint, int[] ids, Action<int> remove)
    {
        UserManager.Instance.SetKyokaPoint(afterPoint);
        Array.ForEach(ids, remove);
        // Comes after the removal, so that the list is rebuilt from what is left.
        Sort(true);
        // Empties the ids before the total is worked out again, as they no longer stand for
        // anything owned.
        ClearSelectList();
        LoadingManager.LoadingStop();
        SoldEffect.SetActive(true);
        AudioManager.Instance.PlaySE(AudioClipList.SeList.se_panel_get);
    }
}
