/*
 * Runs passive and active skill effects in a small battle and compares the changes they cause with
 * expected text. Both table tests first hold their table against the enum, then for each row build
 * a fresh Drill, bring it to mid-fight with InMidFight and run the effect inside Drill.Changes. A
 * third test follows single hits through defence, shields and protection. The constructor opens
 * the skirmish that each Drill needs.
 */
using static Quenmoor.Client.Battle.PassiveSkill;
using static Quenmoor.Client.Battle.PassiveSkill.PSkillType;
using static Quenmoor.Client.Units.UnitManager;
using static Quenmoor.Journeys.Battles.Drill;
using Active = Quenmoor.Client.Battle.SkillController.EffectType;

namespace Quenmoor.Journeys.Battles;

/// <summary>What each passive and active effect does, against figures worked by hand.</summary>
public sealed class EffectTableTests : IDisposable
{
    /// <summary>
    /// Factors for the stacks in InMidFight: 1 makes buffs and -1 debuffs, while the 0 in the
    /// active table leaves none.
    /// </summary>
    private const int Buffed = 1;
    private const int Cursed = -1;

    private readonly Game _game = Game.AtHome();

    public EffectTableTests() => Skirmish.Open(_game);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The counting effects add mag, 10, to value for each thing counted: AtkByMyDefBuff with two
    /// defence buffs gives 100 + 2 x 10 = 120. AtkByMyBuffNumOfTime with 1 + 2 + 3 buffs would
    /// reach 160, but its max holds it at 155. AtkBuff 20 on one stack ends at 10, the limit. An
    /// empty text means no change, and | parts the outcomes of a random choice.
    /// </summary>
    [Fact]
    public void Every_passive_effect_does_what_it_says() =>
        _game.Do(() =>
        {
            (int Stacks, PSkillTypeData Effect, string Expected)[] table =
            [
                (Buffed, Effect(AtkContinue, min: 1, max: 3), "atk 100, hits 3"),
                (Buffed, Effect(Attack, 180, PSkillTarget.Group), "atk 180, troop True"),
                (Buffed, Effect(DefIgnoreAtk, 150, PSkillTarget.All), "atk 150, ignore 10, all True"),
                (Buffed, Effect(AtkNumCorrectRateDam), "atk 110"),
                (Cursed, Effect(DebuffRelease, 3, PSkillTarget.All), "own 0/0/0, allies 0/0/0"),
                (Buffed, Effect(BuffRelease, 5, PSkillTarget.Group), "foes 0/0/0"),
                (Buffed, Effect(Stun, target: PSkillTarget.Group), "stunned 5"),
                (Buffed, Effect(AtkBuff, 20, PSkillTarget.Group), "own 10/2/3"),
                (Cursed, Effect(DefBuff, 3, PSkillTarget.All), "own -1/1/-3, allies 0/-1/0"),
                (Buffed, Effect(SpdBuff, 1, PSkillTarget.Group), "own 1/2/4"),
                (Buffed, Effect(RandomBuff, 2, PSkillTarget.Group), "own 3/2/3|own 1/4/3|own 1/2/5"),
                (Buffed, Effect(AtkBuff, 1, PSkillTarget.RandomTroop), "own 2/2/3|allies 1/4/0"),
                (Buffed, Effect(AtkDebuff, 3, PSkillTarget.Group), "foes -1/3/4"),
                (Buffed, Effect(DefDebuff, 1, PSkillTarget.CounterTroop), "foes 2/2/4"),
                (Cursed, Effect(SpdDebuff, 1, PSkillTarget.All), "foes -2/-3/-5"),
                (Buffed, Effect(RandomDebuff, 2, PSkillTarget.Group), "foes 0/3/4|foes 2/1/4|foes 2/3/2"),
                (Buffed, Effect(ReduceDam, 50), "reduce 50"),
                (Buffed, Effect(ReduceDamCorrectValByGroup, 5), "reduce 25"),
                (Buffed, Effect(ReduceDamByNoDebuff, 80), "reduce 80"),
                (Cursed, Effect(ReduceDamByNoDebuff, 80), ""),
                (Buffed, Effect(ReduceDamBySpGauge, 5, max: 85), "reduce 85"),
                (Buffed, Effect(ReduceDamByDefBuffNum, 5), "reduce 25"),
                (Buffed, Effect(InvalidDam, 2), "invalid 2"),
                // A tenth of three times 750 + 272.
                (Cursed, Effect(Healing, 10, PSkillTarget.AllLowestHp), "hp 806"),
                (Buffed, Effect(HealingFix, 10, PSkillTarget.Group), "hp 600"),
                (Cursed, Effect(AtkByTargetDebuffNumOfTime), "atk 190"),
                (Cursed, Effect(AtkByTargetDebuffNumOfType), "atk 130"),
                (Cursed, Effect(AtkByMyDebuffNumOfTime), "atk 160"),
                (Cursed, Effect(AtkByMyDebuffNumOfType), "atk 130"),
                (Cursed, Effect(AtkByFriendlyDebuffNumOfTime), "atk 200"),
                (Cursed, Effect(AtkByFirnedlyDebuffNumOfType), "atk 140"),
                (Buffed, Effect(AtkBySpGauge), "atk 200"),
                (Cursed, Effect(AtkByMyDef), "atk 127"),
                // 310.5 x 1.33 against 300 x 1.27.
                (Buffed, Effect(AtkBySpdDiffAsc), "atk 410"),
                (Cursed, Effect(AtkBySpdDiffAsc), "atk 100"),
                (Buffed, Effect(GetSpByTiming, min: 6, max: 6), "sp 48"),
                (Buffed, Effect(AtkContinueBySpdBuff, min: 1, max: 9), "atk 100, hits 4"),
                (Buffed, Effect(AtkByMyAtkBuff), "atk 110"),
                (Buffed, Effect(AtkByMyDefBuff), "atk 120"),
                (Buffed, Effect(AtkByMySpdBuff), "atk 130"),
                (Buffed, Effect(AtkByTargetAtkBuff), "atk 120"),
                (Buffed, Effect(AtkByTargetDefBuff), "atk 130"),
                (Buffed, Effect(AtkByTargetSpdBuff), "atk 140"),
                (Cursed, Effect(AtkByTargetAtkDebuff), "atk 120"),
                (Cursed, Effect(AtkByTargetDefDebuff), "atk 130"),
                (Cursed, Effect(AtkByTargetSpdDebuff), "atk 140"),
                (Buffed, Effect(AtkByMyBuffNumOfTime, max: 155), "atk 155"),
                (Buffed, Effect(AtkByMyBuffNumOfType), "atk 130"),
                (Buffed, Effect(ReduceDamByBuffNumOfTime, 5), "reduce 65"),
                (Buffed, Effect(ReduceDamByBuffNumOfType, 5), "reduce 35"),
                (Buffed, Effect(AtkNumCorrectByTarget), "atk 150"),
            ];
            // Types without a row have to be just these three, so a new type fails here until it
            // gets one. The hits test below covers protect.
            Assert.Equal(
                [protect, BuffExtension, DebuffExtension],
                Enum.GetValues<PSkillType>().Except(table.Select(row => (PSkillType)row.Effect.type))
            );

            foreach (var (sign, effect, expected) in table)
            {
                var drill = InMidFight(new Drill(Passive(InvokeTiming.AfAtk, effect)), sign);
                // The passive is executed directly, without waiting for its timing. InMidFight has
                // already run, so its preparations aren't reported.
                var changes = drill.Changes(drill.Hero.ExecPskill);
                Assert.True(expected.Split('|').Contains(changes), $"{(PSkillType)effect.type}: {changes}");
            }
        });

