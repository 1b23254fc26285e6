/*
 * Follows trainings from the choice of a plan to the collected pay. The first test uses a pay
 * item, glasses that shorten the time and a video, restarting midway to show that the running
 * training is kept. The second lets the server's clock pass the end while the item dialog is open.
 * Both read points and glasses first, so the final sums are relative to the starting stock.
 */
namespace Quenmoor.Journeys.Growth;

public sealed class TrainingJourneys
{
    private const int OneHourGlass = 2;
    private const int MasterInvitation = 6;

    [Fact]
    public void A_training_is_tripled_shortened_by_items_and_finished_by_a_video()
    {
        using var game = Game.AtHome(call =>
        {
            call.Player.Items.Add(OneHourGlass, 5);
            call.Player.Items.Add(ItemData.TRANING_POWERUP_NORMAL, 1);
            call.Player.Items.Add(MasterInvitation, 1);
        });
        var (points, glasses) = (game.Points(), game.Owned(OneHourGlass));
        game.JumpTo(SceneNames.traning_scene);
        game.See("訓練が設定されてないじゃない");
        Assert.False(game.CanTap("start_btn"));
        game.Tap("plan3");
        game.Tap("start_btn");
        game.See("訓練開始！");
        game.Wait(0.8f);
        game.Shot("start");

        // Listening starts after the training's own start, so sounds from that step are not in the
        // set.
        var effects = HearEffects(game);
        game.Tap("item5/item_btn");
        game.Tap("use_btn");
        game.Tap("confirm_btn");
        game.See("使用中");
        // This pay, with the item in use, is the same 10800 that the last sum expects to be added.
        Assert.Equal("10800", game.Read("pay/points"));
        Assert.False(game.CanTap("item4/item_btn"));

        game.Tap("item1/item_btn");
        game.Tap("use_btn");
        // Two presses raise the count to three, as glasses - 3 confirms at the end. Three hours
        // off leave just under five, so the plan ran for about eight. The seconds are left out of
        // the comparison because the clock keeps running.
        game.Tap("skip_item_win/plus_btn");
        game.Tap("skip_item_win/plus_btn");
        game.Tap("confirm_btn");
        game.WaitUntil(() => game.Read("clock/time").StartsWith("04:59:"));
        game.AssertKeptOverRestart();

        game.JumpTo(SceneNames.traning_scene);
        game.See("使用中");
        game.Tap("video_btn");
        game.Tap("再生する");
        game.See("訓練完了", seconds: 30);
        Assert.True(game.Has("end_win/used_item"));
        Assert.Equal("教官", game.Read("end_win/teacher"));
        // The video skipped more than was left, and the time shown after it stops at nothing left.
        Assert.Equal("00:00:00", game.Ask(() => TraningEngine.Instance.TraningProgress.m_TraningVideo.m_AfterDate.Text));
        // Gives a late sound time to enter the set before its absence is checked.
        game.Wait(1);
        // An item's use and the end sound only as their buttons do.
        Assert.DoesNotContain("se_buff", effects);
        Assert.DoesNotContain("se_get_rank2", effects);
        game.Tap("end_close_btn");
        game.Tap("plan1");

        Assert.Equal((points + 10800, glasses - 3), (game.Points(), game.Owned(OneHourGlass)));
        game.AssertKeptOverRestart();
    }

    [Fact]
    public void A_training_that_the_server_knows_to_be_over_is_collected_instead_of_shortened()
    {
        using var game = Game.AtHome(call => call.Player.Items.Add(OneHourGlass, 1));
        var (points, glasses) = (game.Points(), game.Owned(OneHourGlass));
        game.JumpTo(SceneNames.traning_scene);
        game.Tap("plan1");
        game.Tap("start_btn");
        game.Tap("item1/item_btn");
        game.Tap("use_btn");
        // The end passes between opening the dialog and confirming it. The confirmation then leads
        // to the end window, where the plan pays its 600 points and the glass is not spent.
        game.Clock.Advance(TimeSpan.FromMinutes(61));
        game.Tap("confirm_btn");
        game.Tap("end_close_btn");
        Assert.Equal((points + 600, glasses), (game.Points(), game.Owned(OneHourGlass)));
    }

    /// <summary>Notes each sound effect that plays from now on, in every run of the game.</summary>
    private static HashSet<string> HearEffects(Game game)
    {
        // The caller gets the same set that the frame handler goes on filling, so it must look at
        // it after the steps it cares about. The handler asks for game.World anew on each frame
        // instead of holding on to one, and takes the place of any handler set before.
        var heard = new HashSet<string>();
        game.OnFrame = _ =>
            heard.UnionWith(
                game.World.Select("AudioManager/effects")
                    .SelectMany(effects => effects.SelfAndDescendants(includeInactive: false))
                    .SelectMany(node => node.GetAll<AudioSource>())
                    .Where(source => source.IsPlaying && source.Clip is not null)
                    .Select(source => source.Clip!.Name)
            );
        return heard;
    }
}
