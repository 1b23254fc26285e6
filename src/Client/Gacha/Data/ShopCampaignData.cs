namespace Quenmoor.Client.Gacha;

/// <summary>A bundle of prizes sold for coins, for a time or in a limited number.</summary>
public class ShopCampaignData
{
    public int Id;
    public int ImageId;
    public string Name = "";
    public string Description = "";
    public int Coin;
    public TimeData StartDate = new();
    public TimeData EndDate = new();
    public int SellNum;
    public bool IsNumLimit;
    public int Sort;
    public List<RewardData> GetDatas = [];

    public bool IsTimeLimit() => EndDate.Timestamp > 0;

    public bool IsBuyNumLimit() => IsNumLimit;

    public bool IsSoldOut() => IsNumLimit && SellNum < 1;

    public bool CheckTime() => IsListedAt(TimeData.NowTimestamp());

    /// <summary>A timed set stays listed through its window even when sold out; any other while copies are left.</summary>
    public bool IsListedAt(long timestamp) =>
        IsTimeLimit() ? StartDate.Timestamp <= timestamp && timestamp <= EndDate.Timestamp : !IsSoldOut();
}