    /// <summary>
    /// Atk 150 brings 1500 against 500 DEF, which halves it: 5000 - 750 = 4250. AtkDis takes off
    /// its 150 as it stands. Heal 10 adds a tenth of three times 1000 + 400, so 500 becomes 920.
    /// </summary>
    [Fact]
    public void Every_active_effect_does_what_it_says() =>
        _game.Do(() =>
        {
            (Active Type, int Value, int Stacks, string Expected)[] table =
            [
                (Active.Atk, 150, 0, "foe hp 4250"),
                (Active.AtkDis, 150, 0, "foe hp 4850"),
                (Active.Heal, 10, 0, "hp 920"),
                (Active.AtkBuff, 2, 0, "own 2/0/0"),
                (Active.DefBuff, 2, 0, "own 0/2/0"),
                (Active.SpdBuff, 2, 0, "own 0/0/2"),
                (Active.AtkDebuff, 2, 0, "foes -2/0/0"),
                (Active.DefDebuff, 2, 0, "foes 0/-2/0"),
                (Active.SpdDebuff, 2, 0, "foes 0/0/-2"),
                (Active.BuffClear, 0, Buffed, "foes 0/0/0"),
                (Active.DebuffClear, 0, Cursed, "own 0/0/0"),
                (Active.AtkStun, 100, 0, "foe hp 4500, stunned"),
            ];
            // Compared in order, so the rows have to follow the enum.
            Assert.Equal(Enum.GetValues<Active>(), table.Select(row => row.Type));

            foreach (var (type, value, sign, expected) in table)
            {
                // The range leans on enum order: Heal, AtkBuff, DefBuff and SpdBuff, with
                // DebuffClear, get forceType 2 and the rest 1.
                var friendly = type is Active.DebuffClear or (>= Active.Heal and <= Active.SpdBuff);
                var effect = new SkillTypeData
                {
                    type = (int)type,
                    value = value,
                    forceType = friendly ? 2 : 1,
                    targetType = 1,
                };
                // A second effect that should find no target: no row expects an sp change, so
                // gaining its spValue would fail the test.
                var nobodyThere = new SkillTypeData
                {
                    type = 1,
                    forceType = 1,
                    targetType = 4,
                    spCon = 1,
                    spValue = 3,
                };
                var drill = InMidFight(new Drill(null, effect, nobodyThere), sign);
                var changes = drill.Changes(() => Cast(drill));
                // How many are stunned isn't fixed, so the space and digit are cut off; with seven
                // enemies the count has one digit.
                Assert.Equal(expected, type == Active.AtkStun ? changes[..^2] : changes);
            }
        });

