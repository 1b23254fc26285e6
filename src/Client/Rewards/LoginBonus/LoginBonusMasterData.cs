namespace Quenmoor.Client.Rewards;

/// <summary>The login sheet: one prize for each of its days.</summary>
public partial class LoginBonusMasterData
{
    private Data[] datas = [];

    public Data[] Datas
    {
        get => datas;
        init => datas = value;
    }

    public RewardData? GetRewardData(int day) => Array.Find(datas, data => data.Day == day)?.Reward;

    public int GetMaxDay() => datas.Select(data => data.Day).Append(1).Max();
}
