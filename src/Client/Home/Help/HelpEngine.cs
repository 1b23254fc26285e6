/*
 * Keeps the chosen entries on a stack, whose depth selects both the list to show and the
 * HelpWindow to fill. Tapping a row pushes its entry and going back pops one; each then redraws
 * through SetupWindow. Which panel is visible is a separate matter, handled by Show. At the start
 * the screen stays behind the curtain until the help data has arrived.
 */
using Level = Quenmoor.Client.Home.HelpData.CategoryType;

namespace Quenmoor.Client.Home;

/// <summary>Drives the help screen, which walks down from the topics to a sub-topic's page.</summary>
public sealed partial class HelpEngine : SingletonComponent<HelpEngine>
{
    /// <summary>
    /// Indexed by stack depth: 0 for topics, 1 after one choice, 2 after two. Every depth the
    /// player can reach needs an entry.
    /// </summary>
    [Wired]
    public HelpWindow[] HelpWindowList = [];

    [Wired]
    public SceneObject HelpTopObj = null!;

    [Wired]
    public SceneObject HelpMiddleObj = null!;

    [Wired]
    public SceneObject HelpAboutObj = null!;

    private readonly Stack<HelpData> SelectedHelpDataList = [];

    /// <summary>Each list panel's height and its list's, as built: a short list gives back what its rows leave.</summary>
    private readonly Dictionary<SceneObject, (float Panel, float List)> fullHeights = [];

    public int IndexHelpWindowView => SelectedHelpDataList.Count;

    private List<HelpData> CurrentList =>
        SelectedHelpDataList.TryPeek(out var chosen)
            ? chosen.GetDatasFromMyInfo()
            : HelpData.GetDatasWithCategory(Level.First, 0, 0);

    public void SelectScrollContentItem(HelpScrollContentItem item)
    {
        // The row must have been filled before, since its entry is pushed without a null check.
        SelectedHelpDataList.Push(item.GetHelpData()!);
        SetupWindow();
    }

    /// <summary>
    /// Needs at least one chosen entry, as Pop throws on an empty stack.
    /// </summary>
    public void SelectBack()
    {
        SelectedHelpDataList.Pop();
        SetupWindow();
    }

    public void HelpToMiddle() => Show(HelpMiddleObj);

    public void HelpToAbout() => Show(HelpAboutObj);

    public void PushBackBtn()
    {
        if (HelpTopObj.ActiveSelf)
        {
            SceneChange.GetInstance().CallHomeScene();
            return;
        }
        // Unwinds all the levels at once, so from any lower panel the back button returns to the
        // topics, and from there to the home scene.
        while (IndexHelpWindowView > 0)
            SelectBack();
        Show(HelpTopObj);
    }

    public void UpdateScrollContentItem(int count, SceneObject row)
    {
        // Rows beyond the end of the list are left untouched.
        if (CurrentList.ElementAtOrDefault(count) is { } entry)
            row.Get<HelpScrollContentItem>().SetupWithData(entry);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SceneChange.GetInstance().CurtainCloseWait();
        // Hides all three panels until DataCheck has something to show.
        Show(null);
    }

    protected override void OnStarted()
    {
        BackBtn.GetInstance().SetActionForState(PushBackBtn, "");
        LoadingManager.LoadingStart();
        DataManager.Setup<HelpDatas>(reload: false);
        StartTask(DataCheck());
    }

    /// <summary>
    /// A subTopic of 0 takes the first entry under the topic; a missing entry gives an empty text.
    /// </summary>
    private static string TextOf(Level level, int topic, int subTopic = 0) =>
        HelpData.GetDataWithCategory(level, topic, subTopic)?.Body ?? "";

    private IEnumerator DataCheck()
    {
        yield return DataManager.Until(DataManager.IsSetup<HelpDatas>);
        // The window is filled before its panel is shown, and the curtain opens last, so the
        // player doesn't see a half-built screen.
        SetupWindow();
        Show(HelpTopObj);
        LoadingManager.LoadingStop();
        SceneChange.GetInstance().CurtainOpen();
    }

    private void SetupWindow()
    {
        var window = HelpWindowList[IndexHelpWindowView];
        window.ScrollControllerScript?.SetMax(CurrentList.Count);
        window.ScrollControllerScript?.ResetScrollView();
        // Comes after SetMax, because it measures the height of the rows.
        FitPanel(window);
        // With no choice made there is only the topic list, and no heading to fill.
        if (!SelectedHelpDataList.TryPeek(out var chosen))
            return;
        window.TitleText?.Text = TextOf(Level.First, chosen.SecondCategory);
        window.Picture?.Sprite = ResourceManager.LoadSprite(PathUtility.GetHelpPicture(chosen));
        window.InfoText?.Text = chosen.Category == Level.Second ? chosen.Body : TextOf(Level.Second, chosen.SecondCategory);
        window
            .BodyText
            ?.Text = chosen.Category switch
            {
                Level.Second => TextOf(Level.Third, chosen.SecondCategory, chosen.ThirdCategory),
                Level.Third => chosen.Body,
                _ => "",
            };
    }

    /// <summary>
    /// Shrinks the panel and its list by the height the rows leave free. With a panel of 900, a
    /// list of 700 and rows of 500, 200 are spare, giving 700 and 500; rows of 800 keep the full
    /// size.
    /// </summary>
    private void FitPanel(HelpWindow window)
    {
        var panel = IndexHelpWindowView == 0 ? HelpTopObj : HelpMiddleObj;
        if (window.ScrollControllerScript?.Owner is not { } rows || rows.GetInParents<ScrollView>()?.Owner is not { } list)
            return;
        // Recorded once, before the first resize. Measuring again later would take a shrunken size
        // for the full one.
        if (!fullHeights.TryGetValue(panel, out var full))
            fullHeights[panel] = full = (panel.Size.Y, list.Size.Y);
        var spare = Math.Max(full.List - rows.Size.Y, 0);
        panel.SetSizeDeltaHeight(full.Panel - spare);
        list.SetSizeDeltaHeight(full.List - spare);
    }

    /// <summary>
    /// Passing null matches no panel and so hides them all.
    /// </summary>
    private void Show(SceneObject? shown) =>
        Array.ForEach([HelpTopObj, HelpMiddleObj, HelpAboutObj], panel => panel.SetActive(panel == shown));
}
