/*
 * Picks which leader's active skill fires in the arena, for the player's side as well as the
 * enemy's. A gain of SP calls NpcSkillUse, which copies the side's SP and both troop lists into
 * fields, then walks the categories in enum order until LotSkill hands one leader to the
 * SkillController. CheckCategory and Threshold read those fields, so they must be filled first.
 * Requests made while time stands still wait in stockCorps until a finished skill calls
 * NpcSkillStockUse.
 */
namespace Quenmoor.Client.Battle;

/// <summary>Plays both sides of an arena battle: each gain of SP is a chance to fire one skill.</summary>
public sealed class PvpNpc : NpcSkill
{
    // A candidate passes when a draw from 0 to 99 exceeds its threshold.
    private const int Eager = 0;
    /// <summary>
    /// Draws of 76 to 99 pass, which is 24 in 100; Eager fails on a draw of 0 alone, and Never lies
    /// above every draw.
    /// </summary>
    private const int Hesitant = 75;
    private const int Never = 100;
    private const int WeakenedWorthHealing = 3;

    private readonly Queue<CorpsType> stockCorps = [];
    private List<TroopController> myTroops = [];
    private List<TroopController> enemyTroops = [];
    private int nowSp;

    public override void NpcSkillUse(CorpsType corps)
    {
        if (Battle.IsGameEnd())
            return;
        if (GameTime.TimeScale <= 0)
        {
            stockCorps.Enqueue(corps);
            return;
        }

        var (users, other) = corps == CorpsType.Player ? (PSkillUser, CorpsType.Enemy) : (ESkillUser, CorpsType.Player);
        nowSp = Battle.SkController.GetNowSp(corps);
        (myTroops, enemyTroops) = (Battle.GetAllTroopCon(corps), Battle.GetAllTroopCon(other));
        foreach (var category in CategoryPriority)
        {
            var leaders = users.GetValueOrDefault(category) ?? [];
            // This edits the list held in the side's table, so the fallen stay out until
            // MekeCategoryList builds the table anew.
            leaders.RemoveAll(leader => leader.IsDead());
            if (leaders.Count > 0 && LotSkill(leaders, category))
                return;
        }
    }

    public override void NpcSkillStockUse()
    {
        // Takes one request per call; any others wait for the next skill to end.
        if (!Battle.IsGameEnd() && stockCorps.TryDequeue(out var corps))
            NpcSkillUse(corps);
    }

    private static UnitManager.UnitType GetTargetPos(SkillController.AreaType area) =>
        area switch
        {
            SkillController.AreaType.Defender => UnitManager.UnitType.UNIT_TYPE_DEF,
            SkillController.AreaType.shooter => UnitManager.UnitType.UNIT_TYPE_SHT,
            _ => UnitManager.UnitType.UNIT_TYPE_ATK,
        };

    private static bool IsFindTarget(List<TroopController> troops, BattleUnit user)
    {
        var aimedAt = GetTargetPos((SkillController.AreaType)user.skill.typeData[0].targetType);
        return troops.Exists(troop =>
            troop.IsAlive() && troop.GetLeaderSc() is { } leader && !leader.IsDead() && leader.param.unitType == aimedAt
        );
    }

    private bool LotSkill(List<BattleUnit> leaders, SkillCategory category)
    {
        // Each leader draws a lot of its own, in shuffled order, so more leaders raise the odds:
        // two at Hesitant who can both pay give 1 - 0.76 * 0.76, about 42 in 100.
        if (!CheckCategory(category) || leaders.Shuffled().Find(CheckTarget) is not { } user)
            return false;
        Battle.SkController.DoNpcUseSkill(user);
        return true;
    }

    private bool CheckCategory(SkillCategory category) =>
        category switch
        {
            SkillCategory.HealAll => myTroops.Sum(troop => troop.lessHp) >= WeakenedWorthHealing,
            SkillCategory.ReleaseDebuff => myTroops.Sum(troop => troop.GetDebuffNum()) / myTroops.Count > 0,
            SkillCategory.ReleaseBuff => enemyTroops.Sum(troop => troop.GetBuffNum()) / enemyTroops.Count > 0,
            _ => true,
        };

    private bool CheckTarget(BattleUnit user) => nowSp >= user.skill.sp && Threshold(user) < Misc.RandomRange(100);

    private int Threshold(BattleUnit user) =>
        (SkillCategory)user.skill.category switch
        {
            SkillCategory.HealTroop => user.troopController.lessHp > 0 ? Never : Eager,
            SkillCategory.BuffPos => IsFindTarget(myTroops, user) ? Hesitant : Eager,
            SkillCategory.DebuffPos or SkillCategory.AtkPos => IsFindTarget(enemyTroops, user) ? Hesitant : Eager,
            _ => Hesitant,
        };
}
