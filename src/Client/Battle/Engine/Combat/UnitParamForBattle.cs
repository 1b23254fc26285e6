/*
 * Holds a fighter's battle values and applies hits and heals to its HP. Each Setup copies the
 * basic numbers from a unit, an enemy or a pawn, then sets the traits, and only then calls Field,
 * which looks up the side's stone and leader-skill bonuses by those traits and fills the HP.
 * SetupCorps and SetupTroop supply the side and the troop separately. During battle, TakeDamage
 * and TakeHeal change the HP and write the real change back into the record they are given.
 */
using static Quenmoor.Client.Units.UnitManager;

namespace Quenmoor.Client.Battle;

/// <summary>A fighter's numbers in battle, and the arithmetic of hits and heals.</summary>
public class UnitParamForBattle : UnitParamBase
{
    private const int DeathBlowDamage = 9999;

    /// <summary>The defence at which half of a hit comes through.</summary>
    private const int HalvingDefence = 500;
    private const int HealPowerFactor = 3;

    public string unitName { get; set; } = "";

    // How the illustration is turned and placed in a skill's cut-in.
    public int angle { get; set; }
    public int positionX { get; set; }
    public int positionY { get; set; }

    public int maxHp { get; set; }
    public int hp { get; set; }

    /// <summary>At or below this HP the fighter counts as weakened.</summary>
    public int lessHp { get; set; }

    /// <summary>The place within the troop; the leader's is 0.</summary>
    public int myNum { get; set; }
    public bool isStun { get; set; }
    public bool isUnit { get; set; }
    public CorpsType corpsType { get; set; }

    private static BattleController? Battle => BattleVer3Engine.Current?.battle;

    public void Setup(UnitData unit, int troopNum, SceneObject fighter)
    {
        (unitName, mId, baseId, isUnit) = (unit.name, unit.mId, unit.baseId, true);
        (baseHp, atk, def) = (unit.hp, unit.atk, unit.def);
        (angle, positionX, positionY) = (unit.angle, unit.positionX, unit.positionY);
        SetTraits(unit.pos, unit.weapon, unit.pSkillId);
        Field(CorpsType.Player, troopNum, fighter);
    }

    public void Setup(EnemyData enemy, int troopNum, SceneObject fighter)
    {
        (unitName, mId, baseId, isUnit) = (enemy.name, enemy.mId, UnitManager.Instance.GetUnitBaseId(enemy.mId), true);
        (baseHp, atk, def) = (enemy.hp, enemy.atk, enemy.def);
        (angle, positionX, positionY) = (enemy.angle, enemy.positionX, enemy.positionY);
        SetTraits(enemy.pos, enemy.weapon, enemy.pSkillId);
        Field(CorpsType.Enemy, troopNum, fighter);
    }

    /// <summary>
    /// A pawn has no strength of its own: its HP, attack and defence are worked out from its
    /// leader's basic numbers, before any of the leader's bonuses.
    /// </summary>
    public void Setup(PornData pawn, UnitData leader, int troopNum, SceneObject fighter)
    {
        SetPawn(pawn, leader.hp, leader.atk, leader.def);
        Field(CorpsType.Player, troopNum, fighter);
    }

    public void Setup(PornData pawn, EnemyData leader, int troopNum, SceneObject fighter)
    {
        SetPawn(pawn, leader.hp, leader.atk, leader.def);
        Field(CorpsType.Enemy, troopNum, fighter);
    }

    /// <summary>
    /// Recalculates only if a stone or leader skill raises HP; a missing bonus counts as none. It
    /// also refills current HP to the new maximum, so calling it on a wounded fighter would heal
    /// it.
    /// </summary>
    public void AdjustHp()
    {
        if (stone is { hpUpFix: > 0 } or { hpUpPer: > 0 } || lSkill is { hpBonus: >= 1 })
            FillHp(GetCalcHp());
    }

    public void SetupCorps(CorpsType side) => corpsType = side;

    public void SetupTroop(TroopController troop) => myTroop = troop;

