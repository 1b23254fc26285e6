/*
 * Plays a new player's second quest by tapping through the screens, with shots of the opening
 * clash, the last wave and a foe's skill cut-in. The journey then compares the flag in the enemy
 * cut-in with two country icons. The helpers go through BattleVer3Engine.Instance, so they are
 * called only after the battle scene is up.
 */
namespace Quenmoor.Journeys.Battles;

public sealed class FieldViewJourneys
{
    private const int SecondQuest = 2;

    [Fact]
    public void A_new_players_second_quest_is_watched_from_the_opening_volley_to_the_last_wave_and_the_foes_skill_flies_their_flag()
    {
        using var game = Game.AtHome(call => call.ClearUpTo(SecondQuest - 1));
        game.Tap("クエスト");
        game.WaitForScene(SceneNames.map_scene);
        game.Tap("stages/1");
        game.Prepare(SecondQuest);
        game.Tap("start_btn");
        game.WaitForScene(SceneNames.battle_ver3);
        game.WaitForClash();
        foreach (var second in new[] { 0.6f, 0.6f, 0.6f })
        {
            game.Wait(second);
            game.Shot("opening volley");
        }

        // Each pass waits for the phase to leave Battle and then to return, so two passes move on
        // by two waves.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            game.WaitUntil(() => game.Phase() != PhaseState.Battle, 120);
            game.WaitUntil(() => game.Phase() == PhaseState.Battle, 60);
        }
        game.Wait(1.2f);
        game.Shot("late wave");

        game.Do(() =>
        {
            // With the sprite cleared, a flag found afterwards was set by this cut-in; Flies is
            // false while the sprite is null.
            EnemyCutIn().CountryImg.Sprite = null;
            BattleVer3Engine.Instance.GetSkillController().DoNpcUseSkill(Foe());
        });
        game.Wait(0.5f);
        game.Shot("foes cut-in");
        // The talk before the battle gave the foes a flag of their own; in this land it is not the player's.
        Assert.Equal(
            (true, false),
            game.Ask(() => (Flies(BattleVer3Engine.Instance.battle.GetTalkData().enemyCountry), Flies(PlayerCountry)))
        );
        game.FinishBattle();
    }

    private const int PlayerCountry = 1;

    private static SkillController.SkillCutinWindow.Cutin EnemyCutIn() =>
        BattleVer3Engine.Instance.GetSkillController()._SkillCutinWindow._CutinEnemy;

    private static bool Flies(int country) =>
        EnemyCutIn().CountryImg.Sprite is { } flag && flag == ResourceManager.LoadSprite(PathUtility.GetCountryIcon(country));

    private static BattleUnit Foe() =>
        BattleVer3Engine.Instance.battle.GetAllUnitSc(CorpsType.Enemy).First(foe => foe.param.IsUnit());
}
