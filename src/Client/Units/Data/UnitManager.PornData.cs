namespace Quenmoor.Client.Units;

public partial class UnitManager
{
    /// <summary>A pawn class; a pawn's stats are a share of its leader's.</summary>
    public class PornData
    {
        public int id;
        public string name = "";
        public int pos;
        public int weapon;
        public int pSkillId;
        public int hpRate;
        public int atkRate;
        public int defRate;
        public string description = "";

        public int CalcHp(int baseHp) => Share(baseHp, hpRate);

        public int CalcAtk(int baseAtk) => Share(baseAtk, atkRate);

        public int CalcDef(int baseDef) => Share(baseDef, defRate);

        public int GetHpWithUnitData(UnitData unit) => CalcHp(unit.hp);

        public int GetAtkWithUnitData(UnitData unit) => CalcAtk(unit.atk);

        public int GetDefWithUnitData(UnitData unit) => CalcDef(unit.def);

        public PSkillData GetPSkillData() => Instance.GetPSkillData(pSkillId);

        private static int Share(int stat, int rate) => (int)MathF.Ceiling(stat * (rate / 100f));
    }

    /// <summary>A pawn rank: the count a unit has on rising to it, and the most it may lead there.</summary>
    public class PornLvData
    {
        public int Rank;
        public int Min;
        public int Max;

        /// <summary>A troop that steps down to this rank is full; one that rises to it starts at the least.</summary>
        public int CountComingFrom(int rank) => Rank < rank ? Max : Min;
    }

    /// <summary>A node of a pawn class-change tree.</summary>
    public class PornEvoRoute
    {
        public int id;
        public int pornId;
        public string NextRouteIds = "";
        public int[]? NextRouteIdArray;

        /// <summary>The first matching node, depth first from a start node, with its rank; (null, 0) when there is none.</summary>
        public static (PornEvoRoute? Node, int Rank) Find(
            IReadOnlyDictionary<int, PornEvoRoute> nodes,
            int routeId,
            Func<PornEvoRoute, bool> matches,
            int rank = 1
        )
        {
            if (routeId == 0)
                return default;
            var node = nodes[routeId];
            if (matches(node))
                return (node, rank);
            return (node.NextRouteIdArray ?? [])
                .Select(child => Find(nodes, child, matches, rank + 1))
                .FirstOrDefault(found => found.Node != null);
        }
    }

    /// <summary>The item cost of each further pawn, by pawn rank.</summary>
    public static class PornPowerupParam
    {
        public static int[][] m_Param = [];

        public static void SetParam(int[][] table) => m_Param = table;

        public static int[][] GetParams() => m_Param;

        public static int GetParamWithData(int rank, int nowNum, int newNum) => Cost(m_Param, rank, nowNum, newNum);

        public static int Cost(int[][] table, int rank, int nowNum, int newNum) =>
            nowNum >= newNum ? 0 : table[rank - 1][nowNum..newNum].Sum();
    }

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
