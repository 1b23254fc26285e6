/*
 * Opens the lists of units, stones, items, heroes in the book and friends, and checks their rows,
 * counts, details and empty texts. Each test starts at home with a stock that suits it, either a
 * ready one or one added through a callback, and jumps straight to the screen. Expected values are
 * mostly read from the server's records with Inspect and compared with the text on the screen.
 * Rows are addressed by an index that starts at 0.
 */
using Quenmoor.Journeys.Party;

namespace Quenmoor.Journeys.Units;

public sealed class ListJourneys
{
    [Fact]
    public void The_unit_list_keeps_its_column_order_and_figure_over_a_restart_but_not_its_filter()
    {
        using var game = Game.AtHome(Stock.Veteran);
        game.JumpTo(SceneNames.unit_list_scene);
        // The unfiltered count, used twice below: a cancelled filter must leave it alone, and a
        // restart must bring it back.
        var owned = game.Read("unit_list/held");
        Assert.Equal("LV.60", game.Read("unit_list/0/value"));

        game.Tap("sort_btn");
        game.Tap("unit_sort_win/weapon2");
        game.Tap("unit_sort_win/キャンセル");
        // Reverses the order, so the lists below run from the smallest value up. The button then
        // reads 昇順, which is what the last check looks for.
        game.Tap("降順");
        Assert.Equal(owned, game.Read("unit_list/held"));

        game.Tap("sort_btn");
        game.Tap("unit_sort_win/ATK");
        game.Tap("unit_sort_win/weapon1");
        game.Tap("決定");
        game.Tap("param_btn");
        game.Shot("sorted");
        // The expected rows come from the server's units: those whose form has weapon 1, with
        // their attack values in ascending order, as on the screen.
        var swords = game.Inspect(call =>
            call.Barracks()
                .Units.Where(unit => call.Master.Get<UnitMaster>().Forms[unit.mId].weapon == 1)
                .Select(unit => unit.atk)
                .Order()
                .ToList()
        );
        Assert.Equal(swords.Select(atk => $"ATK {atk}"), swords.Select((_, cell) => game.Read($"unit_list/{cell}/value")));
        // Needed beside the comparison above, which reads only as many cells as there are expected
        // units and would not notice further rows.
        Assert.Equal($"{swords.Count}", game.Read("unit_list/held"));

        game.RestartToHome();
        game.JumpTo(SceneNames.unit_list_scene);
        Assert.Equal(owned, game.Read("unit_list/held"));
        // The smallest attack among all units, not only those of weapon 1. This one value shows
        // that the column and the order were kept while the filter was dropped.
        Assert.Equal($"ATK {game.Inspect(call => call.Barracks().Units.Min(unit => unit.atk))}", game.Read("unit_list/0/value"));
        Assert.True(game.Has("昇順"));
    }

    [Fact]
    public void A_long_press_or_a_tap_opens_the_details_of_a_unit_and_a_stone()
    {
        using var game = Game.AtHome(Stock.Veteran);
        game.JumpTo(SceneNames.unit_list_scene);

        game.LongPress("unit_list/0/icon_btn");
        game.Tap("DetailViewer/voice_btn");
        game.See("【暁の剣王】");
        Assert.Contains("LV.3", game.Read("unit_info/cost"));
        Assert.True(game.CanTap("growth/限界突破"));
        Assert.False(game.CanTap("growth/進化"));
        game.Escape();
        game.WaitUntilGone("unit_info");

        game.Tap("stone_tab");
        game.Tap("sort_btn");
        game.Tap("stone_sort_win/レア度");
        game.Tap("shape10");
        game.Tap("決定");
        game.LongPress("stone_list/0/icon_btn");
        game.See("覇王の魔石");
        game.See("★★★★★");
        Assert.NotEmpty(game.Read("effect4"));
        game.Tap("stone_info/close_btn");
        game.Tap("stone_list/1/icon_btn");
        game.See("魔石詳細");
        // Rows count from 0, so this rules out a seventh stone under the chosen shape.
        Assert.False(game.Has("stone_list/6/icon_btn"));
    }

    [Fact]
    public void A_long_press_on_a_prize_shows_the_hero_as_it_would_arrive()
    {
        using var game = Game.AtHome(Stock.Veteran);
        game.JumpTo(SceneNames.exchanger_scene);

        game.LongPress("units/prize");
        game.See("限界突破");
        game.Shot("prize");

        // The prize is not a unit the player owns, so it is shown at the start of its growth, with
        // a figure of 1 out of its maximum, and without the growth buttons checked below.
        Assert.Contains(game.Texts("unit_info/stats"), text => text.StartsWith("1/", StringComparison.Ordinal));
        Assert.False(game.Has("unit_info/growth"));
    }

