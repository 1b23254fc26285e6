/*
 * Plays whole battles in a driven game: one journey fights eight seeded random battles and
 * compares how they end, the other uses one skill for each distinct effect. Both go through
 * Skirmish.Open first and then field armies on Skirmish.Current, which later calls read. The test
 * reaches game state through game.Do and game.Ask.
 */
namespace Quenmoor.Journeys.Battles;

public sealed class SkirmishJourneys
{
    private const float LongestBattle = 900;

    [Fact]
    public void Random_parties_fight_to_the_end_and_one_seed_gives_one_outcome()
    {
        using var game = Game.AtHome();
        var outcomes = Enumerable.Range(1, 8).Select(seed => Fight(game, seed)).ToList();
        // No two of the eight seeds may end alike, so a fight that always ran the same way fails
        // here.
        Assert.Equal(outcomes.Count, outcomes.Distinct().Count());

        using var again = Game.AtHome();
        Assert.Equal(outcomes[0], Fight(again, 1));
    }

    [Fact]
    public void Every_show_of_a_skill_plays_out_and_lets_the_battle_go_on()
    {
        using var game = Game.AtHome();
        Skirmish.Open(game);
        foreach (
            var skillId in game.Ask(() =>
                UnitManager.Instance.SkillMDatas.Values.DistinctBy(skill => skill.effectId).Select(skill => skill.id).ToArray()
            )
        )
        {
            // Ids up to 60 are used by the player's first unit, and from 61 on by the enemy's
            // first.
            var byEnemy = skillId > 60;
            game.Do(() => FieldArmiesWith(skillId));
            game.Wait(0.9f);
            game.Do(() =>
                Skirmish.Current.SkController.DoNpcUseSkill(
                    Skirmish.Current.GetAllUnitSc(byEnemy ? CorpsType.Enemy : CorpsType.Player)[0]
                )
            );
            Assert.Equal(0, game.Ask(() => GameTime.TimeScale));
            game.Step(40);
            game.Shot($"cut-in {skillId}");
            game.Step(107);
            game.Shot($"skill {skillId}");
            // The skill is over once time runs at full speed and the controller is free; only then
            // are the next armies fielded.
            game.WaitUntil(() => game.Ask(() => GameTime.TimeScale == 1 && !Skirmish.Current.SkController.IsInUse), 3);
        }
    }

    private static void FieldArmiesWith(int skillId)
    {
        UnitManager.Instance.GetUnitMasterData(100103)!.skillId = skillId;
        var army = new[] { 100103, 200322, 300642 }.Select(form => Skirmish.Hero(form, 4)).ToList();
        // Tenfold health makes it unlikely that a fighter falls before the skill has played out.
        army.ForEach(hero => hero.hp *= 10);
        Skirmish.Current.Field(army, army.Select(Skirmish.Rival));
    }

    private static string Fight(Game game, int seed)
    {
        Skirmish.Open(game);
        game.Do(() =>
        {
            // Seeding comes before the parties are drawn, since RandomParty takes its numbers from
            // GameRandom too.
            GameRandom.Seed(seed);
            Skirmish.Current.Field(RandomParty(), RandomParty().Select(Skirmish.Rival), autoSkills: true);
        });
        game.Wait(5);
        game.Shot($"seed {seed}");
        game.WaitUntil(() => game.Phase() > PhaseState.Battle, LongestBattle);
        // The final phase and the health of each unit, side by side, make one text that two runs
        // can be compared by.
        var outcome = game.Ask(() =>
            $"{Skirmish.Current.phase} {string.Join(' ', Enum.GetValues<CorpsType>().SelectMany(Skirmish.Current.GetAllUnitSc).Select(fighter => fighter.param.hp))}"
        );
        game.Wait(4);
        game.JumpTo(SceneNames.home_scene);
        return outcome;
    }

    private static List<UnitManager.UnitData> RandomParty() =>
        [.. Enumerable.Range(0, GameRandom.Range(3, 7)).Select(_ => Skirmish.RandomHero(GameRandom.Range(2, 10)))];
}
