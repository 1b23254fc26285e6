namespace Quenmoor.Client.Gacha;

public partial class GachaMasterData
{
    /// <summary>One prize that a roll produced; <see cref="TId"/> is the id of the unit it created.</summary>
    public struct GetData
    {
        private int _id;
        private int _tId;
        private RewardData _rewardData;
        private bool _newGet;

        public int Id
        {
            get => _id;
            init => _id = value;
        }
        public int TId
        {
            get => _tId;
            init => _tId = value;
        }
        public RewardData RewardData
        {
            get => _rewardData;
            init => _rewardData = value;
        }
        public bool NewGet
        {
            get => _newGet;
            init => _newGet = value;
        }
    }
}
