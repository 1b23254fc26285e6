/*
 * Runs the news screen, which switches between a list of notices and one notice in full. OnStarted
 * requests missing data, and DataCheck waits for it, fills the list and the banners, and opens the
 * curtain. If another screen left a notice id in the cache, that notice is opened straight away.
 * UpdateInfoDetail fills the panel and marks the notice as read, and the back button returns to
 * the list.
 */
namespace Quenmoor.Client.Home;

/// <summary>Drives the news screen: the banners, the list of notices and one notice in full.</summary>
public sealed partial class InfoEngine : SingletonComponent<InfoEngine>
{
    [Wired]
    public ItemControllerLimited InfoScrollController = null!;

    [Wired]
    public InfoDetailWindow InfoDetailWindowObj = null!;

    [Wired]
    public SceneObject Info = null!;

    [Wired]
    public SceneObject InfoAbout = null!;

    [Wired]
    public SceneObject InfoDetailContentObj = null!;

    [Wired]
    public SceneObject ScrollObject = null!;

    [Wired]
    public InfoBannerController BannerCtrl = null!;

    public List<InfoData> InfoDataList { get; private set; } = [];

    public static Sprite? LoadFlag(InfoData notice) =>
        ResourceManager.LoadSprite(PathUtility.GetInfoFlagImage((int)notice.InfoType));

    /// <summary>
    /// The row must have been filled by SetupWithData, or there is no notice to show.
    /// </summary>
    public void UpdateInfoDetail(InfoScrollContentItem row) => UpdateInfoDetail(row.GetInfoData()!);

    public void UpdateInfoDetail(InfoData notice)
    {
        var detail = InfoDetailWindowObj;
        // Must come before Read, which sets the flag; the other way round, the mark would never
        // show.
        detail.NewText.SetActive(!notice.ReadedFlg);
        notice.Read();
        (detail.TitleText.Text, detail.BodyText.Text, detail.DateText.Text) = (notice.Title, notice.Body, notice.TimeToString());
        detail.BgImage.Sprite = LoadFlag(notice);
        // The content must be as tall as the text plus a margin above and below, each as large as
        // the text's vertical offset. With a text height of 500 and an offset of -120 that gives
        // 500 + 240 = 740.
        InfoDetailContentObj.SetSizeDeltaHeight(
            detail.BodyText.PreferredHeight + MathF.Abs(2 * detail.BodyText.Owner.AnchoredPosition.Y)
        );
        ShowDetail(true);
        // The back button now closes the panel instead of leaving the list hidden.
        BackBtn.GetInstance().SetAction(() => ShowDetail(false), "お知らせ詳細");
    }

    /// <summary>
    /// Indexes without a check, so the count must stay below the number given to SetMax in
    /// DataCheck.
    /// </summary>
    public void UpdateScrollContentItem(int count, SceneObject row) =>
        row.Get<InfoScrollContentItem>().SetupWithData(InfoDataList[count]);

    public void DecisionSEPlay() => UISounds.Play(UISounds.Decision);

    public void CancelSEPlay() => UISounds.Play(UISounds.Cancel);

    public void WindowOpenSEPlay() => UISounds.Play(UISounds.WindowOpen);

    public void TabSEPlay() => UISounds.Play(UISounds.Tab);

    protected override void OnCreated()
    {
        base.OnCreated();
        SceneChange.GetInstance().CurtainCloseWait();
    }

    protected override void OnStarted()
    {
        ScrollObject.SetActive(false);
        if (!IsRequireData())
        {
            LoadingManager.LoadingStart();
            DataManager.Setup<UserData>(reload: false);
            DataManager.Setup<InfoDatas>(reload: false);
            DataManager.Setup<BannerDatas>(reload: false);
        }
        StartTask(DataCheck());
    }

    private static bool IsRequireData() =>
        DataManager.IsSetup<UserData>() && DataManager.IsSetup<InfoDatas>() && DataManager.IsSetup<BannerDatas>();

    private IEnumerator DataCheck()
    {
        yield return DataManager.Until(IsRequireData);
        // A snapshot, already filtered and sorted; the row indexes refer to this list and not to
        // InfoDatas.Datas.
        InfoDataList = InfoDatas.GetData().GetEnableData();
        InfoScrollController.SetMax(InfoDataList.Count);
        ScrollObject.SetActive(true);
        BannerCtrl.SetupBannerController(BannerDatas.GetData().Datas, InfoBannerConfig.Type.Default);
        OpenHandedOverNotice();
        LoadingManager.LoadingStop();
        SceneChange.GetInstance().CurtainOpen();
    }

    /// <summary>
    /// Looks among all the notices, so one too old for the list can still be opened. An unknown id
    /// just leaves the list showing.
    /// </summary>
    private void OpenHandedOverNotice()
    {
        var cache = CacheManager.Instance;
        if (!cache.ContainsKey(CacheManager.CacheKey.InfoId))
            return;
        if (InfoDatas.GetData().GetDataWithId(cache.GetInt(CacheManager.CacheKey.InfoId)) is { } notice)
            UpdateInfoDetail(notice);
        // Removed whether or not the notice was found, so the next visit starts at the list.
        cache.Remove(CacheManager.CacheKey.InfoId);
    }

    private void ShowDetail(bool shown)
    {
        Info.SetActive(!shown);
        InfoAbout.SetActive(shown);
    }
}
