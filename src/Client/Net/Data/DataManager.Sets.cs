/*
 * Starts the requests for the game's data sets in fixed groups and closes the count of their
 * arrival. Tables go through Reload, which asks for a set even if it is cached or still on its
 * way. Both initialising groups add to one count, which lasts until FinishInitializeSetup empties
 * it.
 */
namespace Quenmoor.Client.Net;

// Which sets each occasion loads, in the order of their requests.
public static partial class DataManager
{
    public static void InitializeMasterSetup()
    {
        // Must come before the first Reload, because Setup registers a set for the progress count
        // only while this is true.
        initializeDatas = true;
        Reload<UnitMasterDataSetup>();
        Reload<QuestDataSetup>();
        Reload<ItemDatas>();
        Reload<GachaMasterDatas>();
        Reload<MissionDataSetup>();
        Reload<TowerDataSetup>();
        Reload<StoneDataSetup>();
        Reload<ArenaDatas>();
        Reload<ExchangeDataSetup>();
        Reload<LevelCapDatas>();
        Reload<MemberExpDatas>();
        Reload<UnitExpDatas>();
        Reload<TutorialDatas>();
        Reload<BannerDatas>();
        FriendManager.Instance.SetFriendDatas(false);
        Reload<CampaignDatas>();
        Reload<VipDatas>();
        Reload<CoinDatas>();
    }

    /// <summary>
    /// Entries are keyed by type, so the six sets shared with the master group replace theirs: 17
    /// and 12 reloads without a finish between them leave 23 entries.
    /// </summary>
    public static void InitializeUserSetup()
    {
        initializeDatas = true;
        Reload<UserData>();
        Reload<UnitUserDataSetup>();
        Reload<GiftDatas>();
        Reload<LoginBonusData>();
        Reload<ArenaDatas>();
        Reload<InfoDatas>();
        Reload<QuestDataSetup>();
        Reload<MissionDataSetup>();
        Reload<TowerDataSetup>();
        Reload<StoneDataSetup>();
        Reload<ExchangeDataSetup>();
        Reload<VideoRewardDatas>();
    }

    public static void ClearUserSetup()
    {
        FinishInitializeSetup();
        UnitManager.Instance.ClearLoadUserData();
    }

    /// <summary>Reloads what changes on the server while the player plays.</summary>
    public static void ReloadRegularSets()
    {
        Reload<GiftDatas>();
        Reload<BannerDatas>();
        Reload<InfoDatas>();
        Reload<MissionDataSetup>();
        FriendManager.Instance.SetFriendDatas(true);
    }

    private static void Reload<T>()
        where T : AppData<T>, new() => Setup<T>(reload: true);
}
