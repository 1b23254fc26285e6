/*
 * Brings the player's units, decks and unit collection in one reply; the collection is plain
 * numbers, not unit records.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Fetches the player's units and decks.</summary>
public sealed class UnitUserGetData() : Parameter("app/unit/get_user_data")
{
    public new sealed class ResponseData : Parameter.ResponseData
    {
        public UnitManager.UnitData[] userUnit = [];
        public UnitManager.DeckMasterData[] userDeck = [];
        public int[] unitCollection = [];
    }
}
