/*
 * Posts the unit decks, the stone decks and a deck number in one body, both deck maps keyed by
 * int.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Saves the player's decks.</summary>
public sealed class UnitUpdateDeck() : Parameter("app/unit/update_deck")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public Dictionary<int, int[]> decks = [];
        public Dictionary<int, int[]> stone_decks = [];
        public int deck_no;
    }
}
