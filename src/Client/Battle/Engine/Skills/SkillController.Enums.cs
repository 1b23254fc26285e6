namespace Quenmoor.Client.Battle;

public partial class SkillController
{
    /// <summary>The side that an effect reaches, seen from its user.</summary>
    public enum ForceType
    {
        Enemy = 1,
        Friend,
    }

    /// <summary>The fighters of a side that an effect reaches.</summary>
    public enum AreaType
    {
        Troop = 1,
        All,
        Attacker,
        shooter,
        Defender,
    }

    /// <summary>Special ways of choosing an effect's targets.</summary>
    public enum SpEffect
    {
        Random = 1,
    }

    /// <summary>What one effect of an active skill does.</summary>
    public enum EffectType
    {
        Atk = 1,
        AtkDis,
        Heal,
        AtkBuff,
        DefBuff,
        SpdBuff,
        AtkDebuff,
        DefDebuff,
        SpdDebuff,
        BuffClear,
        DebuffClear,
        AtkStun,
    }
}
