/*
 * Drives the screens where units grow or leave: levelling, evolution, rebirth, pawns and sale,
 * with the ways into them and their first-visit help. Each test arranges its stock on the server,
 * works through the buttons and then compares what the screen reads with what the server holds.
 * Ids made during an arrangement are kept in locals, because the taps and the final checks need
 * them. The tests that change holdings end with a restart that must bring the same state back.
 */
namespace Quenmoor.Journeys.Growth;

public sealed class UnitGrowthJourneys
{
    private const int Leader = 100101;

    [Fact]
    public void A_deck_unit_is_levelled_evolved_and_reborn_and_keeps_its_slot()
    {
        var copy = 0;
        using var game = Game.AtHome(call =>
        {
            var master = call.Master.Get<UnitMaster>();
            call.Player.Wallet.AddPowerUpPoints(50_000);
            call.Player.Items.Add(ItemData.REBIRTH_ID, 100);
            // Adds exactly what the evolution asks for, so that the level is what blocks the first
            // try.
            master.Forms[Leader].evoMates.ForEach(mate => call.Player.Items.Add(mate.ItemId, mate.ItemNum));
            // Starting at 1, the two rebirths below bring the count to the 4 checked at the end.
            call.Barracks().Leader.rebirthNum = 1;
            copy = call.Barracks().Add(master.Create(Leader, level: 2)).id;
        });
        var hero = game.Inspect(call => call.Barracks().Leader.id);

        game.JumpTo(SceneNames.evo_scene);
        game.TapUnit(hero);
        game.See("LV不足(LV.40必要)");
        game.Shot("blocked");
        Assert.False(game.CanTap("evolve_btn"));

        game.JumpTo(SceneNames.powerup_scene);
        game.TapUnit(hero);
        // Three steps up and one down aim at level 3 from level 1, so the cost shown must be that
        // of going from 1 to 3.
        foreach (var button in (string[])["plus_btn", "plus_btn", "plus_btn", "minus_btn"])
            game.Tap($"unit_page/{button}");
        Assert.Contains(
            $"{game.Inspect(call => call.Master.Get<GrowthRules>().Experience.GetCost(1, 3))}",
            game.Texts("unit_page/cost")
        );
        // Holding the button runs the target up to the highest level, 45, which also passes the 40
        // that evolution asked for.
        game.Hold("unit_page/plus_btn", 5);
        game.Tap("level_up_btn");
        game.See("LEVEL MAX!");
        game.Wait(0.5f);
        game.Shot("max");
        Assert.Equal("45/45", game.Read("preview/LV/before"));
        game.Tap("back_btn");
        game.WaitUntilGone("unit_page");

        game.JumpTo(SceneNames.evo_scene);
        game.TapUnit(hero);
        game.Tap("evolve_btn");
        game.WaitForScene(SceneNames.evo_ef_scene);
        game.Wait(1);
        game.Shot("circling");
        game.Tap("evo_end_btn");
        game.See("進化完了");
        Assert.Contains("2", game.Texts("evo_result_win/returned"));
        game.Tap("evo_result_win/OK");
        // Read again after the evolution, so that the next taps follow whichever unit now leads
        // the deck.
        hero = game.Inspect(call => call.Barracks().Leader.id);

        game.JumpTo(SceneNames.rebirth_scene);
        game.TapUnit(hero);
        game.Tap("rebirth_page/plus_btn");
        game.Tap("rebirth_btn_exec");
        game.See("EXP UP!");
        // The copy was created at level 2, so using it up brings the warning about trained units,
        // which has to be confirmed.
        game.TapUnit(copy, "kin_list");
        game.Hold("rebirth_page/plus_btn", 4);
        Assert.Equal("34", game.Read("rebirth_page/count"));
        game.Tap("rebirth_btn_exec");
        game.See("育成済みのユニットが含まれています");
        game.Tap("実行する");
        game.See("限界突破！");
        game.Wait(0.4f);
        game.Shot("reborn");
        game.Tap("rebirth_result_win/OK");
        game.Tap("rebirth_max_win/OK");
        game.WaitUntilGone("rebirth_max_win");
        Assert.False(game.CanTap("rebirth_btn_exec"));

        // The leader's slot now holds the next form, 100102, which shows that evolution and
        // rebirth kept the deck place.
        Assert.Equal((Leader + 1, 4), game.Inspect(call => (call.Barracks().Leader.mId, call.Barracks().Leader.rebirthNum)));
        // The first rebirth took 1 and the second 34, so 100 - 1 - 34 leaves 65.
        Assert.Equal(65, game.Owned(ItemData.REBIRTH_ID));
        game.AssertKeptOverRestart();
    }

