/*
 * Adds up what it costs to raise a pawn count, from a table with a row for each rank.
 */
namespace Quenmoor.Client.Units;

public partial class UnitManager
{
    /// <summary>The item cost of each further pawn, by pawn rank.</summary>
    public static class PornPowerupParam
    {
        public static int[][] m_Param = [];

        public static void SetParam(int[][] table) => m_Param = table;

        public static int[][] GetParams() => m_Param;

        public static int GetParamWithData(int rank, int nowNum, int newNum) => Cost(m_Param, rank, nowNum, newNum);

        /// <summary>
        /// Going from 2 to 5 pawns at rank 1 adds entries 2, 3 and 4 of row 0.
        /// </summary>
        public static int Cost(int[][] table, int rank, int nowNum, int newNum) =>
            nowNum >= newNum ? 0 : table[rank - 1][nowNum..newNum].Sum();
    }
}
