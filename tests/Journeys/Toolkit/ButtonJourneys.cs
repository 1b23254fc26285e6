namespace Quenmoor.Journeys.Toolkit;

public sealed class ButtonJourneys
{
    [Fact]
    public void A_long_press_shows_a_unit_without_choosing_it_and_a_held_plus_repeats_until_it_is_let_go()
    {
        using var game = Game.AtHome(call => call.Player.Wallet.AddPowerUpPoints(1_000_000));
        game.JumpTo(SceneNames.powerup_scene);

        game.LongPress("unit_list/0/icon_btn");
        game.Find("unit_info");
        game.Wait(0.5f);
        Assert.False(game.Has("unit_page"));
        game.Tap("unit_info/close_btn");
        game.WaitUntilGone("unit_info");

        game.Hold("unit_list/0/icon_btn", 0.4f);
        game.Find("unit_page");
        game.Wait(1);
        Assert.False(game.Has("unit_info"));

        // A tap, or a hold shorter than half a second, adds one level. A longer hold adds one at half a second and another every
        // 0.06 s, which the frames round to four, and its release adds none.
        var counts = new List<string> { Count(game) };
        foreach (var seconds in (float[])[0.05f, 0.4f, 0.75f, 1.25f])
        {
            game.Hold("unit_page/plus_btn", seconds);
            counts.Add(Count(game));
        }
        game.Wait(1);
        counts.Add(Count(game));
        game.Hold("unit_page/minus_btn", 2);
        counts.Add(Count(game));
        Assert.Equal(["(+0)", "(+1)", "(+2)", "(+6)", "(+18)", "(+18)", "(+0)"], counts);
    }

    private static string Count(Game game) => game.Read("unit_page/count");
}
