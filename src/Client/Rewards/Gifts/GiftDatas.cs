namespace Quenmoor.Client.Rewards;

/// <summary>The gift box: one set of gifts to take and one of gifts taken.</summary>
public sealed class GiftDatas : AppData<GiftDatas>
{
    public enum Type
    {
        NOT_GET,
        GOT,
    }

    /// <summary>The server lists one gift more than this when the box holds more than the screen shows.</summary>
    public const int ListLimit = 99;

    private const string TakenKey = "giftgotdatas";

    public List<GiftData> Datas = [];

    public static bool IsDispLoading { get; private set; }
    public static bool IsLimitOver { get; private set; }

    protected override bool IsLoaded => base.IsLoaded && CacheManager.Instance.ContainsKey(TakenKey);

    public static GiftDatas GetGotData()
    {
        var taken = CacheManager.Instance.Get<GiftDatas>(TakenKey) ?? new();
        CacheManager.Instance.Set(TakenKey, taken);
        return taken;
    }

    public static GiftDatas? GetDataWithType(int type) =>
        (Type)type switch
        {
            Type.NOT_GET => GetData(),
            Type.GOT => GetGotData(),
            _ => null,
        };

    public static GiftData AddRewardData(RewardData data, string description) => AddRewardData(0, data, description);

    /// <summary>Shows at once a gift that the server has just put into the box.</summary>
    public static GiftData AddRewardData(int id, RewardData data, string description)
    {
        var gift = GiftData.Create(data, description);
        gift.Id = id;
        GetData().Datas.Add(gift);
        return gift;
    }

    public static GiftData? GetDataWithServerId(int id) => GetData().Datas.Find(gift => gift.Id == id);

    /// <summary>
    /// How many gifts take-all takes: those made without a server record, in order, each that fits beside what the ones before
    /// it bring, as the server takes them.
    /// </summary>
    public static int GetGiftCountForAllGet()
    {
        Dictionary<(RewardData.Types, int), long> coming = [];
        return GetData().Datas.Count(gift => !gift.Data.NeedsServerRecord && Comes(gift.Data, coming));
    }

    public static bool IsLoading() => IsDispLoading;

    /// <summary>The ids of the gifts still listed on the device that <paramref name="box"/>, fetched since, shows taken.</summary>
    public static IEnumerable<int> TakenSince(ConnectionData box)
    {
        var named = box.GotDatas.Datas.Select(gift => gift.Id).ToHashSet();
        // A gift that stopped fitting on the way leaves the list untaken, so the server's taken list says what was taken. It
        // keeps the newest hundred alone: full and holding none that the device saw taken, it may have let go of some taken
        // since, and those are known only by having left the list.
        var whole = named.Count < GiftEngine.GIFT_MAX_NUM || GetGotData().Datas.Exists(gift => named.Contains(gift.Id));
        var left = box.Datas.Datas.Select(gift => gift.Id).ToHashSet();
        return GetData().Datas.Select(gift => gift.Id).Where(id => named.Contains(id) || !whole && !left.Contains(id));
    }

    private static bool Comes(RewardData prize, Dictionary<(RewardData.Types, int), long> coming)
    {
        // Medals are counted as the item that they are.
        var purse = prize.type is RewardData.Types.ITEM or RewardData.Types.ARENA_POINT
            ? (RewardData.Types.ITEM, prize.DataId)
            : (prize.type, 0);
        var more = coming.GetValueOrDefault(purse);
        if (!prize.FitsHeld(more))
            return false;
        coming[purse] = more + prize.Num;
        return true;
    }

    /// <summary>Fetches the gifts that did not fit into the last download, if there were any.</summary>
    public static void Renew()
    {
        if (!IsLimitOver)
            return;
        IsDispLoading = true;
        LoadingManager.LoadingStart();
        Download();
    }

    public static void SetupData(ConnectionData reply)
    {
        SetupData(reply.Datas);
        CacheManager.Instance.Set(TakenKey, reply.GotDatas);
        IsLimitOver = reply.Datas.Datas.Count > ListLimit;
        if (IsDispLoading)
            LoadingManager.LoadingStop();
        IsDispLoading = false;
    }

    protected override void Load()
    {
        CacheManager.Instance.Remove(key);
        CacheManager.Instance.Remove(TakenKey);
        Download();
    }

    private static void Download() => WhenLoggedIn(new Parameter().OnSuccess<ConnectionData>(SetupData).Send);

    /// <summary>Fetches both lists.</summary>
    public sealed class Parameter() : Ferrowind.ConnectionDatas.Parameter("app/home/get_gift_data");

    /// <summary>Both lists as the server sends them.</summary>
    public sealed class ConnectionData
    {
        public GiftDatas Datas = new();
        public GiftDatas GotDatas = new();
    }
}
