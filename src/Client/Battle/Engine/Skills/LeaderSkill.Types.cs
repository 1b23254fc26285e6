namespace Quenmoor.Client.Battle;

public partial class LeaderSkill
{
    /// <summary>What a leader skill raises.</summary>
    public enum LSkillType
    {
        HpUp = 1,
        AtkUp,
        DefUp,
        PSkillUp,
        WaveHeal,
        SpUp,
        BuffTimeUp,
    }

    /// <summary>The fighters that a leader skill reaches: all, those of a weapon, or those of a role.</summary>
    public enum LSkillTarget
    {
        All = 1,
        Sowrd,
        Axe,
        Fist,
        Bow,
        MagicAtk,
        Gun,
        Shield,
        Spear,
        MagicDef,
        Atk,
        Sht,
        Def,
    }

    /// <summary>The summed bonuses of leader skills.</summary>
    public class Effects
    {
        public int atkBonus;
        public int defBonus;
        public int hpBonus;
        public int pSkillRateBonus;
        public int healWaveClear;
        public int spUpBonus;
        public int buffTimeBonus;
    }
}
