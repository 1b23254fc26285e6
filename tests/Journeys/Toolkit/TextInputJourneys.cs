/*
 * Types a player's name through kana conversion and checks the text in the field, on the server
 * and on the home screen.
 */
namespace Quenmoor.Journeys.Toolkit;

public sealed class TextInputJourneys
{
    [Fact]
    public void A_name_typed_in_kana_loses_the_refused_emoji_and_stops_at_the_limit()
    {
        using var game = Game.AtHome();
        game.Tap("profile_btn");
        game.Tap("name/input");
        game.ClearField();

        game.Compose("くえん", "クエン");
        game.Compose("えがお", "😀");
        Assert.Equal("クエン", game.Read("name/input"));
        // Three characters are in the field and four more come, but only six fit, so the last one,
        // 王, is dropped.
        game.Compose("もーるおう", "モール王");
        game.Shot("full");
        Assert.Equal("クエンモール", game.Read("name/input"));
        game.PressKey(InputKey.Enter);
        game.Settle();

        Assert.Equal("クエンモール", game.Read("name/input"));
        Assert.Equal("クエンモール", game.Inspect(call => call.Player.Profile.Name));
        game.Tap("profile_win/close_btn");
        game.WaitUntil(() => game.Read("profile_btn").Contains("クエンモール"));
    }
}
