namespace Quenmoor.Client.Modes;

/// <summary>One offer of the medal exchange; <see cref="limitNum"/> is how many exchanges are left.</summary>
public class ExchangeItem
{
    public int id;
    public int needPoint;
    public ExchangeManager.LimitType limitType;
    public int limitNum;
    public TimeData limitStartDate = new();
    public TimeData limitEndDate = new();
    public RewardData reward = new();
    public int sort;

    public bool IsNonLimit() => limitType == ExchangeManager.LimitType.None;

    public bool IsNonTimeLimit() => limitEndDate.Timestamp <= 0;

    public int GetNeedNum(int num) => num * needPoint;

    public void UpdateExchange(int num) => limitNum = num;
}
