/*
 * Describes a pawn class and derives a pawn's hp, attack and defence from its leader's current
 * stats, each as a percentage worked out by Share.
 */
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

        /// <summary>
        /// Fractions round up, so a stat of 101 at rate 50 gives 50.5 and then 51, and a positive
        /// stat with a positive rate gives at least 1.
        /// </summary>
        private static int Share(int stat, int rate) => (int)MathF.Ceiling(stat * (rate / 100f));
    }
}
