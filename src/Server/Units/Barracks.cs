using static Quenmoor.Client.Units.UnitManager;

namespace Quenmoor.Server.Units;

/// <summary>A player's units and decks. Of a <see cref="UnitData"/> the server uses only the fields; its form is in <see cref="UnitMaster"/>.</summary>
public sealed class Barracks(Call call, Player player)
{
    private readonly OwnedUnits state = player.State<OwnedUnits>();
    private readonly UnitMaster master = call.Master.Get<UnitMaster>();

    /// <summary>In the order of their acquisition.</summary>
    public IReadOnlyList<UnitData> Units => state.Units;

    /// <summary>The forms that the player has ever owned.</summary>
    public IReadOnlyCollection<int> Collection => state.Collection;
    public IReadOnlyList<DeckMasterData> Decks => state.Decks;
    public int DeckNo => state.DeckNo;

    /// <summary>The current deck's units, leader first.</summary>
    public UnitData[] Party => [.. Deck.ids.Select(Get)];
    public StoneManager.TStone[] PartyStones =>
        [.. StoneManager.GetEnableStoneIds(Deck.stoneIds).Select(call.StoneBox(player).Get)];
    public UnitData Leader => Get(Deck.ids[0]);
    public int PartyPower => master.PartyPower(Party, call.Master.Get<StoneMaster>().EffectOf(PartyStones));

    private DeckMasterData Deck => state.Decks[DeckNo - 1];

    public UnitData Get(int id) => state.Units.Find(unit => unit.id == id) ?? throw new Refusal($"unit {id} is not the player's");

    public bool IsInDeck(int id) => Decks.Any(deck => deck.ids.Contains(id));

    public UnitData Add(int formId) => Add(master.Create(formId));

    /// <summary>Takes in a record from <see cref="UnitMaster.Create"/> and gives it its id.</summary>
    public UnitData Add(UnitData unit)
    {
        unit.id = ++state.LastId;
        state.Units.Add(unit);
        if (!state.Collection.Contains(unit.mId))
            state.Collection.Add(unit.mId);
        return unit;
    }

    /// <summary>Refuses a unit that stands in a deck.</summary>
    public UnitData Remove(int id)
    {
        var unit = Get(id);
        Refusal.Unless(!IsInDeck(id));
        state.Units.Remove(unit);
        return unit;
    }

    /// <summary>Removes a unit as if it had never come: its form leaves the book too, unless another of that form is owned.</summary>
    public void Revoke(int id)
    {
        var formId = Remove(id).mId;
        if (!Units.Any(unit => unit.mId == formId))
            state.Collection.Remove(formId);
    }

    /// <summary>Puts a new record in an owned unit's place in every deck, as an evolution does.</summary>
    public UnitData Replace(int id, UnitData successor)
    {
        Add(successor);
        foreach (var deck in Decks)
            deck.ids.AsSpan().Replace(id, successor.id);
        Remove(id);
        return successor;
    }

    /// <summary>Replaces all decks; refuses unless each is full and holds only what the player owns, and nothing twice.</summary>
    public void SetDecks(Dictionary<int, int[]> units, Dictionary<int, int[]> stones, int deckNo)
    {
        int[] numbers = [.. Enumerable.Range(1, MAX_DECK_NUM)];
        Refusal.Unless(
            units.Keys.Order().SequenceEqual(numbers) && stones.Keys.Order().SequenceEqual(numbers) && numbers.Contains(deckNo)
        );
        state.Decks = [.. numbers.Select(no => CheckedDeck(no, units[no], stones[no]))];
        state.DeckNo = deckNo;
    }

    /// <summary>Replaces the units of the current deck.</summary>
    public void SetParty(int[] unitIds) =>
        state.Decks[DeckNo - 1] = CheckedDeck(DeckNo, unitIds, [.. Deck.stoneIds.Select(id => Math.Max(id, 0))]);

    private DeckMasterData CheckedDeck(int no, int[]? unitIds, int[]? stoneIds)
    {
        var limits = call.Master.Get<PlayerMaster>().Limits;
        Refusal.Unless(unitIds?.Length == limits.DECKUNIT_MAX && unitIds.Select(Get).Distinct().Count() == unitIds.Length);
        // The game leaves an empty slot 0.
        Refusal.Unless(stoneIds?.Length <= limits.DECKSTONE_MAX && stoneIds.All(id => id >= 0));
        var set = StoneManager.GetEnableStoneIds(stoneIds);
        Refusal.Unless(set.Length <= call.Master.Get<LevelCapMaster>().Caps.GetStoneSetNum(player.Profile.Level));
        Refusal.Unless(set.Select(call.StoneBox(player).Get).Distinct().Count() == set.Length);
        return new()
        {
            no = no,
            ids = [.. unitIds],
            stoneIds = [.. stoneIds, .. new int[limits.DECKSTONE_MAX - stoneIds.Length]],
        };
    }

    private sealed class OwnedUnits : IIndexedDocument
    {
        public readonly List<UnitData> Units = [];
        public readonly List<int> Collection = [];
        public DeckMasterData[] Decks = [];
        public int DeckNo = 1;

        // The client tells an owned unit from a template by its id, so ids start above every form's.
        public int LastId = 1_000_000;

        void IIndexedDocument.Index(Call call, int playerId) => PartyPowers.Update(call, playerId);
    }
}
