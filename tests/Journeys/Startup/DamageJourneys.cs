/*
 * Breaks what the game has stored, such as its downloaded cache, its settings store or the
 * server's record of the account, and checks what the player is told and what survives. A test
 * brings up its own Game, notes the PlayerId, edits the files on disk or makes the server forget
 * the device, then restarts and drives the screens by their visible texts. The id decides between
 * a kept account (same id) and a new one (different id). Where the old data must be set aside, the
 * test also reads the copy beside the store, under the same name with a suffix.
 */
using System.Text.Json.Nodes;

namespace Quenmoor.Journeys.Startup;

public sealed class DamageJourneys
{
    /// <summary>
    /// Seven characters that are not valid JSON. It serves as the damage and as its mark: copies
    /// set aside are compared with it, and refetched files must differ from its length.
    /// </summary>
    private const string Damage = "damaged";
    private const string AccountNotFound = "サーバーにアカウントが見つかりませんでした";
    private const string SaveDataLost = "保存データを読み込めませんでした";
    private const string ProgressNotKept = "進行状況が残りません";

    [Theory]
    [InlineData("/")]
    [InlineData("/scene/home_scene")]
    [InlineData("/skeleton/")]
    public void A_damaged_cache_is_announced_and_fetched_again(string part)
    {
        // The part goes into a name, so its slashes are replaced: "/scene/home_scene" gives
        // "damaged-scene-home_scene".
        using var game = Game.Start(new GameOptions { EmptyProfile = true }, $"damaged{part.Replace('/', '-')}");
        game.AgreeUntilTitle();
        var player = game.PlayerId;
        game.Do(() => PlayerPrefsController.SaveTermsAgreementStatus(1));
        var cache = game.Ask(() => FileManager.GetAssetbundleLocalCachePath());
        // The slice starts at the last character of the cache path, so a separator closing that
        // path stays in the text searched. With "/c/ab/" the file "/c/ab/skeleton/x" is searched
        // as "/skeleton/x", and a part with a leading slash also matches a top-level folder.
        var files = Array.FindAll(
            Directory.GetFiles(cache, "*", SearchOption.AllDirectories),
            file => file[(cache.Length - 1)..].Contains(part)
        );
        Array.ForEach(files, file => File.WriteAllText(file, Damage));
        game.ExpectError("");
        game.Restart();

        game.WaitUntil(() =>
        {
            // The damage may be announced before the title or only after starting from it, so the
            // poll taps on from the title unless a dialog is waiting for OK.
            if (!game.CanTap("OK") && game.CanTap("tap_to_start"))
                game.Tap("tap_to_start");
            return game.Shows("データが壊れています");
        });
        game.Tap("OK");
        // The restart from the logo must have begun first, or AgreeUntilTitle could take the
        // screen being left for the one it is to reach.
        game.WaitUntil(() => game.Scene == nameof(SceneNames.logo_scene));
        game.AgreeUntilTitle();
        game.Tap("tap_to_start");
        game.WaitForScene(SceneNames.home_scene);

        Assert.Equal(player, game.PlayerId);
        // FileInfo.Length throws for a missing file, so this checks both that each file exists
        // again and that it no longer has the seven characters.
        Assert.All(files, file => Assert.NotEqual(Damage.Length, new FileInfo(file).Length));
    }

    [Fact]
    public void A_damaged_settings_store_is_kept_and_the_account_survives_it()
    {
        using var game = Game.AtHome();
        var player = game.PlayerId;
        var store = Path.Combine(game.ProfileFolder, "store", "preferences.json");
        File.WriteAllText(store, Damage);

        game.RestartToHome(kill: true);

        Assert.Equal(player, game.PlayerId);
        Assert.Equal(Damage, File.ReadAllText($"{store}.damaged"));
        Assert.Contains(game.LogLines, line => line.Contains($"{store}.damaged"));
    }

    [Fact]
    public void A_store_lost_with_its_backup_is_announced_once_and_the_game_starts_anew()
    {
        using var game = Game.AtHome();
        var player = game.PlayerId;
        var store = Path.Combine(game.ProfileFolder, "store", "preferences.json");
        File.WriteAllText(store, Damage);
        File.WriteAllText($"{store}.backup", Damage);

        // With the backup damaged too, no copy of the account is left to read, which is why a new
        // id is expected here and not in the test above.
        game.Restart(kill: true);
        Assert.True(ReachTitle(game));
        Assert.NotEqual(player, game.PlayerId);
        Assert.Equal((Damage, Damage), (File.ReadAllText($"{store}.damaged"), File.ReadAllText($"{store}.backup.damaged")));

        var renewed = game.PlayerId;
        // The second start must read the renewed store: the id stays and nothing is announced
        // again.
        game.Restart();
        Assert.False(ReachTitle(game));
        Assert.Equal(renewed, game.PlayerId);
    }

