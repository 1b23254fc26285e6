/*
 * Tests a player's decks through the endpoints that read and update them: the starting state,
 * repeated edits, refused edits and the replacement of a unit. Edit turns the decks the server
 * reports into a valid update request, which a test then alters and sends. Owned reads the state
 * back over HTTP, so the assertions see what a client would. Units and stones a player would have
 * to earn are added through Arrange.
 */
namespace Quenmoor.Server.Tests.Units;

public sealed class DeckTests : IDisposable
{
    private const string UpdateDeck = "app/unit/update_deck";
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_new_player_has_four_full_decks_whose_power_is_in_the_player_record()
    {
        var player = server.NewPlayer();
        var owned = Owned(player);

        Assert.Equal([100101, 100011, 200301, 300601, 300621], owned.userUnit.Select(unit => unit.mId));
        Assert.Equal([1, 2, 3, 4], owned.userDeck.Select(deck => deck.no));
        // Each of the four decks holds the same five units in the order they are owned, so the
        // first owned unit leads them all.
        Assert.All(owned.userDeck, deck => Assert.Equal(owned.userUnit.Select(unit => unit.id), deck.ids));
        Assert.All(owned.userUnit, unit => Assert.True(unit.id > UnitMaster.MaxVoicedId));

        // The leader: 1050/273/150 at speed 272 is 706, and two pawns of 315/82/45 are 424.
        Assert.Equal(706 + 424, MasterData.Default.Get<UnitMaster>().PartyPower(owned.userUnit.Take(1)));
        var record = player.Call<UserData>("app/home/get_member_data");
        Assert.Equal((1, MasterData.Default.Get<UnitMaster>().PartyPower(owned.userUnit)), (record.DeckNo, record.AllPower));
    }

    [Fact]
    public void Deck_edits_can_be_sent_twice_and_survive_a_restart()
    {
        var player = server.NewPlayer();
        var edit = Edit(player);
        var powerBefore = player.Inspect(call => call.Barracks().PartyPower);
        // The new ids are written into the request inside Arrange because they exist only once the
        // server has added the unit and the stone. A 0 marks an empty stone slot.
        player.Arrange(call =>
            (edit.decks[3][0], edit.stone_decks[3]) = (call.Barracks().Add(100121).id, [0, call.StoneBox().Add(2013).id])
        );
        player.Arrange(call => call.Player.Profile.Level = 99);
        edit.deck_no = 3;

        player.Call(UpdateDeck, edit);
        // The same request must succeed again, as when a client resends an edit whose reply it
        // never received.
        player.Call(UpdateDeck, edit);
        server.Restart();

        // The list starts at 0 and deck numbers at 1, so index 2 is deck 3. If the restarted
        // server has forgotten the token, Send logs in again on the way.
        var deck = Owned(player).userDeck[2];
        Assert.Equal(edit.decks[3], deck.ids);
        // The request named two slots; the server fills the row up to six with zeros.
        Assert.Equal([0, edit.stone_decks[3][1], 0, 0, 0, 0], deck.stoneIds);
        var record = player.Call<UserData>("app/home/get_member_data");
        Assert.Equal(3, record.DeckNo);
        Assert.True(record.AllPower > powerBefore);
    }

    [Fact]
    public void A_faulty_edit_is_refused_whole()
    {
        var player = server.NewPlayer();
        int[] stones = [];
        player.Arrange(call => stones = [.. Enumerable.Range(0, 6).Select(_ => call.StoneBox().Add(1011).id)]);
        // Six different stones that the player owns are still refused in one deck at this level.
        player.Arrange(call => call.Player.Profile.Level = 12);
        // Each action spoils a valid edit in one way. 100101 is the id of a form and not of an
        // owned unit, and stones[^1] + 1 is one past the last stone handed out.
        Action<UnitUpdateDeck.RequestData>[] faults =
        [
            edit => edit.decks[4][0] = 100101,
            edit => edit.decks[4][0] = edit.decks[4][1],
            edit => edit.decks[4] = edit.decks[4][1..],
            edit => edit.decks[4] = null!,
            edit => edit.decks.Remove(4),
            edit => edit.stone_decks[4] = [stones[^1] + 1],
            edit => edit.stone_decks[4] = [stones[0], stones[0]],
            edit => edit.stone_decks[4] = stones,
            edit => edit.stone_decks[4] = new int[7],
            edit => edit.stone_decks[4] = [-1, stones[0]],
            edit => edit.deck_no = 5,
        ];
        var before = Owned(player).userDeck[0].ids;

        foreach (var spoil in faults)
        {
            var edit = Edit(player);
            // A valid change to deck 1 travels with each fault in another part of the request. If
            // the server applied decks one by one before refusing, the comparison after the loop
            // would find deck 1 reversed.
            Array.Reverse(edit.decks[1]);
            spoil(edit);
            Assert.Equal(ResponseStatus.ERROR_VALIDATE, player.Try(UpdateDeck, edit));
        }
        Assert.Equal(before, Owned(player).userDeck[0].ids);
    }

    [Fact]
    public void An_evolved_unit_takes_its_place_in_every_deck_and_deck_members_cannot_be_removed()
    {
        var player = server.NewPlayer();
        player.Arrange(call =>
        {
            var barracks = call.Barracks();
            // The leader stands in the decks, so removing it is refused, whereas Replace swaps the
            // unit and updates the decks together.
            Assert.Throws<Refusal>(() => barracks.Remove(barracks.Leader.id));
            barracks.Replace(
                barracks.Leader.id,
                call.Master.Get<UnitMaster>().Create(100102, level: 99, rebirths: 1, pawnRank: 3, pawnCount: 9)
            );
        });

        var owned = Owned(player);
        // The replacement joins at the end of the owned list, although it takes the first place in
        // each deck.
        var evolved = owned.userUnit[^1];
        Assert.All(owned.userDeck, deck => Assert.Equal(evolved.id, deck.ids[0]));
        // The count stays at five because one unit went as another came. Level 99 was asked for
        // and 55 came out, so Create caps the level. The third pawn rank is class 121, reached
        // through 101 and 111.
        Assert.Equal(
            (5, 55, 121, "101,111"),
            (owned.userUnit.Length, evolved.nowLv, evolved.pornId, evolved.choicePornEvoRouteIds)
        );
        // Five starting forms plus the evolved one: the collection keeps a form after its unit has
        // been replaced.
        Assert.Equal(6, owned.unitCollection.Length);
    }

    private static UnitUserGetData.ResponseData Owned(TestPlayer player) =>
        player.Call<UnitUserGetData.ResponseData>("app/unit/get_user_data");

    /// <summary>
    /// Built from a fresh reply on each call, so a test may change the arrays in place without
    /// touching another edit.
    /// </summary>
    private static UnitUpdateDeck.RequestData Edit(TestPlayer player)
    {
        var decks = Owned(player).userDeck;
        return new()
        {
            decks = decks.ToDictionary(deck => deck.no, deck => deck.ids),
            stone_decks = decks.ToDictionary(deck => deck.no, deck => deck.stoneIds),
            deck_no = 1,
        };
    }
}
