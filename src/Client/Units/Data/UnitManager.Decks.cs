/*
 * Keeps the player's decks, the current deck's units and the party totals worked out from them.
 * The decks table is the source; deckUnitsIds, deckUnits and partyStatus are views of the current
 * deck, refreshed by the SetNow methods. Changing the deck number or a unit goes through the
 * Change methods, which update the table and then the views. Stones lie in a parallel table under
 * the same deck numbers.
 */
namespace Quenmoor.Client.Units;

public partial class UnitManager
{
    private readonly PartyStatus partyStatus = new();
    private int[]? m_DeckUnitsIds;

    /// <summary>Deck number to unit ids by slot; slot 0 is the leader.</summary>
    public Dictionary<int, int[]> decks { get; set; } = [];

    /// <summary>Deck number to stone ids by slot; 0 or less is an empty slot.</summary>
    public Dictionary<int, int[]> deckStones { get; set; } = [];

    /// <summary>The current deck's very array: writing a slot edits the deck.</summary>
    public int[] deckUnitsIds
    {
        get => m_DeckUnitsIds ??= new int[SyncConstDefines.data.DECKUNIT_MAX];
        set => m_DeckUnitsIds = value;
    }

    public List<UnitData> deckUnits { get; private set; } = [];
    public int totalPower => partyStatus.totalPower;
    public int totalAtk => partyStatus.totalAtk;
    public int totalDef => partyStatus.totalDef;
    public int totalHp => partyStatus.totalHp;
    public int aveSpd => partyStatus.GetSpdIcon();
    public float aveSpdf => partyStatus.aveSpd;

    /// <summary>
    /// Copies the arrays as well as the table, because slots are edited in place and a shared array
    /// would change the copy too.
    /// </summary>
    public static Dictionary<int, int[]> CopyOf(Dictionary<int, int[]> decks) =>
        decks.ToDictionary(deck => deck.Key, deck => deck.Value.ToArray());

    public Dictionary<int, int[]> CopyDecks() => CopyOf(decks);

    public Dictionary<int, int[]> CopyStoneDecks() => CopyOf(deckStones);

    public void GetAllDeckData(DeckMasterData[] rows)
    {
        // The rows' arrays are taken over, not copied, and a deck number that comes twice throws.
        // The views of the current deck stay as they were until SetNowDeckData runs.
        decks = rows.ToDictionary(deck => deck.no, deck => deck.ids);
        deckStones = rows.ToDictionary(deck => deck.no, deck => deck.stoneIds);
    }

    public int GetDeckNo() => UserManager.Instance.GetDeckNo();

    public void SetDeckNo(int no) => UserManager.Instance.SetDeckNo(no);

    public void SetNowDeckData()
    {
        SetNowDeckUnitIds();
        // Comes before SetNowDeckUnits, which asks for the current deck's stone effect when it
        // works out the totals.
        StoneManager.Instance.SetupNowDeckStoneEffect();
        SetNowDeckUnits();
    }

    public void SetNowDeckUnitIds() => m_DeckUnitsIds = GetNowDeckUnitIds();

    public void SetNowDeckUnits()
    {
        var ids = GetNowDeckUnitIds();
        // Each id in the deck must be an owned unit; one that is missing from unitDatas throws.
        deckUnits = [.. ids.Select(id => unitDatas[id])];
        if (StoneDataSetup.IsSetup())
            partyStatus.SetupStatusAddStoneEffect(ids, StoneManager.Instance.GetStoneEffectFromNowDeck());
        else
            partyStatus.SetupStatus(ids);
    }

    public int CalcTotalPower()
    {
        // Recomputes first, since totalPower only returns the result of the last setup.
        SetNowDeckUnits();
        return totalPower;
    }

    public PartyStatus GetPartyStatus() => partyStatus;

    public int[] GetNowDeckUnitIds() => decks[GetDeckNo()];

