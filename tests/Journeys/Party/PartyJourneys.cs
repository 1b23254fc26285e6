/*
 * Edits the party through its screen and follows an edit from the client's working deck to the
 * server's barracks. An edit stays on the client at first and is sent on leaving the party, at the
 * start of a battle or at the next start of the game, so the tests check the request list as well
 * as both decks. Most of them begin with AtParty and read the client through Deck, Stones and
 * Power. LoseThePlayerRecord also serves the mode journeys.
 */
using Quenmoor.Journeys.Quest;

namespace Quenmoor.Journeys.Party;

public sealed class PartyJourneys
{
    private const string UpdateDeck = "app/unit/update_deck";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_party_asks_for_the_player_record_that_units_wait_for_whether_they_have_come_or_are_lost_too(bool come)
    {
        using var game = Game.AtHome();
        LoseThePlayerRecord(game, unitsCome: come);
        game.JumpTo(SceneNames.unitset_scene);
        Assert.True(game.Ask(() => UnitUserDataSetup.IsSetup() && UserData.IsSetup()));
    }

    /// <summary>
    /// As a load of the record that failed behind a change of screen leaves it: missing, and nothing on its way; the units
    /// lost with it, or come again and waiting for it.
    /// </summary>
    internal static void LoseThePlayerRecord(Game game, bool unitsCome)
    {
        game.Do(() =>
        {
            // The record goes first, so that units asked for again below arrive without it and
            // have to wait.
            CacheManager.Instance.Remove(UserData.key);
            UnitManager.Instance.ClearLoadUserData();
            if (unitsCome)
                DataManager.Setup<UnitUserDataSetup>(reload: true);
        });
        if (unitsCome)
            game.WaitUntil(() => game.Ask(() => UnitManager.IsFillingUserData()));
    }

    [Fact]
    public void A_deck_edited_before_a_battle_keeps_the_supporter_and_is_sent_once_at_the_start()
    {
        using var game = Game.AtHome(call =>
        {
            Stock.Veteran(call);
            call.Player.Profile.StoneCapacity = 100;
            call.ClearUpTo(0);
        });
        game.OpenMap();
        game.Tap("stages/1");
        game.Prepare(1);
        game.Tap("party_view/next_btn");
        // The deck number alone is not enough: the supporter's slot must be filled too, or an
        // empty text would be remembered for the comparison.
        game.WaitUntil(() => game.Read("deck_no") == "2" && game.Read("slot5") != "");
        game.Wait(1);
        var (power, supporter) = (Power(game), game.Read("slot5"));

        game.Tap("edit_btn");
        game.Find("UnitSet");
        MakeNewestUnitLeader(game);
        // Puts the stone from list cell 0 into slot 0 and the one from cell 9 into slot 1;
        // together they must show the set bonus of 3%.
        foreach (var (slot, cell) in new[] { (0, 0), (1, 9) })
        {
            game.Tap($"stone_slot{slot}");
            game.Tap($"stone_list/{cell}/face");
            game.Tap("change_btn");
        }
        game.See("HP・ATK・DEF +3%");
        game.Tap("back_btn");
        game.Find("start_btn");
        game.Wait(1);

        // Back before the battle, the second deck is still chosen with the same supporter, and the
        // power already counts the edit though nothing was sent.
        Assert.Equal(("2", supporter), (game.Read("deck_no"), game.Read("slot5")));
        Assert.True(Power(game) > power);
        Assert.DoesNotContain(UpdateDeck, game.Requests);

        game.Tap("start_btn");
        game.WaitForScene(SceneNames.battle_ver3);

        Assert.Single(game.Requests, UpdateDeck);
        // Deck 2 with its new leader and two stones is what the single update has to carry.
        Assert.Equal(
            (2, Stock.DawnKing, 2),
            game.Inspect(call => (call.Barracks().DeckNo, call.Barracks().Leader.mId, call.Barracks().PartyStones.Length))
        );
    }

