/*
 * Plays the gacha from its top page through confirmation and reveal to the list of prizes, and
 * compares what the device shows and holds with what the server stored. Tests enter through
 * AtGacha, which arranges the player on the server first, or put prizes straight into the device's
 * roll data and jump to the reveal, with no roll requested. Inspect reads the server's side and
 * Ask the device's.
 */
namespace Quenmoor.Journeys.Gacha;

public sealed class GachaJourneys
{
    [Fact]
    public void The_first_ten_roll_is_discounted_and_shows_every_prize()
    {
        using var game = AtGacha(call => call.Player.Wallet.AddFreeCoins(2000));
        // Read after the 2000 coins were added, so the later checks hold whatever the player
        // started with: 1500 coins fewer and 10 units more.
        var (coins, units) = game.Inspect(call => (call.Player.Wallet.Coins, call.Barracks().Units.Count));
        game.See("初回10連ガチャ割引！");
        game.Tap("batch_btn");
        game.See($"{coins}枚　⇒　{coins - 1500}枚");
        game.Tap("exec_btn");
        Assert.Equal(10, game.PassReveal());

        Assert.Equal(10, game.World.Select("prizes/icon_btn").Count());
        game.Wait(1);
        var marks = game.Ask(NewMarksOutsideTheirCards);
        // With no mark at all, the check that none lies outside its card would pass without
        // proving anything.
        Assert.True(marks.Shown > 0, "no prize is new");
        Assert.Equal(0, marks.Outside);
        game.Tap("slot9/icon_btn");
        game.Tap("unit_info/close_btn");
        game.Tap("enter_btn");
        game.WaitForScene(SceneNames.gacha_top_scene);
        // The discount is for the first roll alone, so its notice must be gone on return.
        Assert.False(game.Shows("初回10連ガチャ割引！"));
        Assert.Equal(coins - 1500, game.Ask(() => UserManager.Instance.GetCoin()));
        Assert.Equal((coins - 1500, units + 10), game.Inspect(call => (call.Player.Wallet.Coins, call.Barracks().Units.Count)));
    }

    [Fact]
    public void A_ten_roll_whose_reply_was_lost_rolls_once_and_the_device_holds_what_the_server_does()
    {
        using var game = AtGacha(call => call.Player.Wallet.AddFreeCoins(2000));
        var (coins, units) = game.Inspect(call => (call.Player.Wallet.Coins, call.Barracks().Units.Count));
        // The server carries out the roll and only its answer is lost, so a repeat that rolled
        // anew would show as more than 1500 coins spent and more than 10 units gained.
        game.FailOnce("app/gacha/roll", WebFault.DropReply);
        game.Tap("batch_btn");
        game.Tap("exec_btn");
        Assert.Equal(10, game.PassReveal());
        game.Tap("enter_btn");
        game.WaitForScene(SceneNames.gacha_top_scene);

        Assert.Equal((coins - 1500, units + 10), game.Inspect(call => (call.Player.Wallet.Coins, call.Barracks().Units.Count)));
        // The device must reach the same figures although the first answer never came.
        Assert.Equal(
            (coins - 1500, units + 10),
            game.Ask(() => (UserManager.Instance.GetCoin(), UnitManager.Instance.GetUnitNum()))
        );
    }

    [Fact]
    public void The_event_gacha_has_its_own_tab_and_rolls_ten()
    {
        using var game = AtGacha(call => call.Player.Wallet.AddFreeCoins(3000));
        var coins = game.Inspect(call => call.Player.Wallet.Coins);
        // The event's button appears only once its tab is chosen, and the rare gacha's button then
        // gives way to it.
        Assert.False(game.Has("event0/event_btn"));
        game.Tap("event0_tab");
        game.Find("event0/banner/英雄祭ガチャ");
        Assert.False(game.Has("rare/batch_btn"));
        game.Tap("event_btn");
        game.See($"{coins}枚　⇒　{coins - 3000}枚");
        game.Tap("exec_btn");
        Assert.Equal(10, game.PassReveal());
        Assert.Equal(coins - 3000, game.Inspect(call => call.Player.Wallet.Coins));
    }

    [Fact]
    public void The_paid_gacha_closes_after_one_roll()
    {
        using var game = AtGacha(call => call.Player.Wallet.AddPaidCoins(120));
        game.Tap("payment_btn");
        game.See("1日1回 有償限定！");
        game.Tap("exec_btn");
        Assert.Equal(1, game.PassReveal());
        game.Escape();
        game.WaitForScene(SceneNames.gacha_top_scene);
        // The roll took 60 of 120 coins and the 60 left would pay for another, so it is the daily
        // limit that closes the button, not an empty purse.
        Assert.False(game.CanTap("payment_btn"));
        Assert.Equal(60, game.Inspect(call => call.Player.Wallet.PaidCoins));
    }

