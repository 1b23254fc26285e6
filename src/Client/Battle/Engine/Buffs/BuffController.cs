/*
 * Keeps a troop's stat changes as lists of remaining seconds, one list per kind for buffs and one
 * for debuffs. AddBuff and AddDeBuff pass through Stack, which cancels opposites, caps the count
 * and refreshes the icon, while CheckBuff and CheckDebuff count the seconds down and drop what has
 * run out. The rate and speed queries turn the number of stacks, not their remaining time, into a
 * percentage. Setup has to come first, because icons and announcements both go through the troop.
 */
using static kvt.PskillEffectType;
using static Quenmoor.Client.Battle.PassiveSkill;

namespace Quenmoor.Client.Battle;

/// <summary>A troop's stacks of buffs and debuffs. Opposite stacks of a kind cancel, so it never holds both.</summary>
public sealed class BuffController
{
    /// <summary>
    /// The kind values index the stack lists, the effect tables and the icons, so the order of all
    /// of them has to agree.
    /// </summary>
    private const int Kinds = 3;
    private const int Spd = (int)StChType.Spd;

    // Percentages by the number of stacks, from one up.
    private static readonly int[] PSkillBuffRate = [20, 29, 38, 47, 56, 65, 74, 83, 92, 100];
    /// <summary>
    /// Needs as many entries as PSkillBuffRate, whose length is the cap that Stack enforces for
    /// every kind.
    /// </summary>
    private static readonly int[] PSkillDebuffRate = [25, 32, 38, 44, 50, 56, 62, 68, 74, 80];
    private static readonly int[] PSkillSpdBuffRate = [14, 20, 27, 33, 39, 46, 52, 58, 64, 70];
    private static readonly int[] PSkillSpdDebuffRate = [20, 29, 38, 47, 56, 65, 74, 83, 92, 100];

    private static readonly PskillEffectType[] BuffEffects = [atk_up_ef, def_up_ef, spd_up_ef];
    private static readonly PskillEffectType[] DebuffEffects = [atk_down_ef, def_down_ef, spd_down_ef];

    // By kind, the seconds that each stack has left, oldest first.
    private readonly List<int>[] buffList =
    [
        [],
        [],
        [],
    ];
    private readonly List<int>[] debuffList =
    [
        [],
        [],
        [],
    ];

    private TroopController MyTroop = null!;
    private BuffIconSetting? _BuffIcon;
    /// <summary>
    /// Added to a stack's seconds when it is created; a change leaves the stacks already held as
    /// they are.
    /// </summary>
    private int buffUpTime;
    /// <summary>
    /// Resistances in percent, one per kind, which IsResist compares with its roll; at 0 a debuff
    /// of that kind is never resisted.
    /// </summary>
    private float atkDebuffResPer;
    private float defDebuffResPer;
    private float spdDebuffResPer;

    public void Setup(TroopController troop) => MyTroop = troop;

    /// <summary>The side's total already holds the bonuses of earlier waves, so it replaces the last one.</summary>
    public void SetLeaderSkill(LeaderSkill.Effects effects) => buffUpTime = effects.buffTimeBonus;

    public void SetStone(StoneEffect.Effects effects) =>
        (atkDebuffResPer, defDebuffResPer, spdDebuffResPer) = (effects.atkDebuffUp, effects.defDebuffUp, effects.spdDebuffUp);

    /// <summary>
    /// Binds the icons only once, so later calls neither look them up nor clear them. It reads the
    /// troop's number and the running battle, so both must exist by then.
    /// </summary>
    public void SetBuffIcons(CorpsType corps)
    {
        if (_BuffIcon is not null)
            return;
        var battle = BattleVer3Engine.Instance.battle;
        _BuffIcon =
            corps == CorpsType.Enemy
                ? battle.EnemyIcon[MyTroop.troopNo].GetBuffIconSettings()
                : battle.BattleUnitIcon[MyTroop.troopNo].GetBuffIconSettings();
        ClearBuffIcon();
    }

