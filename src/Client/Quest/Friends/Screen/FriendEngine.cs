/*
 * Starts by making sure that the user data and the friend lists are there, keeping the content
 * hidden while DataCheck waits. Setup then chooses each list's row layout, loads the three lists
 * and opens the first tab. For each list, a FriendNodeScrollEngine holds the players and an
 * ItemControllerLimited holds the row count, so both must be updated together, which Load does.
 * ConfirmWindow calls the Reload methods after a change, while search results come straight from
 * the server and are not stored in FriendManager.
 */
using FriendListData = Quenmoor.Client.Quest.FriendManager.FriendListData;

namespace Quenmoor.Client.Quest;

/// <summary>Drives the friend screen: friends, applications received, requests sent and the search, each on its tab.</summary>
public sealed partial class FriendEngine : Component
{
    public const string ObjectName = "friend";

    private const int CellsPerList = 6;

    [Wired]
    public SceneObject ScrollObject = null!;

    [Wired]
    public SceneObject FriendListObj = null!;

    [Wired]
    public SceneObject FriendApprove = null!;

    [Wired]
    public SceneObject FriendRequest = null!;

    [Wired]
    public SceneObject FriendSearch = null!;

    [Wired]
    public SceneObject SearchResult = null!;

    /// <summary>Fills the results' place until there are results.</summary>
    [Wired]
    public SceneObject SearchGuide = null!;

    [Wired]
    public SceneObject FrinedMenu = null!;

    [Wired]
    public SceneObject ErrorWindow = null!;

    [Wired]
    public SceneObject Tab02ExIcon = null!;

    [Wired]
    public FriendNodeScrollEngine FriendScroll = null!;

    [Wired]
    public FriendNodeScrollEngine AppScroll = null!;

    [Wired]
    public FriendNodeScrollEngine ReqScroll = null!;

    [Wired]
    public FriendNodeScrollEngine SearchScroll = null!;

    [Wired]
    public ItemControllerLimited FriendItemCon = null!;

    [Wired]
    public ItemControllerLimited AppItemCon = null!;

    [Wired]
    public ItemControllerLimited ReqItemCon = null!;

    [Wired]
    public ItemControllerLimited SearchItemCon = null!;

    [Wired]
    public FriendNode FriendNode = null!;

    [Wired]
    public FriendNode AppNode = null!;

    [Wired]
    public FriendNode ReqNode = null!;

    [Wired]
    public FriendNode SearchNode = null!;

    [Wired]
    public Label FriendNumTxt = null!;

    [Wired]
    public Label FriendMaxTxt = null!;

    [Wired]
    public ButtonEx ListTab = null!;

    [Wired]
    public ButtonEx ApproveTab = null!;

    [Wired]
    public ButtonEx RequestTab = null!;

    [Wired]
    public ButtonEx SearchTab = null!;

    [Wired]
    public FriendSerachForm FriendSerach = null!;

    /// <summary>
    /// The latest search method used, kept for ReSearch; null until the first search.
    /// </summary>
    private Action? delegateAction;

    private static FriendManager Friends => FriendManager.Instance;

    public void FriendListSet() => ShowTab(ListTab);

    public void FriendApproveSet() => ShowTab(ApproveTab);

    public void FriendRequestSet() => ShowTab(RequestTab);

    public void FriendSearchSet() => ShowTab(SearchTab);

    public void LoadFriendList()
    {
        // Passes the manager's own list, not a copy, so removals reach the scroll engine directly;
        // the count and the number label still have to be set again.
        Load(Friends.GetFriendList(), FriendScroll, FriendItemCon);
        FriendNumTxt.Text = Friends.GetFriendList().Count.ToString();
    }

    public void LoadAppList()
    {
        Load(Friends.GetFriendAppList(), AppScroll, AppItemCon);
        // Tied to loading, so that approving or denying the last application also puts the icon
        // out.
        SetActiveTab02ExIcon();
    }

    public void LoadReqList() => Load(Friends.GetFriendReqList(), ReqScroll, ReqItemCon);

    public void SetActiveTab02ExIcon() => Tab02ExIcon.SetActive(Friends.GetFriendAppList().Count > 0);

    public void ReloadNodeForRemove()
    {
        // Loading comes first so that the redraw works with the new row count.
        LoadFriendList();
        Redraw(FriendScroll, FriendItemCon);
    }

    public void ReloadNodeForDeny()
    {
        LoadAppList();
        Redraw(AppScroll, AppItemCon);
    }

    public void ReloadNodeReq()
    {
        LoadReqList();
        Redraw(ReqScroll, ReqItemCon);
    }

