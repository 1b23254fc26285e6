/*
 * Checks on which screen changes the loading tips appear, by starting a change or a white-out and
 * letting WatchTips look at each frame until it is over.
 */
namespace Quenmoor.Journeys.Framework;

public sealed class CurtainJourneys
{
    [Fact]
    public void Tips_show_behind_the_closed_curtain_only_on_the_way_to_a_screen_that_opens_it_again()
    {
        using var game = Game.AtHome();

        Assert.False(ChangeShowingTips(game, SceneNames.unit_list_scene));
        game.Do(() => SceneChange.GetInstance().DoWhiteOut(null));
        Assert.False(WatchTips(game, () => game.Ask(() => SceneChange.GetInstance().IsAnimeWait())));

        Assert.True(ChangeShowingTips(game, SceneNames.map_scene));
        Assert.False(game.Ask(LoadingManager.IsTipsLoadingEnabled));
    }

    private static bool ChangeShowingTips(Game game, SceneNames scene)
    {
        game.Do(() => SceneChange.GetInstance().CallChangerSceneToNum((int)scene));
        // Arrival alone is not the end, as the curtain may still be moving in the new scene.
        return WatchTips(game, () => game.Scene == scene.GetName() && game.Ask(() => SceneChange.GetInstance().IsAnimeWait()));
    }

    /// <summary>Whether the tips were up at any frame until the change is over; frame by frame, since they may be up for one alone.</summary>
    private static bool WatchTips(Game game, Func<bool> isOver)
    {
        var seen = false;
        // Two steps let the change begin, as isOver could already hold before it.
        game.Step(2);
        for (var frames = 0; ; frames++)
        {
            var shown = game.Ask(LoadingManager.IsTipsLoadingEnabled);
            if (shown && !seen)
                game.Shot("tips");
            seen |= shown;
            if (!shown && isOver())
                return seen;
            // The limit is counted in frames and equals 20 s of game time.
            if (frames > 20 * World.FramesPerSecond)
                throw game.Failure("the change never ended");
            game.Step();
        }
    }
}
