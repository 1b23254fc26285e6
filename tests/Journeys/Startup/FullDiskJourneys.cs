/*
 * Runs the game with its folder on a small disk, fills that disk at a chosen moment and checks
 * that the player is told, that nothing is half done, and that play goes on once there is room.
 * SmallDisk.Run hands each test the disk's path; FillUp returns the path of the filler file, and
 * deleting that file frees the disk again. ReachHome goes from a start to the home screen and
 * returns the number of notices about the full disk, so the expected counts state how often the
 * player may be told. Game.Inspect reads the server's side, while Game.Ask and Game.Read show the
 * client's.
 */
namespace Quenmoor.Journeys.Startup;

/// <summary>The game, its settings store and its server's save on one small disk that fills up.</summary>
public sealed class FullDiskJourneys
{
    private const int Megabytes = 16;
    /// <summary>
    /// Matches any notice about the full disk, which is what ReachHome counts; NotKept is awaited
    /// where a particular write has just been refused.
    /// </summary>
    private const string Full = "ディスクに空きが";
    private const string NotKept = "新しい進行状況は保存できません";

    [SmallDiskFact]
    public void On_a_full_disk_a_fresh_start_reaches_home_each_write_is_refused_and_the_game_goes_on_once_there_is_room() =>
        SmallDisk.Run<FullDiskJourneys>(
            Megabytes,
            disk =>
            {
                using var game = Game.AtHome(new GameOptions { Folder = Path.Combine(disk, "game") });
                var gifts = game.Read("gift_btn/badge");
                // The time that passes gives the next start something to write, so that it meets
                // the full disk. This must come before the restart.
                game.Clock.Advance(TimeSpan.FromHours(1));
                var filler = FillUp(game, disk);

                game.RestartWithServer();
                Assert.Equal(1, ReachHome(game));
                Assert.Equal(gifts, game.Read("gift_btn/badge"));

                game.Tap("gift_btn");
                game.Tap("一括受け取り");
                game.See(NotKept);
                game.Wait(1);
                game.Shot("a write refused on a full disk");
                // Counted after the first refusal. The dialog that comes back has the same text as
                // the first, so only a higher count proves that "はい" sent the request again before
                // the text is looked for.
                var tries = TakingAll(game);
                game.Tap("はい");
                game.WaitUntil(() => TakingAll(game) > tries);
                game.See(NotKept);
                File.Delete(filler);
                game.Tap("はい");
                game.See("3件のギフトを受け取りました");
                game.Tap("all_get_win/OK");
                game.Tap("gift_win/close_btn");
                // The badge must have changed before it is read, or the value compared after the
                // restart would be the old one.
                game.WaitUntil(() => game.Read("gift_btn/badge") != gifts);
                var left = game.Read("gift_btn/badge");

                game.RestartWithServer();
                // The server restarts too, so the matching badge shows that the gifts taken were
                // written to disk and not just held in memory.
                Assert.Equal(0, ReachHome(game));
                Assert.Equal(left, game.Read("gift_btn/badge"));
            }
        );

    [SmallDiskFact]
    public void The_first_start_of_a_day_on_a_full_disk_shows_the_save_as_it_is_and_the_login_bonus_comes_once_there_is_room() =>
        SmallDisk.Run<FullDiskJourneys>(
            Megabytes,
            disk =>
            {
                using var game = Game.AtHome(new GameOptions { Folder = Path.Combine(disk, "game") });
                // Read before the clock moves, as the base for both checks: unchanged while the
                // disk is full, and one higher after the start with room.
                var before = LoginDays(game);
                game.Clock.Advance(TimeSpan.FromDays(1));
                var filler = FillUp(game, disk);

                game.RestartWithServer();
                Assert.Equal(1, ReachHome(game));
                Assert.False(game.Shows("ログイン 2 日目"));
                Assert.Equal(before, LoginDays(game));
                game.Shot("home on a full disk");

                game.Tap("gift_btn");
                game.Tap("一括受け取り");
                game.See(NotKept);
                // Declining the retry gives the write up and leads back to the title, where the
                // disk is freed for a start from the beginning.
                game.Tap("いいえ");
                game.WaitForScene(SceneNames.title_scene);
                File.Delete(filler);

                // The day's data was fetched without it, so it comes at the next start.
                game.RestartWithServer();
                // ReachHome is not used here because it closes the entry windows, and the login
                // bonus must be seen before that happens.
                game.PassTitle();
                game.WaitForScene(SceneNames.home_scene);
                game.See("ログイン 2 日目");
                game.CloseEntryWindows();
                Assert.Equal(before + 1, LoginDays(game));
            }
        );

