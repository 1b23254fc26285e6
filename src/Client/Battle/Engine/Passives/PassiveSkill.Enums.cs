/*
 * Names the numbers that a passive skill's data rows carry. The timing, target and type of a row
 * are cast straight to these enums, so the numeric order is part of the data format: inserting or
 * moving a member would silently give existing rows another meaning.
 */
namespace Quenmoor.Client.Battle;

public partial class PassiveSkill
{
    /// <summary>The moment at which a passive skill may fire.</summary>
    public enum InvokeTiming
    {
        /// <summary>
        /// Numbering starts at 1, so a row with timing 4 fires at AfDamage. The two group timings,
        /// 5 and 6, also make Setup register the skill with the troop, so that it can react to
        /// comrades' hits.
        /// </summary>
        BefAtk = 1,
        AfAtk,
        BefDamage,
        AfDamage,
        BefGroupDamage,
        AfGroupDamage,
    }

    /// <summary>Whom an effect of a passive skill reaches.</summary>
    public enum PSkillTarget
    {
        One = 1,
        Group,
        All,
        TroopLowestHp,
        AllLowestHp,
        RandomTroop,
        /// <summary>
        /// Reaches the troop of the enemy that last hit the owner, which the debuff effects look up
        /// separately.
        /// </summary>
        CounterTroop,
    }

    /// <summary>On whom a skill's picture is shown.</summary>
    public enum EffectTarget
    {
        Mine,
        Target,
    }

    /// <summary>The kinds of buff and debuff.</summary>
    public enum StChType
    {
        Atk,
        Def,
        Spd,
        Random,
        None,
    }

    /// <summary>What one effect of a passive skill does.</summary>
    public enum PSkillType
    {
        /// <summary>
        /// Counted from 1 without gaps, so 7 is Stun and 34 is protect; a type without a handler is
        /// skipped.
        /// </summary>
        AtkContinue = 1,
        Attack,
        DefIgnoreAtk,
        AtkNumCorrectRateDam,
        DebuffRelease,
        BuffRelease,
        Stun,
        AtkBuff,
        DefBuff,
        SpdBuff,
        RandomBuff,
        AtkDebuff,
        DefDebuff,
        SpdDebuff,
        RandomDebuff,
        ReduceDam,
        ReduceDamCorrectValByGroup,
        ReduceDamByNoDebuff,
        ReduceDamBySpGauge,
        ReduceDamByDefBuffNum,
        InvalidDam,
        Healing,
        HealingFix,
        AtkByTargetDebuffNumOfTime,
        AtkByTargetDebuffNumOfType,
        AtkByMyDebuffNumOfTime,
        AtkByMyDebuffNumOfType,
        AtkByFriendlyDebuffNumOfTime,
        AtkByFirnedlyDebuffNumOfType,
        AtkBySpGauge,
        AtkByMyDef,
        AtkBySpdDiffAsc,
        GetSpByTiming,
        protect,
        BuffExtension,
        DebuffExtension,
        AtkContinueBySpdBuff,
        AtkByMyAtkBuff,
        AtkByMyDefBuff,
        AtkByMySpdBuff,
        AtkByTargetAtkBuff,
        AtkByTargetDefBuff,
        AtkByTargetSpdBuff,
        AtkByTargetAtkDebuff,
        AtkByTargetDefDebuff,
        AtkByTargetSpdDebuff,
        AtkByMyBuffNumOfTime,
        AtkByMyBuffNumOfType,
        ReduceDamByBuffNumOfTime,
        ReduceDamByBuffNumOfType,
        AtkNumCorrectByTarget,
    }
}
