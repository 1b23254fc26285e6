namespace Quenmoor.Client.Battle;

public partial class NpcSkill
{
    /// <summary>The kinds of active skill, in the order in which the computer considers them.</summary>
    public enum SkillCategory
    {
        HealAll = 1,
        HealTroop,
        BuffAll,
        BuffPos,
        BuffTroop,
        DebuffAll,
        DebuffPos,
        DebuffTroop,
        AtkAll,
        AtkPos,
        AtkTroop,
        ReleaseDebuff,
        ReleaseBuff,
    }
}
