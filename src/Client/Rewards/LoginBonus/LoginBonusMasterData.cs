namespace Quenmoor.Client.Rewards;

/// <summary>The login sheet: one prize for each of its days.</summary>
public class LoginBonusMasterData
{
    /// <summary>One day of the sheet, counted from 1.</summary>
    public class Data
    {
        private int _id;
        private int _day;
        private RewardData _reward = new();

        public int Id
        {
            get => _id;
            init => _id = value;
        }
        public int Day
        {
            get => _day;
            init => _day = value;
        }
        public RewardData Reward
        {
            get => _reward;
            init => _reward = value;
        }
    }

    private Data[] datas = [];

    public Data[] Datas
    {
        get => datas;
        init => datas = value;
    }

    public RewardData? GetRewardData(int day) => Array.Find(datas, data => data.Day == day)?.Reward;

    public int GetMaxDay() => datas.Select(data => data.Day).Append(1).Max();
}
