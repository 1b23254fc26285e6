/*
 * Holds three lists of players and fills them from the server, one request after another. Screens
 * read the lists through the getters and wait on IsLoaded; after the server has confirmed a
 * change, they apply it here with the Add and Remove methods. FriendRequest is the self-contained
 * way to ask a player, with its own loading display and notice, and it shares the Refusals table
 * with ConfirmWindow.
 */
namespace Quenmoor.Client.Quest;

/// <summary>The player's friends, applications and requests. The lists are refilled in place, so screens may keep them.</summary>
public partial class FriendManager : Singleton<FriendManager>
{
    public const int REQUEST_STATE_DEF = 0;
    /// <summary>
    /// These statuses come inside the reply to an approval, which ConfirmWindow reads; Refusals
    /// goes by ResponseStatus instead.
    /// </summary>
    public const int REQUEST_COMPLETE = 0;
    public const int REQUEST_ERROR_FULL_ME = 1;
    public const int REQUEST_ERROR_FULL_TO = 2;
    public const int REQUEST_ERROR_READY_ME = 3;
    public const int REQUEST_ERROR_ALREADY = 4;
    public const int REQUEST_ERROR_NODATA = 5;

    /// <summary>Why the server may turn a friend request down, for the player and for the log.</summary>
    public static readonly (ResponseStatus Status, string Text, string Log)[] Refusals =
    [
        (ResponseStatus.ERROR_OVER, "フレンド数が上限に達しているため\n申請できませんでした", "自分のフレンド数が上限"),
        (
            ResponseStatus.ERROR_OVER_TARGET,
            "相手のフレンド数が上限に達しているため\n申請できませんでした",
            "相手のフレンド数が上限"
        ),
        (ResponseStatus.ERROR_DUPLICATION, "すでに申請済みです", "申請済み"),
        (ResponseStatus.ERROR_COMPLETED, "すでにフレンドになっています", "フレンド重複"),
        (ResponseStatus.ERROR_DEFAULT, "無効なデータです", "不正値"),
    ];

    private readonly List<FriendListData> friendList = [];
    private readonly List<FriendListData> appList = [];
    private readonly List<FriendListData> reqList = [];
    /// <summary>
    /// Turns true once the third list has arrived, and goes back to false only for a reload.
    /// </summary>
    private bool loaded;

    /// <summary>Loads the three lists in turn; without <paramref name="reload"/> screens go on showing the old ones meanwhile.</summary>
    public void SetFriendDatas(bool reload)
    {
        if (reload)
            loaded = false;
        // Each fetch starts in the success handler of the one before, so a fetch that does not
        // succeed ends the chain and leaves loaded as it was.
        Fetch(
            new ParameterFriend(),
            SetFriendList,
            () => Fetch(new ParameterApp(), SetAppList, () => Fetch(new ParameterReqList(), SetReqList, () => loaded = true))
        );
    }

    public bool IsLoaded() => loaded;

    public List<FriendListData> GetFriendList() => friendList;

    public List<FriendListData> GetFriendAppList() => appList;

    public List<FriendListData> GetFriendReqList() => reqList;

    public void SetFriendList(FriendListData[] datas) => Refill(friendList, datas);

    public void SetAppList(FriendListData[] datas) => Refill(appList, datas);

    public void SetReqList(FriendListData[] datas) => Refill(reqList, datas);

    public bool IsFriend(int memberId) => friendList.Exists(friend => friend.tMemberId == memberId);

    public void AddFriend(FriendListData data)
    {
        // An approval may concern someone who is already in the list, so a known member id is not
        // added twice.
        if (!IsFriend(data.tMemberId))
            friendList.Add(data);
    }

    /// <summary>
    /// The row is a position in the current list: removing row 1 moves the old row 2 to 1, so
    /// positions noted earlier no longer fit. A position outside the list throws.
    /// </summary>
    public void RemoveFriend(int row) => friendList.RemoveAt(row);

    public void RemoveApp(int row) => appList.RemoveAt(row);

    public void AddRequest(FriendListData data) => reqList.Add(data);

    public void RemoveRequest(int row) => reqList.RemoveAt(row);

    public List<FriendListData> GetTowerFriendList(int floor) =>
        friendList.Where(friend => friend.towerCurrent == floor).Shuffled();

    /// <summary>Asks a player to be friends and tells the outcome; <paramref name="completion"/> runs when that dialog closes.</summary>
    public void FriendRequest(int memberId, Action completion)
    {
        LoadingManager.LoadingStart();
        var request = new FriendRequest { Request = memberId }.OnSuccess<FriendListData>(sent =>
        {
            AddRequest(sent);
            Report("フレンド申請を送りました");
        });
        // Every refusal leaves through Report, as success does, so the loading display stops
        // before the notice appears.
        foreach (var (status, text, _) in Refusals)
            request.On(status, () => Report(text));
        request.Send();

        void Report(string text)
        {
            LoadingManager.LoadingStop();
            ErrorNotice.Show(text, completion);
        }
    }

    private static void Fetch(Parameter request, Action<FriendListData[]> store, Action next) =>
        request
            .OnSuccess<FriendListData[]>(datas =>
            {
                store(datas);
                next();
            })
            .Send();

    private static void Refill(List<FriendListData> list, FriendListData[] datas)
    {
        // Changes the contents and keeps the list object, because the friend screen's scroll
        // engines hold references to it.
        list.Clear();
        list.AddRange(datas);
    }
}
