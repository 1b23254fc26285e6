/*
 * Holds a fighter's bare stats and works out the final ones on demand. Every bonus is computed
 * from the current properties at each call, so nothing needs refreshing after a change. A missing
 * leader skill or troop counts as 0 percent.
 */
namespace Quenmoor.Client.Units;

/// <summary>A fighter's base stats with the stone, leader-skill, passive and troop bonuses that act on them.</summary>
public class UnitParamBase
{
    public int mId { get; set; }
    public int baseId { get; set; }
    public int baseHp { get; set; }
    public int atk { get; set; }
    public int def { get; set; }
    public int troopNum { get; set; }
    public int pSkillId { get; set; }
    public UnitManager.UnitType unitType { get; set; }
    public UnitManager.WeaponType weaponType { get; set; }
    public StoneEffect.Effects? stone { get; set; }
    public LeaderSkill.Effects? lSkill { get; set; }
    public PskillEffective pskillEffective { get; set; } = new();
    public TroopController? myTroop { get; set; }

    /// <summary>
    /// Passive and troop bonuses do not act on HP.
    /// </summary>
    public int GetCalcHp() => baseHp + StoneEffect.CalcEffectHP(stone, baseHp) + Percent(baseHp, lSkill?.hpBonus);

    // Only the passive percentage compounds with the stones; the others are shares of the bare stat.
    public int GetCalcAtk() =>
        pskillEffective.CalcAtk(atk + StoneEffect.CalcEffectAtk(stone, atk))
        + Percent(atk, lSkill?.atkBonus)
        + Percent(atk, TroopBuff(PassiveSkill.StChType.Atk));

    /// <summary>
    /// Unlike attack, defence takes nothing from pskillEffective. With def 100, a stone bonus of
    /// 20, a leader share of 30 and a troop share of 10, the result is 160.
    /// </summary>
    public int GetCalcDef() =>
        def
        + StoneEffect.CalcEffectDef(stone, def)
        + Percent(def, lSkill?.defBonus)
        + Percent(def, TroopBuff(PassiveSkill.StChType.Def));

    public int GetTotalForAtkAndDef() => GetCalcAtk() + GetCalcDef();

    public override string ToString() =>
        $"[UnitParamBase: mId={mId}, baseHp={baseHp}, atk={atk}, def={def}, troopNum={troopNum}, pSkillId={pSkillId}, "
        + $"unitType={unitType}, weaponType={weaponType}, stone={stone}, lSkill={lSkill}, pskillEffective={pskillEffective}]";

    /// <summary>
    /// A null percentage comes from a missing source and adds the share for 0.
    /// </summary>
    private static int Percent(int stat, int? percent) => NumExtension.CalPercentage(stat, percent ?? 0);

    /// <summary>
    /// Gives null without a troop, which Percent then reads as 0.
    /// </summary>
    private int? TroopBuff(PassiveSkill.StChType kind) => myTroop.OrNull()?.GetBuffAdjust((int)kind);
}