    public void ClearBuffIcon() => _BuffIcon?.Clear();

    public void InitBuff()
    {
        foreach (var stacks in buffList.Concat(debuffList))
            stacks.Clear();
        ClearBuffIcon();
    }

    /// <summary>
    /// A drawn kind with no stacks to give ends before the draw, without effect or sound. A named
    /// kind is announced even when num is 0.
    /// </summary>
    public void AddBuff(StChType chType, int sec, int num)
    {
        if (chType == StChType.Random && num < 1)
            return;
        var kind = DrawIfRandom(chType);
        Announce(BuffEffects[kind], "buff_se");
        Stack(buffList, debuffList, kind, sec, num);
    }

    /// <summary>
    /// Resistance is rolled once per call, not per stack. It blocks a named kind entirely, whereas
    /// a drawn kind with num 3 still gets 2 stacks, though without the effect and sound.
    /// </summary>
    public void AddDeBuff(StChType chType, int sec, int num)
    {
        if (chType == StChType.Random && num < 1)
            return;
        var kind = DrawIfRandom(chType);
        if (!IsResist(kind))
        {
            Announce(DebuffEffects[kind], "debuff_se");
            Stack(debuffList, buffList, kind, sec, num);
        }
        else if (chType == StChType.Random)
        {
            // Resistance stops only the first stack of a debuff whose kind was drawn.
            Stack(debuffList, buffList, kind, sec, num - 1);
        }
    }

    /// <summary>
    /// One call counts as one second. The different floors matter: a single buff of 3 seconds goes
    /// on the third call, but a single debuff of 3 seconds reaches 0 on the third and goes on the
    /// fourth.
    /// </summary>
    public void CheckBuff() => CountDown(buffList, lowestKept: 1);

    public void CheckDebuff() => CountDown(debuffList, lowestKept: 0);

    public void BuffExtension(int sec)
    {
        ExtendOldest(buffList, sec);
        Announce(buff_long, "buff_long");
    }

    public void DebuffExtension(int sec)
    {
        ExtendOldest(debuffList, sec);
        Announce(debuff_long, "debuff_se");
    }

    public void ReleaseBuff(int kind)
    {
        buffList[kind].Clear();
        DispBuffIcon(kind);
        Announce(buff_release, "buff_release");
    }

    public void CureDebuff(int kind)
    {
        debuffList[kind].Clear();
        DispBuffIcon(kind);
        Announce(debuff_release, "debuff_release");
    }

    /// <summary>
    /// HeldKinds returns a fresh list, so emptying stacks during the walk does not disturb it. Each
    /// kind held is announced on its own.
    /// </summary>
    public void ClearBuff() => HeldKinds(buffList).ForEach(ReleaseBuff);

    public void ClearDebuff() => HeldKinds(debuffList).ForEach(CureDebuff);

    public void ReleaseRandomBuff(int num) => RemoveRandomKinds(buffList, num, ReleaseBuff);

    public void CureRandomDebuff(int num) => RemoveRandomKinds(debuffList, num, CureDebuff);

    /// <summary>The percentage by which attack or defence is raised, or lowered when negative.</summary>
    public int GetBuffAdjust(int kind) => Percent(kind, PSkillBuffRate, PSkillDebuffRate);

    /// <summary>
    /// With 2 speed buffs a speed of 100 becomes 120; with 10 speed debuffs the rate is -100
    /// percent and the speed becomes 0.
    /// </summary>
    public float CalcSpeedForBuff(float spd) => spd + Percent(Spd, PSkillSpdBuffRate, PSkillSpdDebuffRate) / 100f * spd;

    public bool IsSpdBuff() => GetSpdForBuff() > 0;

    public bool IsSpdDebuff() => GetSpdForDebuff() > 0;

    public int GetSpdForBuff() => buffList[Spd].Count;

    public int GetSpdForDebuff() => debuffList[Spd].Count;

    /// <summary>The number of kinds held.</summary>
    public int GetBuffNum() => GetStchNumOfType(buffList);

