namespace Quenmoor.Client.Battle;

/// <summary>Hands the kind and target of a battle from the screen that starts it to the battle scene.</summary>
// TODO(Battle)
public static class BattleMode
{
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

    public static BattleType CurrentType { get; private set; } = BattleType.None;

    public static void SetBattleType(BattleType type) => CurrentType = type;
}
