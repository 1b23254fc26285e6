/*
 * Checks that login bonuses, gifts and mission prizes are paid once and that the client's figures
 * match the server's. Tests put gifts or mission counts on the server's player before play begins,
 * take them through the windows, then compare Inspect, which reads the server, with Ask, which
 * reads the client. LoseReply stages a request that was carried out but never answered, and
 * TakeAllLosingItsReply builds on it for the gift box. A new player already has four gifts
 * waiting, one of them a summons that has to be taken alone, and the counts expected here rest on
 * that.
 */
using static Quenmoor.Client.Rewards.MissionManager;

namespace Quenmoor.Journeys.Rewards;

public sealed class RewardJourneys
{
    [Fact]
    public void The_next_day_brings_its_login_sheet_once()
    {
        using var game = Game.AtHome(call =>
        {
            var friends = Friendships.Of(call);
            // With one request accepted the player has a follower, which brings up the follower
            // window at the next day's login.
            friends.Accept(friends.SentTo(call.Player.Id).First());
        });
        var gifts = int.Parse(game.Read("gift_btn/badge"));

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Restart();
        game.PassTitle();
        game.WaitForScene(SceneNames.home_scene);
        game.See("ログイン 2 日目");
        game.WaitUntil(() => game.CanTap("tap_area"));
        // The first day's mark is already in place, while today's is just being put on, so day2
        // has a stamp but is not yet stamped.
        Assert.True(game.Has("day1/stamped") && game.Has("day2/stamp") && !game.Has("day2/stamped") && !game.Has("day3/stamp"));
        game.Tap("tap_area");
        game.See("× 2000");
        game.Tap("tap_area");
        game.See("明日のボーナス");
        game.Tap("tap_area");
        game.Tap("follower_win/OK");
        Assert.Equal($"{gifts + 2}", game.Read("gift_btn/badge"));

        game.Restart();
        game.PassTitle();
        game.WaitForScene(SceneNames.home_scene);
        // A second login on the same day goes straight to a usable home scene, and the badge shows
        // that no further gifts came.
        Assert.True(game.CanTap("gift_btn"));
        Assert.Equal($"{gifts + 2}", game.Read("gift_btn/badge"));
    }