    [SmallDiskFact]
    public void On_a_full_disk_a_screen_that_handles_its_own_refusals_still_says_that_the_disk_is_full() =>
        SmallDisk.Run<FullDiskJourneys>(
            Megabytes,
            disk =>
            {
                var options = new GameOptions
                {
                    Folder = Path.Combine(disk, "game"),
                    Arrange = call =>
                    {
                        call.Player.Profile.Level = 30;
                        // One exchange costs 100, so the count tells the outcomes apart: 200 after
                        // the refusal, 100 after the retry, and 0 if both sendings had been
                        // applied.
                        call.Player.Items.Add(ItemData.ARENA_POINT_ID, 200);
                    },
                };
                using var game = Game.AtHome(options);
                var filler = FillUp(game, disk);
                game.RestartWithServer();
                // The count is ignored, since the notice under test is the one the exchange screen
                // gives.
                ReachHome(game);

                game.JumpTo(SceneNames.pvp_top_scene);
                game.Tap("exchange_btn");
                game.Tap("tabs/アイテム");
                game.Tap("items/交換する");
                game.Tap("change_popup_win/OK");
                // Both confirmations use the same button, so the second text is awaited to keep
                // the next tap from landing on the first dialog again.
                game.See("と交換します");
                game.Tap("change_popup_win/OK");
                game.See(NotKept);
                game.Shot("an exchange refused on a full disk");
                // Checked while the disk is still full: a refused exchange must not have taken the
                // points from the server's running state either.
                Assert.Equal(200, game.Inspect(call => call.Player.Items.Count(ItemData.ARENA_POINT_ID)));

                File.Delete(filler);
                game.Tap("はい");
                game.Tap("complete_win/OK");
                Assert.Equal(100, game.Inspect(call => call.Player.Items.Count(ItemData.ARENA_POINT_ID)));
            }
        );

