/*
 * Plays through failing requests and refusals of the server and checks what the player is told,
 * which requests go out and what the server holds in the end. A test usually arranges a fault
 * through FailOnce, Faults or the server's gate, then triggers a request, often by typing a new
 * name in the profile, and answers the dialog that follows. The order of entries in the request
 * list is the evidence for silent retries, so it is cleared after the setup wherever earlier
 * traffic would count.
 */
namespace Quenmoor.Journeys.Net;

public sealed class ConnectionJourneys
{
    private const string RenamePath = "app/home/update_name";

    [Theory]
    [InlineData(null, "signup login register")]
    [InlineData(Protocol.LoginPath, "signup login login register")]
    [InlineData(Protocol.RegisterPath, "signup login register login register")]
    public void A_first_start_keeps_one_account_even_when_its_login_or_registration_fails_once(string? step, string steps)
    {
        // The last five characters of the failing step tell the cases apart by name; for null the
        // suffix is empty.
        using var game = Game.Start(
            name: $"{nameof(A_first_start_keeps_one_account_even_when_its_login_or_registration_fails_once)}_{step?[^5..]}"
        );
        if (step is not null)
            game.FailOnce(step, WebFault.Drop);
        game.AgreeUntilTitle();
        game.GoHome();
        var player = game.PlayerId;
        // The word "register" in the expected steps stands for the real path and is swapped in
        // before the split, so the list can be compared with the recorded paths.
        Assert.Equal(steps.Replace("register", Protocol.RegisterPath).Split(' '), game.Requests.FindAll(IsAccountStep));

        game.Requests.Clear();
        game.RestartToHome();

        Assert.Equal(player, game.PlayerId);
        Assert.Equal([player], game.Server.PlayerIds);
        // A start with a known account needs one login and neither a sign-up nor a registration.
        Assert.Equal(["login"], game.Requests.FindAll(IsAccountStep));
    }

    [Fact]
    public void A_revoked_token_logs_in_again_without_a_word()
    {
        using var game = Game.AtHome();
        game.Tap("profile_btn");
        // Revoked only after the profile is open, so that the rename is the first request to meet
        // the dead token.
        game.Server.RevokeTokens();
        game.Requests.Clear();

        game.Type("name/input", "アルト");
        game.Settle();

        Assert.False(game.CanTap("OK"));
        // The rename is refused, a login fetches a new token and the same rename is sent again; no
        // OK button may have come up meanwhile.
        Assert.Equal([RenamePath, "login", RenamePath], game.Requests.FindAll(path => path == RenamePath || IsAccountStep(path)));
        Assert.Equal("アルト", game.Inspect(call => call.Player.Profile.Name));
    }

    [Fact]
    public void A_stalled_request_offers_a_retry_and_OK_completes_it()
    {
        using var game = Game.AtHome();
        game.Tap("profile_btn");
        game.FailOnce(RenamePath, WebFault.Stall);

        game.Type("name/input", "アルト");
        game.See("通信環境が良い場所でリトライしてください");
        game.Shot("retry");
        game.Tap("OK");
        game.Settle();

        Assert.Contains("アルト", game.Read("profile_btn"));
        Assert.Equal("アルト", game.Inspect(call => call.Player.Profile.Name));
        // The stalled rename and its retry make two; a third would mean that it was sent more
        // often than the player asked.
        Assert.Equal(2, game.Requests.Count(path => path == RenamePath));
    }

    [Fact]
    public void An_error_that_comes_while_the_retry_question_is_up_is_told_once_it_is_answered()
    {
        using var game = Game.AtHome();
        game.FailOnce("app/home/get_gift_data", WebFault.Stall);
        game.FailOnce("app/home/get_info_data", WebFault.Refuse(500));

        // Home asks for the sets that it lacks, one after the other: the gifts time out, and the news fails behind the question.
        game.Do(() =>
        {
            CacheManager.Instance.Remove(GiftDatas.key);
            CacheManager.Instance.Remove(InfoDatas.key);
            SceneChange.GetInstance().CallHomeScene();
        });
        game.See("通信環境が良い場所でリトライしてください");
        game.Tap("OK");

        game.See("タイトルに戻ります");
        game.Tap("OK");
        game.WaitForScene(SceneNames.title_scene);
        game.Tap("tap_to_start");
        game.WaitForScene(SceneNames.home_scene);
    }

    [Fact]
    public void A_full_disk_heard_behind_a_dialog_that_outlives_its_screen_is_told_once_on_the_next_screen()
    {
        const string Full = "ディスクに空きがないため";
        using var game = Game.AtHome();
        // Kept to prove below that the screen really changed while the dialog stayed up; without
        // that the test would not reach its case.
        var screens = game.Ask(() => HttpManager.Instance.ScreenChanges);
        game.Do(() =>
        {
            DialogManager.Instance.CreateOK("お知らせ");
            DiskFullNotice.Hear("journey-fill");
            SceneChange.GetInstance().CallHomeScene();
        });
        game.Wait(3);
        Assert.True(game.Ask(() => HttpManager.Instance.ScreenChanges) > screens);
        game.Tap("OK");
        game.See(Full);
        game.Tap("OK");
        // The same fill heard again must stay quiet, as it has been told already.
        game.Do(() => DiskFullNotice.Hear("journey-fill"));
        game.Wait(1);
        Assert.False(game.Shows(Full));

        game.Do(() =>
        {
            DialogManager.Instance.CreateOK("お知らせ");
            // A refusal is told even though the fill was told before, and it too waits for the
            // open dialog to close.
            DiskFullNotice.TellRefused();
        });
        game.Tap("OK");
        game.See(Full);
    }

