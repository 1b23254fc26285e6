/*
 * Runs a screen with a unit list and an optional stone list. OnStarted hides both lists, shows the
 * loading display if data is missing and starts WaitForData, which calls Setup, stops the loading
 * display and opens the curtain. Setup installs the callbacks, fills both lists and shows the unit
 * tab. Subclasses change what is listed and what a tap does by overriding the virtual methods,
 * while selectTab decides which list Sort refreshes.
 */
namespace Quenmoor.Client.Units;

/// <summary>The frame of every screen that lists what the player owns: a unit tab, perhaps a stone tab, and the wait for their data.</summary>
public abstract class OwnedListScreen : Component
{
    /// <summary>
    /// In the order of UniqueType: index 0 is the unit name and 1 the stone name, so keep the two
    /// in step.
    /// </summary>
    public static readonly string[] UniqueNames = ["ユニット", "魔石"];

    [Wired]
    public Label UnitHaveCountText = null!;

    [Wired]
    public Label UnitMaxText = null!;

    [Wired]
    public ListUnitScrollEngine BaseScroll = null!;

    [Wired(Optional = true)]
    public UnitInfo? UnitInfoScript;

    [Wired(Optional = true)]
    public Label? StoneHaveCountText;

    [Wired(Optional = true)]
    public Label? StoneMaxText;

    [Wired(Optional = true)]
    public ListStoneScrollEngine? StoneBaseScroll;

    [Wired(Optional = true)]
    public StoneInfo? StoneInfoScript;

    [Wired]
    public SortUnitController SortUnitController = null!;

    [Wired(Optional = true)]
    public SortStoneController? SortStoneController;

    [Wired(Optional = true)]
    public ButtonEx? UnitTabBtn;

    [Wired(Optional = true)]
    public ButtonEx? StoneTabBtn;

    public enum UniqueType
    {
        Unit,
        Stone,
    }

    public UniqueType selectTab { get; private set; }

    /// <summary>
    /// The number shown as owned; a subclass that lists a different set can override it along with
    /// GetSortUnit.
    /// </summary>
    protected virtual int UnitCount => UnitManager.Instance.GetUnitNum();

    private static bool IsReady =>
        DataManager.IsSetup<UserData>()
        && DataManager.IsSetup<StoneDataSetup>()
        && DataManager.IsSetup<UnitMasterDataSetup>()
        && DataManager.IsSetup<UnitUserDataSetup>();

    public virtual void Setup()
    {
        SortUnitController.SetCallBack(() => Sort(true));
        SortStoneController?.SetCallBack(() => Sort(true));
        // Installed before the lists are filled, because a cell receives its action only when it
        // is next filled.
        BaseScroll.SetTapAction(ButtonAction);
        StoneBaseScroll?.SetTapAction(StoneButtonAction);
        ListUnits(doReload: true);
        ListStones(doReload: true);
        SetupText();
        // This switches the display without assigning selectTab, which starts as Unit, the enum's
        // zero value, and so agrees with it on the first setup.
        DispTab(UniqueType.Unit);
    }

    public virtual void ButtonAction(ListUnitEngine cell) { }

    public virtual void StoneButtonAction(ListStoneEngine cell) { }

    public virtual List<UnitManager.UnitData> GetSortUnit() => SortUnitController.GetSortUnit();

    /// <summary>
    /// A screen without a stone sorter gets an empty list, so ListStones needs no special case.
    /// </summary>
    public virtual List<StoneManager.TStone> GetSortStone() => SortStoneController?.GetSortStone() ?? [];

    /// <summary>
    /// An override has to call the base method, or selectTab keeps its old value and Sort refreshes
    /// the wrong list.
    /// </summary>
    public virtual void OnSelectTab(UniqueType type) => selectTab = type;

    public void OnSelectTabUnit() => SelectTab(UniqueType.Unit);

    public void OnSelectTabStone() => SelectTab(UniqueType.Stone);

    /// <summary>Sorts the selected tab's list again.</summary>
    public void Sort(bool doReload)
    {
        // Only the visible tab is sorted again; the other list keeps its entries until it is
        // sorted itself.
        if (selectTab == UniqueType.Unit)
            ListUnits(doReload);
        else
            ListStones(doReload);
        SetupText();
    }

    public void UpdateScroll() => SetupText();

    public void SetupText()
    {
        UnitHaveCountText.Text = UnitCount.ToString();
        UnitMaxText.Text = UserManager.Instance.GetUnitMax().ToString();
        StoneHaveCountText?.Text = StoneManager.Instance.GetTStoneNum().ToString();
        StoneMaxText?.Text = UserManager.Instance.GetStoneMax().ToString();
    }

    protected override void OnStarted()
    {
        // Hidden until DispTab shows one of them, so no unfilled list is visible during the wait.
        BaseScroll.Owner.SetActive(false);
        StoneBaseScroll?.Owner.SetActive(false);
        if (!IsReady)
            LoadingManager.LoadingStart();
        StartTask(WaitForData());
    }

    private static void List(PickList? list, IList entries, bool doReload)
    {
        // The entries are replaced in either case; doReload only decides whether the list is also
        // told to rebuild now.
        list?.SetValue(entries);
        if (doReload)
            list?.ReloadList();
    }

    private IEnumerator WaitForData()
    {
        // Setup reads the managers' data, so it waits for all four sets. The loading display and
        // curtain go last, so that the player first sees a filled screen.
        yield return DataManager.Until(() => IsReady);
        Setup();
        SetupText();
        LoadingManager.LoadingStop();
        SceneChange.GetInstance().CurtainOpen();
    }

    private void ListUnits(bool doReload) => List(BaseScroll, GetSortUnit(), doReload);

    private void ListStones(bool doReload) => List(StoneBaseScroll, GetSortStone(), doReload);

    private void SelectTab(UniqueType type)
    {
        // The virtual hook runs first, so an override can react to the new tab before its list
        // becomes visible.
        OnSelectTab(type);
        DispTab(type);
    }

    private void DispTab(UniqueType type)
    {
        BaseScroll.Owner.SetActive(type == UniqueType.Unit);
        UnitTabBtn?.SetTab(type == UniqueType.Unit);
        StoneBaseScroll?.Owner.SetActive(type == UniqueType.Stone);
        StoneTabBtn?.SetTab(type == UniqueType.Stone);
    }
}
