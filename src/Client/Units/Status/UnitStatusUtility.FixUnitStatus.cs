/*
 * Carries one troop's result: the pawn fields hold sums over all pawns, not values per pawn, so
 * the total getters just add them to the leader's.
 */
namespace Quenmoor.Client.Units;

public static partial class UnitStatusUtility
{
    /// <summary>A unit's figures, and those of all its pawns together.</summary>
    public class FixUnitStatus
    {
        public int power;
        public float speedValue;
        public int hp;
        public int atk;
        public int def;
        public int pawnHp;
        public int pawnAtk;
        public int pawnDef;

        public int GetTotalHp() => hp + pawnHp;

        public int GetTotalAtk() => atk + pawnAtk;

        public int GetTotalDef() => def + pawnDef;
    }
}
