namespace Quenmoor.Journeys.Startup;

public sealed class DamageJourneys
{
    private const string Damage = "damaged";

    [Theory]
    [InlineData("/")]
    [InlineData("/scene/home_scene")]
    [InlineData("/skeleton/")]
    public void A_damaged_cache_is_announced_and_fetched_again(string part)
    {
        using var game = Game.Start(new GameOptions { EmptyProfile = true }, $"damaged{part.Replace('/', '-')}");
        game.AgreeUntilTitle();
        var player = game.PlayerId;
        game.Do(() => PlayerPrefsController.SaveTermsAgreementStatus(1));
        var cache = game.Ask(() => FileManager.GetAssetbundleLocalCachePath());
        var files = Array.FindAll(
            Directory.GetFiles(cache, "*", SearchOption.AllDirectories),
            file => file[(cache.Length - 1)..].Contains(part)
        );
        Array.ForEach(files, file => File.WriteAllText(file, Damage));
        game.ExpectError("");
        game.Restart();

        game.WaitUntil(() =>
        {
            if (!game.CanTap("OK") && game.CanTap("tap_to_start"))
                game.Tap("tap_to_start");
            return game.Shows("データが壊れています");
        });
        game.Tap("OK");
        game.WaitUntil(() => game.Scene == nameof(SceneNames.logo_scene));
        game.AgreeUntilTitle();
        game.Tap("tap_to_start");
        game.WaitForScene(SceneNames.home_scene);

        Assert.Equal(player, game.PlayerId);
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
}
