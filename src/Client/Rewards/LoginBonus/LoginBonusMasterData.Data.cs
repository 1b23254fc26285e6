/*
 * Holds the prize of one day of the login sheet; the sheet finds it by matching Day, not by Id or
 * array position, so the array need not be sorted.
 */
namespace Quenmoor.Client.Rewards;

public partial class LoginBonusMasterData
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
}
