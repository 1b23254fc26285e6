/*
 * Opens the exchange screen in stages: OnStarted requests the offers, shows the first tab and
 * starts DataCheck, which waits for the five data sets before it builds the rows and opens the
 * curtain. The rows of the three tabs share one list, so Refresh can bring them up to date with
 * the medals in one pass. A push on a row goes to ConfirmWindow, which AddRows hands to the row
 * when it is made.
 */
namespace Quenmoor.Client.Modes;

/// <summary>Drives the medal exchange: three tabs of offers.</summary>
public sealed class ExchangerEngine : Component
{
    [Wired]
    public Label exPoint = null!;

    [Wired]
    public TabbedPages Tabs = new();

    [Wired]
    public SceneObject UnitList = null!;

    [Wired]
    public SceneObject ItemList = null!;

    [Wired]
    public SceneObject EvoList = null!;

    [Wired]
    public ExchangerNode RowTemplate = null!;

    [Wired]
    public ExchangeConfirmWindow ConfirmWindow = null!;

    [Wired]
    public StaminaDispChanger StaminaChanger = null!;

    private readonly List<ExchangerNode> rows = [];

    public static bool IsRequireData() =>
        DataManager.IsSetup<UserData>()
        && DataManager.IsSetup<UnitMasterDataSetup>()
        && DataManager.IsSetup<UnitUserDataSetup>()
        && DataManager.IsSetup<ExchangeDataSetup>()
        && DataManager.IsSetup<ItemDatas>();

    public void ChangeTabUnit() => Tabs.Show(0);

    public void ChangeTabItem() => Tabs.Show(1);

    public void ChangeTabEvo() => Tabs.Show(2);

    public void DispArenaExPoint() => exPoint.Text = ArenaWeek.MedalText(ArenaWeek.Medals);

    /// <summary>After an exchange, any row may have become too dear.</summary>
    public void Refresh()
    {
        rows.ForEach(row => row.Reset());
        DispArenaExPoint();
    }

    protected override void OnCreated() => SceneChange.GetInstance().CurtainCloseWait();

    protected override void OnStarted()
    {
        AudioManager.Instance.PlayBGM("bgm_shop", 1.2f, false);
        DataManager.Setup<ExchangeDataSetup>(reload: false);
        ChangeTabUnit();
        // The loading display is raised only when something is missing, while DataCheck calls
        // LoadingStop either way.
        if (!IsRequireData())
            LoadingManager.LoadingStart();
        StartTask(DataCheck());
    }

    private IEnumerator DataCheck()
    {
        yield return DataManager.Until(IsRequireData);
        Setup();
        LoadingManager.LoadingStop();
        // Whole-number division turns the draw into one of three voice lines: 50 gives 1, 150
        // gives 2 and 250 gives 3.
        SceneChange
            .GetInstance()
            .CurtainOpen(() => AudioManager.Instance.PlayNaviVO($"exchanger_scene_{GameRandom.Range(1, 299) / 100 + 1}"));
    }

    private void Setup()
    {
        BackBtn.GetInstance().SetAction(SceneChange.GetInstance().CallPvpTopScene, "");
        DispArenaExPoint();
        var offers = ExchangeManager.Instance.GetData();
        AddRows(UnitList, offers.ExchangeUnitList);
        AddRows(ItemList, offers.ExchangeItemList);
        AddRows(EvoList, offers.ExchangeEvoList);
        StaminaChanger.DispWindow(StaminaDispChanger.WindowType.Bp);
    }

    /// <summary>
    /// Call it once per list: rows are only ever appended, so a second pass would show the offers
    /// twice. ConfirmWindow must be set before the row can be pushed, as PushExchange uses it
    /// without a check.
    /// </summary>
    private void AddRows(SceneObject list, List<ExchangeItem> offers)
    {
        foreach (var offer in offers)
        {
            var row = RowTemplate.Instantiate(list);
            (row.Owner.Name, row.ConfirmWindow) = ($"offer{offer.id}", ConfirmWindow);
            row.Setup(offer);
            rows.Add(row);
        }
    }
}
