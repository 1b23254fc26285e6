/*
 * Follows a unit from its details window to the growth screen, where CacheManager carries the id
 * across, and checks that the hand-over is used up on arrival.
 */
using CacheKey = Quenmoor.Client.Net.CacheManager.CacheKey;

namespace Quenmoor.Journeys.Framework;

public sealed class HandOverJourneys
{
    [Fact]
    public void A_growth_button_in_a_units_details_opens_that_unit_on_the_growth_screen_only_once()
    {
        using var game = Game.AtHome();
        game.JumpTo(SceneNames.unit_list_scene);
        game.LongPress("unit_list/0/icon_btn");
        game.Find("unit_info");
        var shown = game.Ask(() => CacheManager.Instance.GetInt(CacheKey.LastUnitInfoId, -1));

        game.Tap("growth/強化");
        game.WaitForScene(SceneNames.powerup_scene);
        game.Find("unit_page");
        game.Shot("chosen unit");
        Assert.Equal(shown, game.Ask(() => Scenes.Find<PowerUpEngine>()!.selectedUnitData.id));
        // Both keys must be gone, or a later visit could open the same unit again.
        Assert.False(
            game.Ask(() =>
                CacheManager.Instance.GetBool(CacheKey.FromUnitInfo, false)
                || CacheManager.Instance.ContainsKey(CacheKey.LastUnitInfoId)
            )
        );

        game.Tap("back_btn");
        game.WaitUntilGone("unit_page");
        // A second's wait gives a page that wrongly reopens time to show.
        game.Wait(1);
        Assert.False(game.Has("unit_page"));
    }
}
