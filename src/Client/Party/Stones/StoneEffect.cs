namespace Quenmoor.Client.Party;

/// <summary>The vocabulary and arithmetic of stone bonuses.</summary>
// TODO(Party)
public static partial class StoneEffect
{
    public enum StoneValueTypes
    {
        HpFixUp = 1,
        AtkFixUp,
        DefFixUp,
        HpPerUp,
        AtkPerUp,
        DefPerUp,
        PSkillRateUp,
        PSkillValUp,
        UnitSpdPerUp,
    }
}
