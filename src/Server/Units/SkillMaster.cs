/*
 * Reads three YAML tables of skills, checks each row and turns it into the record that the client
 * reads, keyed by id. The constructor does all of this: it checks the shared rise table first,
 * then sends each row through the Build overload for its kind. For an active skill, ToWire, Risen
 * and CategoryOf derive the effects, their figures per rebirth and the category. Nothing changes
 * after construction, and other masters call Require to check the skill ids that their own rows
 * name.
 */
using static Quenmoor.Client.Battle.NpcSkill;
using static Quenmoor.Client.Battle.PassiveSkill;
using static Quenmoor.Client.Battle.SkillController;
using static Quenmoor.Client.Units.UnitManager;

namespace Quenmoor.Server.Units;

/// <summary>The active, passive and leader skills.</summary>
public sealed class SkillMaster : IMaster
{
    private const int MaxSp = 100;
    private const int MaxStacks = 10;
    private const int MaxEffects = 3;

    // A skill's effect template is number look × 10 + its count of effects.
    private enum Look
    {
        /// <summary>
        /// Numbering starts at 1, which leaves 0 for no look, and Build refuses 0. The rest follow
        /// by position, so a member put in the middle shifts the templates of those after it. Flame
        /// with two effects gives 3 × 10 + 2 = 32.
        /// </summary>
        Slash = 1,
        Smash,
        Flame,
        Arrows,
        Thunder,
        Stars,
        Gunfire,
        Thrust,
        Heal,
        Rally,
        Curse,
        Frost,
        Purify,
    }

    private sealed record ActiveFile(Rise Rise, Active[] Skills);

    /// <summary>
    /// Parallel arrays indexed by the number of rebirths. Sp, Stacks and Seconds are added to a
    /// skill's own figure, while Percent is added to 100 and then multiplies it.
    /// </summary>
    private sealed record Rise(int[] Sp, int[] Percent, int[] Stacks, int[] Seconds);

    private sealed record Active(int Id, string Name, int Sp, Look Look, string Text, ActiveEffect[] Effects);

    private sealed record ActiveEffect(EffectType Do, AreaType On, int Value, int Time, int Hits)
    {
        public bool IsBuff => Do is EffectType.AtkBuff or EffectType.DefBuff or EffectType.SpdBuff;
        public bool IsDebuff => Do is EffectType.AtkDebuff or EffectType.DefDebuff or EffectType.SpdDebuff;
        /// <summary>
        /// For these effects Value is a number of stacks, so it rises by addition and is held to
        /// MaxStacks; for others it rises by a percentage.
        /// </summary>
        public bool CountsStacks => IsBuff || IsDebuff;
    }

    private sealed record Passive(int Id, string Name, InvokeTiming Timing, int Rate, string Text, PassiveEffect[] Effects);

    private sealed record PassiveEffect(
        PSkillType Do,
        int? Rate,
        int Value,
        int Mag,
        int RangeMin,
        int RangeMax,
        PSkillTarget? Target
    )
    {
        /// <summary>
        /// This is a range over the numeric order of PSkillType, so a member added between the two
        /// ends counts as stacks too.
        /// </summary>
        public bool CountsStacks => Do is >= PSkillType.AtkBuff and <= PSkillType.RandomDebuff;

        /// <summary>
        /// Defined by exclusion: a type that is neither a stack effect nor listed here counts as
        /// acting on the hit, and Build then accepts it only as the first effect.
        /// </summary>
        public bool ActsOnHitInHand =>
            !CountsStacks
            && Do
                is not (
                    PSkillType.DebuffRelease
                    or PSkillType.BuffRelease
                    or PSkillType.Stun
                    or PSkillType.Healing
                    or PSkillType.HealingFix
                    or PSkillType.GetSpByTiming
                    or PSkillType.BuffExtension
                    or PSkillType.DebuffExtension
                );
    }

    private sealed record Leader(
        int Id,
        string Name,
        LeaderSkill.LSkillType Type,
        LeaderSkill.LSkillTarget Target,
        int Value,
        LSkillScene? Scene,
        string Text
    );

