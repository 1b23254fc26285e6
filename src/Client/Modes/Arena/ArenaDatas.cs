namespace Quenmoor.Client.Modes;

/// <summary>The arena season, its prize tables and the player's weeks; read it through <see cref="ArenaDataManager"/>.</summary>
public sealed class ArenaDatas : AppData<ArenaDatas>
{
    private ArenaUserData _userData = new();
    private ArenaUserData? _lastUserData;
    private ArenaUserRecordData _userRecordData = new();
    private ArenaMasterData _masterData = new();
    private List<ArenaPointRewardMasterData> _pointRewardDatas = [];
    private List<ArenaRankRewardMasterData> _rankRewardDatas = [];
    private List<ArenaResultRewardMasterData> _resultRewardDatas = [];
    private bool _isOpenLastArena;
    private GiftData[]? _giftDatas;

    public ArenaUserData UserData
    {
        get => _userData;
        init => _userData = value;
    }
    public ArenaUserData? LastUserData
    {
        get => _lastUserData;
        init => _lastUserData = value;
    }
    public ArenaUserRecordData UserRecordData
    {
        get => _userRecordData;
        init => _userRecordData = value;
    }
    public ArenaMasterData MasterData
    {
        get => _masterData;
        init => _masterData = value;
    }
    public List<ArenaPointRewardMasterData> PointRewardDatas
    {
        get => _pointRewardDatas;
        init => _pointRewardDatas = value;
    }
    public List<ArenaRankRewardMasterData> RankRewardDatas
    {
        get => _rankRewardDatas;
        init => _rankRewardDatas = value;
    }
    public List<ArenaResultRewardMasterData> ResultRewardDatas
    {
        get => _resultRewardDatas;
        init => _resultRewardDatas = value;
    }
    public bool IsOpenLastArena
    {
        get => _isOpenLastArena;
        init => _isOpenLastArena = value;
    }
    public GiftData[]? GiftData
    {
        get => _giftDatas;
        init => _giftDatas = value;
    }

    public bool CanGetReward() => _lastUserData is { AtkNum: > 0, RewardFlg: false };

    /// <summary>The prize of the first row that holds the rank, or else of the last row.</summary>
    public RewardData GetRankReward(int rank) =>
        (_rankRewardDatas.Find(row => row.IsInRanking(rank)) ?? _rankRewardDatas.LastOrDefault())?.Reward ?? new();

    /// <summary>The prizes of the first row that holds the points, or else of the last row.</summary>
    public RewardData[] GetPointReward(int point) =>
        (_pointRewardDatas.Find(row => row.IsInRanking(point)) ?? _pointRewardDatas.LastOrDefault())?.Reward ?? [];

    protected override Parameter CreateRequest() => new ArenaData();

    protected override void OnStored()
    {
        // The gift box's own download may already have brought these.
        foreach (var gift in _giftDatas ?? [])
        {
            if (gift.Data.Num > 0 && GiftDatas.GetDataWithServerId(gift.Id) is null)
                GiftDatas.AddRewardData(gift.Id, gift.Data, gift.Description);
        }
        ArenaDataManager.Instance.SetDatas(this);
    }
}
