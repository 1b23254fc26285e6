/*
 * Describes one battle campaign: which battle type it raises, by how much, its texts and its time
 * window. CampaignDatas picks the running ones by battle type and IsRunningAt, and the campaign
 * type decides the icon.
 */
namespace Quenmoor.Client.Gacha;

public partial class CampaignData
{
    /// <summary>A raised reward for one kind of battle during a time window.</summary>
    public class QuestCampaignData
    {
        public enum QuestCampaignType
        {
            /// <summary>
            /// Numbering starts at 1, so a campaign whose type was not set, which is 0, matches
            /// neither member; the next one is 2.
            /// </summary>
            StrPointNumUp = 1,
            DraftSheetDropPerUp,
        }

        private int _id;
        private QuestCampaignType _campaignType;
        private int _upValue;
        private BattleMode.BattleType _questType;
        private string _mainText = "";
        private string _subText = "";
        private TimeData _startTime = new();
        private TimeData _endTime = new();

        public int Id
        {
            get => _id;
            init => _id = value;
        }
        public QuestCampaignType CampaignType
        {
            get => _campaignType;
            init => _campaignType = value;
        }
        public int UpValue
        {
            get => _upValue;
            init => _upValue = value;
        }
        public BattleMode.BattleType QuestType
        {
            get => _questType;
            init => _questType = value;
        }
        public string MainText
        {
            get => _mainText;
            init => _mainText = value;
        }
        public string SubText
        {
            get => _subText;
            init => _subText = value;
        }
        public TimeData StartTime
        {
            get => _startTime;
            init => _startTime = value;
        }
        public TimeData EndTime
        {
            get => _endTime;
            init => _endTime = value;
        }

        /// <summary>
        /// Both ends count as running: a window from 100 to 200 includes 100 and 200 but not 201.
        /// </summary>
        public bool IsRunningAt(long timestamp) => _startTime.Timestamp <= timestamp && timestamp <= _endTime.Timestamp;

        public bool IsStrUpCampaign() => _campaignType == QuestCampaignType.StrPointNumUp;

        /// <summary>
        /// Any type but StrPointNumUp gets the draft sheet icon, so a new campaign type needs its
        /// own case here.
        /// </summary>
        public Sprite? GetIconSprite() => IsStrUpCampaign() ? ResourceLoader.StrPtIcon() : ResourceLoader.DraftSheetIcon();
    }
}