    public void ReloadNodeForApp()
    {
        // An approval moves a player from the applications to the friends, so both lists need a
        // redraw.
        ReloadNodeForRemove();
        ReloadNodeForDeny();
    }

    /// <summary>
    /// Passes itself along so that ReSearch can repeat it, which reads the input field anew.
    /// </summary>
    public void SearchForName() => Search(SearchForName, FriendSerach.searchName, new FriendSearchName());

    public void SearchForId() => Search(SearchForId, FriendSerach.searchId, new FriendSearchId());

    public void SearchForLv() => Search(SearchForLv, FriendSerach.searchLv, new FriendSearchLv());

    public void ReSearch() => delegateAction?.Invoke();

    public void LoadSearchList(FriendListData[] found)
    {
        LoadingManager.LoadingStop();
        if (found.Length > 0)
        {
            SetSearchNode(found);
            return;
        }
        // An empty result opens the error panel and leaves earlier results in place.
        FriendSerach.errorTxt.Text = "ユーザーが存在しません";
        ErrorWindow.SetActive(true);
    }

    public void SetSearchNode(FriendListData[] found)
    {
        // Copies the array into a list of its own, as the scroll engine takes a List.
        Load([.. found], SearchScroll, SearchItemCon);
        // Cells may still be paired with rows of the previous search, so new results need a full
        // redraw.
        Redraw(SearchScroll, SearchItemCon);
        SearchGuide.SetActive(false);
        SearchResult.SetActive(true);
    }

    protected override void OnCreated() => SceneChange.GetInstance().CurtainCloseWait();

    protected override void OnStarted()
    {
        ScrollObject.SetActive(false);
        if (!IsRequireData())
        {
            LoadingManager.LoadingStart();
            // Passing false leaves the loaded flag alone: if just the user data was missing, lists
            // that were loaded before still count as loaded.
            Friends.SetFriendDatas(false);
        }
        StartTask(DataCheck());
    }

    private static bool IsRequireData() => DataManager.IsSetup<UserData>() && Friends.IsLoaded();

    private static void Load(List<FriendListData> list, FriendNodeScrollEngine binder, ItemControllerLimited cells)
    {
        cells.SetMax(list.Count);
        binder.SetValue(list);
    }

    private static void Redraw(FriendNodeScrollEngine binder, ItemControllerLimited cells)
    {
        // The row-to-cell pairs are dropped before the reset, so that cells filled from then on
        // are paired afresh.
        binder.ReloadList();
        cells.ResetScrollView();
    }

    private IEnumerator DataCheck()
    {
        // Setup reads the friend lists and the player's level, so it has to wait for both kinds of
        // data.
        yield return DataManager.Until(IsRequireData);
        Setup();
        LoadingManager.LoadingStop();
        SceneChange.GetInstance().CurtainOpen();
    }

    private void Setup()
    {
        FrinedMenu.SetActive(true);
        // FriendNode.SetParamator picks the date text by which date object is active, so the
        // layouts are chosen before any list is loaded.
        FriendNode.SetDispList();
        AppNode.SetDispApp();
        ReqNode.SetDispReq();
        SearchNode.SetDispSearch();
        Array.ForEach([FriendItemCon, AppItemCon, ReqItemCon, SearchItemCon], list => list.SetInstanceItemCount(CellsPerList));
        LoadFriendList();
        LoadAppList();
        LoadReqList();
        FriendMaxTxt.Text = LevelCapDatas.GetData().GetFriendMaxNum(UserManager.Instance.GetCountryLevel()).ToString();
        ScrollObject.SetActive(true);
        FriendListSet();
    }

    private void ShowTab(ButtonEx shown)
    {
        (ButtonEx, SceneObject)[] tabs =
        [
            (ListTab, FriendListObj),
            (ApproveTab, FriendApprove),
            (RequestTab, FriendRequest),
            (SearchTab, FriendSearch),
        ];
        // Walks through all four pairs, so exactly one panel is left on: for ApproveTab,
        // FriendApprove is shown and the other three are hidden.
        foreach (var (tab, panel) in tabs)
        {
            panel.SetActive(tab == shown);
            tab.SetTab(tab == shown);
        }
    }

    private void Search(Action again, InputField input, Parameter request)
    {
        // Stored before the empty check, so even a search without input becomes the one that
        // ReSearch repeats. Empty input sends no request and never starts the loading display.
        delegateAction = again;
        if (input.Text == "")
            return;
        LoadingManager.LoadingStart();
        request.Request = input.Text;
        request.OnSuccess<FriendListData[]>(LoadSearchList).Send();
    }
}
