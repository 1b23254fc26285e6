/*
 * Plays the shop and the pass window, with the stress on purchases that are cut off, refused or
 * repeated. FailOnce breaks a request at a chosen point, or a test writes purchases into the
 * pending file itself; the next visit to the shop or the passes then has to settle them. A
 * purchase is right when device and server agree on the coins, and when the pending file holds
 * only what is still unsettled. Most steps need OpenShop or the pass button before Buy, which
 * works on the open list.
 */
using System.Text.Json;
using Quenmoor.Server.Gacha;

namespace Quenmoor.Journeys.Gacha;

public sealed class ShopJourneys
{
    private const string PackPost = "app/payment/googleplay_coin";
    private const string PassPost = "app/payment/googleplay_vip";

    // Room for 200 paid coins: a 120-coin pack fits, a 360-coin pass or a 500-coin pack does not.
    private const int NearlyFull = 999_999_799;

    [Fact]
    public void A_pack_is_cancelled_then_bought_and_a_limited_one_leaves_the_shelf()
    {
        using var game = Game.AtHome();
        OpenShop(game, "coin_tab");
        game.Tap("pack3/buy_btn");
        game.See("実際のお金は一切かかりません");
        game.Tap("sheet/cancel_btn");
        game.Tap("pack3/buy_btn");
        game.Wait(0.5f);
        // Escape must call the purchase off just as the cancel button did; neither may send
        // anything to the server.
        game.Escape();
        game.Tap("breakdown_btn");
        game.Wait(0.5f);
        Assert.Contains("0枚", game.Texts("breakdown_win/有償コイン"));
        Assert.DoesNotContain(PackPost, game.Requests);
        game.Tap("breakdown_win/close_btn");

        Buy(game, "pack1");
        game.See("コインの購入が完了しました");
        game.Tap("OK");
        Assert.False(game.Has("pack1"));
        game.Tap("breakdown_btn");
        game.See("1500枚");
        game.Tap("breakdown_win/close_btn");

        game.RestartToHome();
        OpenShop(game, "coin_tab");
        // Switching tabs shows that the shop is not held up by a leftover purchase; the single
        // request then proves that the restart did not send the settled one again.
        game.Tap("item_tab");
        Assert.Single(game.Requests, PackPost);
        AssertPaidCoins(game, 1500);
    }

    [Theory]
    [InlineData(true, "すでに決済が完了しています")]
    [InlineData(false, "コインの購入が完了しました")]
    public void A_purchase_cut_off_by_a_kill_is_credited_exactly_once(bool reachedServer, string message)
    {
        // Both cases share one method name, so the flag is added to give each game its own.
        using var game = Game.AtHome(name: $"{nameof(A_purchase_cut_off_by_a_kill_is_credited_exactly_once)}_{reachedServer}");
        OpenShop(game, "coin_tab");
        // With StallReply the server credits the pack and its answer hangs; with Stall the request
        // never gets there. The device can't tell the two apart when it is killed.
        game.FailOnce(PackPost, reachedServer ? WebFault.StallReply : WebFault.Stall);
        Buy(game, "pack3");
        // In the case that expects 0 the next condition holds at once, so this wait is what gives
        // the request time to go out before the kill.
        game.Wait(2);
        game.WaitUntil(() => game.Inspect(call => call.Player.Wallet.PaidCoins) == (reachedServer ? 500 : 0));

        game.RestartToHome(kill: true);
        OpenShop(game, "coin_tab");
        game.See(message);
        game.Tap("OK");
        AssertPaidCoins(game, 500);

        game.RestartToHome();
        // Cleared so that the last check sees this visit alone.
        game.Requests.Clear();
        OpenShop(game, "coin_tab");
        game.Tap("item_tab");
        Assert.DoesNotContain(PackPost, game.Requests);
    }

    [Fact]
    public void A_pack_credited_without_a_word_to_the_device_shows_its_coins_at_home_after_the_next_visit()
    {
        using var game = Game.AtHome(call => SetCoins(call, 0));
        OpenShop(game, "coin_tab");
        // The two faults are used up in turn: the first try never reaches the server, and the
        // second is credited but its answer is lost. The device therefore reports an error while
        // the server already holds 500 coins.
        game.FailOnce(PackPost, WebFault.Drop);
        game.FailOnce(PackPost, WebFault.DropReply);
        Buy(game, "pack3");
        game.See("exeption error for shop");
        game.Tap("OK");
        game.WaitForScene(SceneNames.home_scene);
        Assert.Equal(500, game.Inspect(call => call.Player.Wallet.PaidCoins));

        OpenShop(game, "coin_tab");
        game.See("すでに決済が完了しています");
        game.Tap("OK");
        game.Escape();
        game.WaitForScene(SceneNames.home_scene);

        AssertPaidCoins(game, 500);
        // The player began with no coins, so 500 on the home screen can only come from the pack.
        Assert.Contains("500", game.Texts("point_window"));
    }

