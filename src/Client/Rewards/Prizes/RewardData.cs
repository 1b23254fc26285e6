namespace Quenmoor.Client.Rewards;

/// <summary>One prize. A base record, which is all the server ever sends, answers as the kind named by <see cref="type"/>.</summary>
public class RewardData
{
    public enum Types
    {
        UNIT = 1,
        ITEM,
        COIN,
        POWERUP_POINT,
        GACHA_POINT,
        ARENA_POINT,
        STONE,
        RANDOM_UNIT,
    }

    public enum Size
    {
        S,
        L,
    }

    /// <summary>The most that a purse holds: two of them still add up within an int, as the coin purses must.</summary>
    public const int HoldMax = 999_999_999;

    public readonly int ARENA_POINT_ID = ItemData.ARENA_POINT_ID;
    public Types type;
    public int DataId;
    public int GetDataId;
    public int Num;
    public UnitManager.UnitData? ServerUnitData;
    public StoneManager.TStone? ServerStoneData;

    /// <summary>Units and stones exist only once the server has created their record, so they are taken one at a time.</summary>
    public bool NeedsServerRecord => type is Types.UNIT or Types.STONE or Types.RANDOM_UNIT;

    /// <summary>
    /// Whether the prize can be taken beside <paramref name="held"/> of its kind: gacha points stop at their synced limit, below
    /// what a purse holds.
    /// </summary>
    public bool FitsBeside(long held, int gachaPointMax) =>
        Num >= 0 && held + Num <= (type == Types.GACHA_POINT ? gachaPointMax : HoldMax);

    /// <summary>
    /// Whether the prize fits beside what the device holds of its kind and <paramref name="coming"/> more, as the server will
    /// judge when it is taken; units and stones always do.
    /// </summary>
    public bool FitsHeld(long coming = 0) =>
        Held() is not { } held || FitsBeside(held + coming, SyncConstDefines.data.GACHAPOINT_MAX);

    private RewardData Kind => DownCastByType() ?? throw new InvalidOperationException($"Unknown prize type {type}.");

    public static RewardData Create(Types type, int id, int num) =>
        new()
        {
            type = type,
            DataId = id,
            Num = num,
        };

    public static T? DownCast<T>(RewardData data)
        where T : RewardData => data as T;

    public void SetType(int num) => type = (Types)num;

    public void CopyParamater(RewardData source)
    {
        type = source.type;
        DataId = source.DataId;
        Num = source.Num;
        GetDataId = source.GetDataId;
        ServerUnitData = source.ServerUnitData;
        ServerStoneData = source.ServerStoneData;
    }

    public RewardData? DownCastByType()
    {
        RewardData? kind = type switch
        {
            Types.UNIT => new UnitRewardData(),
            Types.ITEM => new ItemRewardData(),
            Types.COIN => new CoinRewardData(),
            Types.POWERUP_POINT => new PowerupPointRewardData(),
            Types.GACHA_POINT => new GachaPointRewardData(),
            Types.ARENA_POINT => new ArenaPointRewardData(),
            Types.STONE => new StoneRewardData(),
            Types.RANDOM_UNIT => new RandomUnitRewardData(),
            _ => null,
        };
        kind?.CopyParamater(this);
        return kind;
    }

    public virtual string GetName() => Kind.GetName();

    public virtual string GetNumAndUnit() => Kind.GetNumAndUnit();

    public virtual string GetFullName() => Kind.GetFullName();

    public virtual Sprite? GetImageSprite(Size size) => Kind.GetImageSprite(size);

    public virtual string GetInfo() => Kind.GetInfo();

    /// <summary>Mirrors on the device what the server has already granted.</summary>
    public virtual void Got() => Kind.Got();

    // What holds each counted kind on the device, as the server's purses do.
    private int? Held()
    {
        var user = UserManager.Instance;
        return type switch
        {
            Types.COIN => user.GetCoinFree(),
            Types.POWERUP_POINT => user.GetKyokaPoint(),
            Types.GACHA_POINT => user.GetGachaPoint(),
            Types.ITEM or Types.ARENA_POINT => user.GetItemUserDataWithItemId(DataId).Num,
            _ => null,
        };
    }

    protected string NameAndCount() => $"{GetName()} × {GetNumAndUnit()}";

    protected ItemData GetItem() =>
        ItemDatas.GetData().GetDataWithId(DataId) ?? throw new KeyNotFoundException($"A prize names the unknown item {DataId}.");

    protected void AddToOwnedItem()
    {
        var user = UserManager.Instance;
        user.UpdateItemData([new ItemUserData(DataId, user.GetItemUserDataWithItemId(DataId).Num + Num)]);
    }

    protected void AddServerUnit()
    {
        UnitManager.Instance.AddUnit(
            ServerUnitData ?? throw new InvalidOperationException("A unit prize was taken without its unit.")
        );
        ServerUnitData = null;
    }
}