    [Fact]
    public void Points_pay_for_as_many_draws_as_they_can_and_then_run_short()
    {
        // Adding the difference brings the balance to exactly 850, whatever the player starts
        // with.
        using var game = AtGacha(call => call.Player.Wallet.AddGachaPoints(850 - call.Player.Wallet.GachaPoints));
        game.Tap("ポイントガチャ");
        game.Tap("8回まわす");
        game.Tap("exec_btn");
        Assert.Equal(8, game.PassReveal());
        game.Tap("enter_btn");

        // What 8 draws have left does not pay for these 2, so the error must come in place of the
        // confirmation.
        game.Tap("2回まわす");
        game.Find("ErrorMessageManager/ガチャP");
        Assert.False(game.Has("gacha_confirm"));
    }

    [Fact]
    public void The_rates_and_the_featured_heroes_can_be_looked_into()
    {
        using var game = AtGacha(null);
        game.Tap("carousel/next_btn");
        game.Tap("detail_btn");
        game.See("LV.5");
        Assert.True(game.Has("unit_info/pawns/leader"));
        Assert.False(game.Has("unit_info/porn_plate"));
        game.Tap("unit_info/close_btn");

        game.Tap("rates_btn");
        game.Wait(0.5f);
        // The tab's second text is its rate; the pattern allows for a space before the percent
        // sign.
        Assert.Matches(@"^3\.0 ?%$", game.Texts("rare5_tab")[1]);
        game.Tap("rare4_tab");
        game.Tap("units/icon_btn");
        game.Tap("unit_info/close_btn");
        game.Tap("rates_win/close_btn");

        // Its best heroes are ★3, and its odds open on them rather than on an empty tab.
        game.Tap("ポイントガチャ");
        game.Tap("rates_btn");
        game.Find("units/icon_btn");
        Assert.False(game.CanTap("rare3_tab"));
    }

    [Fact]
    public void A_five_star_hero_may_first_look_like_four()
    {
        using var game = Game.AtHome();
        game.Do(() =>
        {
            var roll = UserManager.Instance.GetGachaUserData();
            roll.SelectGachaId = 3;
            for (var i = 0; i < 10; i++)
                roll.Add(new() { RewardData = RewardData.Create(RewardData.Types.UNIT, 200322, 1) });
        });
        game.JumpTo(SceneNames.gacha_scene);
        game.Tap("gacha_start");
        // The waits add up, so the pictures are taken about 1.6, 2.4, 3.6 and 6.6 s after the tap.
        foreach (var (seconds, title) in ((float, string)[])[(1.6f, "gate"), (0.8f, "cut-in"), (1.2f, "opening"), (3, "letters")])
        {
            game.Wait(seconds);
            game.Shot(title);
        }

        // Held on to across the reveal, because the same image changes its sprite from letter_4 to
        // letter_5.
        var held = game.Find("hand").GetInChildren<Image>()!;
        // Draws that offer gacha_next without gathering are passed by; the loop stops at the first
        // one that gathers, which is the one that changes from four stars to five.
        while (!game.Has("held/gathering"))
        {
            game.WaitUntil(() => game.Has("held/gathering") || game.Has("gacha_next"));
            if (game.Has("gacha_next"))
                game.Tap("gacha_next");
        }
        game.Shot("four stars");
        Assert.Equal("letter_4", held.Sprite!.Name);
        game.Find("raised");
        game.Wait(0.4f);
        game.Shot("five stars");
        Assert.Equal("letter_5", held.Sprite.Name);
        game.Tap("gacha_next");
    }

    [Fact]
    public void An_item_is_revealed_and_listed_in_its_own_cell()
    {
        using var game = Game.AtHome();
        // The only prize in the roll, so it lands in slot0.
        game.Do(() =>
            UserManager.Instance.GetGachaUserData().Add(new() { RewardData = RewardData.Create(RewardData.Types.ITEM, 23, 1) })
        );
        game.JumpTo(SceneNames.gacha_scene);
        game.PassReveal();
        game.Tap("slot0/item");
        game.Find("item_info/徴兵書");
    }

    /// <summary>
    /// Pairs the screen area of each visible new mark with that of its card, and counts the marks
    /// that their card does not fully hold. Three new prizes with one mark sticking out give (3,
    /// 1). Hidden marks are left out of both numbers.
    /// </summary>
    private static (int Shown, int Outside) NewMarksOutsideTheirCards()
    {
        var pairs = GachaResultEngine
            .Instance.Units.Where(unit => unit.NewIconObject is { ActiveInHierarchy: true })
            .Select(unit => (Card: unit.Owner.ScreenRect(), Mark: unit.NewIconObject!.ScreenRect()))
            .ToList();
        return (pairs.Count, pairs.Count(pair => !pair.Card.Holds(pair.Mark)));
    }

    /// <summary>
    /// CallerMemberName fills in the name of the calling test, which is passed on so that AtHome
    /// gets that name and not this helper's.
    /// </summary>
    private static Game AtGacha(Action<Call>? arrange, [System.Runtime.CompilerServices.CallerMemberName] string name = "")
    {
        var game = Game.AtHome(arrange, name);
        game.Tap("doors/gacha_btn");
        game.WaitForScene(SceneNames.gacha_top_scene);
        return game;
    }
}
