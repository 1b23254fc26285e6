/*
 * Presses Escape with two windows open, during a held button and during a scene change, and checks
 * which window or scene reacts.
 */
namespace Quenmoor.Journeys.Toolkit;

public sealed class WindowJourneys
{
    [Fact]
    public void Escape_closes_the_front_window_first_and_does_nothing_while_a_button_is_held_or_the_curtain_moves()
    {
        using var game = Game.AtHome();
        game.Tap("gift_btn");
        game.LongPress("waiting/0/prize");
        game.Find("item_info");
        game.Wait(0.5f);
        game.Shot("two windows");

        // Escape is pressed during the hold, and neither it nor the release of so long a press may
        // close a window.
        game.Hold("item_info/close_btn", 1, meanwhile: game.Escape);
        game.Wait(0.5f);
        Assert.True(game.Has("item_info") && game.Has("gift_win"));
        game.Escape();
        game.WaitUntilGone("item_info");
        Assert.True(game.CanTap("gift_win/close_btn"));
        game.Escape();
        game.WaitUntilGone("gift_win");

        game.Tap("menu_btn");
        game.Tap("common_menu/party_btn");
        game.Tap("party_menu/unit_list_btn");
        Assert.Equal(SceneChange.ClosingState, game.CurtainState());
        game.Escape();
        game.Shot("closing");
        // The menu must not have begun its closing animation, which shows that the Escape was
        // ignored.
        Assert.False(game.Find("party_menu").Get<Animator>().State.IsTag(WindowAnimeBehaviour.IsCloseTag));

        game.WaitUntil(() => game.Scene == "unit_list_scene" && game.CurtainState() == SceneChange.OpeningState);
        game.Escape();
        game.WaitForScene(SceneNames.unit_list_scene);
        // An Escape that took effect late would lead home within this second.
        game.Wait(1);
        Assert.Equal("unit_list_scene", game.Scene);
        game.Escape();
        game.WaitForScene(SceneNames.home_scene);
    }
}
