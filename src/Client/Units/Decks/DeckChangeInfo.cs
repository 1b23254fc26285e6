/*
 * Remembers the deck number, unit decks and stone decks last agreed with the server, and tells
 * whether the live ones in UnitManager have moved away from them. ApplyFromCurrentDeck takes the
 * snapshot and ApplyToCurrentDeck puts it back. Serialize writes the live decks to text, while
 * Deserialize reads such text into the snapshot, so restoring stored edits takes Deserialize
 * followed by ApplyToCurrentDeck.
 */
using System.Text.Json;

namespace Quenmoor.Client.Units;

/// <summary>A snapshot of the decks as last agreed with the server.</summary>
public class DeckChangeInfo
{
    /// <summary>
    /// With the two Respect options a null or missing constructor value raises JsonException, which
    /// Deserialize turns into false. They do not cover null elements inside an array; AreUsable
    /// checks those.
    /// </summary>
    private static readonly JsonSerializerOptions StoredForm = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>
    /// Keeps IsUpdate false until a first snapshot exists; otherwise the empty maps would differ
    /// from any loaded decks.
    /// </summary>
    private bool m_ApplyDone;
    private int m_DeckNo;
    private Dictionary<int, int[]> m_Decks = [];
    private Dictionary<int, int[]> m_StoneDecks = [];

    /// <summary>
    /// The parameter names are the property names in the stored text, so renaming one makes
    /// existing records unreadable.
    /// </summary>
    private sealed record SerializeDeckInfo(int deckNo, DeckPrim[] unitDecks, DeckPrim[] stoneDecks);

    private sealed record DeckPrim(int deckNo, int[] deckIds);

    /// <summary>The request that saves the live decks.</summary>
    public static UnitUpdateDeck CreateRequest()
    {
        var units = UnitManager.Instance;
        return new()
        {
            Request = new UnitUpdateDeck.RequestData
            {
                decks = units.CopyDecks(),
                stone_decks = units.CopyStoneDecks(),
                deck_no = units.GetDeckNo(),
            },
        };
    }

    public void ApplyFromCurrentDeck()
    {
        // The snapshot must not share arrays with the live decks, or IsUpdate would compare an
        // array with itself and miss edits.
        var units = UnitManager.Instance;
        (m_DeckNo, m_Decks, m_StoneDecks) = (units.GetDeckNo(), units.CopyDecks(), units.CopyStoneDecks());
        m_ApplyDone = true;
    }

    public void ApplyToCurrentDeck()
    {
        var units = UnitManager.Instance;
        units.SetDeckNo(m_DeckNo);
        (units.decks, units.deckStones) = (UnitManager.CopyOf(m_Decks), UnitManager.CopyOf(m_StoneDecks));
        // Comes last, when the deck number and both maps are already in place.
        units.SetNowDeckData();
    }

    public bool IsUpdate() =>
        m_ApplyDone
        && UnitManager.Current is { } units
        && TutorialManager.IsOver()
        && (units.GetDeckNo() != m_DeckNo || !AreEqual(m_Decks, units.decks) || !AreEqual(m_StoneDecks, units.deckStones));

    /// <summary>The stored form of the live decks, not of the snapshot.</summary>
    public string Serialize()
    {
        var units = UnitManager.Instance;
        return JsonSerializer.Serialize(
            new SerializeDeckInfo(units.GetDeckNo(), ToRecords(units.decks), ToRecords(units.deckStones)),
            StoredForm
        );
    }

    /// <summary>Takes over a stored record. One that is broken, or names what the player no longer owns, changes nothing.</summary>
    public bool Deserialize(string text)
    {
        try
        {
            // The text "null" parses to a null record without an exception, hence the pattern. The
            // fields are assigned only after the checks pass, so a rejected record leaves the
            // snapshot whole.
            if (JsonSerializer.Deserialize<SerializeDeckInfo>(text, StoredForm) is not { } stored || !IsUsable(stored))
                return false;
            (m_DeckNo, m_Decks, m_StoneDecks) = (stored.deckNo, ToMap(stored.unitDecks), ToMap(stored.stoneDecks));
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// A stone id that is not enabled passes without an ownership check, whereas each unit id has
    /// to be owned.
    /// </summary>
    private static bool IsUsable(SerializeDeckInfo stored) =>
        UnitManager.Instance.decks.ContainsKey(stored.deckNo)
        && AreUsable(stored.unitDecks, UnitManager.Instance.IsHaveUnitId)
        && AreUsable(stored.stoneDecks, id => !StoneManager.IsEnableStoneId(id) || StoneManager.Instance.IsHaveTStoneId(id));

    /// <summary>
    /// The first test also rejects null decks, so the second can read deckNo. Comparing sorted
    /// numbers demands the same decks once each: with live decks 1, 2, 3 a stored 1, 2, 2 fails,
    /// which also keeps duplicate keys out of ToMap.
    /// </summary>
    private static bool AreUsable(DeckPrim[] decks, Func<int, bool> isOwned) =>
        decks.All(deck => deck?.deckIds.All(isOwned) == true)
        && decks.Select(deck => deck.deckNo).Order().SequenceEqual(UnitManager.Instance.decks.Keys.Order());

    private static DeckPrim[] ToRecords(Dictionary<int, int[]> decks) =>
        [.. decks.Select(deck => new DeckPrim(deck.Key, deck.Value))];

    private static Dictionary<int, int[]> ToMap(DeckPrim[] decks) =>
        decks.ToDictionary(deck => deck.deckNo, deck => deck.deckIds);

    /// <summary>
    /// Equal counts plus a match for each agreed key mean equal key sets. Order within a deck
    /// matters: 7, 8 against 8, 7 is a change.
    /// </summary>
    private static bool AreEqual(Dictionary<int, int[]> agreed, Dictionary<int, int[]> live) =>
        agreed.Count == live.Count
        && agreed.All(deck => live.TryGetValue(deck.Key, out var ids) && ids.SequenceEqual(deck.Value));
}