    [Fact]
    public void Gifts_are_taken_singly_and_all_at_once_and_stay_taken()
    {
        using var game = Game.AtHome(call => call.Gift(RewardData.Create(RewardData.Types.STONE, 1013, 1), "魔石"));
        var units = game.Inspect(call => call.Barracks().Units.Count);
        // Four gifts are there from the start and the stone is the fifth.
        Assert.Equal("5", game.Read("gift_btn/badge"));

        game.Tap("gift_btn");
        game.LongPress("waiting/0/prize");
        game.Tap("item_info/close_btn");
        game.Tap("waiting/0/受け取る");
        game.See("受取日時:2026/04/01 12:0");
        game.Tap("item_get_win/OK");
        game.Tap("waiting/0/受け取る");
        game.Find("random_unit");
        game.Wait(0.8f);
        game.Shot("summons");
        Assert.False(game.Has("item_get_win"));
        game.Tap("unit_info/close_btn");
        game.Tap("一括受け取り");
        game.See("2件のギフトを受け取りました");
        var taken = game.Ask(() => GiftDatas.GetGotData().Datas.Take(2).Select(gift => gift.Data.GetFullName()).ToList());
        Assert.All(taken, name => Assert.Contains(name, game.Read("all_get_win/taken")));
        game.Tap("all_get_win/OK");
        game.WaitUntilGone("all_get_win");
        // Of five gifts two were taken singly and two together. The last is one that taking all
        // leaves behind, so it still waits while the button for all is off.
        Assert.True(game.Shows("1/100"));
        Assert.False(game.CanTap("一括受け取り"));
        game.Tap("受取履歴");
        game.See("4/100");
        game.Tap("未受取");
        game.Tap("waiting/0/受け取る");
        game.Tap("item_get_win/OK");
        game.Tap("gift_win/close_btn");
        game.WaitUntilGone("gift_btn/badge");

        var balances = Balances(game);
        Assert.Equal(units + 1, balances.Units);
        // Balances reads the client, so equal figures after a restart mean that the server had
        // stored the same amounts.
        game.RestartToHome();
        Assert.Equal(balances, Balances(game));
        Assert.False(game.Has("gift_btn/badge"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Taking_all_tells_what_was_taken_when_its_reply_was_lost(bool timedOut)
    {
        // The case is part of the name, so that the two runs do not share one.
        using var game = Game.AtHome(name: $"{nameof(Taking_all_tells_what_was_taken_when_its_reply_was_lost)}_{timedOut}");
        game.Tap("gift_btn");
        game.See("4/100");
        // Noted before the taking, because the gifts leave this list with it. Those that need a
        // server record are left out, as taking all passes them by.
        var names = game.Ask(() =>
            GiftDatas.GetData().Datas.Where(gift => !gift.Data.NeedsServerRecord).Select(gift => gift.Data.GetFullName()).ToList()
        );

        LoseReply(game, "app/home/get_all_gift", timedOut, () => game.Tap("一括受け取り"));
        game.See($"{names.Count}件のギフトを受け取りました");
        Assert.All(names, name => Assert.Contains(name, game.Read("all_get_win/taken")));
        game.Tap("all_get_win/OK");
        game.WaitUntilGone("all_get_win");
        Assert.True(game.Shows($"{4 - names.Count}/100"));
        Assert.False(game.CanTap("一括受け取り"));
        game.Tap("受取履歴");
        game.See($"{names.Count}/100");
        // The request may reach the server twice; equal coins and items show that the client
        // credited the gifts just once, as the server did.
        Assert.Equal(
            game.Inspect(call => (call.Player.Wallet.Coins, call.Player.Items.Count(1))),
            game.Ask(() => (UserManager.Instance.GetCoin(), UserManager.Instance.GetItemUserDataWithItemId(1).Num))
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lost_take_all_counts_only_what_the_server_took_when_a_gift_stops_fitting_on_the_way(bool timedOut)
    {
        using var game = Game.AtHome(
            call =>
            {
                var (max, wallet) = (call.Master.Get<PlayerMaster>().Limits.GACHAPOINT_MAX, call.Player.Wallet);
                // Each of these is one point above the maximum, so it can never be taken, and a
                // hundred of them fill the list.
                for (var i = 0; i < 100; i++)
                    call.Gift(RewardData.Create(RewardData.Types.GACHA_POINT, 0, max + 1), "お詫び");
                // The first fills more than half the room, so the second no longer fits and leaves the list.
                var half = (max - wallet.GachaPoints) / 2 + 1;
                // With room for 1000 points half is 501: the first gift leaves room for 499, and
                // the second asks for 501.
                call.Gift(RewardData.Create(RewardData.Types.GACHA_POINT, 0, half), "お詫び");
                call.Gift(RewardData.Create(RewardData.Types.GACHA_POINT, 0, half), "お詫び");
            },
            name: $"{nameof(A_lost_take_all_counts_only_what_the_server_took_when_a_gift_stops_fitting_on_the_way)}_{timedOut}"
        );
        game.Tap("gift_btn");
        game.See("100/100");

        TakeAllLosingItsReply(game, timedOut);
        // The second of the two waits behind those that never fit.
        var points = game.Inspect(call =>
            call.Player.State<GiftBox>().Waiting.Count(gift => gift.Data.type == RewardData.Types.GACHA_POINT)
        );
        Assert.Equal(101, points);
        AssertHoldsWhatTheServerHolds(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lost_take_all_of_more_than_a_hundred_counts_and_credits_every_gift_taken(bool timedOut)
    {
        using var game = Game.AtHome(
            call =>
            {
                for (var i = 0; i < 150; i++)
                    call.Gift(RewardData.Create(RewardData.Types.ITEM, 1, 1), "お詫び");
            },
            name: $"{nameof(A_lost_take_all_of_more_than_a_hundred_counts_and_credits_every_gift_taken)}_{timedOut}"
        );
        game.Tap("gift_btn");
        game.See("100/100");

        // A single taking covers at most the gifts listed. Passing that number shows that the
        // repeated request took a further batch, and the window must count both.
        Assert.True(TakeAllLosingItsReply(game, timedOut) > GiftEngine.GIFT_MAX_NUM);
        AssertHoldsWhatTheServerHolds(game);
    }

    [Fact]
    public void A_box_of_more_than_a_hundred_refills_after_taking_all()
    {
        using var game = Game.AtHome(call =>
        {
            for (var i = 0; i < 110; i++)
                call.Gift(RewardData.Create(RewardData.Types.POWERUP_POINT, 0, 1), "お詫び");
        });
        game.Tap("gift_btn");
        game.See("100/100");
        // Scrolls down first, so that the refill meets a list that is not at its top; a button
        // must still be in reach afterwards.
        game.Wheel("waiting/list", -200);
        game.Wait(1);
        game.Tap("一括受け取り");
        game.Tap("all_get_win/OK");
        // The box held 114 gifts, the 110 and the four from the start. Taking all empties the
        // hundred listed except for the summons, 99 in all, so 15 remain.
        game.See("15/100");
        Assert.Equal(
            game.Inspect(call => call.Player.Wallet.PowerUpPoints),
            game.Ask(() => UserManager.Instance.GetKyokaPoint())
        );
        game.Wait(1);
        Assert.True(game.CanTap("waiting/受け取る"));
    }

    [Fact]
    public void Gifts_that_would_not_fit_cannot_be_taken_and_hide_none_that_can()
    {
        const int Full = 999_999_999;
        using var game = Game.AtHome(call =>
        {
            // Fills the points up to the limit, so that not even one of the gifts of a single
            // point fits.
            call.Player.Wallet.AddPowerUpPoints(Full - call.Player.Wallet.PowerUpPoints);
            for (var i = 0; i < 110; i++)
                call.Gift(RewardData.Create(RewardData.Types.POWERUP_POINT, 0, 1), "お詫び");
            call.Gift(RewardData.Create(RewardData.Types.GACHA_POINT, 0, 10), "お詫び");
        });
        game.Tap("gift_btn");
        game.See("100/100");
        // The gifts that do not fit outnumber the list on their own, yet the one that can be taken
        // must be among those listed.
        Assert.Contains(
            RewardData.Types.GACHA_POINT,
            game.Ask(() => GiftDatas.GetData().Datas.Select(gift => gift.Data.type).ToArray())
        );

        game.Tap("一括受け取り");
        // These are the gift of gacha points and the four first gifts without the summons.
        game.See("4件のギフトを受け取りました");
        game.Tap("all_get_win/OK");
        game.WaitUntilGone("all_get_win");
        game.Wait(1);
        game.Shot("only what does not fit");
        // The summons is taken alone; the points wait until there is room for them.
        Assert.Equal((true, false), (game.CanTap("waiting/0/受け取る"), game.CanTap("waiting/1/受け取る")));
        Assert.False(game.CanTap("一括受け取り"));
        Assert.Equal(
            game.Inspect(call => (call.Player.Wallet.GachaPoints, call.Player.Wallet.Coins)),
            game.Ask(() => (UserManager.Instance.GetGachaPoint(), UserManager.Instance.GetCoin()))
        );
    }

    [Fact]
    public void Missions_are_collected_singly_and_all_at_once()
    {
        using var game = Game.AtHome(call =>
        {
            var missions = call.Missions();
            missions.Count(DMissionType.Gacha, NMissionType.Gacha, 7);
            missions.Count(DMissionType.Str, NMissionType.Str, 16);
            missions.Count(DMissionType.Training, NMissionType.Training, 3);
        });
        var gifts = int.Parse(game.Read("gift_btn/badge"));
        Assert.Equal("5", game.Read("mission_btn/badge"));

        game.Tap("mission_btn");
        // A counter past its target is shown as it stands, with its gauge full.
        game.See("7/1");
        Assert.Contains("7/1", game.Read("daily/1"));
        Assert.Equal(1f, game.Find("daily/1").GetInChildren<Slider>()!.NormalizedValue);
        game.Tap("daily/1/受け取る");
        game.Tap("incentive_win/OK");
        // A collected row moves to the end of the list.
        Assert.Equal("1", game.Find("daily/content").Children[^1].Name);
        game.Tap("一括受け取り");
        game.Tap("incentive_win/OK");
        game.Tap("通常");
        game.Tap("normal/2/受け取る");
        game.Tap("incentive_win/OK");
        // One taking moves the mission on by one target only. Its count of 16 has passed 5 as
        // well, so taking all collects that too and stops at 30, which is not reached.
        Assert.Contains("16/5", game.Read("normal/2"));
        game.Tap("一括受け取り");
        game.Tap("incentive_win/OK");
        Assert.Contains("16/30", game.Read("normal/2"));
        Assert.False(game.Has("受け取る"));
        game.Tap("mission_win/close_btn");

        game.WaitUntilGone("mission_btn/badge");
        // Mission prizes go to the gift box, so its badge grows while that of the missions goes.
        Assert.Equal($"{gifts + 7}", game.Read("gift_btn/badge"));
        game.RestartToHome();
        Assert.False(game.Has("mission_btn/badge"));
        Assert.Equal($"{gifts + 7}", game.Read("gift_btn/badge"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Collecting_all_moves_the_rows_collected_when_its_reply_was_lost(bool timedOut)
    {
        using var game = Game.AtHome(
            call =>
            {
                var missions = call.Missions();
                missions.Count(DMissionType.Gacha, NMissionType.Gacha, 7);
                missions.Count(DMissionType.Str, NMissionType.Str, 16);
            },
            name: $"{nameof(Collecting_all_moves_the_rows_collected_when_its_reply_was_lost)}_{timedOut}"
        );
        game.Tap("mission_btn");
        game.See("7/1");

        LoseReply(game, "app/mission/clear_all_daily", timedOut, () => game.Tap("一括受け取り"));
        game.Tap("incentive_win/OK");
        Assert.False(game.Has("daily/受け取る"));
        var collected = game.Find("daily/content")
            .Children.Select(row => row.SelfAndDescendants(includeInactive: false).Any(part => part.Name == "complete"))
            .ToList();
        Assert.Equal(2, collected.Count(done => done));
        // False sorts before true, so the list equals its sorted self only if the collected rows
        // stand last: false, false, true, true passes, while false, true, false, true does not.
        Assert.Equal(collected.Order(), collected);

        game.Tap("通常");
        LoseReply(game, "app/mission/clear_all_total", timedOut, () => game.Tap("一括受け取り"));
        game.Tap("incentive_win/OK");
        Assert.Contains("16/30", game.Read("normal/2"));
        Assert.False(game.Has("受け取る"));
        game.Tap("mission_win/close_btn");

        game.WaitUntilGone("mission_btn/badge");
        var waiting = game.Inspect(call => call.Player.State<GiftBox>().Waiting.Count);
        Assert.Equal($"{waiting}", game.Read("gift_btn/badge"));
    }

    /// <summary>The server carries the request out and the reply is lost, to the client's own retry or to the player's.</summary>
    private static void LoseReply(Game game, string path, bool timedOut, Action send)
    {
        game.FailOnce(path, timedOut ? WebFault.StallReply : WebFault.DropReply);
        send();
        // A dropped reply is repeated by the client unseen. After a stalled one the player is
        // asked, and the OK below sends the request again.
        if (!timedOut)
            return;
        game.See("通信環境が良い場所でリトライしてください");
        game.Tap("OK");
    }

    /// <summary>Takes all with the reply lost; the window must count the gifts that left the server's box.</summary>
    private static int TakeAllLosingItsReply(Game game, bool timedOut)
    {
        // Counted on the server before and after, so the number expected does not depend on what
        // the client believes.
        var waiting = game.Inspect(call => call.Player.State<GiftBox>().Waiting.Count);
        LoseReply(game, "app/home/get_all_gift", timedOut, () => game.Tap("一括受け取り"));
        game.See("件のギフトを受け取りました");
        var taken = waiting - game.Inspect(call => call.Player.State<GiftBox>().Waiting.Count);
        // Compares whole texts, so that 1 taken is not found inside 101.
        Assert.Contains($"{taken}件のギフトを受け取りました", game.Texts("all_get_win"));
        game.Tap("all_get_win/OK");
        game.WaitUntilGone("all_get_win");
        return taken;
    }

    /// <summary>
    /// Compares both sides after a lost reply and then the number on the screen, which could lag
    /// behind the client's data.
    /// </summary>
    private static void AssertHoldsWhatTheServerHolds(Game game)
    {
        var held = game.Inspect(call => (call.Player.Wallet.GachaPoints, call.Player.Wallet.Coins, call.Player.Items.Count(1)));
        Assert.Equal(
            held,
            game.Ask(() =>
                (
                    UserManager.Instance.GetGachaPoint(),
                    UserManager.Instance.GetCoin(),
                    UserManager.Instance.GetItemUserDataWithItemId(1).Num
                )
            )
        );
        Assert.Equal($"{held.GachaPoints}", game.Read("point_window/GachaPoint"));
    }

    /// <summary>
    /// Reads the client's side only. Tuples compare by value, so two readings can be checked in one
    /// step.
    /// </summary>
    private static (int Coins, int Potions, int Units) Balances(Game game) =>
        game.Ask(() =>
            (
                UserManager.Instance.GetCoin(),
                UserManager.Instance.GetItemUserDataWithItemId(1).Num,
                UnitManager.Instance.GetUnitNum()
            )
        );
}
