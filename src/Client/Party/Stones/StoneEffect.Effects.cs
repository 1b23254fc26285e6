namespace Quenmoor.Client.Party;

public static partial class StoneEffect
{
    /// <summary>The summed bonuses of one weapon type; the debuff fields are resistances.</summary>
    public class Effects
    {
        public int hpUpFix;
        public int atkUpFix;
        public int defUpFix;
        public float hpUpPer;
        public float atkUpPer;
        public float defUpPer;
        public float spdUpPer;
        public float pSkillRateUp;
        public float pSkillValUp;
        public float atkDebuffUp;
        public float defDebuffUp;
        public float spdDebuffUp;
        public int spGetUpPer;
        public int spDefaultUpFix;
    }
}
