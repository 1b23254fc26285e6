/*
 * Checks fighting figures and state changes on a small battle that Skirmish opens. The constructor
 * opens it in the test's own Game and Dispose closes that game; xUnit makes a new instance for
 * each test, so each has a Game of its own. Every test builds a Drill, which sets up known
 * fighters, and changes them inside _game.Do. Where a rule needs time, the test passes it with
 * Step, Wait or WaitUntil and reads the outcome through Ask.
 */
using static Quenmoor.Client.Battle.PassiveSkill;
using static Quenmoor.Client.Battle.PassiveSkill.PSkillType;
using static Quenmoor.Client.Units.UnitManager;
using static Quenmoor.Journeys.Battles.Drill;

namespace Quenmoor.Journeys.Battles;

/// <summary>The rules of fighting, against figures worked by hand.</summary>
public sealed class FighterRuleTests : IDisposable
{
    private readonly Game _game = Game.AtHome();

    public FighterRuleTests() => Skirmish.Open(_game);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Timers_fill_at_the_troops_speed_and_a_stun_costs_one_action()
    {
        _game.Do(() => _ = new Drill());
        _game.Step(2);
        _game.Do(() => Hero().TakeStun());
        _game.Step(40);
        // Ten steps must add 1000 to waitTime, that is 100 a step.
        var before = Timer();
        _game.Step(10);
        Assert.Equal(1000, Timer() - before, 0.1f);
        // A reading below the earlier one means the full timer has been spent. The stun is over by
        // then but the fighter is Idle, so that turn paid for the stun; the run comes only with
        // the next one, within 1.8.
        _game.WaitUntil(() => Timer() < before);
        Assert.Equal((false, BattleUnitState.Idle), _game.Ask(() => (Hero().param.IsStun(), Hero().currentState)));
        _game.WaitUntil(() => _game.Ask(() => Hero().currentState == BattleUnitState.Run), 1.8f);

        float Timer() => _game.Ask(() => Hero().waitTime);
    }

    [Fact]
    public void A_second_stun_restarts_the_reel_and_the_fighter_stands_again()
    {
        _game.Do(() => _ = new Drill());
        _game.Step(2);
        var start = _game.Ask(() => Hero().Owner.LocalPosition.X);
        _game.Do(() => Hero().TakeStun());
        _game.Step(5);
        // This stun lands five steps into the first, while the fighter is still reeling.
        _game.Do(() => Hero().TakeStun());
        _game.WaitUntil(() => _game.Ask(() => Hero().currentState != BattleUnitState.Stun), 0.7f);
        // The reel ends before the stun does: the state is Idle again while IsStun still holds.
        // The push is measured from the place before the first stun, so it covers both, and it is
        // negative because the hero is driven towards lower X.
        var (now, stunned, pushed) = _game.Ask(() =>
            (Hero().currentState, Hero().param.IsStun(), Hero().Owner.LocalPosition.X - start)
        );
        Assert.Equal((BattleUnitState.Idle, true), (now, stunned));
        // The second push starts where the first was cut off.
        Assert.InRange(pushed, -30f, -20.5f);
    }

    [Fact]
    public void Stacks_wear_off_in_turn_and_extensions_lengthen_the_oldest()
    {
        _game.Do(() =>
        {
            var drill = new Drill(
                Passive(
                    InvokeTiming.AfAtk,
                    Effect(BuffExtension, 2, PSkillTarget.Group),
                    Effect(DebuffExtension, 3, PSkillTarget.All)
                )
            );
            drill.Hero.passiveSkill.pSkill.timing = 0;
            // The readings below take about nine seconds of battle; this much hp keeps the
            // player's fighters from falling meanwhile and taking their stacks out of the count.
            drill.Battle.GetAllUnitSc(CorpsType.Player).ForEach(fighter => fighter.param.hp = 1_000_000);
            Drill.Stack(drill.Own, 1);
            Drill.Stack(drill.Allies, 2, -1);
            Drill.Stack(drill.Foes, -1);
            Assert.Equal((1200, 300), (drill.Hero.param.GetCalcAtk(), drill.Allies.GetLeaderSc()!.param.GetCalcDef()));
            drill.Hero.ExecPskill();
        });
        _game.Wait(0.5f);

        // The query is lazy: nothing is read and no time passes until string.Join walks it in the
        // assertion. It must be walked only once, since a second walk would wait and read nine
        // more times.
        var afterEachTick = Enumerable
            .Range(0, 9)
            .Select(_ =>
            {
                var held = _game.Ask(() =>
                {
                    var (ours, theirs) = (
                        Skirmish.Current.GetAllTroopCon(CorpsType.Player),
                        Skirmish.Current.GetAllTroopCon(CorpsType.Enemy)
                    );
                    // The digits are the allies' buffs, the allies' debuffs, the hero's own
                    // troop's buffs and the foes' debuffs.
                    return $"{ours[1].GetBuffNumOfTime()}{ours[1].GetDebuffNumOfTime()}{ours[0].GetBuffNumOfTime()}{theirs[0].GetDebuffNumOfTime()}";
                });
                _game.Wait(1);
                return held;
            });
        // The allies' two buffs go one after the other, at the fifth and sixth readings. Their
        // debuff is last seen in the fifth and the foes' in the eighth, three later, in line with
        // the extension of 3.
        Assert.Equal("2111 2111 2111 2111 1111 0011 0001 0001 0000", string.Join(' ', afterEachTick));
    }

