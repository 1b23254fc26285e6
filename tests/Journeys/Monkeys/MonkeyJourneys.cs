/*
 * Lets a monkey play the game at random in outings with fixed seeds, on a sound network, on a
 * faulty one and across restarts, and checks that account and holdings come through.
 */
namespace Quenmoor.Journeys.Monkeys;

/// <summary>Short outings. "./bench Monkey Kill" runs the long ones.</summary>
public sealed class MonkeyJourneys
{
    [Fact]
    public void Random_play_logs_no_error_and_meets_no_dead_end()
    {
        using var outing = new Outing(seed: 1);
        outing.Play(500);
        Assert.Contains(nameof(SceneNames.home_scene), outing.Monkey.Scenes);
    }

    [Fact]
    public void Random_play_on_a_faulty_network_leaves_client_and_server_agreed()
    {
        using var outing = new Outing(seed: 2);
        outing.PlayOnFaultyNetwork(300);
    }

    [Fact]
    public void Kills_during_the_sign_up_and_in_play_lose_neither_account_nor_holdings()
    {
        using var outing = new Outing(seed: 3);
        var game = outing.Game;
        // The reply to the registration stalls, so the restart below falls between the sent
        // request and its answer.
        game.FailOnce(Protocol.RegisterPath, WebFault.StallReply);
        game.WaitUntil(() => game.Requests.Contains(Protocol.RegisterPath));
        outing.RestartAndCompare();
        var player = game.PlayerId;

        outing.Monkey.Play(150);
        // Taken from the server before the restart and by the player's id, so that the comparison
        // at the end has a state from before the kill.
        var held = game.Server.Inspect(player, Holdings.OnServer);
        outing.RestartAndCompare();

        Assert.Equal(player, game.PlayerId);
        Assert.Equal(held, game.Inspect(Holdings.OnServer));
    }
}
