/*
 * Pairs one reward with its weight inside a group; the init accessors let the values be set only
 * while the struct is being created.
 */
namespace Quenmoor.Client.Gacha;

public partial class GachaMasterData
{
    /// <summary>One prize, weighted within its group.</summary>
    public struct OneData
    {
        private int _id;
        private RewardData _rewardData;
        private int _per;

        public int Id
        {
            get => _id;
            init => _id = value;
        }
        public RewardData RewardData
        {
            get => _rewardData;
            init => _rewardData = value;
        }
        public int Per
        {
            get => _per;
            init => _per = value;
        }
    }
}