    [Fact]
    public void Falls_bring_SP_to_both_sides_up_to_the_cap() =>
        _game.Do(() =>
        {
            _ = new Drill();
            var sp = new SpController();
            sp.SpRateAdjust(20);
            sp.SpRateAdjust(0);
            sp.AddSp(CorpsType.Enemy, kvt.UnitType.unit);
            // One call pays both sides, the player 5 and the enemy 15.
            Assert.Equal((5, 15), Both());
            sp.AddSp(CorpsType.Player, kvt.UnitType.unit);
            sp.AddSp(CorpsType.Player, kvt.UnitType.porn);
            sp.AddSp(CorpsType.Enemy, kvt.UnitType.porn);
            Assert.Equal((28, 24), Both());
            // The enemy holds 24, so spending 45 stops at 0 instead of going below. The 500 that
            // follows leaves the player at the cap of 100 and the enemy still at 0, so AddSpForce
            // serves the player's side alone.
            sp.UseSp(45, isEnemy: true);
            sp.AddSpForce(500);
            Assert.Equal((100, 0), Both());

            (int, int) Both() => (sp.GetNowSp(CorpsType.Player), sp.GetNowSp(CorpsType.Enemy));
        });

    [Fact]
    public void A_pooled_enemy_starts_clean_and_a_skill_without_a_show_ends()
    {
        _game.Do(() =>
        {
            var drill = new Drill(
                null,
                new SkillTypeData
                {
                    type = 1,
                    forceType = 1,
                    targetType = 2,
                }
            );
            var used = drill.Foe;
            used.TakeStun();
            used.param.pskillEffective.invalidDamNum = 3;
            // Switching the used foe off lets SetParty take the same object again. Assert.Same
            // proves that it did; otherwise the clean values could simply belong to a new fighter.
            used.Owner.SetActive(false);
            drill.Foes.SetParty(Skirmish.Rival(Skirmish.Hero(100011, 1)), new System.Numerics.Vector3[10], isOnlyDisp: false);
            Assert.Same(used, drill.Foe);
            Assert.Equal(
                (false, 0, BattleUnitState.Idle),
                (used.param.IsStun(), used.param.pskillEffective.invalidDamNum, used.currentState)
            );

            // No show exists for this effect id. The cast still stops the clock, so the wait below
            // proves that the skill ends by itself and sets the time going again.
            drill.Hero.skill.effectId = 9999;
            drill.Battle.SkController.DoNpcUseSkill(drill.Hero);
            Assert.Equal(0, GameTime.TimeScale);
        });
        _game.WaitUntil(() => _game.Ask(() => GameTime.TimeScale == 1), 2);
    }

    [Fact]
    public void Each_side_takes_its_own_stones_and_leader_skills_and_pawns_shield_their_leader() =>
        _game.Do(() =>
        {
            var stones = StoneManager.Instance;
            stones.GetStoneEffectFromNowDeck().AddMainEffect(WeaponType.Sword, StoneEffect.StoneValueTypes.UnitSpdPerUp, 50);
            stones.GetEnemyStoneEffect().AddMainEffect(WeaponType.Sword, StoneEffect.StoneValueTypes.UnitSpdPerUp, 100);
            UnitManager.Instance.LSkillMDatas[900] = new()
            {
                scene = (int)LSkillScene.Arena,
                target = (int)LeaderSkill.LSkillTarget.Sowrd,
                type = (int)LeaderSkill.LSkillType.HpUp,
                value = 25,
            };
            // Both sides get the same skill, but its scene is Arena and the enemy is set up for
            // Quest, so only the player's side gains. 1250 is 1000 raised by 25 per cent, while
            // the foe stays at 5000.
            Skirmish.Current.PLeaderSkill.Setup(900, LSkillScene.Arena);
            Skirmish.Current.ELeaderSkill.Setup(900, LSkillScene.Quest);

            var drill = new Drill();
            Assert.Equal((450f, 621f), (drill.Own.GetSpeed(), drill.Foes.GetSpeed()));
            Assert.Equal((1250, 5000), (drill.Hero.param.maxHp, drill.Foe.param.maxHp));

            // With its pawn struck down, the allied leader can be chosen; the hero, first in a
            // troop whose pawns still stand, cannot.
            drill.Strike(drill.Allies.GetUnitSc()[1], 9999);
            // Two hundred draws give each possible target ample chance to turn up, as the set must
            // match exactly.
            var chosen = Enumerable.Range(0, 200).Select(_ => MiscUnit.GetTarget(CorpsType.Player, true, false)!).ToHashSet();
            Assert.True(chosen.SetEquals([.. drill.Own.GetUnitSc().Skip(1), drill.Allies.GetLeaderSc()!]));
        });

    [Fact]
    public void A_computer_skill_whose_first_effect_finds_nobody_leaves_no_pause_and_no_tint()
    {
        _game.Do(() =>
        {
            SkillTypeData Aimed(SkillController.AreaType area) =>
                new()
                {
                    type = 1,
                    forceType = 1,
                    targetType = (int)area,
                };
            // The first effect looks for shooters and finds none, while the second aims at all.
            // Five steps later the clock must run at 1 and the first enemy's skeleton must be back
            // to white.
            var drill = new Drill(null, Aimed(SkillController.AreaType.shooter), Aimed(SkillController.AreaType.All));
            drill.Battle.SkController.DoNpcUseSkill(drill.Hero);
        });
        _game.Step(5);
        Assert.Equal(
            (1f, Color.White),
            _game.Ask(() =>
                (GameTime.TimeScale, Skirmish.Current.GetAllUnitSc(CorpsType.Enemy)[0].Owner.GetInChildren<Skeleton>()!.Color)
            )
        );
    }

    /// <summary>
    /// Looked up anew on each call, so call it inside Do or Ask, once a Drill has been built.
    /// </summary>
    private static BattleUnit Hero() => Skirmish.Current.GetAllUnitSc(CorpsType.Player)[0];
}