    [Fact]
    public void A_pick_is_compared_four_ways_and_a_member_of_the_deck_changes_places()
    {
        using var game = AtParty();
        // Ids and power are kept from before the swap to compare with afterwards.
        var deck = Deck(game);
        var power = game.Read("total_power");

        game.Tap("slot0");
        game.Tap("降順");
        Assert.False(game.CanTap("change_btn"));
        game.Tap("unit_list/2/icon_btn");
        Assert.Equal(["(0)", "(0)", "(0)", "(0)"], game.Texts("differences"));

        // Three taps pass through the three views besides the first one. They end on the soldier
        // view, which the last lines expect to find again.
        foreach (var view in (string[])["ユニット", "特技・必殺技", "兵士・スキル"])
        {
            game.Tap("compare_btn");
            Assert.Equal(view, game.Read("compare_btn"));
        }
        game.Tap("AfterCards/pawn_btn");
        // The picture loads after the window opens, so the test waits for a sprite and not just
        // for the object.
        game.WaitUntil(() => game.Find("pawn_intro_win/pawn").GetInChildren<Image>()!.Sprite is not null);
        game.Tap("pawn_intro_win/close_btn");
        game.Tap("change_btn");

        // The pick already stood in place 2, so choosing it for place 0 exchanges the two, for
        // example A B C D E to C B A D E, and no unit appears twice. The same five units also keep
        // the total power unchanged.
        Assert.Equal([deck[2], deck[1], deck[0], deck[3], deck[4]], Deck(game));
        game.WaitUntil(() => game.Has("total_power") && game.Read("total_power") == power);

        game.Tap("back_btn");
        game.WaitForScene(SceneNames.home_scene);
        game.JumpTo(SceneNames.unitset_scene);
        game.Tap("slot4");
        game.See("兵士・スキル");
    }

    [Fact]
    public void A_stone_goes_into_the_slot_that_was_tapped_and_comes_out_again()
    {
        using var game = AtParty();
        // Starts the deck without stones, so that the list below can show exactly what one change
        // adds.
        game.Do(() => UnitManager.Instance.deckStones[1] = []);

        game.Tap("stone_slot3");
        game.Tap("stone_list/0/face");
        game.Wheel("stone_list/list", -40);
        game.Wait(2);
        // Taps into the scrolled list near its middle, so the stone hit depends on the scrolling;
        // its id is read from the screen instead of being assumed.
        game.TapAt(game.Find("stone_list/list").ScreenRect().Center + new Vector2(-8, 24));
        var picked = game.Ask(() => UnitSetController.self!.selectInventoryStoneId);
        Assert.InRange(picked, 1, 20);
        game.Wheel("stone_list/list", 40);
        game.Wait(2);
        game.Tap("compare_btn");
        // A pick alone, even after scrolling and comparing, changes nothing in the deck until
        // change is tapped.
        Assert.Empty(Stones(game));

        game.Tap("change_btn");
        // The tap on slot 3 decides the place: the empty deck grows to six entries, with 0 for a
        // slot without a stone.
        Assert.Equal([0, 0, 0, picked, 0, 0], Stones(game));

        game.Tap("stone_slot3");
        game.Tap("はずす");
        // Taking the stone out leaves six zeros, not the empty list from the beginning.
        Assert.Equal(new int[6], Stones(game));
    }

    [Fact]
    public void The_recommendation_takes_the_best_units_and_fills_only_the_open_stone_slots()
    {
        using var game = AtParty(level: 15);
        game.Tap("prev_btn");
        game.WaitUntil(() => game.Read("deck_no") == "4");

        game.Tap("recommend_btn");
        game.Tap("toggles/魔石");
        // Tapped twice, the unit toggle ends as it began, while the stone toggle above is flipped
        // once.
        game.Tap("toggles/ユニット");
        game.Tap("toggles/ユニット");
        game.Tap("hp_rec_btn");
        game.Tap("rec_end_popup_win/base_window/btn1_case/btn1");
        game.WaitUntilGone("rec_end_popup_win");
        game.Shot("recommended");
        // Slots count from 0, so this is the fifth. At level 15 it is still closed, which agrees
        // with the four stones found on the server below.
        Assert.False(game.CanTap("stone_slot4"));
        game.Tap("back_btn");
        game.WaitForScene(SceneNames.home_scene);

        // Read from the server after leaving the party, because the edit is sent on the way out.
        var (deckNo, party, sturdiest, stones) = game.Inspect(call =>
        {
            var barracks = call.Barracks();
            return (
                barracks.DeckNo,
                barracks.Party,
                barracks.Units.OrderByDescending(unit => unit.hp).Take(5).ToList(),
                barracks.PartyStones
            );
        });
        Assert.Equal((4, 4), (deckNo, stones.Length));
        // Compares the order as well as the choice: the unit with the most hp has to come first.
        Assert.Equal(sturdiest.Select(unit => unit.id), party.Select(unit => unit.id));
    }

