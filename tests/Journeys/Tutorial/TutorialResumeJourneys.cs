namespace Quenmoor.Journeys.Tutorial;

public sealed class TutorialResumeJourneys
{
    [Fact]
    public void Quitting_once_at_every_step_still_leads_home()
    {
        using var game = Game.Start(new GameOptions { Tutorial = true });
        game.PassTitle();
        foreach (var step in Enumerable.Range(0, 15))
        {
            game.FollowTutorial(() => game.TutorialStep() == step && game.Scene == SceneOf(game));
            game.Wait(1);
            game.Restart(kill: true);
            game.PassTitle();
            // The step before the restart must not be mistaken for the next one.
            game.WaitUntil(() => game.Scene != nameof(SceneNames.title_scene));
        }
        game.FinishTutorial();
        Assert.False(game.Inspect(call => call.Player.Profile.InTutorial));
    }

    private static string? SceneOf(Game game) => game.Ask(() => TutorialManager.Instance.GetNowData()?.Data);
}