    /// <summary>Uses up an invalidation charge, if the fighter has one.</summary>
    public int CalcDamage(Damage hit)
    {
        // Returns before the reductions, so neither defence nor a passive skill weakens a death
        // blow.
        if (hit.deathBlow)
            return DeathBlowDamage;
        var defence = GetCalcDef();
        // At defence 500 a hit of 300 gives 500 / 1000 and so 150. Ignoring 100 percent of the
        // defence leaves 500 / 500, and the hit comes through whole.
        var share = (float)HalvingDefence / (defence + HalvingDefence - defence.CalPercentage(hit.ignoreDefPer));
        var raw = Math.Max((int)MathF.Floor(share * hit.damage), 0);
        // A reduction beyond 100 percent must not heal.
        return Math.Max(raw - pskillEffective.CalcReduceDam(raw), 0);
    }

    /// <summary>
    /// The two results differ on a killing hit: with 80 HP left and 120 damage, actualDamge is 120
    /// but changeValue is 80, so HP stops at 0. Stun is applied only to a survivor.
    /// </summary>
    public void TakeDamage(Damage hit)
    {
        hit.actualDamge = CalcDamage(hit);
        hit.changeValue = Math.Min(hit.actualDamge, hp);
        hp -= hit.changeValue;
        if (hp >= 1 && hit.takeStun)
            Stun();
    }

    /// <summary>
    /// A fixed heal of 20 percent at 1000 maximum HP gives 200; otherwise a power of 100 at 50
    /// percent gives 150.
    /// </summary>
    public int CalcHeal(Heal heal) => (heal.isFix ? maxHp : heal.activateParam * HealPowerFactor).CalPercentage(heal.value);

    /// <summary>Returns the full amount, also when less was missing.</summary>
    public int TakeHeal(Heal heal)
    {
        var amount = CalcHeal(heal);
        // Negative, so that healing and damage are both subtracted from HP. At 900 of 1000 HP a
        // heal of 200 stores -100 and still returns 200.
        heal.changeValue = -Math.Min(amount, maxHp - hp);
        hp -= heal.changeValue;
        return amount;
    }

    /// <summary>
    /// Integer division rounds down, so 1 HP of 300 gives 0 for a living fighter. The maximum must
    /// not be 0.
    /// </summary>
    public int GetHpRatio() => hp * 100 / maxHp;

    public int GetWaveEndHealForLskill() => lSkill?.healWaveClear ?? 0;

    public bool IsStun() => isStun;

    public void Stun() => isStun = true;

    public void CureStun() => isStun = false;

    public bool IsPlayer() => corpsType == CorpsType.Player;

    public bool IsUnit() => isUnit;

    public bool IsTakeDamage() => pskillEffective.IsTakeDamage();

    private void SetPawn(PornData pawn, int leaderHp, int leaderAtk, int leaderDef)
    {
        (unitName, mId, baseId, isUnit) = (pawn.name, pawn.id, pawn.id, false);
        (baseHp, atk, def) = (pawn.CalcHp(leaderHp), pawn.CalcAtk(leaderAtk), pawn.CalcDef(leaderDef));
        SetTraits(pawn.pos, pawn.weapon, pawn.pSkillId);
    }

    private void SetTraits(int role, int weapon, int passiveId) =>
        (unitType, weaponType, pSkillId) = ((UnitManager.UnitType)role, (WeaponType)weapon, passiveId);

    /// <summary>Takes the place and the bonuses that the fighter's side gives it.</summary>
    private void Field(CorpsType side, int troopNumber, SceneObject fighter)
    {
        (troopNum, myNum) = (troopNumber, int.Parse(fighter.Name));
        // Both lookups need the traits set beforehand. The fighter object's name must be a whole
        // number, as it has just been parsed as the place in the troop.
        stone = SideBonuses.Stones(side).GetEffectWithWeaponType(weaponType);
        lSkill = SideBonuses.LeaderSkills(side).GetEffects(unitType, weaponType);
        FillHp(baseHp);
        AdjustHp();
    }

    /// <summary>
    /// The weakened threshold is a fraction of the full HP, rounded down; without a running battle
    /// it is 0.
    /// </summary>
    private void FillHp(int full) => (maxHp, hp, lessHp) = (full, full, (int)(full * (Battle?.lessHp ?? 0)));
}