    [Fact]
    public void The_stone_search_counts_set_bonuses_and_keeps_the_owners_order_among_equals()
    {
        using var game = Game.AtHome();

        var best = game.Ask(() =>
        {
            // Eight like sword stones of different kinds, then two of the HP set for a weapon that nobody in the party carries.
            var stones = Enumerable
                .Range(1, 10)
                .Select(id => new StoneManager.TStone
                {
                    id = id,
                    mStoneId = id <= 8 ? id + 1 : (int)StoneEffect.StoneSetIds.HpPerUp,
                    weaponType = (int)(id <= 8 ? UnitManager.WeaponType.Sword : UnitManager.WeaponType.Gun),
                    mainType = (int)StoneEffect.StoneValueTypes.HpFixUp,
                    mainValue = 10,
                });
            return StoneEffect
                .FilterEffectiveListInDeck([.. stones], UnitManager.Instance.GetNowDeckUnitIds(), UnitManager.UnitSort.Hp)!
                .Select(candidate => candidate.tStone.id)
                .ToArray();
        });

        // Six places: the pair 9 and 10 takes two for its bonus, and the first four of the eight
        // equals fill the rest in their given order.
        Assert.Equal([1, 2, 3, 4, 9, 10], best);
    }

    [Fact]
    public void An_edit_followed_by_quitting_is_sent_at_the_next_start()
    {
        using var game = AtParty();
        MakeNewestUnitLeader(game);
        // The edit is still only on the device when the game is closed, so the restart has to
        // carry it over.
        Assert.DoesNotContain(UpdateDeck, game.Requests);

        game.RestartToHome();

        Assert.Equal(Stock.DawnKing, game.Inspect(call => call.Barracks().Leader.mId));
        Assert.Equal(Stock.DawnKing, game.Ask(() => UnitManager.Instance.GetLeaderUnitData().mId));
    }

    [Fact]
    public void A_refused_update_leads_to_the_title_and_back_to_the_servers_deck()
    {
        using var game = AtParty();
        var deck = Deck(game);
        MakeNewestUnitLeader(game);
        // Removes the last unit in the barracks on the server alone. The client does not hear of
        // it and sends a deck led by a unit that is no longer there, which is refused.
        game.Arrange(call => call.Barracks().Remove(call.Barracks().Units[^1].id));

        game.Tap("back_btn");
        game.See("タイトルに戻ります");
        game.Tap("OK");
        game.WaitForScene(SceneNames.title_scene);
        game.GoHome();

        // The refused edit is gone, and the client again shows the deck from before it.
        Assert.Equal(deck, Deck(game));
    }

    [Fact]
    public void The_first_visit_opens_the_help()
    {
        using var game = Game.AtHome(new GameOptions { FirstVisits = true });
        game.JumpTo(SceneNames.unitset_scene);
        foreach (var title in (string[])["パーティの編成しよう！", "パーティを有効活用しよう！", "魔石をセットしよう！"])
        {
            game.See(title);
            game.Tap("base_window/next_btn");
        }
        game.See("魔石セット効果で効果値アップ");
        game.Tap("close_btn");
        // The help is closed for good, so the slot behind it can be tapped.
        game.Tap("slot0");
    }

    /// <summary>
    /// The caller's name is filled in by the language, so a game is named after its test and not
    /// after this helper.
    /// </summary>
    private static Game AtParty(int level = 30, [System.Runtime.CompilerServices.CallerMemberName] string name = "")
    {
        var game = Game.AtHome(
            call =>
            {
                Stock.Veteran(call);
                // Set after Stock.Veteran, so that the level asked for is the one that counts.
                call.Player.Profile.Level = level;
            },
            name
        );
        game.JumpTo(SceneNames.unitset_scene);
        return game;
    }

    private static void MakeNewestUnitLeader(Game game)
    {
        // Needs the party view on show. The first cell of the unit list is the newest unit, which
        // the tests expect to be the DawnKing, and slot 0 is the leader's place.
        game.Tap("slot0");
        game.Tap("unit_list/0/icon_btn");
        game.Tap("change_btn");
        game.Find("total_power");
    }

    /// <summary>
    /// Takes the last text under the label, which must be a bare whole number for the parse to
    /// succeed.
    /// </summary>
    private static int Power(Game game) => int.Parse(game.Texts("party/総戦力")[^1]);

    /// <summary>
    /// The client's working deck, which may be ahead of the server's until an update is sent.
    /// </summary>
    private static int[] Deck(Game game) => game.Ask(() => UnitManager.Instance.GetNowDeckUnitIds().ToArray());

    /// <summary>
    /// One id for each slot with 0 for an empty one, or no entries at all for a deck whose stone
    /// list is empty.
    /// </summary>
    private static int[] Stones(Game game) => game.Ask(() => UnitManager.Instance.GetNowDeckStoneIds().ToArray());
}
