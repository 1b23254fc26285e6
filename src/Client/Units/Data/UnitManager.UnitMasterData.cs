/*
 * Holds the fixed numbers of a unit form and works out from them its stats at a level and its
 * level cap after a number of rebirths. HpAt, AtkAt and DefAt each hand three anchor values to
 * StatAt, so one curve serves all three stats. rareMax is derived: UpdateRareMax overwrites it and
 * needs the complete table of forms.
 */
namespace Quenmoor.Client.Units;

public partial class UnitManager
{
    /// <summary>The weapon of a unit, pawn or stone.</summary>
    public enum WeaponType
    {
        Sword = 1,
        Axe,
        Knuckle,
        Arrow,
        Magic,
        Gun,
        Shield,
        Spear,
        Prist,
        /// <summary>
        /// Set apart from the consecutive values 1 to 9 above.
        /// </summary>
        All = 99,
    }

    /// <summary>A troop's role: attacker, shooter or defender.</summary>
    public enum UnitType
    {
        UNIT_TYPE_ATK = 1,
        UNIT_TYPE_SHT,
        UNIT_TYPE_DEF,
    }

    /// <summary>The fixed description of one form of a unit.</summary>
    public class UnitMasterData
    {
        public int id;
        public int baseId;
        public string name = "";
        public string cvName = "";
        public int type;
        public int rare;
        public int rareMax;
        public int pos;
        public int weapon;
        public int defHp;
        public int defAtk;
        public int defDef;
        public int maxLv;
        public int maxHp;
        public int maxAtk;
        public int maxDef;
        public int limitLv;
        public int limitHp;
        public int limitAtk;
        public int limitDef;
        public int speed;
        public float speedValue;
        public int skillId;
        public int pSkillId;
        public int lSkillId;
        public int pornMId;
        public int pornNum;
        public int sellPt;
        public string description = "";
        public int evoId;
        public List<EvoMate> evoMates = [];
        public int bookId;
        public int rebirthItemNum;
        public int angle;
        public int positionX;
        public int positionY;
        public int sex;
        public int country;
        public int rebirthMax;
        public int pornEvoRouteId;

        public int HpAt(int lv) => StatAt(lv, defHp, maxHp, limitHp);

        public int AtkAt(int lv) => StatAt(lv, defAtk, maxAtk, limitAtk);

        public int DefAt(int lv) => StatAt(lv, defDef, maxDef, limitDef);

        /// <summary>
        /// The step is truncated before it is multiplied. With maxLv 50 and limitLv 70 a rebirth
        /// adds 20 / 4 = 5 levels, so two rebirths give 60.
        /// </summary>
        public int MaxLv(int rebirthNum) => maxLv + rebirthNum * ((limitLv - maxLv) / REBIRTH_NUM_MAX);

        public void UpdateRareMax(IReadOnlyDictionary<int, UnitMasterData> forms)
        {
            var last = this;
            // An evoId of 0, or one that is not in forms, ends the walk. The chain must not lead
            // back to itself, or the loop would not end. Forms of rare 3, 4 and 5 in one chain all
            // get rareMax 5.
            while (last.evoId != 0 && forms.TryGetValue(last.evoId, out var next))
                last = next;
            rareMax = last.rare;
        }

        // Two straight lines that meet at maxLv, each truncated by itself.
        private int StatAt(int lv, int atFirst, int atMax, int atLimit)
        {
            var grown = Math.Clamp(lv, 1, maxLv) - 1;
            // Stays 0 up to maxLv. Math.Clamp throws if limitLv is below maxLv.
            var reborn = Math.Clamp(lv - maxLv, 0, limitLv - maxLv);
            // Multiplying before dividing keeps the precision. With maxLv 50, limitLv 70 and stats
            // 100, 600 and 805, level 60 gives 100 + 49 * 500 / 49 + 10 * 205 / 20 = 100 + 500 +
            // 102 = 702.
            return atFirst + grown * (atMax - atFirst) / (maxLv - 1) + reborn * (atLimit - atMax) / (limitLv - maxLv);
        }
    }
}
