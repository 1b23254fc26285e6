/*
 * Runs the gift box screen. OnEnabled reloads the lists and DataCheck draws them once they are
 * there. Got and GotItems send their requests through Send, and the replies end in Receive or
 * ReceiveAll, which move gifts from the untaken to the taken list, show what came and start Renew
 * to fetch gifts that the last download left out. Send puts the loading overlay up; Receive,
 * ReceiveAll and ConnectedError take it down.
 */
namespace Quenmoor.Client.Rewards;

/// <summary>Drives the gift box: its two lists, and taking one gift or all of them.</summary>
public sealed partial class GiftEngine : SingletonComponent<GiftEngine>
{
    /// <summary>
    /// Caps the taken list on the device and is the total shown beside each tab's count.
    /// </summary>
    public const int GIFT_MAX_NUM = 100;

    /// <summary>In the order of <see cref="ViewStates"/>.</summary>
    [Wired]
    public GiftWindow[] GiftWindows = [];

    [Wired]
    public SceneObject ItemGetWindow = null!;

    [Wired]
    public RewardItemImage IconImage = null!;

    [Wired]
    public Label TitleText = null!;

    [Wired]
    public Label DescriptionText = null!;

    [Wired]
    public Label DateText = null!;

    [Wired]
    public SceneObject AllItemGetWindow = null!;

    [Wired]
    public Label AllGetText = null!;

    /// <summary>What a take-all brought, a line to each gift.</summary>
    [Wired]
    public Label AllGetList = null!;

    [Wired]
    public GiftRandomUnit RandomUnitGet = null!;

    public enum ViewStates
    {
        GIFT_NOT_GET,
        GIFT_GOT,
        GIFT_NONE,
    }

    public ViewStates ViewState { get; private set; }

    /// <summary>
    /// Any state but GIFT_GOT gives the untaken list, GIFT_NONE included.
    /// </summary>
    public static List<GiftData> GetGiftDatasByState(ViewStates state) =>
        (state == ViewStates.GIFT_GOT ? GiftDatas.GetGotData() : GiftDatas.GetData()).Datas;

    public void SetGiftViewState(int state) => SetGiftViewState((ViewStates)state);

    public void SetGiftViewState(ViewStates state)
    {
        ViewState = state;
        Setup();
    }

    public void Setup()
    {
        foreach (var (index, window) in GiftWindows.Index())
            window.Show(GetGiftDatasByState((ViewStates)index).Count, selected: index == (int)ViewState);
    }

    public void UpdateScrollContentItem(int index, SceneObject row)
    {
        // An index past the end, as after a gift has left the list, hides the row.
        if (GetGiftDatasByState(ViewState).ElementAtOrDefault(index) is { } gift)
            row.Get<GiftScrollContentItem>().SetupWithData(gift);
        else
            row.SetActive(false);
    }

    public void Got(GiftScrollContentItem row)
    {
        // Read before sending, so the reply still applies to this gift if the row has been given
        // another one meanwhile.
        var gift = row.MyGiftData;
        Send(
            new ParameterGiftGet
            {
                Request = new ParameterGiftGet.RequestData { id = gift.Id },
            }.OnSuccess<ParameterGiftGet.ResponseData>(reply => Receive(gift, reply))
        );
    }

    public void GotItems() => Send(new ParameterGiftGetAll().OnSuccess<int[]>(ReceiveAll, afterRetry: Recount));

    public void DispItemGetWindow() => ItemGetWindow.SetActive(true);

    protected override void OnEnabled()
    {
        foreach (var window in GiftWindows)
        {
            window.ScrollControllerScript.Owner.SetActive(false);
            window.ScrollEx.ResetScrollPosition();
        }
        ViewState = ViewStates.GIFT_NOT_GET;
        LoadingManager.LoadingStart();
        DataManager.Setup<GiftDatas>(reload: true);
        StartTask(DataCheck());
    }

    /// <summary>
    /// The caller attaches its success handler beforehand; this adds the shared error handler.
    /// </summary>
    private static void Send(Parameter request)
    {
        LoadingManager.LoadingStart();
        request.On(ResponseStatus.ERROR_DEFAULT, ConnectedError).Send();
    }

    private static void ConnectedError()
    {
        ErrorNotice.Show(
            "期限切れのギフトか\n受け取り上限に達している可能性があります",
            () => SceneChange.GetInstance().CallTitleScene()
        );
        LoadingManager.LoadingStop();
    }

    private static void Take(GiftData gift)
    {
        gift.Got();
        UpdateGift(gift);
    }