    [Theory]
    [InlineData("強化", "unit_page")]
    [InlineData("進化", "evo_page")]
    [InlineData("限界突破", "rebirth_page")]
    [InlineData("兵士増強", "pawn_page")]
    public void A_units_details_lead_straight_to_its_page_and_back_to_the_list(string button, string page)
    {
        using var game = Game.AtHome();
        game.JumpTo(SceneNames.unit_list_scene);
        game.Tap("unit_list/0/icon_btn");
        game.Tap($"growth/{button}");
        game.Find(page);
        game.Settle();
        game.Escape();
        game.WaitUntilGone(page);
        // The second row opens the page without another press of the growth button, which shows
        // that the escape ended at a list that picks units for this same page.
        game.Tap("unit_list/1/icon_btn");
        game.Find(page);
    }

    [Fact]
    public void Pawns_are_filled_classed_up_to_the_top_and_back_down()
    {
        using var game = Game.AtHome(call =>
        {
            call.Player.Items.Add(ItemData.PornPowerupItemId, 20);
            call.Player.Items.Add(ItemData.PornEvoItemIdIndex, 20);
        });
        var hero = game.Inspect(call => call.Barracks().Leader.id);
        game.JumpTo(SceneNames.porn_powerup_scene);
        game.TapUnit(hero);
        game.Tap("class_tab");
        game.See("兵士数不足");
        game.See("???");
        // With too few pawns neither the change nor the class buttons may be tapped, so the path
        // has to go through Fill first.
        Assert.False(game.CanTap("class_change_btn") || game.CanTap("first/class_btn") || game.CanTap("third0/class_btn"));

        Fill();
        game.Tap("second1/class_btn");
        game.Tap("porn_disp_btn2");
        game.Tap("pawn_intro_win/close_btn");
        // The price promised for the class after this one is read before the change, because it
        // must be the current price once the change is done.
        var promised = game.Read("price/after");
        Change();
        Assert.Equal(
            ("騎士", "近衛騎士", promised),
            (game.Read("class_change/before/class"), game.Read("class_change/after/class"), game.Read("price/before"))
        );

        Fill();
        Change();
        // At the top there is no further class, so no next price is shown and nothing can be
        // recruited.
        Assert.Equal("", game.Read("price/after"));
        Assert.False(game.Has("recruiting"));
        game.Shot("top");
        // Counted at the top, so that the equal count at the end shows that stepping back down and
        // choosing second1 again cost no books.
        var books = game.Owned(ItemData.PornEvoItemIdIndex);
        game.Tap("first/class_btn");
        game.Tap("class_change_btn");
        game.Tap("戻す");
        game.Tap("class_effect_btn");
        game.Tap("second1/class_btn");
        game.See("近衛騎士");

        Assert.Equal((101, 4), game.Inspect(call => (call.Barracks().Leader.pornId, call.Barracks().Leader.pornNum)));
        Assert.Equal(books, game.Owned(ItemData.PornEvoItemIdIndex));
        game.AssertKeptOverRestart();

        // Must end on the class tab, since the class buttons tapped next are found there.
        void Fill()
        {
            game.Tap("tab1_on");
            game.Hold("pawn_page/plus_btn", 1.5f);
            game.Tap("recruit_btn");
            game.See("兵士増強！");
            game.Tap("class_tab");
        }

        // The second tap closes the effect that the change plays, which would otherwise still be
        // open for the next step.
        void Change()
        {
            game.Tap("class_change_btn");
            game.Tap("class_effect_btn");
        }
    }

