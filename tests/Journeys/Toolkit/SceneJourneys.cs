/*
 * Checks scene changes frame by frame, and a scene laid over another. The first test records a
 * `Moment` by `Now` before it steps a frame, until the shop stands open, and then judges the whole
 * recording: `Runs` reduces it to the order of states, and `IsIncreasing` tests the movement of
 * the curtain's halves. The second compares the map's active roots and a slot's text before and
 * after the party screen covers it.
 */
namespace Quenmoor.Journeys.Toolkit;

public sealed class SceneJourneys
{
    private const string ShopCampaigns = "app/shop/get_campaign_data";

    [Fact]
    public void The_curtain_closes_over_the_old_scene_and_opens_on_the_new_one_once_its_data_is_in()
    {
        using var game = Game.AtHome();
        // The reply comes a second late, which has to show below as 55 to 70 frames of closed
        // curtain.
        game.FailOnce(ShopCampaigns, WebFault.Delay(1));
        game.Tap("shop_btn");

        var moments = new List<Moment>();
        // Ends once the latest moment shows the shop with its curtain at rest; the scene is part
        // of the pattern, so a curtain at rest over home would not end it.
        while (moments is not [.., { Scene: "shop_scene", Curtain: SceneChange.RestingState }])
        {
            moments.Add(Now(game));
            if (moments.Count is 10 or 50 || moments.Count(moment => moment.Curtain == SceneChange.OpeningState) == 12)
                game.Shot(moments[^1].Curtain);
            game.Step();
            Assert.True(moments.Count < 600, "the change never ended");
        }

        Assert.Equal(
            [
                ("home_scene", SceneChange.ClosingState),
                ("shop_scene", SceneChange.HeldClosedState),
                ("shop_scene", SceneChange.OpeningState),
                ("shop_scene", SceneChange.RestingState),
            ],
            Runs(moments)
        );
        var closing = moments.FindAll(moment => moment.Curtain == SceneChange.ClosingState);
        // The gap shrinks while the curtain closes, so its negative must never fall.
        Assert.True(IsIncreasing(closing.Select(moment => -moment.Gap)), "the halves close steadily");
        Assert.True(closing[^1].Gap <= 0, "the halves meet before the scene changes");

        var held = moments.FindAll(moment => moment.Curtain == SceneChange.HeldClosedState);
        Assert.True(held.TrueForAll(moment => moment.Gap <= 0));
        Assert.InRange(held.Count, 55, 70);
        // The request is still running when the curtain is first held, and done by the first
        // opening frame, so it is the data that the curtain waits for.
        Assert.False(held[0].Idle);
        var opening = moments.FindAll(moment => moment.Curtain == SceneChange.OpeningState);
        Assert.True(opening[0].Idle && IsIncreasing(opening.Select(moment => moment.Gap)));

        // Only the last recorded moment, with the curtain at rest, may let a tap through to the
        // header.
        Assert.True(moments[..^1].TrueForAll(moment => !moment.CanTapHeader));
        Assert.True(moments[^1].CanTapHeader);
        Assert.False(game.Has("SceneChanger/cloth"));
        game.Tap("back_btn");
        game.WaitForScene(SceneNames.home_scene);
    }

    [Fact]
    public void The_party_screen_added_over_the_map_hides_it_and_leaves_it_as_it_was()
    {
        using var game = Game.AtHome(call => call.ClearUpTo(0));
        game.OpenMap();
        game.Tap("stages/1");
        game.Prepare(1);
        game.Wait(1);
        var (roots, supporter) = (ActiveRoots(game), game.Read("slot5"));
        game.Shot("before");

        game.Tap("edit_btn");
        game.Find("UnitSet");
        game.Settle();
        Assert.Equal(["map_scene", "unitset_scene"], game.World.Stage.All.Select(scene => scene.Name));
        // The map stays loaded as the first scene on the stage, but with its roots switched off.
        Assert.Empty(ActiveRoots(game));
        Assert.False(game.Has("start_btn"));
        Assert.Equal("パーティ編成", game.Read("title_name_win"));

        game.Tap("back_btn");
        game.WaitUntil(() => game.World.Stage.All.Count == 1);
        game.Settle();
        game.Shot("after");
        Assert.Equal("map_scene", game.Scene);
        Assert.Equal(roots, ActiveRoots(game));
        Assert.Equal(supporter, game.Read("slot5"));
        Assert.True(game.CanTap("start_btn"));
    }

    private static Moment Now(Game game)
    {
        var changer = game.Changer();
        // The gap runs from the right edge of the left half to the left edge of the right: edges
        // at 300 and 340 give 40, and zero or less means that they meet. Halves that are not shown
        // count as infinitely far apart, so they cannot pass for closed.
        var (left, right) = (changer.Child("cloth/left"), changer.Child("cloth/right"));
        return new(
            game.Scene,
            changer.Get<Animator>().State.Name,
            left.ActiveInHierarchy ? right.ScreenRect().X - left.ScreenRect().XMax : float.PositiveInfinity,
            game.Ask(() => HttpManager.Instance.HttpClientScript.IsIdle),
            game.CanTap(game.Scene == "home_scene" ? "shop_btn" : "back_btn")
        );
    }

    /// <summary>
    /// Keeps a moment only where its scene or state differs from the one before, so a, a, b, a
    /// becomes a, b, a.
    /// </summary>
    private static List<(string, string)> Runs(List<Moment> moments) =>
        [
            .. moments
                .Select(moment => (moment.Scene, moment.Curtain))
                .Where((pair, index) => index == 0 || pair != (moments[index - 1].Scene, moments[index - 1].Curtain)),
        ];

    /// <summary>
    /// Equal neighbours pass, so the curtain may pause but not turn back.
    /// </summary>
    private static bool IsIncreasing(IEnumerable<float> values) =>
        values.Zip(values.Skip(1)).All(pair => pair.First <= pair.Second);

    private static string[] ActiveRoots(Game game) =>
        [.. game.World.Stage.All[0].Roots.Where(root => root.ActiveSelf).Select(root => root.Name)];

    /// <summary>One frame of a scene change: the curtain's state, the room between its halves, and what can be tapped.</summary>
    private sealed record Moment(string Scene, string Curtain, float Gap, bool Idle, bool CanTapHeader);
}