    [SmallDiskFact]
    public void A_power_up_refused_on_a_full_disk_and_sent_again_once_there_is_room_ends_its_screen_as_one_sent_at_once() =>
        SmallDisk.Run<FullDiskJourneys>(
            Megabytes,
            disk =>
            {
                // Declared outside Arrange because the stone's id is known only once it is added,
                // and the test needs it again to set the rate for the second forging.
                var gem = 0;
                var options = new GameOptions
                {
                    Folder = Path.Combine(disk, "game"),
                    Arrange = call =>
                    {
                        var (barracks, box) = (call.Barracks(), call.StoneBox());
                        call.Player.Wallet.AddPowerUpPoints(100_000);
                        gem = box.Add(1015).id;
                        // Makes the outcome certain, since the test waits for the success message.
                        // It is set once more before the second forging for the same reason.
                        box.Get(gem).addSuccessRate = 100;
                        // Adds six spares with the ids 2021, 3021, 4021, 5021, 6021 and 7021. They
                        // are the material, so the held count starts at 6 and drops by one with
                        // each forging.
                        for (var spare = 0; spare < 6; spare++)
                            box.Add(2021 + spare * 1000);
                        // Keeps the units of each deck and sets the one stone in all of them, so
                        // that IsInDeck can pick it out of the list below.
                        barracks.SetDecks(
                            barracks.Decks.ToDictionary(deck => deck.no, deck => deck.ids),
                            barracks.Decks.ToDictionary(deck => deck.no, _ => new[] { gem }),
                            1
                        );
                    },
                };
                using var game = Game.AtHome(options);
                var hero = game.Inspect(call => call.Barracks().Leader.id);
                game.JumpTo(SceneNames.powerup_scene);
                game.Tap("stone_tab");
                // The cell's name is looked up by the stone being in a deck, so the test does not
                // depend on how the list is ordered.
                var cell = game.Ask(() =>
                    SceneObject
                        .FindActive("stone_list")!
                        .GetAllInChildren<ListStoneEngine>()
                        .First(each => each.IsInDeck())
                        .Owner.Name
                );
                game.Tap($"stone_list/{cell}/icon_btn");
                game.WaitUntil(() => game.Read("material_list/held") == "6");

                // Filled only now, after the stones and decks are arranged and the screen is
                // ready, so that the forging is the write that gets refused.
                var filler = FillUp(game, disk);
                game.Tap("material_list/0/icon_btn");
                game.Tap("forge_btn");
                game.See(NotKept);
                File.Delete(filler);
                game.Tap("はい");
                game.See("強化成功！");
                game.WaitUntil(() => game.Read("base_stone/level") == "LV.2");
                // The screen must take taps again after the retry, just as after a forging that
                // went through at once.
                game.WaitUntil(() => !game.Has("stone_page/tap_block"));
                // The request was sent twice but took one spare, from 6 to 5. The forge button
                // stays off until another material is chosen.
                Assert.Equal("5", game.Read("material_list/held"));
                Assert.False(game.CanTap("forge_btn"));
                game.Arrange(call => call.StoneBox().Get(gem).addSuccessRate = 100);
                game.Tap("material_list/0/icon_btn");
                game.Tap("forge_btn");
                game.See("強化成功！");
                game.WaitUntil(() => game.Read("base_stone/level") == "LV.3");
                Assert.Equal("4", game.Read("material_list/held"));

                game.JumpTo(SceneNames.powerup_scene);
                game.TapUnit(hero);
                var level = game.Inspect(call => call.Barracks().Leader.nowLv);
                // The same check for a unit's level: one refusal, one retry and exactly one level
                // gained.
                filler = FillUp(game, disk);
                game.Tap("unit_page/plus_btn");
                game.Tap("level_up_btn");
                game.See(NotKept);
                File.Delete(filler);
                game.Tap("はい");
                game.WaitUntil(() => game.CanTap("back_btn"));
                Assert.Equal(level + 1, game.Inspect(call => call.Barracks().Leader.nowLv));
                // The slash ends the number, so a level of 6 matches "6/" but not "60/".
                Assert.StartsWith($"{level + 1}/", game.Read("preview/LV/before"));
            }
        );

    [SmallDiskFact]
    public void A_coin_pack_bought_on_a_full_disk_is_not_charged_and_says_that_the_disk_is_full_and_is_bought_once_there_is_room() =>
        SmallDisk.Run<FullDiskJourneys>(
            Megabytes,
            disk =>
            {
                using var game = Game.AtHome(new GameOptions { Folder = Path.Combine(disk, "game") });
                game.JumpTo(SceneNames.shop_scene);
                game.Tap("coin_tab");
                // The shop is opened before the disk fills, so the purchase itself is the first
                // thing to be refused.
                var filler = FillUp(game, disk);
                game.Tap("pack1/buy_btn");
                game.Tap("sheet/accept_btn");
                game.See(NotKept);
                game.Shot("a purchase refused on a full disk");
                game.Tap("OK");
                // The refusal must leave nothing behind: no pending purchase file that a later
                // start could pick up, no payment request to the server and no loading lock that
                // would keep the screen blocked.
                Assert.Empty(Directory.GetFiles(game.ProfileFolder, "pending-purchases*"));
                Assert.DoesNotContain("app/payment/googleplay_coin", game.Requests);
                Assert.Equal(0, game.Ask(() => LoadingManager.LockCount));

                File.Delete(filler);
                // This refusal offers no resend, only OK, so the player buys again from the start.
                game.Tap("pack1/buy_btn");
                game.Tap("sheet/accept_btn");
                game.See("コインの購入が完了しました");
                game.Tap("OK");
                Assert.Equal(1500, game.Inspect(call => call.Player.Wallet.PaidCoins));
            }
        );