    public int GetLeaderId() => GetNowDeckUnitIds()[0];

    public UnitData GetLeaderUnitData() => unitDatas[GetLeaderId()];

    /// <summary>
    /// Looks at the current deck alone, whereas IsDeckUnit searches all decks.
    /// </summary>
    public bool IsPartyUnit(int id) => deckUnitsIds.Contains(id);

    /// <summary>
    /// Gives -1 for a unit outside the current deck.
    /// </summary>
    public int GetPartyUnitIndex(int id) => Array.IndexOf(deckUnitsIds, id);

    public bool IsDeckUnit(int id) => decks.Values.Any(ids => ids.Contains(id));

    public bool IsDeckStone(int id) => deckStones.Values.Any(ids => ids.Contains(id));

    /// <summary>Nothing is saved here: deck edits reach the server at the next scene change.</summary>
    public void ChangeDeckNo(int no, bool isSave = false)
    {
        SetDeckNo(no);
        SetNowDeckData();
    }

    public void ChangeDeckUnit(int no, int id)
    {
        deckUnitsIds[no] = id;
        // Puts the edited array back into the table, which matters when deckUnitsIds was newly
        // created or assigned and is not yet the deck's own array.
        decks[GetDeckNo()] = deckUnitsIds;
        SetNowDeckUnits();
    }

    public void ChangeDeckForUnitId(int beforeUnitId, int afterUnitId)
    {
        // Replaces the id in place in every deck, so a unit exchanged for another keeps its slots.
        foreach (var ids in decks.Values)
            ids.AsSpan().Replace(beforeUnitId, afterUnitId);
        SetNowDeckUnitIds();
        SetNowDeckUnits();
    }

    /// <summary>
    /// Removes from the table passed in and returns that same table, so a caller who still needs
    /// the full one must pass a copy. Ids that are not in it are skipped.
    /// </summary>
    public OrderedDictionary<int, UnitData> RemovePartyUnit(OrderedDictionary<int, UnitData> units) =>
        Without(units, deckUnitsIds);

    public OrderedDictionary<int, UnitData> RemoveDeckUnit(OrderedDictionary<int, UnitData> units) =>
        Without(units, decks.Values.SelectMany(ids => ids));

    public int[] GetDeckStoneIds(int deckNo) => deckStones[deckNo];

    public int[] GetNowDeckStoneIds() => GetDeckStoneIds(GetDeckNo());

    /// <summary>
    /// Walks the unit decks' numbers, so each needs an entry in deckStones; empty slots are
    /// included.
    /// </summary>
    public int[] GetAllDeckStoneIds() => [.. decks.Keys.SelectMany(GetDeckStoneIds)];

    public int[] GetDeckStoneIds_EnableOnly(int deckNo) => StoneManager.GetEnableStoneIds(GetDeckStoneIds(deckNo));

    public void DeckStoneChange(int deckNo, int index, int stoneId)
    {
        var ids = GetDeckStoneIds(deckNo);
        // An index just past the end appends. With 2 stones and a set maximum of 4, index 2 makes
        // the array 3 long, and the overload below pads it to 4 with a 0, an empty slot.
        if (index < ids.Length)
            ids[index] = stoneId;
        else
            ids = [.. ids, stoneId];
        DeckStoneChange(deckNo, ids);
    }

    public void DeckStoneChange(int deckNo, int[] stoneIds)
    {
        // Lengthens but never cuts. A resize makes a new array, so the caller's own stays short;
        // an array that is already long enough is stored as it is.
        Array.Resize(ref stoneIds, Math.Max(stoneIds.Length, StoneManager.GetStoneSetMax()));
        deckStones[deckNo] = stoneIds;
    }

    private static OrderedDictionary<int, UnitData> Without(OrderedDictionary<int, UnitData> units, IEnumerable<int> ids)
    {
        foreach (var id in ids)
            units.Remove(id);
        return units;
    }
}