    [Fact]
    public void A_pack_whose_coins_would_pass_the_purse_is_refused_with_a_word_and_credited_once_they_fit()
    {
        const int Full = 999_999_999;
        // This leaves room for 499 coins, one fewer than the pack brings.
        using var game = Game.AtHome(call => call.Player.Wallet.AddPaidCoins(Full - 499 - call.Player.Wallet.PaidCoins));
        OpenShop(game, "coin_tab");
        Buy(game, "pack3");
        game.See("exeption error for shop");
        game.Tap("OK");
        game.WaitForScene(SceneNames.home_scene);
        Assert.Equal(Full - 499, game.Inspect(call => call.Player.Wallet.PaidCoins));

        // One coin less makes the pack fit exactly: 999,999,499 and 500 give 999,999,999. The
        // purchase was kept, so opening the shop is enough to have it credited, without buying
        // again.
        game.Arrange(call => call.Player.Wallet.SpendPaidCoins(1));
        OpenShop(game, "coin_tab");
        game.See("コインの購入が完了しました");
        game.Tap("OK");
        AssertPaidCoins(game, Full);
    }

    [Fact]
    public void A_pass_whose_coins_would_not_fit_is_refused_before_the_store_is_asked()
    {
        using var game = Game.AtHome(call => call.Player.Wallet.AddPaidCoins(NearlyFull - call.Player.Wallet.PaidCoins));
        OpenShop(game, "coin_tab");
        Buy(game, "pack2");
        game.See("コインの購入が完了しました");
        game.Tap("OK");
        AssertPaidCoins(game, NearlyFull + 120);

        game.JumpTo(SceneNames.home_scene);
        game.Tap("vip_btn");
        game.Tap("pass1/buy_btn");
        // Of the room for 200 coins the pack took 120, which leaves the 80 named here, too few for
        // the pass.
        game.See("あと80枚まで購入できます");
        game.Tap("OK");
        // No payment sheet, no pass request and no pending purchase: the refusal came before the
        // store had any part in it.
        Assert.False(game.Has("sheet"));
        Assert.Single(game.Requests, PackPost);
        Assert.DoesNotContain(PassPost, game.Requests);
        Assert.Empty(PendingPurchases(game));
    }

    [Fact]
    public void A_refused_purchase_left_from_before_holds_up_neither_the_coin_tab_nor_the_passes()
    {
        using var game = Game.AtHome(call =>
        {
            call.Player.Wallet.AddPaidCoins(NearlyFull - call.Player.Wallet.PaidCoins);
            // Pass 2 is already running, so its daily gift can be collected later without buying
            // anything.
            call.Player.State<Purchases>().Extend(2, 30, call.Today);
        });
        // Neither purchase fits into the room for 200 coins, so both are refused for now.
        StorePurchase pack = new("quenmoor.coin.500", "a", HouseReceipts.For("quenmoor.coin.500", "a")),
            pass = new("quenmoor.pass.knight", "b", HouseReceipts.For("quenmoor.pass.knight", "b"));
        // Written before the shop is opened, so that the visit finds these purchases waiting.
        File.WriteAllText(PendingPath(game), JsonSerializer.Serialize(new[] { pack, pass }));

        OpenShop(game, "coin_tab");
        game.See("exeption error for shop");
        game.Tap("OK");
        Buy(game, "pack2");
        game.See("コインの購入が完了しました");
        game.Tap("OK");
        AssertPaidCoins(game, NearlyFull + 120);

        game.Escape();
        game.WaitForScene(SceneNames.home_scene);
        game.Tap("vip_btn");
        game.See("exeption error for passport");
        game.Tap("OK");
        game.Tap("pass2/get_btn");
        game.Tap("vip_taken_win/OK");
        Assert.Equal(game.Inspect(call => call.Today), game.Inspect(call => call.Player.State<Purchases>().Passes[2].RewardDay));
        // Both refused purchases are still there and in the same order, though another pack was
        // bought and a gift collected in between.
        Assert.Equal([pack, pass], PendingPurchases(game));
    }

    [Fact]
    public void A_pass_credited_without_a_word_to_the_device_shows_on_its_card_after_the_next_visit()
    {
        using var game = Game.AtHome(call => SetCoins(call, 0));
        game.Tap("vip_btn");
        // As with the packs, the first try is lost on its way and the second is credited without
        // the device hearing of it.
        game.FailOnce(PassPost, WebFault.Drop);
        game.FailOnce(PassPost, WebFault.DropReply);
        Buy(game, "pass1");
        game.See("exeption error for passport");
        game.Tap("OK");
        game.WaitForScene(SceneNames.home_scene);
        // The device doesn't know of the pass yet, so home must not show its badge; after the next
        // visit it must.
        Assert.False(HasBadge(game));

        game.Tap("vip_btn");
        game.See("すでに決済が完了しています");
        game.Tap("OK");
        game.See("残り7日");
        Assert.False(game.CanTap("pass1/buy_btn"));
        Assert.True(HasBadge(game));
        AssertPaidCoins(game, 360);
    }

