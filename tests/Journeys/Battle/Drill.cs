/*
 * Sets up a small battle whose figures can be worked out by hand, and reports what an action
 * changes in it. The constructor rewrites master data, fields the troops and then gives the hero
 * its active skills. Tests act on Hero, Foe and the troops inside Changes, which compares
 * snapshots from before and after. The battle is Skirmish.Current, so a skirmish has to be open
 * before a Drill is made.
 */
using static Quenmoor.Client.Battle.PassiveSkill;
using static Quenmoor.Client.Units.UnitManager;

namespace Quenmoor.Journeys.Battles;

/// <summary>
/// Two troops a side with round numbers: 1000 HP, 1000 ATK and 400 DEF against 5000 HP, 1000 ATK and 500 DEF, and pawns as
/// strong as their leaders. Only the first leader has skills, those it is given.
/// </summary>
internal sealed class Drill
{
    private const int Plain = 100111;
    private const int Gifted = 100101;
    private const int PawnClass = 101;
    private const int TrialId = 900;

    public Drill(PSkillData? passive = null, params SkillTypeData[] active)
    {
        var units = UnitManager.Instance;
        // The forms are changed before Field uses their ids. They belong to the shared
        // UnitManager, so each Drill overwrites what the last one set.
        foreach (var form in new[] { Plain, Gifted }.Select(id => units.GetUnitMasterData(id)!))
            (form.pSkillId, form.lSkillId, form.speedValue) = (form.id == Gifted ? TrialId : 0, 0, 300);
        units.PornMData[PawnClass] = new()
        {
            id = PawnClass,
            pos = 1,
            weapon = 1,
            hpRate = 100,
            atkRate = 100,
            defRate = 100,
        };
        units.PSkillMDatas[TrialId] = passive ?? new();

        // Fields troops of 4 and 2 against 5 and 2, leaders included. The skills follow because
        // Hero and Foe look up fighters that have to be fielded first.
        Battle.Field([Ours(Gifted, 3), Ours(Plain, 1)], [Theirs(4), Theirs(1)]);
        (Hero.skill.typeData, Hero.skill.sp, Hero.ai.target) = (active, 0, Foe);
    }

    public Skirmish Battle { get; } = Skirmish.Current;
    public TroopController Own => Battle.GetTroopSc(CorpsType.Player, 0);
    public TroopController Allies => Battle.GetTroopSc(CorpsType.Player, 1);
    public TroopController Foes => Battle.GetTroopSc(CorpsType.Enemy, 0);
    public BattleUnit Hero => Own.GetLeaderSc()!;
    public BattleUnit Foe => Foes.GetLeaderSc()!;

    /// <summary>Stacks of attack, defence and speed; negative numbers are debuffs.</summary>
    public static void Stack(TroopController troop, params int[] stacks)
    {
        // The place in the array is the kind and the sign picks buff or debuff: (0, -4) adds four
        // debuffs of kind 1 and leaves kind 0 alone.
        foreach (var (kind, count) in stacks.Index().Where(each => each.Item != 0))
            (count > 0 ? troop.AddBuff : (Action<StChType, int, int>)troop.AddDebuff)((StChType)kind, 5, Math.Abs(count));
    }

    public static PSkillTypeData Effect(
        PSkillType type,
        int value = 100,
        PSkillTarget target = PSkillTarget.One,
        int min = 0,
        int max = 0
    ) =>
        new()
        {
            type = (int)type,
            value = value,
            mag = 10,
            rate = 100,
            target = (int)target,
            rangeMin = min,
            rangeMax = max,
        };

    public static PSkillData Passive(InvokeTiming timing, params PSkillTypeData[] effects) =>
        new()
        {
            id = 1,
            timing = (int)timing,
            rate = 100,
            typeData = effects,
        };

    public void Strike(BattleUnit victim, int attack)
    {
        // The foe's own damage record is used again for each strike, so it is set up anew first.
        // Defence still softens the attack: 200 costs the hero, at 400 DEF, 111 HP.
        Foe.myDamage.Setup();
        Foe.myDamage.damage = attack;
        victim.TakeDamage(Foe.myDamage, just: false);
    }

    /// <summary>Names, with their new values, the things that an action changes.</summary>
    public string Changes(Action action)
    {
        var before = Snapshot();
        action();
        // Except keeps the entries that are new in the second snapshot, in its order. Each starts
        // with its own label, so equal numbers elsewhere can't hide a change; no change gives an
        // empty string.
        return string.Join(", ", Snapshot().Except(before));
    }

    private static UnitData Ours(int form, int pawns) =>
        new()
        {
            mId = form,
            hp = 1000,
            atk = 1000,
            def = 400,
            pornId = PawnClass,
            pornNum = pawns,
        };

    private static EnemyData Theirs(int pawns) =>
        new()
        {
            mId = Plain,
            pos = 1,
            weapon = 1,
            hp = 5000,
            atk = 1000,
            def = 500,
            speedValue = 310.5f,
            soldier = PawnClass,
            soldierNum = pawns,
        };

    /// <summary>
    /// Buffs less debuffs for kinds 0 to 2: two attack buffs and three speed debuffs read 2/0/-3.
    /// </summary>
    private static string Stacks(TroopController troop) =>
        string.Join(
            '/',
            Enumerable
                .Range(0, 3)
                .Select(kind => troop.GetBuffNumOfTime((StChType)kind) - troop.GetDebuffNumOfTime((StChType)kind))
        );

    private string[] Snapshot()
    {
        // The tests' expected strings repeat these labels in this order, so changing either breaks
        // them.
        var laid = Hero.param.pskillEffective;
        return
        [
            $"atk {laid.atkAdjustPer}",
            $"hits {laid.atkBatch}",
            $"ignore {laid.ignoreDefPer}",
            $"troop {laid.doMultiTarget}",
            $"all {laid.doAlltarget}",
            $"reduce {laid.reduceDamPer}",
            $"invalid {laid.invalidDamNum}",
            $"own {Stacks(Own)}",
            $"allies {Stacks(Allies)}",
            $"foes {Stacks(Foes)}",
            $"hp {Hero.param.hp}",
            $"foe hp {Foe.param.hp}",
            $"sp {Battle.SkController.GetNowSp(CorpsType.Player)}",
            $"stunned {Battle.GetAllUnitSc(CorpsType.Enemy).Count(foe => foe.param.IsStun())}",
        ];
    }
}
