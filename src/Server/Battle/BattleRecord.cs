namespace Quenmoor.Server.Battle;

/// <summary>Everything that was decided when a battle began, and what has become of it.</summary>
public sealed class BattleRecord
{
    public BattleMode.BattleType Kind;

    /// <summary>The quest, the floor or the rival.</summary>
    public int TargetId;
    public Stages Stage;
    public BattleController.BattleTalkData Talk = new();
    public UnitManager.EnemyData[] Enemies = [];

    public FriendManager.FriendListData? Supporter;
    public bool SupporterIsFriend;
    public int Points;
    public int[] CampaignIds = [];
    public BattleDropData[] Boxes = [];

    /// <summary>What the boxes hold, index for index.</summary>
    public RewardData[] Treasure = [];
    public int[] Counters = [];

    public string RivalName = "";
    public StoneManager.TStone[] RivalStones = [];

    public BattleResultData? Result;
    public TowerEnd.ResponseData? TowerResult;
    public ArenaEnd.ResponseData? ArenaResult;

    public enum Stages
    {
        Fighting,

        /// <summary>Won, with the result still to collect.</summary>
        Won,
        Closed,
    }

    public static BattleRecord? Latest(Call call) => call.Player.State<LatestBattle>().Battle;

    public static BattleRecord? Open(Call call) => Latest(call) is { Stage: not Stages.Closed } battle ? battle : null;

    /// <summary>The latest battle, which must be of one of those kinds.</summary>
    public static BattleRecord Of(Call call, params BattleMode.BattleType[] kinds) =>
        Latest(call) is { } battle && kinds.Contains(battle.Kind)
            ? battle
            : throw new Refusal("there is no such battle", ResponseStatus.ERROR_DEFAULT);

    /// <summary>
    /// The open battle, free and whatever was asked for, since a restarted client asks with defaults; or else a new one.
    /// A refusal leads the client to the title, which offers whatever else is still open.
    /// </summary>
    public static BattleRecord ResumeOrBegin(Call call, BattleMode.BattleType kind, int targetId, Action<BattleRecord> begin)
    {
        if (Open(call) is { } open)
        {
            Refusal.Unless(open.Kind == kind && open.Stage == Stages.Fighting, ResponseStatus.ERROR_DEFAULT);
            return open;
        }
        var battle = new BattleRecord { Kind = kind, TargetId = targetId };
        begin(battle);
        return call.Player.State<LatestBattle>().Battle = battle;
    }
}