    [Fact]
    public void The_book_shows_heroes_never_met_as_silhouettes()
    {
        using var game = Game.AtHome(call => call.Barracks().Add(Stock.DawnKing));
        // Both counts are read from the server instead of being written down, so the test does not
        // depend on what a new player starts with or on how many heroes the master data lists.
        var (met, all) = game.Inspect(call => (call.Barracks().Collection.Count, call.Master.Get<UnitMaster>().Forms.Count));
        game.JumpTo(SceneNames.book_scene);
        game.Tap("unit_book_btn");
        game.See("No.1");
        Assert.Equal(($"{met}", $"{all}"), (game.Read("held"), game.Read("room")));

        game.Tap("filter1");
        Assert.Equal("7", game.Read("room"));
        // Index 6 is the last of the seven rows that the filter leaves. A hero never met shows the
        // sprite named 0 and cannot be tapped, while No.3, the one added above, opens its details.
        Assert.Equal("0", game.Find("list/6/face").Get<Image>().Sprite!.Name);
        Assert.False(game.CanTap("No.7"));
        game.Tap("No.3");
        game.See("【暁の剣王】");
        game.Tap("unit_info/close_btn");
        game.WaitUntilGone("unit_info");

        game.Escape();
        game.Tap("unit_book_btn");
        // Opening the book again must drop the filter, so the total goes back from 7 to the full
        // number. After that one Escape leads to the volumes and the next one home.
        game.WaitUntil(() => game.Read("room") == $"{all}");
        game.Escape();
        game.Find("volumes");
        game.Escape();
        game.WaitForScene(SceneNames.home_scene);
    }

    [Fact]
    public void The_item_list_shows_what_is_held_and_explains_it()
    {
        using var game = Game.AtHome(call =>
        {
            // One item for each of two tabs: the material must be missing from the common list and
            // appear under 進化素材, and the key the other way round. The 12 is looked for again at
            // the end.
            call.Player.Items.Add(8, 12);
            call.Player.Items.Add(ItemData.Key_Of_Trial, 3);
        });
        var (material, key) = game.Inspect(call =>
            (call.Master.Get<ItemMaster>().Find(8)!, call.Master.Get<ItemMaster>().Find(ItemData.Key_Of_Trial)!)
        );
        game.JumpTo(SceneNames.item_list_scene);
        // The key is further down the list, so it has to be scrolled into view before it can be
        // seen.
        game.Wheel("common_list", -20);
        game.See(key.Name);
        Assert.False(game.Shows(material.Name));

        game.Tap("進化素材");
        game.LongPress($"evo_list/{material.Name}");
        game.See(material.Description);
        game.Tap("item_info/close_btn");
        Assert.Contains("12", game.Texts("evo_list"));
    }

    [Fact]
    public void Empty_lists_say_why_and_the_search_fills_the_place_of_its_results()
    {
        using var game = Game.AtHome();
        game.JumpTo(SceneNames.sell_scene);
        game.Tap("stone_tab");
        game.See("魔石がありません");
        game.Shot("no stones");

        game.JumpTo(SceneNames.item_list_scene);
        game.Tap("進化素材");
        game.See("進化素材を持っていません");
        // Each tab has its own text for an empty list, and the common tab's text must not stay on
        // the screen after the switch.
        Assert.False(game.Shows("アイテムを持っていません"));
        game.Shot("no materials");

        game.JumpTo(SceneNames.friend_scene);
        game.See("フレンドはまだいません");
        game.Shot("no friends");
        game.Tap("さがす");
        game.See("ほかの領主をさがしましょう");
        game.Type("by_level/input", "10");
        game.Tap("by_level/検索");
        game.Find("search/0");
        Assert.False(game.Shows("ほかの領主をさがしましょう"));
    }

    [Theory]
    [InlineData("app/stone/get_master_data", SceneNames.evo_scene)]
    [InlineData("app/stone/get_user_data", SceneNames.unit_list_scene)]
    public void Stones_that_failed_to_load_at_the_title_are_asked_for_again_by_a_screen_that_lists_units(
        string path,
        SceneNames scene
    )
    {
        using var game = Game.AtHome(Stock.Veteran);
        // A new day makes the title load its data again. On the same day it would ask for no
        // stones, and the fault would never be met.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.JumpTo(SceneNames.title_scene);
        game.FailOnce(path, WebFault.Refuse(500));
        game.Tap("tap_to_start");
        game.See("通信エラーが発生しました。リトライを行います");
        game.Tap("OK");
        game.WaitForScene(SceneNames.title_scene);
        game.GoHome();

        // Home needs no stones, and the second visit to the title on the same day reloads none.
        game.JumpTo(scene);
        // Both cases expect the same full count, whether it was the master data or the player's
        // own stones that failed, so the screen has to fetch whichever is missing.
        Assert.Equal(60, game.Ask(() => StoneManager.Instance.GetTStoneNum()));
    }
}
