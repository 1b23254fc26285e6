namespace Quenmoor.Client.Battle;

/// <summary>Hands the kind and target of a battle from the screen that starts it to the battle scene.</summary>
public static class BattleMode
{
    private static BattleType nowType = BattleType.None;
    private static int selectTargetId = 1;

    public enum BattleType
    {
        Normal = 1,
        Daily,
        Palace,
        Arena,
        Tower,
        None,
        Tutorial = 99,
    }

    /// <summary>The title leads back into an unfinished battle, so no screen has chosen the target.</summary>
    public static bool IsResumed { get; private set; }

    public static void SetBattleType(BattleType type) => (nowType, IsResumed) = (type, false);

    public static void Resume(BattleType type) => (nowType, IsResumed) = (type, true);

    public static BattleType GetBattleType() => nowType;

    public static void SetTargetId(int id) => selectTargetId = id;

    public static int GetTargetId() => selectTargetId;

    public static bool IsBattleType(BattleType type) => nowType == type;

    public static bool IsNormalBattle() => IsBattleType(BattleType.Normal);

    public static bool IsDailyBattle() => IsBattleType(BattleType.Daily);

    public static bool IsPalaceBattle() => IsBattleType(BattleType.Palace);

    public static bool IsArenaBattle() => IsBattleType(BattleType.Arena);

    public static bool IsTowerBattle() => IsBattleType(BattleType.Tower);

    public static bool IsTutorialBattle() => IsBattleType(BattleType.Tutorial);

    public static bool IsQuestBattle() => !IsArenaBattle();
}