    private static void UpdateGift(GiftData gift)
    {
        // Does nothing for a gift that was not listed here, such as one that Recount found only in
        // the server's taken list.
        GiftDatas.GetData().Datas.Remove(gift);
        var taken = GiftDatas.GetGotData().Datas;
        // The newest gift stands first, so the last one is dropped: 100 entries go to 99 and back
        // to 100.
        if (taken.Count >= GIFT_MAX_NUM)
            taken.RemoveAt(taken.Count - 1);
        taken.Insert(0, gift);
    }

    private IEnumerator DataCheck()
    {
        yield return DataManager.Until(DataManager.IsSetup<GiftDatas>);
        Setup();
        LoadingManager.LoadingStop();
    }

    private void Receive(GiftData gift, ParameterGiftGet.ResponseData reply)
    {
        var prize = gift.Data;
        var isDrawn = prize.type == RewardData.Types.RANDOM_UNIT;
        // Set before Take, so the prize already holds the server's record when Got runs.
        if (isDrawn || prize.type == RewardData.Types.UNIT)
            gift.SetServerUnitData(reply.tUnit);
        else if (prize.type == RewardData.Types.STONE)
            gift.SetServerStoneData(reply.tStone);
        Take(gift);
        if (isDrawn)
            RandomUnitGet.Setup(UnitManager.Instance.GetUnitMData(reply.tUnit!.mId));
        IconImage.SetImage(prize);
        (TitleText.Text, DescriptionText.Text) = (prize.GetFullName(), gift.Description);
        DateText.Text = $"受取日時:{gift.GotTimeData!.ToDatetimeString("YYYY/MM/DD hh:mm")}";
        StartTask(Renew());
        // Ends the overlay that Send began; a download started by Renew has a start and stop of
        // its own.
        LoadingManager.LoadingStop();
        if (!isDrawn)
            DispItemGetWindow();
        MissionManager.Instance.UpdateTotalMission(reply.getTotalMissionDatas);
        MissionManager.Instance.UpdateDailyMission(reply.getDailyMissionDatas);
    }

    private void ReceiveAll(int[] ids) => ReceiveAll(ids, GiftDatas.GetDataWithServerId);

    /// <summary>
    /// An id for which find gives null is left out of the names but still counts in the total.
    /// </summary>
    private void ReceiveAll(int[] ids, Func<int, GiftData?> find)
    {
        // The list is built before the loop because Take removes gifts from the box: a lazy query
        // read again for the names would no longer find them there.
        var taken = ids.Select(find).OfType<GiftData>().ToList();
        foreach (var gift in taken)
            Take(gift);
        AllGetText.Text = $"{ids.Length}件のギフトを受け取りました";
        AllGetList.Text = TakenList([.. taken.Select(gift => gift.Data.GetFullName())]);
        StartTask(Renew());
        LoadingManager.LoadingStop();
        AllItemGetWindow.SetActive(true);
    }

    /// <summary>
    /// The retry finds taken what the lost reply named, and its answer leaves those out: the box's lists tell which of the
    /// gifts shown were taken. The retry may take gifts that were never shown, which only the server's taken list describes.
    /// </summary>
    private void Recount(int[] ids) =>
        new GiftDatas.Parameter()
            .OnSuccess<GiftDatas.ConnectionData>(box =>
                ReceiveAll(
                    [.. GiftDatas.TakenSince(box).Union(ids)],
                    id => GiftDatas.GetDataWithServerId(id) ?? box.GotDatas.Datas.Find(gift => gift.Id == id)
                )
            )
            .Send();

    /// <summary>A count alone does not say what came: up to four lines of names, the last one summing up the rest.</summary>
    public static string TakenList(IReadOnlyList<string> names)
    {
        // Four names are shown in full; six become three names and a last line that counts the
        // other 3. No names give an empty text.
        const int lines = 4;
        return names.Count <= lines
            ? string.Join('\n', names)
            : string.Join('\n', names.Take(lines - 1).Append($"ほか{names.Count - (lines - 1)}件"));
    }

    private IEnumerator Renew()
    {
        // Returns at once unless the last download held more than ListLimit gifts, 99; the loop
        // then ends immediately and Setup redraws from the lists on the device. Otherwise the loop
        // waits until SetupData clears the loading flag.
        GiftDatas.Renew();
        while (GiftDatas.IsLoading())
            yield return null;
        Setup();
    }

    /// <summary>Takes every gift that can be taken together; the reply is their ids.</summary>
    public sealed class ParameterGiftGetAll() : Parameter("app/home/get_all_gift");
}