    [Fact]
    public void An_item_whose_reply_was_lost_is_paid_for_once_and_the_shop_shows_what_is_left()
    {
        using var game = Game.AtHome(call => SetCoins(call, 1000));
        OpenShop(game, "item_tab");
        // The server sells the item and only the answer is lost, so a repeat that bought again
        // would take the price twice.
        game.FailOnce("app/shop/buy", WebFault.DropReply);
        game.Tap("item1/buy_btn");
        game.Tap("buy_win/購入する");
        game.Tap("bought_win/OK");

        var coins = game.Inspect(call => call.Player.Wallet.Coins);
        // The price is looked up in the item data, so the check holds if the price changes.
        Assert.Equal(1000 - game.Ask(() => ItemDatas.GetData().GetDataWithId(1)!.Coin), coins);
        Assert.Equal(coins, game.Ask(() => UserManager.Instance.GetCoin()));
        Assert.Equal(
            game.Inspect(call => call.Player.Items.Count(1)),
            game.Ask(() => UserManager.Instance.GetItemUserDataWithItemId(1).Num)
        );
    }

    [Fact]
    public void A_credited_purchase_does_not_confirm_a_refused_one_of_the_same_pack()
    {
        const string Pack = "quenmoor.coin.500";
        using var game = Game.AtHome();
        var pending = PendingPath(game);
        // The two purchases differ only in token and receipt, so settling the second by its
        // product id would wrongly remove the first as well.
        StorePurchase refused = new(Pack, "a", "garbled"),
            sound = new(Pack, "b", HouseReceipts.For(Pack, "b"));
        File.WriteAllText(pending, JsonSerializer.Serialize(new[] { refused, sound }));

        OpenShop(game, "coin_tab");
        game.WaitUntil(() => game.Ask(() => UserManager.Instance.GetCoinPay()) == 500);
        Assert.Equal([refused], JsonSerializer.Deserialize<StorePurchase[]>(File.ReadAllText(pending))!);
    }

    [Fact]
    public void The_last_coins_extend_the_barracks_and_a_pack_reopens_the_shelves()
    {
        // 50 coins pay for one extension and leave too few for another, which the stamp on item21
        // shows afterwards.
        using var game = Game.AtHome(call => SetCoins(call, 50));
        var capacity = game.Ask(() => UserManager.Instance.GetUnitMax());
        OpenShop(game, "item_tab");
        game.Tap("item1/buy_btn");
        game.See("所持コイン");
        game.Tap("buy_win/キャンセル");
        game.Tap("item21/buy_btn");
        game.See("所持できる数");
        Assert.Contains($"{capacity + 5}", game.Texts("buy_win/extension"));
        game.Tap("buy_win/購入する");
        game.Tap("bought_win/OK");
        Assert.Equal(capacity + 5, game.Ask(() => UserManager.Instance.GetUnitMax()));
        Assert.Contains("コイン\n不足", game.Texts("item21"));

        game.Tap("coin_tab");
        Buy(game, "pack2");
        game.Tap("OK");
        game.Tap("item_tab");
        // The pack's 120 coins cover the extension again, so its button must come back.
        game.WaitUntil(() => game.CanTap("item21/buy_btn"));
    }

    [Fact]
    public void A_last_copy_leaves_the_list_unless_its_set_is_timed()
    {
        using var game = Game.AtHome(call =>
        {
            SetCoins(call, 2000);
            // Two copies already bought leave one of set 2, so that the loop buys the last copy of
            // either set.
            call.Player.State<Purchases>().SetsBought[2] = 2;
        });
        OpenShop(game, "set_tab");
        foreach (var set in (string[])["set1", "set2"])
        {
            game.Wait(0.5f);
            Assert.Contains("あと1個購入可能", game.Texts(set));
            game.Tap($"{set}/buy_btn");
            game.Tap("buy_win/購入する");
            game.Tap("bought_win/OK");
        }
        // The two sets part ways here: set 1 disappears, while the timed set 2 stays in the list,
        // marked as sold out.
        Assert.False(game.Has("set1"));
        Assert.Contains("購入上限です", game.Texts("set2"));
        // The two sets cost 700 of the 2000 coins together.
        Assert.Equal(1300, game.Ask(() => UserManager.Instance.GetCoin()));
        Assert.Equal(
            game.Inspect(call => call.Player.Items.Count(8)),
            game.Ask(() => UserManager.Instance.GetItemUserDataWithItemId(8).Num)
        );

        // Only the server learns of these five copies. The device still offers the set, so the
        // purchase goes through its window and is turned down by the server.
        game.Arrange(call => call.Player.State<Purchases>().SetsBought[3] = 5);
        game.Tap("set3/buy_btn");
        game.Tap("buy_win/購入する");
        game.See("こちらの商品は現在購入できません。");
        game.Tap("OK");
        game.Wait(0.5f);
        game.Escape();
        game.WaitForScene(SceneNames.home_scene);
    }

