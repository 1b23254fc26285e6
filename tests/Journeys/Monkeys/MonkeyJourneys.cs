using System.Runtime.CompilerServices;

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
        game.FailOnce(Protocol.RegisterPath, WebFault.StallReply);
        game.WaitUntil(() => game.Requests.Contains(Protocol.RegisterPath));
        outing.RestartAndCompare();
        var player = game.PlayerId;

        outing.Monkey.Play(150);
        var held = game.Server.Inspect(player, Holdings.OnServer);
        outing.RestartAndCompare();

        Assert.Equal(player, game.PlayerId);
        Assert.Equal(held, game.Inspect(Holdings.OnServer));
    }

    [Fact]
    public void An_outing_leaves_nothing_of_the_worlds_of_the_one_before()
    {
        var worlds = Played(seed: 4);
        Played(seed: 5);
        for (var i = 0; i < 20 && worlds.Exists(world => world.IsAlive); i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        Assert.All(worlds, world => Assert.False(world.IsAlive));
    }

    // In a frame of its own, so that nothing on the stack holds the outing.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> Played(int seed)
    {
        using var outing = new Outing(seed);
        var worlds = new List<WeakReference> { new(outing.Game.World) };
        outing.Play(150);
        worlds.Add(new(outing.Game.World));
        return worlds;
    }
}
