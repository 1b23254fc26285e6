namespace Quenmoor.Journeys;

public sealed class PlaythroughJourneys
{
    [Fact]
    public void The_first_area_is_cleared_in_one_sitting_with_each_quest_played_once()
    {
        using var game = Game.AtHome(new GameOptions { FirstVisits = true });
        var player = new ScriptedPlayer(game);
        var first = player.LastQuestId + 1;

        Assert.True(player.ClearArea(1, lastDay: 1));

        Assert.Equal(Enumerable.Range(first, 13 - first), player.Bouts.Select(bout => bout.TargetId));
        Assert.Equal(0, game.Inspect(call => call.Player.Wallet.PaidCoins));
    }
}
