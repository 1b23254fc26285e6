/*
 * Lists the items that the player holds, on two tabs with a scroll list each. OnStarted hides the
 * lists and requests missing data; DataCheck waits for it, builds both lists, selects the common
 * tab and opens the curtain. The scrolls ask for rows by index through OnUpdateItem and
 * OnUpdateEvoItem, which take them from the two lists built here. A row can also ask to be
 * refreshed on its own, through UpdateScrollContentItem.
 */
using Category = Quenmoor.Client.Net.ItemData.CategoryType;

namespace Quenmoor.Client.Home;

/// <summary>Drives the screen that lists the items held: common ones on one tab, evolution materials on the other.</summary>
public sealed class ItemListEngine : SingletonComponent<ItemListEngine>, IInfiniteScrollSetup
{
    /// <summary>
    /// The order counts: SelectMany goes through the categories in turn, so rows appear in this
    /// order. A category that is neither here nor Evo isn't listed on either tab.
    /// </summary>
    private static readonly Category[] CommonCategories =
    [
        Category.Heal,
        Category.Traning,
        Category.Rebirth,
        Category.Arena,
        Category.Porn,
        Category.Key,
    ];

    [Wired]
    public ItemControllerLimited ItemScrollControllerScript = null!;

    [Wired]
    public ItemControllerLimited EvoItemScrollControllerScript = null!;

    [Wired]
    public ButtonEx ItemTabBtn = null!;

    [Wired]
    public ButtonEx EvoTabBtn = null!;

    [Wired]
    public SceneObject ItemListWin = null!;

    [Wired]
    public SceneObject EvoListWin = null!;

    [Wired]
    public SceneObject ScrollObject = null!;

    public List<ItemUserData> ItemUserDatas { get; private set; } = [];
    public List<ItemUserData> EvoItemUserDatas { get; private set; } = [];

    public bool IsRequireData() => DataManager.IsSetup<UserData>() && DataManager.IsSetup<ItemDatas>();

    public void Setup()
    {
        ScrollObject.SetActive(true);
        CreateList();
    }

    /// <summary>
    /// Builds both lists anew from the current counts, which also drops evolution materials that
    /// have run out since the last build.
    /// </summary>
    public void CreateList()
    {
        CreateCommonList();
        CreateEvoList();
    }

    /// <summary>
    /// An index past the end gives null, and Fill then hides the row instead of failing.
    /// </summary>
    public void OnUpdateItem(int itemCount, SceneObject obj) => Fill(obj, ItemUserDatas.ElementAtOrDefault(itemCount));

    public void OnUpdateEvoItem(int itemCount, SceneObject obj) => Fill(obj, EvoItemUserDatas.ElementAtOrDefault(itemCount));

    public void OnPostSetupItems() { }

    /// <summary>Reads a row's count again. An evolution material stays listed when it runs out.</summary>
    public void UpdateScrollContentItem(ItemListScrollContentItem row)
    {
        // A row that was never filled has no item to look up.
        if (row.GetItemData() is not { } item)
            return;
        var held = UserManager.Instance.GetItemUserDataWithItemId(item.Id);
        // At a count of 0 a Heal item's row is hidden, while an Evo row stays and shows 0. The
        // lists themselves don't change here.
        Fill(row.Owner, item.Category == Category.Evo || held.Num > 0 ? held : null);
    }

    public void PushItemTab() => ShowTab(evolution: false);

    public void PushEvoTab() => ShowTab(evolution: true);

    protected override void OnCreated()
    {
        base.OnCreated();
        SceneChange.GetInstance().CurtainCloseWait();
        // The handlers are attached before CreateList calls SetMax, so they are in place when the
        // scrolls get their row counts.
        ItemScrollControllerScript.Scroll.onUpdateItem += OnUpdateItem;
        EvoItemScrollControllerScript.Scroll.onUpdateItem += OnUpdateEvoItem;
    }

    protected override void OnStarted()
    {
        // Hidden until Setup, because the lists are still empty and the item data may not be there
        // yet.
        ScrollObject.SetActive(false);
        if (!IsRequireData())
        {
            LoadingManager.LoadingStart();
            StartDownload();
        }
        StartTask(DataCheck());
    }

    private static void StartDownload()
    {
        DataManager.Setup<UserData>(reload: false);
        DataManager.Setup<ItemDatas>(reload: false);
    }

    private static IEnumerable<ItemData> GetCategoryDatas(params Category[] categories) =>
        categories.SelectMany(ItemDatas.GetData().GetDataWithCategory);

    /// <summary>
    /// Starts from the master data and looks up the held count for each item, so the order is that
    /// of the master rows; items with a count of 0 are left out.
    /// </summary>
    private static List<ItemUserData> GetItemUserDatas(IEnumerable<ItemData> rows) =>
        [.. rows.Select(item => UserManager.Instance.GetItemUserDataWithItemId(item.Id)).Where(held => held.Num > 0)];

    private static void Fill(SceneObject row, ItemUserData? held)
    {
        // Rows are reused, so one hidden earlier must be switched on again when it gets an item.
        row.SetActive(held is not null);
        if (held is not null)
            row.Get<ItemListScrollContentItem>().SetupWithData(held);
    }

    private IEnumerator DataCheck()
    {
        yield return DataManager.Until(IsRequireData);
        // Setup comes before PushItemTab, which then leaves just one of the two windows active.
        Setup();
        PushItemTab();
        LoadingManager.LoadingStop();
        SceneChange.GetInstance().CurtainOpen();
    }

    private void CreateCommonList()
    {
        ItemUserDatas = GetItemUserDatas(GetCategoryDatas(CommonCategories));
        // The scroll must learn the new count whenever the list is replaced, as it addresses rows
        // by index.
        ItemScrollControllerScript.SetMax(ItemUserDatas.Count);
    }

    private void CreateEvoList()
    {
        EvoItemUserDatas = GetItemUserDatas(GetCategoryDatas(Category.Evo));
        EvoItemScrollControllerScript.SetMax(EvoItemUserDatas.Count);
    }

    private void ShowTab(bool evolution)
    {
        ItemTabBtn.SetTab(!evolution);
        EvoTabBtn.SetTab(evolution);
        ItemListWin.SetActive(!evolution);
        EvoListWin.SetActive(evolution);
    }
}
