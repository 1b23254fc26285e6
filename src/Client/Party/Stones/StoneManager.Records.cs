namespace Quenmoor.Client.Party;

public partial class StoneManager
{
    /// <summary>One equip stone that a player owns.</summary>
    public class TStone
    {
        public int id;
        public int mStoneId;
        public int weaponType;
        public int lv;
        public int mainType;
        public float mainValue;
        public int[]? subType;
        public float[]? subValue;
        public float addSuccessRate;
        public int nowRare;
        public int getRare;

        public void Copy(TStone other)
        {
            (id, mStoneId, weaponType, lv) = (other.id, other.mStoneId, other.weaponType, other.lv);
            (mainType, mainValue) = (other.mainType, other.mainValue);
            (subType, subValue) = (other.subType?.ToArray(), other.subValue?.ToArray());
            (addSuccessRate, nowRare, getRare) = (other.addSuccessRate, other.nowRare, other.getRare);
        }

        public bool IsMaxGrade() => lv >= GetStoneMaxLv() && nowRare >= GetStoneMaxRare();

        /// <summary>A stone at the top level rises in rarity next, and pays that rarity's price.</summary>
        public int PowerupCostRare(int maxLv) => lv == maxLv ? nowRare + 1 : nowRare;
    }

    /// <summary>A stone kind, which is also its set; <see cref="setValues"/> begins with the total for two stones.</summary>
    public class StoneMData
    {
        public int id;
        public string name = "";
        public int[] setValues = [];
        public string setDescription = "";
        public string description = "";
    }

    /// <summary>A main effect of stones that have one rarity and were obtained at another.</summary>
    public class StoneMainValue
    {
        public int id;
        public int type;
        public int rare;
        public int getRare;
        public float value;
        public float upRate;

        public float GetLevelValue(int lv) => value + (lv - 1) * upRate;
    }

    /// <summary>A sub effect with its base amount and the lowest rarity that can draw it.</summary>
    public class StoneSubValue
    {
        public int id;
        public int type;
        public int rare;
        public float value;
        public int needRare;
    }

    /// <summary>The range, in percent of the base amount, of the sub effects at a rarity.</summary>
    public class StoneSubRate
    {
        public int id;
        public int rare;
        public float rateLow;
        public float rateHigh;
    }

    /// <summary>The power-up cost and the sale price at a rarity.</summary>
    public class StoneCost
    {
        public int id;
        public int rare;
        public int value;
        public int sell;
    }

    /// <summary>The odds of a power-up, and what a failure adds to the next try.</summary>
    public class StonePowerUp
    {
        public int id;
        public int baseRare;
        public int materialRare;
        public float rate;
        public float recoveryRate;
    }

    /// <summary>The kind, weapon and rarity of a stone given as a prize.</summary>
    public class StoneReward
    {
        public int id;
        public int mStoneId;
        public int weaponType;
        public int rare;
    }
}