    [Fact]
    public void A_damaged_account_in_a_readable_store_is_kept_beside_it_and_announced()
    {
        using var game = Game.AtHome();
        var player = game.PlayerId;
        var store = Path.Combine(game.ProfileFolder, "store", "preferences.json");
        var values = JsonNode.Parse(File.ReadAllText(store))!;
        // The file stays valid JSON and only the account's value is broken, so parsing the store
        // succeeds and the damage shows only when the account is read.
        values["AUTH_DATA"] = Damage;
        File.WriteAllText(store, values.ToJsonString());

        game.Restart(kill: true);
        Assert.True(ReachTitle(game));

        Assert.NotEqual(player, game.PlayerId);
        Assert.Equal(Damage, Account($"{store}.damaged"));
    }

    [Theory]
    [InlineData("its file replaced by a folder", "保存ファイルの場所がフォルダーになっています")]
    [InlineData("its folder replaced by a file", "保存フォルダーの場所がファイルになっています")]
    public void A_store_that_cannot_be_written_is_told_once_with_the_reason_and_the_game_plays_on(string damage, string reason)
    {
        using var game = Game.AtHome();
        var store = Path.Combine(game.ProfileFolder, "store", "preferences.json");
        // Only the second case matches: "its folder replaced by a file" contains "folder
        // replaced", while "its file replaced by a folder" does not.
        if (damage.Contains("folder replaced"))
        {
            Directory.Delete(Path.GetDirectoryName(store)!, recursive: true);
            File.WriteAllText(Path.GetDirectoryName(store)!, Damage);
        }
        else
        {
            File.Delete(store);
            Directory.CreateDirectory(store);
        }
        game.ExpectError("The settings store could not be saved");

        game.Restart(kill: true);
        // One entry for each notice, true if it gave the reason. Expecting [true] rules out
        // silence (empty), a repeat (two entries) and a wrong reason (false).
        var told = new List<bool>();
        game.WaitUntil(
            () =>
            {
                if (game.CanTap("はい"))
                    game.Tap("はい");
                else if (game.CanTap("OK"))
                {
                    game.Wait(1);
                    if (game.Shows(ProgressNotKept))
                    {
                        told.Add(game.Shows(reason));
                        game.Shot($"store with {damage}");
                    }
                    game.Tap("OK");
                }
                return game.Scene == nameof(SceneNames.title_scene);
            },
            seconds: 90,
            "the title"
        );
        Assert.Equal([true], told);

        game.Do(() => PlayerPrefsController.SaveTermsAgreementStatus(1));
        game.Tap("tap_to_start");
        game.WaitUntil(() => game.Scene != nameof(SceneNames.title_scene));
        Assert.False(game.Shows(ProgressNotKept));
    }

    [Fact]
    public void A_server_that_lost_the_account_says_so_and_lets_the_player_start_anew_with_the_old_store_kept()
    {
        using var game = Game.Start(new GameOptions { Tutorial = true });
        game.PassTitle();
        game.WaitUntil(() => game.Scene != nameof(SceneNames.title_scene));
        var player = game.PlayerId;
        var store = Path.Combine(game.ProfileFolder, "store", "preferences.json");
        var account = Account(store);
        game.Server.ForgetDevice(player);
        game.Restart();

        game.See(AccountNotFound);
        game.Shot("account not found");
        // Cleared so that the check below sees only what "いいえ" causes: one more login and no
        // signup. The account is replaced only after "はい".
        game.Requests.Clear();
        game.Tap("いいえ");
        game.See(AccountNotFound);
        Assert.Equal(["login"], game.Requests.FindAll(path => path is Protocol.LoginPath or Protocol.SignupPath));
        game.Tap("はい");
        game.WaitForScene(SceneNames.title_scene);
        game.Do(() => PlayerPrefsController.SaveTermsAgreementStatus(1));
        game.Tap("tap_to_start");
        game.WaitUntil(() => game.Scene != nameof(SceneNames.title_scene));

        Assert.NotEqual(player, game.PlayerId);
        Assert.Equal(0, game.TutorialStep());
        Assert.Equal(account, Account($"{store}.old-account"));
        Assert.NotEqual(account, Account(store));
    }

    /// <summary>
    /// Gives null when the key is absent, but throws on text that is not JSON, so it suits only
    /// stores that can still be parsed.
    /// </summary>
    private static string? Account(string store) => JsonNode.Parse(File.ReadAllText(store))?["AUTH_DATA"]?.GetValue<string>();

    /// <summary>Agrees to everything up to the title, and tells whether the loss of the store was announced on the way.</summary>
    private static bool ReachTitle(Game game)
    {
        var announced = false;
        // Each poll answers at most one dialog and looks at the scene afterwards, so a dialog
        // found in the poll that sees the title is still read and counted.
        game.WaitUntil(
            () =>
            {
                if (game.CanTap("はい"))
                    game.Tap("はい");
                else if (game.CanTap("OK"))
                {
                    // The message is written out over a moment.
                    game.Wait(1);
                    if (game.Shows(SaveDataLost))
                    {
                        announced = true;
                        game.Shot("store lost");
                    }
                    game.Tap("OK");
                }
                return game.Scene == nameof(SceneNames.title_scene);
            },
            seconds: 90,
            "the title"
        );
        return announced;
    }
}
