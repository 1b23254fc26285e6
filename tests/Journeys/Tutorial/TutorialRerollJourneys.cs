namespace Quenmoor.Journeys.Tutorial;

public sealed class TutorialRerollJourneys
{
    private const int ResultStep = 9;

    // Were the step moved on when the result opens, a reroll would come back to the next step's script on the result screen.
    [Fact]
    public void A_reroll_comes_back_to_the_results_own_step_and_only_keeping_moves_on()
    {
        using var game = Game.Start(new GameOptions { Tutorial = true });
        game.PassTitle();
        game.FollowTutorial(() => game.Has("enter_btn"));
        Assert.Equal((ResultStep, nameof(TutorialController_GachaResult)), Standing(game));

        game.Tap("enter_btn");
        game.Tap("retry_btn");
        game.Tap("retry_win/はい");
        game.PassReveal();
        game.Find("enter_btn");
        Assert.Equal((ResultStep, nameof(TutorialController_GachaResult)), Standing(game));

        game.Tap("enter_btn");
        game.Tap("keep_btn");
        game.Tap("keep_win/はい");
        game.WaitForScene(SceneNames.gacha_top_scene);
        game.See("すてきな出会いでしたね");
        Assert.Equal((ResultStep + 1, nameof(TutorialController_GachaTop2)), Standing(game));
    }

    /// <summary>The tutorial's step, and the script that runs on the screen.</summary>
    private static (int, string?) Standing(Game game) =>
        (game.TutorialStep(), game.Ask(() => TutorialManager.Instance.GetTutorialController()?.GetType().Name));
}