    [SmallDiskFact]
    public void A_deck_edit_left_unsent_waits_on_a_full_disk_while_the_game_reaches_home_and_goes_once_there_is_room() =>
        SmallDisk.Run<FullDiskJourneys>(
            Megabytes,
            disk =>
            {
                using var game = Game.AtHome(new GameOptions { Folder = Path.Combine(disk, "game") });
                // The edit is made and stored while there is still room. Filling the disk first
                // would leave nothing for the later start to send.
                game.Do(() => UnitManager.Instance.ChangeDeckNo(2));
                game.Do(() => World.Current.SetPaused(true));
                var filler = FillUp(game, disk);

                game.RestartWithServer();
                // One notice more than in the first test, whose start has no stored edit to send.
                Assert.Equal(2, ReachHome(game));
                // Home shows the save as it is, and the edit stays stored for a start that can send it.
                Assert.Equal((1, 1), (game.Ask(() => UnitManager.Instance.GetDeckNo()), game.Inspect(DeckNo)));
                // The stored edit must outlast the refusal, or the change to deck 2 would be lost
                // without the server ever having had it.
                Assert.NotEmpty(game.Ask(PlayerPrefsController.LoadDeckUpdate));

                File.Delete(filler);
                game.RestartWithServer();
                // With room again the edit goes without a notice: the server has deck 2 and the
                // stored copy is cleared, so it is not sent a second time.
                Assert.Equal(0, ReachHome(game));
                Assert.Equal(2, game.Inspect(DeckNo));
                Assert.Empty(game.Ask(PlayerPrefsController.LoadDeckUpdate));
            }
        );

    [SmallDiskFact]
    public void When_the_disk_fills_in_play_a_refused_write_is_all_the_telling() =>
        SmallDisk.Run<FullDiskJourneys>(
            Megabytes,
            disk =>
            {
                using var game = Game.AtHome(new GameOptions { Folder = Path.Combine(disk, "game") });
                // The filler's path is dropped on purpose, as the disk stays full to the end of
                // the test.
                FillUp(game, disk);

                game.Do(() =>
                    new UpdateRemoteNotification
                    {
                        Request = new UpdateRemoteNotification.RequestData { notification_flg = 0 },
                    }.Send()
                );
                game.See(NotKept);
                game.Tap("いいえ");
                game.WaitForScene(SceneNames.title_scene);
                // A new day's fetches would change the save.
                game.Clock.Advance(TimeSpan.FromDays(1));
                // The refused write has already told the player, so the way home adds no notice
                // even though the new day gives the fetches something to save.
                Assert.Equal(0, ReachHome(game));
            }
        );

    [SmallDiskFact]
    public void A_disk_that_fills_again_once_a_write_has_found_room_says_so_again() =>
        SmallDisk.Run<FullDiskJourneys>(
            Megabytes,
            disk =>
            {
                using var game = Game.AtHome(new GameOptions { Folder = Path.Combine(disk, "game") });
                for (var fill = 0; fill < 2; fill++)
                {
                    // A new day's fetches would change the save.
                    game.Clock.Advance(TimeSpan.FromDays(1));
                    var filler = FillUp(game, disk);
                    // Jumping to the title keeps the game and the server running, so whatever they
                    // remember of the first notice is still in force in the second round.
                    game.JumpTo(SceneNames.title_scene);
                    Assert.Equal(1, ReachHome(game));

                    File.Delete(filler);
                    // The opposite of the present value, so the request really changes the save.
                    // Waiting until the server shows it proves that a write found room, which is
                    // what lets the next fill be told again.
                    var wantsPush = !game.Inspect(call => call.Player.Profile.WantsPush);
                    game.Do(() =>
                        new UpdateRemoteNotification
                        {
                            Request = new UpdateRemoteNotification.RequestData { notification_flg = wantsPush ? 1 : 0 },
                        }.Send()
                    );
                    game.WaitUntil(() => game.Inspect(call => call.Player.Profile.WantsPush) == wantsPush);
                }
            }
        );