    [Fact]
    public void Hits_are_softened_by_defence_shields_and_protectors() =>
        _game.Do(() =>
        {
            var drill = new Drill();
            var laid = drill.Hero.param.pskillEffective;
            // The figures here fit attack x 500 / (500 + DEF): 1000 against 500 DEF deals 500.
            Assert.Equal("foe hp 4500", drill.Changes(() => drill.Hero.DoAttack(false)));
            (laid.ignoreDefPer, laid.atkAdjustPer) = (20, 150);
            drill.Hero.DoAttack(false);
            // With a fifth of the defence ignored, 1500 x 500 / 900 = 833. The hit uses up both
            // adjustments.
            Assert.Equal((833, 0, 0), (drill.Hero.myDamage.actualDamge, laid.ignoreDefPer, laid.atkAdjustPer));

            (laid.invalidDamNum, laid.reduceDamPer) = (1, 50);
            // The shield swallows the whole hit, yet the reduction is spent with it and has to be
            // set again for the next strike.
            Assert.Equal("reduce 0, invalid 0", drill.Changes(() => drill.Strike(drill.Hero, 200)));
            laid.reduceDamPer = 50;
            Assert.Equal("reduce 0, hp 944", drill.Changes(() => drill.Strike(drill.Hero, 200)));

            drill = new Drill(Passive(InvokeTiming.BefGroupDamage, Effect(protect)));
            var ward = drill.Own.GetUnitSc()[1];
            // The ward is struck, but the hero takes the 111 in its place.
            Assert.Equal("hp 889", drill.Changes(() => drill.Strike(ward, 200)));
            Assert.Equal(1000, ward.param.hp);
        });

    /// <summary>The hero is at half HP and has lost a pawn, SP stands at 42, and the troops hold stacks of the given sign.</summary>
    private static Drill InMidFight(Drill drill, int sign)
    {
        drill.Strike(drill.Own.GetUnitSc()[3], 9999);
        drill.Strike(drill.Hero, 0);
        // Set outright after the strikes, so their damage doesn't matter to the figure.
        drill.Hero.param.hp = 500;
        drill.Battle.AddSpForce(42);
        // Unequal counts show which stacks an effect read: 120 means own defence buffs, 130 own
        // speed buffs.
        Drill.Stack(drill.Own, sign, 2 * sign, 3 * sign);
        Drill.Stack(drill.Allies, 0, 4 * sign);
        Drill.Stack(drill.Foes, 2 * sign, 3 * sign, 4 * sign);
        return drill;
    }

    private static void Cast(Drill drill)
    {
        var skills = drill.Battle.SkController;
        skills.DoNpcUseSkill(drill.Hero);
        // One pass for each of the two effects the test gives the hero, before the cast is ended.
        skills.SkillExecAll(0);
        skills.SkillExecAll(1);
        skills.SkillEnd();
    }
}
