/*
 * Holds a gift's prize, description and times, and records the moment it is taken. Create makes
 * one on the device, Got marks it taken, and DownCastByType builds an object of the matching kind
 * from a plain gift through CopyParamater. GiftEngine puts the server's unit or stone record into
 * the prize before it calls Got.
 */
namespace Quenmoor.Client.Rewards;

/// <summary>One prize in the gift box, with why and when it was granted.</summary>
public class GiftData
{
    public int Id;
    public RewardData Data = new();
    public string Description = "";
    public bool GotFlg;
    public TimeData CreateTimeData = new();
    public TimeData? GotTimeData;

    public static GiftData Create(RewardData data, string description) =>
        new()
        {
            Data = data,
            Description = description,
            CreateTimeData = TimeData.CreateTimeDataFromNow(),
        };

    public static T? DownCast<T>(GiftData gift)
        where T : GiftData => gift as T;

    public virtual void Got()
    {
        Data.Got();
        // GiftEngine.Receive relies on this being set when it prints the date.
        GotTimeData = TimeData.CreateTimeDataFromNow();
        GotFlg = true;
    }

    public void SetServerUnitData(UnitManager.UnitData? unit) => Data.ServerUnitData = unit;

    public void SetServerStoneData(StoneManager.TStone? stone) => Data.ServerStoneData = stone;

    /// <summary>
    /// Description and both times are not carried over, so the target keeps its own.
    /// </summary>
    public void CopyParamater(GiftData source)
    {
        Id = source.Id;
        Data = source.Data;
        GotFlg = source.GotFlg;
    }

    /// <summary>
    /// Returns null for a type without a case; otherwise a new object, leaving this one as it was.
    /// </summary>
    public GiftData? DownCastByType()
    {
        GiftData? kind = Data.type switch
        {
            RewardData.Types.UNIT => new UnitGiftData(),
            RewardData.Types.ITEM => new ItemGiftData(),
            RewardData.Types.COIN => new CoinGiftData(),
            RewardData.Types.POWERUP_POINT => new PowerupPointGiftData(),
            RewardData.Types.GACHA_POINT => new GachaPointGiftData(),
            RewardData.Types.ARENA_POINT => new ArenaPointGiftData(),
            _ => null,
        };
        kind?.CopyParamater(this);
        return kind;
    }
}