    [Fact]
    public void A_sale_takes_exactly_what_was_selected_even_if_a_filter_has_hidden_it()
    {
        int sword = 0,
            bow = 0;
        using var game = Game.AtHome(call =>
        {
            sword = call.Barracks().Add(call.Master.Get<UnitMaster>().Create(Leader, level: 5)).id;
            bow = call.Barracks().Add(200301).id;
            // A third extra unit, of the same kind as the sword but never selected. Five units at
            // the start and three added make eight, so six must remain after two are sold.
            call.Barracks().Add(Leader);
            foreach (var reward in (int[])[1011, 2021, 3033])
                call.StoneBox().Add(reward);
        });
        // The expected price is the plain sum of the two forms' sale points. The sword's level of
        // 5 adds nothing to it.
        var (points, price) = (
            game.Points(),
            game.Inspect(call =>
                call.Master.Get<UnitMaster>().Forms[Leader].sellPt + call.Master.Get<UnitMaster>().Forms[200301].sellPt
            )
        );
        game.JumpTo(SceneNames.sell_scene);
        // The deck's leader is tapped too, but the sale counts two units, so this tap must select
        // nothing.
        game.TapUnit(game.Inspect(call => call.Barracks().Leader.id));
        // The bow is selected before the weapon filter is set and the sword after it, and the sale
        // has to take both.
        game.TapUnit(bow);
        game.Tap("sort_btn");
        game.Tap("unit_sort_win/weapon1");
        game.Tap("決定");
        game.TapUnit(sword);
        game.Tap("sell_exec_btn");
        game.See("ユニットを2体売却します");
        Assert.Equal("★3以上のユニットが含まれています\n育成済みのユニットが含まれています", game.Read("warnings").Trim());
        game.Tap("sell_win/売却する");
        game.See("売却完了");
        Assert.Equal(points + price, game.Points());
        Assert.Equal(
            (6, false),
            game.Inspect(call =>
                (call.Barracks().Units.Count, call.Barracks().Units.Any(unit => unit.id == sword || unit.id == bow))
            )
        );

        game.Tap("stone_tab");
        game.Tap("bulk/★1");
        game.Tap("sell_exec_btn");
        game.Tap("sell_win/売却する");
        // Of the three stones added, one is left once the bulk choice has been sold. The wait is
        // needed because the list changes after the server's answer.
        game.WaitUntil(() => game.Read("stone_list/held") == "1");
        game.AssertKeptOverRestart();
    }

    [Theory]
    [InlineData(SceneNames.traning_scene, 4)]
    [InlineData(SceneNames.powerup_scene, 3)]
    [InlineData(SceneNames.evo_scene, 3)]
    [InlineData(SceneNames.rebirth_scene, 3)]
    [InlineData(SceneNames.sell_scene, 2)]
    [InlineData(SceneNames.porn_powerup_scene, 5)]
    public void A_first_visit_shows_the_help(SceneNames scene, int pages)
    {
        // The scene is part of the name given to the game, so the theory's cases do not share one.
        using var game = Game.AtHome(new GameOptions { FirstVisits = true }, $"Help_{scene}");
        game.JumpTo(scene);
        // The next button is tapped after the last slide as well, and the close button is looked
        // for after that.
        for (var page = 1; page <= pages; page++)
        {
            game.Wait(0.5f);
            Assert.NotNull(game.Find($"base_window/slide{page}").Get<Image>().Sprite);
            game.Tap("base_window/next_btn");
        }
        game.Tap("base_window/close_btn");
        game.Tap("back_btn");
        game.WaitForScene(SceneNames.home_scene);
    }
}
