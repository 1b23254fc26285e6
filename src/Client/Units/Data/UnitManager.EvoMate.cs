/*
 * Pairs an item id with the amount needed, as a struct that is copied by assignment.
 */
namespace Quenmoor.Client.Units;

public partial class UnitManager
{
    /// <summary>An item that evolution consumes.</summary>
    public struct EvoMate(int itemId, int itemNum)
    {
        public int ItemId = itemId;
        public int ItemNum = itemNum;

        public readonly EvoMate Copy() => this;
    }
}
