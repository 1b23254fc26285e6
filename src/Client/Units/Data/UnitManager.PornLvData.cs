namespace Quenmoor.Client.Units;

public partial class UnitManager
{
    /// <summary>A pawn rank: the count a unit has on rising to it, and the most it may lead there.</summary>
    public class PornLvData
    {
        public int Rank;
        public int Min;
        public int Max;

        /// <summary>A troop that steps down to this rank is full; one that rises to it starts at the least.</summary>
        public int CountComingFrom(int rank) => Rank < rank ? Max : Min;
    }
}
