/*
 * Keeps the supporters on offer for the next battle and the one the player picked.
 * SetupBattleFollowDatas fills the list from the tutorial or the server, and IsLoadedFollower
 * tells a waiting caller when it is ready. ClearBattleFollowList drops the offer, so that the next
 * setup fetches a new one.
 */
namespace Quenmoor.Client.Quest;

public partial class FriendManager
{
    private const int TutorialSupporterId = 16;
    private const int TutorialSupporterUnit = 200454;
    private const int TutorialSupporterPawns = 2;

    private readonly OrderedDictionary<int, FriendListData> battleFollowList = [];
    private bool loadedFollower;
    private int followUserId;

    /// <summary>Makes the next battle's supporters ready; an offer that was not used yet stands.</summary>
    public void SetupBattleFollowDatas()
    {
        // Putting the tutorial supporter in first makes the count below positive, so no request
        // goes out during the tutorial.
        if (!TutorialManager.IsOver())
            GetTutorialFollowList();
        if (battleFollowList.Count > 0)
        {
            loadedFollower = true;
            return;
        }
        new ParameterFollowList()
            .OnSuccess<ParameterFollowList.ResponseData>(reply =>
            {
                SetFollowList(reply.Datas);
                loadedFollower = true;
            })
            .Send();
    }

    public bool IsLoadedFollower() => loadedFollower;

    public OrderedDictionary<int, FriendListData> GetFollowList() => battleFollowList;

    public void SetFollowList(FriendListData[] datas)
    {
        // Keys are positions from 0 here, whereas the tutorial entry is keyed by its member id,
        // 16.
        battleFollowList.Clear();
        foreach (var (index, data) in datas.Index())
            battleFollowList.Add(index, data);
    }

    public OrderedDictionary<int, FriendListData> GetTutorialFollowList()
    {
        if (battleFollowList.Count == 0)
            battleFollowList.Add(TutorialSupporterId, CreateTutorialSupporter());
        return battleFollowList;
    }

    public void ClearBattleFollowList()
    {
        battleFollowList.Clear();
        loadedFollower = false;
    }

    public void SetFollowUserId(int memberId) => followUserId = memberId;

    public int GetFollowUserId() => followUserId;

    /// <summary>
    /// Compares member ids because the keys may be mere positions; gives null when the picked
    /// player is not on offer.
    /// </summary>
    public FriendListData? GetFollowUserData() => battleFollowList.Values.FirstOrDefault(data => data.tMemberId == followUserId);

    private static FriendListData CreateTutorialSupporter()
    {
        // The pawn count is set on a copy, not on the unit that the lookup returned.
        var unit = UnitManager.Instance.GetUnitDataFromDb(TutorialSupporterUnit).Copy();
        unit.pornNum = TutorialSupporterPawns;
        return new()
        {
            tMemberId = TutorialSupporterId,
            userName = "？？？",
            lv = 1,
            leaderUnitMId = TutorialSupporterUnit,
            unitData = unit,
        };
    }
}
