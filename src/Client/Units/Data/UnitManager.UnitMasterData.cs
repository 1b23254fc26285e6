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

        public int MaxLv(int rebirthNum) => maxLv + rebirthNum * ((limitLv - maxLv) / REBIRTH_NUM_MAX);

        public void UpdateRareMax(IReadOnlyDictionary<int, UnitMasterData> forms)
        {
            var last = this;
            while (last.evoId != 0 && forms.TryGetValue(last.evoId, out var next))
                last = next;
            rareMax = last.rare;
        }

        // Two straight lines that meet at maxLv, each truncated by itself.
        private int StatAt(int lv, int atFirst, int atMax, int atLimit)
        {
            var grown = Math.Clamp(lv, 1, maxLv) - 1;
            var reborn = Math.Clamp(lv - maxLv, 0, limitLv - maxLv);
            return atFirst + grown * (atMax - atFirst) / (maxLv - 1) + reborn * (atLimit - atMax) / (limitLv - maxLv);
        }
    }

    /// <summary>An item that evolution consumes.</summary>
    public struct EvoMate(int itemId, int itemNum)
    {
        public int ItemId = itemId;
        public int ItemNum = itemNum;

        public readonly EvoMate Copy() => this;
    }

    /// <summary>The experience of one rebirth step at a rarity, which is also what one material unit of it gives.</summary>
    public class UnitRebirthExpData
    {
        public int id;
        public int rare;
        public int exp;
    }

    /// <summary>The enhancement points that evolving a unit of a rarity costs.</summary>
    public class UnitEvoPointData
    {
        public int id;
        public int rare;
        public int point;
        public int pointSale;

        public int GetPoint(bool isSale) => isSale ? pointSale : point;
    }

    /// <summary>One enemy troop of the battle being fought.</summary>
    public class EnemyData
    {
        public int id;
        public int mId;
        public string name = "";
        public int pos;
        public int weapon;
        public int rare;
        public int hp;
        public int atk;
        public int def;
        public int speed;
        public float speedValue;
        public int soldier;
        public int soldierNum;
        public int skillId;
        public int skillConTurn;
        public int skillTurn;
        public int skillTurnSp;
        public int skillRate;
        public int pSkillId;
        public int lSkillId;
        public int angle;
        public int positionX;
        public int positionY;
        public int rebirthNum;

        public EnemyData Copy() => (EnemyData)MemberwiseClone();
    }

    /// <summary>One deck as the server sends it; slot 0 is the leader.</summary>
    public class DeckMasterData
    {
        public int no;
        public int[] ids = [];
        public int[] stoneIds = [];
    }
}