    [SmallDiskFact]
    public void The_first_fill_after_the_server_alone_restarts_is_told_as_the_first_was() =>
        SmallDisk.Run<FullDiskJourneys>(
            Megabytes,
            disk =>
            {
                using var game = Game.AtHome(new GameOptions { Folder = Path.Combine(disk, "game") });
                for (var run = 0; run < 2; run++)
                {
                    // Only the second round has a fresh server behind a game that kept running.
                    // Unlike the test above, no write is sent between the fills, so the restart
                    // alone must bring the notice back.
                    if (run > 0)
                        game.RestartServerAlone();
                    // A new day's fetches would change the save.
                    game.Clock.Advance(TimeSpan.FromDays(1));
                    var filler = FillUp(game, disk);
                    game.JumpTo(SceneNames.title_scene);
                    Assert.Equal(1, ReachHome(game));
                    File.Delete(filler);
                }
            }
        );

    [SmallDiskFact]
    public void A_fill_heard_behind_a_dialog_that_outlives_its_screen_is_told_once_on_the_next() =>
        SmallDisk.Run<FullDiskJourneys>(
            Megabytes,
            disk =>
            {
                using var game = Game.AtHome(new GameOptions { Folder = Path.Combine(disk, "game") });
                // An hour's stamina makes the fetch below write, so that its reply says that nothing was kept.
                game.Clock.Advance(TimeSpan.FromHours(1));
                FillUp(game, disk);
                game.Do(() =>
                {
                    // The dialog is opened before the fetch, so the reply about the full disk
                    // arrives while another message is up.
                    DialogManager.Instance.CreateOK("お知らせ");
                    DataManager.Setup<UserData>(reload: true);
                });
                // The reply must have arrived before the scene changes, or it would be heard on
                // the new screen and not behind the dialog.
                game.WaitUntil(() => game.Ask(() => DataManager.IsSetup<UserData>()));
                game.Do(() => SceneChange.GetInstance().CallHomeScene());
                game.Wait(3);
                // This closes the dialog carried over from the old screen; only then can the held
                // notice appear.
                game.Tap("OK");
                game.See(Full);
                game.Tap("OK");
                game.Do(() => DataManager.Setup<UserData>(reload: true));
                // A notice that stays away gives nothing to wait for, so a fixed pause allows one
                // to show before its absence is checked.
                game.Wait(2);
                Assert.False(game.Shows(Full));
            }
        );

    [SmallDiskFact]
    public void When_only_the_servers_disk_is_full_the_game_says_so_once_and_shows_the_save_as_it_is() =>
        SmallDisk.Run<FullDiskJourneys>(
            Megabytes,
            disk =>
            {
                // The profile lives outside the small disk and is linked into the game's folder.
                // The settings store can then still be written, and only the server's save meets
                // the full disk.
                var profile = Directory.CreateTempSubdirectory("quenmoor-profile-");
                try
                {
                    // The folder must exist before the link can be made in it, and the link before
                    // the game starts and looks for its profile.
                    var folder = Directory.CreateDirectory(Path.Combine(disk, "game")).FullName;
                    Directory.CreateSymbolicLink(Path.Combine(folder, "profile"), profile.FullName);
                    using var game = Game.AtHome(new GameOptions { Folder = folder });
                    var gifts = game.Read("gift_btn/badge");
                    game.Clock.Advance(TimeSpan.FromHours(1));
                    FillUp(game, disk);

                    game.RestartWithServer();
                    Assert.Equal(1, ReachHome(game));
                    Assert.Equal(gifts, game.Read("gift_btn/badge"));
                }
                finally
                {
                    // The game is declared inside the try block, so it is disposed before this
                    // runs and the folder is not deleted under a running game.
                    profile.Delete(recursive: true);
                }
            }
        );

