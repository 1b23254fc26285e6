namespace Quenmoor.Client.Rewards;

public partial class MissionManager
{
    public enum DMissionType
    {
        Gacha = 1,
        Str,
        Training,
        Act,
        Arena,
        DQ,
        Friend,
        StoneGet,
        StoneLvup,
        All = 99,
    }

    public enum NMissionType
    {
        Gacha = 1,
        Str,
        Training,
        Act,
        Evo,
        Rev,
        PornUp,
        PornChange,
        Lv,
        Login,
        Frined,
        Collect,
        StageMission,
        ArenaBattle,
        ArenaRank,
        AtkExStage,
        ShtExStage,
        DefExStage,
        StrExStage,
        StoneGetRara1,
        StoneGetRara2,
        StoneGetRara3,
        StoneGetRara4,
        StoneGetRara5,
        StoneGetNum,
        StoneLvupSuccess,
        StoneLvupFailure,
        Palace1Clear,
        Palace2Clear,
        Palace3Clear,
    }

    public enum SMissionType
    {
        CastleNoDam = 1,
        Unit2,
        Unit3,
        Unit4,
        Unit5,
        Perfect,
        NoSkill,
        NoAtk,
        NoSht,
        NoDef,
    }

    public enum SMissionClearType
    {
        NoClear,
        NowClear,
        Cleared,
    }

    public enum QuestMissionType
    {
        Normal,
        Event,
    }

    public enum SelectTabType
    {
        daily,
        normal,
    }

    /// <summary>The daily mission of one kind of action.</summary>
    public class DailyMissionData
    {
        public int id;
        public string name = "";
        public int type;
        public int count;
        public RewardData rewardData = new();
    }

    /// <summary>One step of a total mission's chain.</summary>
    public class NormalMissionData
    {
        public int id;
        public string name = "";
        public int type;
        public int count;
        public int nextMId;
        public RewardData rewardData = new();
    }

    /// <summary>One of a quest's star conditions.</summary>
    public class StageMissionData
    {
        public int id;
        public string name = "";
        public RewardData rewardData = new();
    }

    /// <summary>Today's count of one daily mission; <see cref="reward"/> is 1 once collected.</summary>
    public class DMissionUserData
    {
        public int id;
        public int date;
        public int type;
        public int clearCnt;
        public int reward;
    }

    /// <summary>The lifetime count of one total mission; <see cref="progress"/> is the number of steps collected.</summary>
    public class NMissionUserData
    {
        public int id;
        public int type;
        public int progress;
        public int clearCnt;
    }

    /// <summary>The stars of one quest; a flag above 0 is cleared.</summary>
    public class SMissionUserData
    {
        public int id;
        public int questId;
        public int[] mis = [];
    }
}