    public SkillMaster(MasterSource source)
    {
        var (rise, actives) = source.Read<ActiveFile>("Units/Data/skills.yaml");
        int[][] steps = [rise.Sp, rise.Percent, rise.Stacks, rise.Seconds];
        // Every active skill is built from these arrays, so they are checked before any row. The
        // leading 0 keeps a skill without rebirths at the figures in its row, and one more entry
        // follows for each rebirth up to REBIRTH_NUM_MAX.
        source.Require(
            rise,
            steps.All(step => step is [0, ..] && step.Length == REBIRTH_NUM_MAX + 1),
            "every rise has five entries, the first of them 0"
        );
        Actives = source.Index(actives, row => row.Id).Values.ToDictionary(row => row.Id, row => Build(source, row, rise));
        Passives = source
            .Index(source.Read<Passive[]>("Units/Data/passives.yaml"), row => row.Id)
            .Values.ToDictionary(row => row.Id, row => Build(source, row));
        Leaders = source
            .Index(source.Read<Leader[]>("Units/Data/leaders.yaml"), row => row.Id)
            .Values.ToDictionary(row => row.Id, row => Build(source, row));
    }

    public IReadOnlyDictionary<int, SkillData> Actives { get; }
    public IReadOnlyDictionary<int, PSkillData> Passives { get; }
    public IReadOnlyDictionary<int, LSkillData> Leaders { get; }

    /// <summary>Checks the skills that a row names: the active one is a must, the others may be 0.</summary>
    public void Require(MasterSource source, object row, int active, int passive, int leader)
    {
        // Unlike the two below, this has no way out for 0, so a row that names no active skill is
        // refused.
        source.Require(row, Actives.ContainsKey(active), $"there is no active skill {active}");
        source.Require(row, passive == 0 || Passives.ContainsKey(passive), $"there is no passive skill {passive}");
        source.Require(row, leader == 0 || Leaders.ContainsKey(leader), $"there is no leader skill {leader}");
    }

    private static SkillData Build(MasterSource source, Active row, Rise rise)
    {
        source.Require(row, row is { Name: not null, Text: not null, Look: not 0 }, "a skill has a name, a text and a look");
        source.Require(row, row.Effects is { Length: >= 1 and <= MaxEffects }, $"a skill has 1 to {MaxEffects} effects");
        source.RequireAll(
            row.Effects,
            effect => Enum.IsDefined(effect.Do) && Enum.IsDefined(effect.On),
            "an effect says what it does and on whom"
        );
        // Changes may be negative, so both ends are tested at every rebirth: sp 20 with a change
        // of -5 gives 15, but sp 5 with the same change gives 0 and is refused.
        source.Require(row, rise.Sp.All(change => row.Sp + change is >= 1 and <= MaxSp), $"sp is 1 to {MaxSp} at every rebirth");
        source.RequireAll(
            row.Effects.Where(effect => effect.CountsStacks),
            effect => rise.Stacks.All(more => effect.Value + more is >= 1 and <= MaxStacks),
            $"a buff is 1 to {MaxStacks} stacks at every rebirth"
        );
        // The category comes from the first effect alone, so the order of effects in the row
        // matters. The look's template also depends on how many effects there are, which
        // MaxEffects keeps to a single digit.
        var skill = new SkillData
        {
            id = row.Id,
            name = row.Name,
            typeData = [.. row.Effects.Select(ToWire)],
            sp = row.Sp,
            category = (int)CategoryOf(row.Effects[0]),
            effectId = (int)row.Look * 10 + row.Effects.Length,
            riseValue = new()
            {
                riseSp = [.. rise.Sp.Select(change => row.Sp + change)],
                riseValues = [.. row.Effects.Select(effect => Risen(effect, rise))],
            },
            description = row.Text,
        };
        // This needs the finished skill, because the client's own method fills in the text from
        // its effects. A dollar sign still there afterwards is taken for a placeholder without an
        // effect.
        source.Require(row, !skill.GetReplacedDescription(0).Contains('$'), "the text names an effect that the skill lacks");
        return skill;
    }

    /// <summary>
    /// Buffs, heals and the clearing of debuffs are aimed at friends; everything else, the clearing
    /// of buffs included, at enemies. Only a positive Hits sets the random condition.
    /// </summary>
    private static SkillTypeData ToWire(ActiveEffect effect) =>
        new()
        {
            type = (int)effect.Do,
            value = effect.Value,
            time = effect.Time,
            forceType = (int)(
                effect.IsBuff || effect.Do is EffectType.Heal or EffectType.DebuffClear ? ForceType.Friend : ForceType.Enemy
            ),
            targetType = (int)effect.On,
            spCon = effect.Hits > 0 ? (int)SpEffect.Random : 0,
            spValue = effect.Hits,
        };