    [Fact]
    public void A_version_up_that_every_set_of_the_tutorials_title_hears_is_told_once()
    {
        using var game = Game.Start(new GameOptions { Tutorial = true });
        game.GoToTitle();
        // Kept before Faults is replaced, so that the faults already set up still apply to every
        // request that passes through.
        var others = game.Faults;
        game.Faults = sent =>
        {
            if (sent.Contains("app/home/get_member_data"))
                game.Server.Gate.MinimumAppVersion = new(99, 0);
            return others?.Invoke(sent);
        };
        game.Tap("tap_to_start");
        game.See("ストアに新しいバージョンがあります");
        var taps = 0;
        // Runs until 120 steps in a row show no OK button. A dialog sets the count back, so one
        // that comes late is still tapped and counted.
        for (var quiet = 0; quiet < 120; quiet++)
        {
            if (!game.CanTap("OK"))
            {
                game.Step();
                continue;
            }
            // As a player reads it, while the sets after the first still fail behind it.
            game.Wait(1);
            game.Tap("OK");
            taps++;
            quiet = 0;
        }

        Assert.Equal(1, taps);
        Assert.Single(game.Device.OpenedUrls);
    }

    [Theory]
    [InlineData(ResponseStatus.MAINTENANCE)]
    [InlineData(ResponseStatus.VERSION_UP)]
    [InlineData(ResponseStatus.ASSETBUNDLE_VERSION_UP)]
    [InlineData(ResponseStatus.RESET_UUID)]
    public void Each_refusal_of_the_server_takes_its_road(ResponseStatus code)
    {
        using var game = Game.AtHome(name: $"{nameof(Each_refusal_of_the_server_takes_its_road)}_{code}");
        var (player, gate) = (game.PlayerId, game.Server.Gate);
        // The name before the rename, since a refused rename must leave it as it was on the
        // server.
        var name = game.Inspect(call => call.Player.Profile.Name);
        game.Tap("profile_btn");
        var notice = new MaintenanceInfoData { mainText = "ただいまメンテナンス中です。" };
        // Sets up one refusal on the server; the rename after it is the request that runs into it,
        // and the second switch follows the road it opens.
        switch (code)
        {
            case ResponseStatus.MAINTENANCE:
                gate.Maintenance = notice;
                break;
            case ResponseStatus.VERSION_UP:
                gate.MinimumAppVersion = new(99, 0);
                break;
            case ResponseStatus.ASSETBUNDLE_VERSION_UP:
                gate.AssetVersionOverride = "99.00.00.0000";
                break;
            default:
                game.Server.TransferAway(player);
                break;
        }

        game.Type("name/input", "アルト");

        switch (code)
        {
            case ResponseStatus.MAINTENANCE:
                game.See("現在メンテンナンス中です。");
                game.Tap("OK");
                game.WaitForScene(SceneNames.title_scene);
                game.Tap("tap_to_start");
                game.See(notice.mainText);
                // Lifted only after the title has shown the notice, so that the next tap on the
                // title gets through.
                gate.Maintenance = null;
                game.Tap("maintenance_window/閉じる");
                game.Tap("tap_to_start");
                game.WaitForScene(SceneNames.home_scene);
                break;
            case ResponseStatus.VERSION_UP:
                game.See("ストアに新しいバージョンがあります");
                game.Tap("OK");
                game.Settle();
                Assert.Equal([gate.StoreUrl], game.Device.OpenedUrls);
                // A version refusal opens the store but leaves the player at home, unlike the
                // other three, which lead away from it.
                Assert.Equal(nameof(SceneNames.home_scene), game.Scene);
                break;
            case ResponseStatus.ASSETBUNDLE_VERSION_UP:
                game.See("リソースに更新がありました");
                game.Tap("OK");
                game.WaitUntil(() => game.Scene == nameof(SceneNames.logo_scene));
                // The override must go before the way home, or the restarted client would meet the
                // same refusal again.
                gate.AssetVersionOverride = null;
                game.GoHome();
                break;
            default:
                game.See("他の端末で引き継ぎが行われました");
                game.Tap("OK");
                game.WaitUntil(() => game.Scene is nameof(SceneNames.logo_scene) or nameof(SceneNames.init_scene));
                game.GoHome();
                // The account now belongs elsewhere, so this device has to come back with a new
                // one.
                Assert.NotEqual(player, game.PlayerId);
                break;
        }
        // Looked up by the id kept at the start, because after a transfer the game's own PlayerId
        // is a different one.
        Assert.Equal(name, game.Server.Inspect(player, call => call.Player.Profile.Name));
    }

    /// <summary>
    /// Narrows the request list to the account steps, so that the other traffic of a start does not
    /// disturb the comparisons.
    /// </summary>
    private static bool IsAccountStep(string path) => path is "signup" or "login" or Protocol.RegisterPath;
}
