/*
 * Runs the game from its start through the downloads, the title and the login to home, and checks
 * how it copes with kills, failed requests, maintenance and permission refusals on the way. A test
 * starts its own game, sets faults, notices or device answers, taps buttons by their text or
 * object name, and then compares the request log, the cached files, the device or the server's
 * state. `Zips` reads the downloads out of `game.Requests`, so a test that judges one start alone
 * clears that log before it. `SwapIcon` alters a copied site for the update test.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Quenmoor.Journeys.Startup;

public sealed class StartupJourneys
{
    private const string PermissionNotice = "クエンモール戦記ではお客様のデータを安全に管理するため";

    /// <summary>
    /// Tests share this instance; the one that needs its own asset folder derives a copy by `with`,
    /// which leaves this one unchanged.
    /// </summary>
    private static readonly GameOptions FirstStart = new() { EmptyProfile = true };

    [Fact]
    public void An_empty_profile_downloads_the_game_once_and_reaches_home()
    {
        using var game = Game.Start(FirstStart);
        game.Tap("はい");
        game.WaitUntil(() => game.Scene == "init_scene");
        // Before the large download, the small one alone draws a hero and the crest of its country.
        game.WaitUntil(
            () => game.World.Select("profiles/picture").Count(picture => picture.Get<Image>()!.Sprite is not null) == 2,
            what: "the loading profile's pictures"
        );
        // The second yes starts the large download, and the gauge has to be seen full before the
        // title takes its place.
        game.Tap("はい");
        game.See("100.00%");
        game.Shot("gauge");
        game.WaitForScene(SceneNames.title_scene);

        game.Tap("tap_to_start");
        // Refusing the terms leads back to the title, so the start has to be tapped again to bring
        // up the window.
        game.Tap("同意しない");
        game.Tap("tap_to_start");
        game.Find("terms_window");
        // Without the pause, the button could be out of reach merely because the window is still
        // opening, and the check would prove nothing about the unticked box.
        game.Wait(0.5f);
        Assert.False(game.CanTap("同意する"));
        game.Tap("agree_check");
        game.Tap("同意する");
        game.Tap("tap_to_start");
        game.WaitForScene(SceneNames.home_scene);
        var player = game.PlayerId;

        // With the log emptied here, an empty list of zips after the restart shows that the second
        // start downloaded none.
        game.Requests.Clear();
        game.RestartToHome();
        Assert.Empty(Zips(game));
        Assert.Equal(player, game.PlayerId);
    }

    [Fact]
    public void A_download_that_is_killed_resumes_at_its_zip()
    {
        using var game = Game.Start(FirstStart);
        // The fault consults the log at the time of a request: the first two MAIN zips pass and
        // the third stalls. INIT zips do not count towards the three.
        game.Faults = path =>
            path.Contains("/MAIN/") && Zips(game).Count(zip => zip.Contains("/MAIN/")) == 3 ? WebFault.Stall : null;
        game.Tap("はい");
        game.WaitUntil(() => game.Scene == "init_scene");
        game.Tap("はい");
        game.WaitUntil(() => Zips(game).Count(zip => zip.Contains("/MAIN/")) == 3);
        // `FindAll` builds a new list, so this one keeps its paths when the log is cleared below.
        // Its last entry is the stalled zip.
        var fetched = Zips(game);

        game.Faults = null;
        game.Requests.Clear();
        game.Restart(kill: true);
        game.AgreeUntilTitle();

        // If the first run asked for a, b, c and stalled on d, the second has to begin with d and
        // ask for none of a, b and c.
        Assert.Equal(fetched[^1], Zips(game)[0]);
        Assert.Empty(Zips(game).Intersect(fetched[..^1]));
    }

    [Fact]
    public void A_server_error_and_a_corrupt_zip_each_recover_by_retry()
    {
        using var game = Game.Start(FirstStart);
        // One fault waits in the small download and one in the large, so the two error windows
        // come up one after the other.
        game.FailOnce("/INIT/", WebFault.Refuse(500));
        game.FailOnce("/MAIN/", WebFault.Corrupt);

        game.Tap("はい");
        game.See("サーバーとの接続に失敗しました");
        game.Tap("OK");
        game.WaitUntil(() => game.Scene == "init_scene");
        game.Tap("はい");
        game.See("ファイルの解凍に失敗しました");
        game.Tap("OK");
        game.WaitForScene(SceneNames.title_scene);

        var zips = Zips(game);
        // `IndexOf` finds the first place of a path, so a zip is kept only where it repeats an
        // earlier one: a, a, b, c, c gives a, c. A zip fetched three times would appear twice here
        // and fail the comparison.
        string[] retried = [.. zips.Where((zip, at) => zips.IndexOf(zip) != at)];
        Assert.Equal([zips.First(zip => zip.Contains("/INIT/")), zips.First(zip => zip.Contains("/MAIN/"))], retried);
    }

    [Fact]
    public void One_changed_icon_fetches_one_zip()
    {
        // `SwapIcon` rewrites a zip and conf.json in place, so it works on a copy and leaves the
        // served content as it was for other tests.
        var site = Directory.CreateTempSubdirectory("quenmoor-site-");
        foreach (var file in Directory.GetFiles(BakedContent.Served, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(site.FullName, Path.GetRelativePath(BakedContent.Served, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        // The block ends the game before the folder that it is served from is deleted.
        using (var game = Game.Start(FirstStart with { AssetFolder = site.FullName }))
        {
            game.AgreeUntilTitle();
            SwapIcon(site.FullName, "MAIN/images_item_icon.zip", "images/item/icon/1", "images/item/icon/20");
            game.Requests.Clear();
            game.Restart();
            game.AgreeUntilTitle();

            Assert.EndsWith("MAIN/images_item_icon.zip", Assert.Single(Zips(game)));
            var cache = game.Ask(() => FileManager.GetAssetbundleLocalCachePath());
            // The swap gave icon 1 the contents of icon 20, so equal files show that the new zip
            // was unpacked into the cache.
            Assert.Equal(
                File.ReadAllBytes(Path.Combine(cache, "images/item/icon/20")),
                File.ReadAllBytes(Path.Combine(cache, "images/item/icon/1"))
            );
        }
        site.Delete(recursive: true);
    }

    [Fact]
    public void Clearing_the_cache_downloads_everything_again_and_keeps_the_player()
    {
        using var game = Game.Start();
        game.GoToTitle();
        var player = game.PlayerId;
        game.Tap("キャッシュクリア");
        game.Tap("クリアする");
        // The title is still in front right after the tap, so the test waits for the logo before
        // it heads for the title again.
        game.WaitUntil(() => game.Scene == "logo_scene");
        game.AgreeUntilTitle();
        game.Tap("tap_to_start");
        game.WaitForScene(SceneNames.home_scene);

        // The log is not cleared in this test, so the count spans the whole run: the start before
        // the clearing must not have fetched a zip either.
        Assert.Equal(Directory.GetFiles(BakedContent.Served, "*.zip", SearchOption.AllDirectories).Length, Zips(game).Count);
        Assert.Equal(player, game.PlayerId);
    }

    [Fact]
    public void Maintenance_is_announced_at_start_up_and_on_the_title_until_it_ends()
    {
        var notice = new MaintenanceInfoData
        {
            mainText = "ただいまメンテナンス中です。",
            url = "https://www.quenmoor.example/news",
        };
        using var game = Game.Start();
        game.Server.Gate.Maintenance = notice;
        game.See(notice.mainText);
        game.Server.Gate.Maintenance = null;
        // The maintenance is lifted before this tap, so that the start can go on to the title.
        game.Tap("OK");
        game.GoToTitle();

        game.Server.Gate.Maintenance = notice;
        game.Tap("tap_to_start");
        game.See(notice.mainText);
        game.Tap("公式サイト");
        Assert.Equal([notice.url], game.Device.OpenedUrls);

        game.Server.Gate.Maintenance = null;
        game.Tap("maintenance_window/閉じる");
        game.Tap("tap_to_start");
        game.WaitForScene(SceneNames.home_scene);
    }

    [Fact]
    public void A_failed_data_load_starts_over_at_the_login()
    {
        using var game = Game.Start();
        // The fault strikes once, so the login that follows the error window gets its unit data
        // and reaches the title.
        game.FailOnce("app/unit/", WebFault.Refuse(500));
        game.See("通信エラーが発生しました。リトライを行います");
        game.Tap("OK");
        game.WaitForScene(SceneNames.title_scene);

        game.Tap("お問い合わせ");
        // The opened address carries the ID in escaped form, so the expected text is escaped in
        // the same way before the search.
        Assert.Contains(Uri.EscapeDataString($"ユーザーID : {game.PlayerId}"), Assert.Single(game.Device.OpenedUrls));
        game.Escape();
        game.Tap("はい");
        Assert.True(game.World.QuitRequested);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_record_that_comes_after_the_units_still_gives_them_their_party(bool refused)
    {
        using var game = Game.Start();
        // Failing the first request for the player's record makes it arrive after the units. The
        // two cases lose it differently: by a 401 refusal or by a reply that never comes.
        game.FailOnce("app/home/get_member_data", refused ? WebFault.Refuse(401) : WebFault.DropReply);
        game.AgreeUntilTitle();
        game.GoHome();

        var party = game.Inspect(call => call.Barracks().Party.Select(unit => unit.id).ToArray());
        Assert.Equal(party, game.Ask(() => UnitManager.Instance.deckUnitsIds));
    }

    [Fact]
    public void An_overlay_that_a_failed_request_left_up_does_not_lock_the_title()
    {
        using var game = Game.AtHome();
        // Nothing here ends this loading overlay, so the change to the title has to clear it, or
        // the tap below would not get through.
        game.Do(() => LoadingManager.LoadingStart());
        game.JumpTo(SceneNames.title_scene);
        game.Tap("tap_to_start");
        game.WaitForScene(SceneNames.home_scene);
    }

    [Fact]
    public void The_logo_asks_for_both_permissions_until_the_player_grants_them()
    {
        using var game = Game.Start();
        var device = game.Device;
        device.Granted.Clear();
        // The answers are used in order: the phone permission is granted, then storage is refused
        // once and then for good. Of the two visits to the settings, the first changes nothing and
        // the second grants storage.
        device.Answers.Enqueue(PermissionAnswer.Granted);
        device.Answers.Enqueue(PermissionAnswer.Denied);
        device.Answers.Enqueue(PermissionAnswer.DeniedPermanently);
        device.SettingsChanges.Enqueue([]);
        device.SettingsChanges.Enqueue([Permission.ReadExternalStorage]);
        const string Phone = "request ReadPhoneState",
            Storage = "request ReadExternalStorage",
            Settings = "settings";

        // Granting the first leads straight to the second; a refusal, or a visit to the settings that changes nothing, shows the notice again.
        var taken = 0;
        // An entry lists the steps that come before the next notice. The empty one stands for the
        // first notice, before a request was made, and `taken` runs through 0, 2, 3 and 4. The OK
        // of the last round leads to the second visit to the settings, the fifth step, which the
        // check after the loop covers.
        foreach (var steps in new[] { "", $"{Phone},{Storage}", Storage, Settings })
        {
            var expected = steps.Split(',', StringSplitOptions.RemoveEmptyEntries);
            game.WaitUntil(() => device.PermissionSteps.Count == taken + expected.Length);
            Assert.Equal(expected, device.PermissionSteps[taken..]);
            taken += expected.Length;
            game.See(PermissionNotice);
            Assert.Equal(SceneNames.logo_scene.GetName(), game.Scene);
            game.Tap("OK");
        }
        game.WaitForScene(SceneNames.title_scene);

        Assert.Equal([Phone, Storage, Storage, Settings, Settings], device.PermissionSteps);
    }

    [Fact]
    public void Deck_edits_left_by_a_killed_game_survive_a_timed_out_sending_at_the_next_start()
    {
        using var game = Game.AtHome();
        game.Do(() => UnitManager.Instance.ChangeDeckNo(2));
        game.Do(() => World.Current.SetPaused(true));
        game.FailOnce("app/unit/update_deck", WebFault.Stall);
        game.Requests.Clear();
        game.Restart(kill: true);
        game.See("通信エラーが発生しました");
        // The stalled sending has not reached the server's state, which still holds the old deck.
        Assert.Equal(1, game.Inspect(call => call.Barracks().DeckNo));
        game.Tap("OK");
        game.WaitForScene(SceneNames.title_scene);

        // One request is the stalled one and the other its repeat after OK. The stored edit must
        // then be gone, so that a later start does not send it again.
        Assert.Equal(2, game.Requests.Count(path => path.EndsWith("app/unit/update_deck")));
        Assert.Equal(2, game.Inspect(call => call.Barracks().DeckNo));
        Assert.Empty(game.Ask(PlayerPrefsController.LoadDeckUpdate));
    }

    [Fact]
    public void A_refused_push_token_update_starts_over_at_the_login_and_is_sent_again()
    {
        using var game = Game.AtHome();
        // The token is changed only on the client here; the restart has to bring it to the server.
        game.Do(() => PlayerPrefsController.SaveNotificateDeviceId("renewed-token"));
        game.FailOnce("app/data/update_device_id", WebFault.Refuse(500));
        game.Restart();

        game.See("通信エラーが発生しました");
        game.Tap("OK");
        game.WaitForScene(SceneNames.title_scene);

        Assert.Equal("renewed-token", game.Inspect(call => call.Player.Profile.PushDeviceId));
    }

    /// <summary>
    /// Keeps the order of the requests and their repeats, on which the resume and retry tests
    /// depend.
    /// </summary>
    private static List<string> Zips(Game game) => game.Requests.FindAll(path => path.EndsWith(".zip"));

    /// <summary>Publishes a new version of the site in which one bundle has another's contents.</summary>
    private static void SwapIcon(string site, string zip, string bundle, string donor)
    {
        // The donor's bytes are held in memory because they serve twice, as the new entry and as
        // the source of its hash.
        var bytes = new MemoryStream();
        using (var archive = ZipFile.Open(Path.Combine(site, zip), ZipArchiveMode.Update))
        {
            using (var source = archive.GetEntry(donor)!.Open())
                source.CopyTo(bytes);
            // `CreateEntry` does not replace an entry of the same name but adds a second one, so
            // the old one is deleted first.
            archive.GetEntry(bundle)!.Delete();
            using var target = archive.CreateEntry(bundle).Open();
            bytes.WriteTo(target);
        }
        var path = Path.Combine(site, "conf.json");
        var conf = JsonNode.Parse(File.ReadAllText(path))!;
        conf["version"] = "01.00.99.9999";
        // The bundle is looked up by name across the zips of the second group; `Single` throws if
        // it is missing or listed twice.
        var entry = conf["assetBundleZipGroup"]![1]!["assetBundleZips"]!
            .AsArray()
            .SelectMany(each => each!["assetBundleFiles"]!.AsArray())
            .Single(file => (string?)file!["name"] == bundle)!;
        // The hash is taken over the bundle's unpacked bytes, not over the zip, and is the only
        // one changed, so a single zip should be fetched.
        entry["hash"] = Convert.ToHexStringLower(MD5.HashData(bytes.ToArray()));
        File.WriteAllText(path, conf.ToJsonString());
    }
}