    [SmallDiskFact]
    public void A_download_onto_a_full_disk_says_that_the_disk_is_full_and_goes_on_once_there_is_room() =>
        SmallDisk.Run<FullDiskJourneys>(
            // Room for all the content once the disk is freed.
            256,
            disk =>
            {
                // The empty profile makes the game offer its download, which the other tests here
                // do not go through.
                using var game = Game.Start(new GameOptions { Folder = Path.Combine(disk, "game"), EmptyProfile = true });
                game.WaitUntil(
                    () =>
                    {
                        // Looks for "はい" first, then "OK". With neither on screen FirstOrDefault
                        // gives null and the poll tries again.
                        if (new[] { "はい", "OK" }.FirstOrDefault(game.CanTap) is not { } answer)
                            return false;
                        game.Wait(1);
                        // The offer is recognised before it is answered and left open, so that the
                        // disk can be filled just before the download is accepted.
                        if (game.Shows("データのダウンロードを行います"))
                            return true;
                        game.Tap(answer);
                        return false;
                    },
                    seconds: 90,
                    "the offer to download"
                );
                var filler = FillUp(game, disk);
                game.Tap("はい");
                game.See("保存先のディスクに空きがありません");
                game.Shot("a download onto a full disk");

                File.Delete(filler);
                game.AgreeUntilTitle();
            }
        );

    /// <summary>Fills the disk, and declares what the settings store and the server log when they find it full.</summary>
    private static string FillUp(Game game, string disk)
    {
        game.ExpectError("No space left on device");
        game.ExpectError("disk is full");
        // Callers delete the returned file to make room again; those that ignore it keep the disk
        // full.
        return SmallDisk.Fill(disk);
    }

    /// <summary>
    /// The deck number the server holds, which can differ from UnitManager's while an edit is
    /// unsent.
    /// </summary>
    private static int DeckNo(Call call) => call.Barracks().DeckNo;

    /// <summary>
    /// Counts requests sent, refused ones included, which is how a retry is told from the first
    /// attempt.
    /// </summary>
    private static int TakingAll(Game game) => game.Requests.Count(path => path == "app/home/get_all_gift");

    private static int LoginDays(Game game) => game.Inspect(call => call.Player.State<LoginRecord>().TotalDays);

    /// <summary>From the logo to the idle home screen, closing every notice; returns how many said that the disk is full.</summary>
    private static int ReachHome(Game game)
    {
        var told = 0;
        game.WaitUntil(
            () =>
            {
                // A refused write offers to send it again.
                if (game.CanTap("いいえ") && game.Shows(Full))
                {
                    // Declining leads back to the title, so a later poll taps start again and the
                    // way home goes on.
                    told++;
                    game.Tap("いいえ");
                }
                else if (game.CanTap("OK"))
                {
                    game.Wait(1);
                    if (game.Shows(Full))
                    {
                        told++;
                        game.Shot("the disk is full");
                    }
                    game.Tap("OK");
                }
                else if (game.Scene == nameof(SceneNames.title_scene) && game.CanTap("tap_to_start"))
                    game.Tap("tap_to_start");
                // The poll ends as soon as home is the scene, though notices may still follow; the
                // steps below deal with those.
                return game.Scene == nameof(SceneNames.home_scene);
            },
            seconds: 90,
            "home"
        );
        game.WaitForScene(SceneNames.home_scene);
        game.CloseEntryWindows();
        // A notice still on screen after the entry windows are closed counts as well, so one on
        // the way and one left at home give 2. It is not tapped away here.
        told += game.Shows(Full) ? 1 : 0;
        return told;
    }
}
