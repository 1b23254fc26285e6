namespace Quenmoor.Client.Units;

public partial class UnitManager
{
    /// <summary>The item cost of reaching a pawn rank, by a unit's final rarity.</summary>
    public static class PornClassChangeParam
    {
        public static int[][] m_Param = [];

        public static void SetParam(int[][] table) => m_Param = table;

        public static int[][] GetParams() => m_Param;

        public static int GetParamWithData(int unitRare, int rank) => Cost(m_Param, unitRare, rank);

        public static int Cost(int[][] table, int unitRare, int rank) => table[unitRare - 1][rank - 1];
    }
}
