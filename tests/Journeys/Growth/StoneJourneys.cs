/*
 * Plays stone power-ups through a failure, a success and a refused request. The arrangement equips
 * one stone and adds spares as material, and later steps set its success bonus on the server to
 * force each outcome. DeckEffects turns the deck's stone effects into text, so a rise can be seen
 * as a change.
 */
namespace Quenmoor.Journeys.Growth;

public sealed class StoneJourneys
{
    [Fact]
    public void A_power_up_fails_succeeds_on_its_bonus_and_survives_a_server_error()
    {
        var gem = 0;
        using var game = Game.AtHome(call =>
        {
            var (barracks, box) = (call.Barracks(), call.StoneBox());
            call.Player.Wallet.AddPowerUpPoints(100_000);
            gem = box.Add(1015).id;
            // Gives six spares, with ids 2021, 3021 and so on up to 7021.
            for (var spare = 0; spare < 6; spare++)
                box.Add(2021 + spare * 1000);
            // Keeps the units of the decks as they are and puts the same stone into each deck, so
            // the list can later be searched by its deck mark.
            barracks.SetDecks(
                barracks.Decks.ToDictionary(deck => deck.no, deck => deck.ids),
                barracks.Decks.ToDictionary(deck => deck.no, _ => new[] { gem }),
                1
            );
        });
        game.JumpTo(SceneNames.powerup_scene);
        game.Tap("stone_tab");
        var cell = game.Ask(() =>
            SceneObject.FindActive("stone_list")!.GetAllInChildren<ListStoneEngine>().First(each => each.IsInDeck()).Owner.Name
        );
        game.Tap($"stone_list/{cell}/icon_btn");
        var effects = game.Ask(DeckEffects);

        game.Arrange(call => call.StoneBox().Get(gem).addSuccessRate = 0);
        Attempt("強化失敗…");
        game.See("成功率UP!");
        // One of the six spares went into the failed attempt, which leaves 5.
        Assert.Equal("5", game.Read("material_list/held"));
        Assert.DoesNotContain("+0.0", game.Texts("odds/bonus"));

        game.Arrange(call => call.StoneBox().Get(gem).addSuccessRate = 100);
        Attempt("強化成功！");
        game.WaitUntil(() => game.Read("base_stone/level") == "LV.2");
        Assert.NotEqual(effects, game.Ask(DeckEffects));

        game.FailOnce("app/powerup/stone", WebFault.Refuse(500));
        game.Tap("material_list/0/icon_btn");
        game.Tap("forge_btn");
        game.Wait(4);
        game.Shot("error");
        // After the refusal no loading lock may remain and the page's tap block must be gone, or
        // the player would be stuck.
        Assert.Equal((0, false), (game.Ask(() => LoadingManager.LockCount), game.Has("stone_page/tap_block")));
        game.AssertKeptOverRestart();

        void Attempt(string outcome)
        {
            game.Tap("material_list/0/icon_btn");
            game.Tap("forge_btn");
            game.See(outcome);
            game.Wait(0.4f);
            game.Shot("outcome");
        }
    }

    /// <summary>
    /// Fields are included because the serializer skips them by default, and a skipped value could
    /// not show a change.
    /// </summary>
    private static string DeckEffects() =>
        System.Text.Json.JsonSerializer.Serialize(
            StoneManager.Instance.GetStoneEffectFromNowDeck(1),
            new System.Text.Json.JsonSerializerOptions { IncludeFields = true }
        );
}
