/*
 * Plays a newcomer through the first area within one day, then checks that quests 2 to 12 were
 * each fought once, in rising order.
 */
namespace Quenmoor.Journeys;

public sealed class PlaythroughJourneys
{
    [Fact]
    public void A_newcomer_clears_the_first_area_in_one_sitting_with_each_quest_played_once()
    {
        using var game = Game.Start(ScriptedPlayer.Newcomer);
        var player = new ScriptedPlayer(game);
        player.StartOut();

        Assert.True(player.ClearArea(1, lastDay: 1));

        Assert.Equal(Enumerable.Range(2, 11), player.Bouts.Select(bout => bout.TargetId));
        Holdings.AssertAgree(game);
    }
}
