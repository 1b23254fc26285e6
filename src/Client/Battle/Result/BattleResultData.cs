namespace Quenmoor.Client.Battle;

/// <summary>The server's report of a won battle.</summary>
public class BattleResultData
{
    public const int MissionOpen = 0;
    public const int MissionClearedNow = 1;
    public const int MissionClearedBefore = 2;

    public int _Exp;
    public int _StrPoint;
    public int _AfterStrPoint;
    public int _AfterGachaPoint;
    public int _AfterAct;
    public long _AfterActDate;
    public int _AfterBp;
    public long _AfterBpDate;
    public int[] _CampaignIds = [];
    public int _QuestId;
    public int _BattleType;
    public int[] _MissionState = [];
    public BattleDropData[] _DropData = [];
    public RewardData[] _DropDataToReward = [];

    /// <summary>The treasure that went to the gift box, by its place among the drops, as it would pass what can be held.</summary>
    public int[] _BoxedDrops = [];
    public GiftData?[]? _GiftData;
    public RewardData? _StageClear;
    public RewardData? _StageReward;
    public FriendManager.FriendListData? _Follower;
    public bool _IsFriend;
    public MissionManager.NMissionUserData[] _getTotalMissionData = [];
    public MissionManager.DMissionUserData[] _getDailyMissionData = [];
}