    /// <summary>The number of stacks held.</summary>
    public int GetBuffNumOfTime() => GetStchNumOfTime(buffList);

    public int GetBuffNumOfTime(StChType kind) => buffList[(int)kind].Count;

    public int GetDebuffNum() => GetStchNumOfType(debuffList);

    public int GetDebuffNumOfTime() => GetStchNumOfTime(debuffList);

    public int GetDebuffNumOfTime(StChType kind) => debuffList[(int)kind].Count;

    private static int GetStchNumOfType(List<int>[] map) => map.Count(stacks => stacks.Count > 0);

    private static int GetStchNumOfTime(List<int>[] map) => map.Sum(stacks => stacks.Count);

    private static List<int> HeldKinds(List<int>[] map) => [.. Enumerable.Range(0, Kinds).Where(kind => map[kind].Count > 0)];

    private static int DrawIfRandom(StChType chType) => chType == StChType.Random ? Misc.RandomRange(Kinds) : (int)chType;

    /// <summary>
    /// Here num counts kinds, not stacks. The held kinds are gathered again on each turn, so an
    /// emptied kind is not drawn twice and the loop ends early when none is left.
    /// </summary>
    private static void RemoveRandomKinds(List<int>[] map, int num, Action<int> remove)
    {
        for (var i = 0; i < num && HeldKinds(map) is { Count: > 0 } held; i++)
            remove(held.Random());
    }

    private static void ExtendOldest(List<int>[] map, int sec) => HeldKinds(map).ForEach(kind => map[kind][0] += sec);

    /// <summary>
    /// The table index is the count less one, so 3 attack buffs give 38 and 2 attack debuffs give
    /// -32. The cap in Stack keeps the index inside the tables.
    /// </summary>
    private int Percent(int kind, int[] buffRates, int[] debuffRates) =>
        buffList[kind].Count is var buffs and > 0 ? buffRates[buffs - 1]
        : debuffList[kind].Count is var debuffs and > 0 ? -debuffRates[debuffs - 1]
        : 0;

    private bool IsResist(int kind) =>
        Misc.RandomRange(0, 101)
        < (StChType)kind switch
        {
            StChType.Atk => atkDebuffResPer,
            StChType.Def => defDebuffResPer,
            _ => spdDebuffResPer,
        };

    /// <summary>
    /// Each new stack first removes the oldest opposite one and is itself used up by that. Against
    /// 2 opposite stacks, num 3 removes both and adds one. Beyond 10 stacks further ones are
    /// dropped, without renewing the time of those held.
    /// </summary>
    private void Stack(List<int>[] own, List<int>[] opposite, int kind, int sec, int num)
    {
        for (var i = 0; i < num; i++)
        {
            if (opposite[kind].Count > 0)
                opposite[kind].RemoveAt(0);
            else if (own[kind].Count < PSkillBuffRate.Length)
                own[kind].Add(sec + buffUpTime);
        }
        DispBuffIcon(kind);
    }

    // Whichever stack runs out, the oldest goes and the walk skips the next: so stacks added together wear off in turn.
    private void CountDown(List<int>[] map, int lowestKept)
    {
        for (var kind = 0; kind < Kinds; kind++)
        {
            var stacks = map[kind];
            for (var i = 0; i < stacks.Count; i++)
            {
                if (stacks[i] > lowestKept)
                {
                    stacks[i]--;
                    continue;
                }
                stacks.RemoveAt(0);
                DispBuffIcon(kind);
            }
        }
    }

    // A wiped-out troop's stacks go on counting down, which must not bring its icons back.
    private void DispBuffIcon(int kind)
    {
        if (MyTroop.IsAlive())
            _BuffIcon?.DispBuffIcon(kind, buffList[kind].Count, debuffList[kind].Count);
    }

    private void Announce(PskillEffectType effect, string sound)
    {
        foreach (var fighter in MyTroop.Living())
            fighter.PlayEffect(effect);
        BattleSounds.Play(sound);
    }
}