    [Fact]
    public void A_refusal_is_stamped_inside_its_price_button_on_every_shelf()
    {
        using var game = Game.AtHome(call => SetCoins(call, 0));
        game.JumpTo(SceneNames.shop_scene);
        foreach (var (tab, shelf) in new[] { ("set_tab", "sets"), ("item_tab", "items") })
        {
            game.Tap(tab);
            game.Wait(0.5f);
            game.Shot(shelf);
            var stamps = game.World.Select($"{shelf}/コイン\n不足").ToList();
            // Without stamps the search below would find nothing wrong and prove nothing; no coins
            // at all make sure that some are shown.
            Assert.NotEmpty(stamps);
            // Each stamp is measured by its text, not its object, against the button in the same
            // cell. One that sticks out yields a line naming the cell and both areas, so a failure
            // lists them together.
            var spilt =
                from stamp in stamps
                let cell = stamp.Parent!
                let box = stamp.Get<Label>().TextBox()
                let button = cell.Children.Single(each => each.Name == "buy_btn").ScreenRect()
                where !button.Holds(box)
                select $"{cell.Name}: the stamp {box} spills out of its button {button}";
            Assert.True(!spilt.Any(), string.Join('\n', spilt));
        }
    }

    [Fact]
    public void A_pass_pays_at_once_and_then_once_a_day()
    {
        using var game = Game.AtHome(call => SetCoins(call, 0));
        game.Tap("vip_btn");
        Buy(game, "pass1");
        game.See("パスを購入しました");
        game.Wait(1);
        game.Tap("vip_bought_win/OK");
        game.See("残り7日");
        AssertPaidCoins(game, 360);
        Assert.True(HasBadge(game));

        game.Tap("pass1/get_btn");
        game.Tap("vip_taken_win/OK");
        game.Tap("vip_win/close_btn");
        Assert.False(HasBadge(game));
        // 360 paid coins from the purchase and 30 from the day's gift give 390 on both sides.
        Assert.Equal(
            (390, 390),
            (game.Ask(() => UserManager.Instance.GetCoin()), game.Inspect(call => call.Player.Wallet.Coins))
        );

        // The restart after the clock moves lets the game begin the new day, with one day fewer
        // left and the gift open again.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.RestartToHome();
        Assert.True(HasBadge(game));
        game.Tap("vip_btn");
        game.See("残り6日");
        game.Tap("pass1/get_btn");
        game.Tap("vip_taken_win/OK");
    }

    private static string PendingPath(Game game) => game.Ask(() => Path.Combine(App.DataFolder, "pending-purchases.json"));

    /// <summary>
    /// A missing file counts as no pending purchases.
    /// </summary>
    private static StorePurchase[] PendingPurchases(Game game) =>
        File.Exists(PendingPath(game)) ? JsonSerializer.Deserialize<StorePurchase[]>(File.ReadAllText(PendingPath(game)))! : [];

    private static bool HasBadge(Game game) => game.Ask(() => HomeEngine.Instance.VipNotification.Owner.ActiveSelf);

    /// <summary>
    /// Spends the whole balance first, paid coins included, so the player ends with exactly the
    /// given number, all of them free coins.
    /// </summary>
    private static void SetCoins(Call call, int coins)
    {
        call.Player.Wallet.SpendCoins(call.Player.Wallet.Coins);
        call.Player.Wallet.AddFreeCoins(coins);
    }

    private static void OpenShop(Game game, string tab)
    {
        game.JumpTo(SceneNames.shop_scene);
        game.Tap(tab);
    }

    /// <summary>
    /// Presses the product's button and accepts the store's sheet, but doesn't wait for the
    /// outcome; callers wait for the message that they expect.
    /// </summary>
    private static void Buy(Game game, string product)
    {
        game.Tap($"{product}/buy_btn");
        game.Tap("sheet/accept_btn");
    }

    /// <summary>
    /// Compares device and server in one pair, so a failure shows both numbers. The device is read
    /// at once, so callers first wait for the message that ends the purchase.
    /// </summary>
    private static void AssertPaidCoins(Game game, int coins) =>
        Assert.Equal(
            (coins, coins),
            (game.Ask(() => UserManager.Instance.GetCoinPay()), game.Inspect(call => call.Player.Wallet.PaidCoins))
        );
}