    /// <summary>
    /// One value and one time for each rebirth. A stack effect of 2 with a rise of 1 becomes 3;
    /// another effect of 125 with a rise of 10 becomes 125 × 110 / 100 = 137, since integer
    /// division drops the half. Only stack effects get a time here; the others get 0 whatever their
    /// row says.
    /// </summary>
    private static SkillRiseValue.RiseValue Risen(ActiveEffect effect, Rise rise) =>
        new()
        {
            values = effect.CountsStacks
                ? [.. rise.Stacks.Select(more => effect.Value + more)]
                : [.. rise.Percent.Select(more => effect.Value * (100 + more) / 100)],
            times = [.. rise.Seconds.Select(more => effect.CountsStacks ? effect.Time + more : 0)],
        };

    /// <summary>
    /// A type that no case names falls through to the attack categories. Healing has no category
    /// for a role, so it passes HealAll twice.
    /// </summary>
    private static SkillCategory CategoryOf(ActiveEffect effect)
    {
        return effect switch
        {
            { Do: EffectType.Heal } => ByArea(SkillCategory.HealAll, SkillCategory.HealAll, SkillCategory.HealTroop),
            { Do: EffectType.DebuffClear } => SkillCategory.ReleaseDebuff,
            { Do: EffectType.BuffClear } => SkillCategory.ReleaseBuff,
            { IsBuff: true } => ByArea(SkillCategory.BuffAll, SkillCategory.BuffPos, SkillCategory.BuffTroop),
            { IsDebuff: true } => ByArea(SkillCategory.DebuffAll, SkillCategory.DebuffPos, SkillCategory.DebuffTroop),
            _ => ByArea(SkillCategory.AtkAll, SkillCategory.AtkPos, SkillCategory.AtkTroop),
        };

        // Any area other than All and Troop is treated as a role.
        SkillCategory ByArea(SkillCategory all, SkillCategory role, SkillCategory troop) =>
            effect.On switch
            {
                AreaType.All => all,
                AreaType.Troop => troop,
                _ => role,
            };
    }

    private static PSkillData Build(MasterSource source, Passive row)
    {
        source.Require(
            row,
            row is { Name: not null, Text: not null, Timing: not 0, Effects.Length: > 0 },
            "a passive has a name, a text, a timing and an effect"
        );
        source.Require(row, row.Rate is >= 1 and <= 100, "rate is 1 to 100");
        source.RequireAll(row.Effects, effect => Enum.IsDefined(effect.Do), "an effect says what it does");
        // The first effect is skipped because it alone may be of this kind; a second one anywhere
        // in the row fails the check.
        source.RequireAll(
            row.Effects.Skip(1),
            effect => !effect.ActsOnHitInHand,
            "only the first effect can change the attack or hit in hand"
        );
        source.RequireAll(
            row.Effects,
            effect => !effect.CountsStacks || effect.Value is >= 1 and <= MaxStacks,
            $"a buff is 1 to {MaxStacks} stacks"
        );
        source.RequireAll(
            row.Effects,
            effect => effect is not { Do: PSkillType.AtkByMyDef, Mag: < 1 },
            "AtkByMyDef divides by mag, which is at least 1"
        );
        // The rate is put in front of the text here, so the row's text need not repeat it: a rate
        // of 30 gives 【発動率30%】 and then the text.
        return new()
        {
            id = row.Id,
            name = row.Name,
            typeData = [.. row.Effects.Select(ToWire)],
            timing = (int)row.Timing,
            rate = row.Rate,
            effectId = row.Id,
            description = $"【発動率{row.Rate}%】{row.Text}",
        };
    }

    /// <summary>
    /// Only a missing rate or target is replaced, by 100 and One; a rate written as 0 stays 0.
    /// </summary>
    private static PSkillTypeData ToWire(PassiveEffect effect) =>
        new()
        {
            type = (int)effect.Do,
            rate = effect.Rate ?? 100,
            value = effect.Value,
            mag = effect.Mag,
            rangeMin = effect.RangeMin,
            rangeMax = effect.RangeMax,
            target = (int)(effect.Target ?? PSkillTarget.One),
        };

    /// <summary>
    /// Scene is the one field a row may leave out, and the skill then holds in all scenes.
    /// </summary>
    private static LSkillData Build(MasterSource source, Leader row)
    {
        source.Require(
            row,
            row is { Name: not null, Text: not null, Type: not 0, Target: not 0, Value: > 0 },
            "a leader skill has a name, a text, a type, a target and a value"
        );
        return new()
        {
            id = row.Id,
            name = row.Name,
            scene = (int)(row.Scene ?? LSkillScene.All),
            target = (int)row.Target,
            type = (int)row.Type,
            value = row.Value,
            description = row.Text,
        };
    }
}
