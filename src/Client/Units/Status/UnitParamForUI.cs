/*
 * Fills a UnitParamBase from a unit, an enemy or a pawn record. The overloads copy or derive the
 * four basic values and end in SetTraits, which sets the rest and returns the same object, so a
 * call can be chained to the constructor. Overloads without a stone argument take the effects of
 * the player's current deck for the fighter's weapon.
 */
using static Quenmoor.Client.Units.UnitManager;

namespace Quenmoor.Client.Units;

/// <summary>A fighter's parameters as screens show them: with stones, without leader skills.</summary>
public class UnitParamForUI : UnitParamBase
{
    public UnitParamForUI Setup(UnitData unit, int troopNum, StoneEffect.Effects? stone)
    {
        (mId, baseHp, atk, def) = (unit.mId, unit.hp, unit.atk, unit.def);
        return SetTraits(unit.type, unit.weapon, unit.pSkillId, troopNum, stone);
    }

    /// <summary>
    /// The weapon decides which of the deck's effects apply.
    /// </summary>
    public UnitParamForUI Setup(UnitData unit, int troopNum) => Setup(unit, troopNum, DeckEffects(unit.weapon));

    public UnitParamForUI Setup(EnemyData enemy, StoneEffect.Effects? stone)
    {
        (mId, baseHp, atk, def) = (enemy.mId, enemy.hp, enemy.atk, enemy.def);
        // The count is 0 here; an enemy's soldiers are counted in the Setup of its pawn.
        return SetTraits(enemy.pos, enemy.weapon, enemy.pSkillId, 0, stone);
    }

    /// <summary>
    /// The leader's bare stats go in, so stones on the leader do not also raise the pawn's base.
    /// </summary>
    public UnitParamForUI Setup(PornData pawn, UnitData leader, int troopNum, StoneEffect.Effects? stone) =>
        SetPawn(pawn, (leader.hp, leader.atk, leader.def), troopNum, stone);

    public UnitParamForUI Setup(PornData pawn, EnemyData leader, int troopNum, StoneEffect.Effects? stone) =>
        SetPawn(pawn, (leader.hp, leader.atk, leader.def), troopNum, stone);

    /// <summary>
    /// Uses the pawn's weapon, which may differ from its leader's.
    /// </summary>
    public UnitParamForUI Setup(PornData pawn, UnitData leader, int troopNum) =>
        Setup(pawn, leader, troopNum, DeckEffects(pawn.weapon));

    public UnitParamForUI Setup(PornData pawn, EnemyData leader, int troopNum) =>
        Setup(pawn, leader, troopNum, DeckEffects(pawn.weapon));

    private static StoneEffect.Effects DeckEffects(int weapon) => StoneManager.Instance.GetStoneEffectFromNowDeck(weapon);

    private UnitParamForUI SetPawn(PornData pawn, (int Hp, int Atk, int Def) leader, int pawnCount, StoneEffect.Effects? effects)
    {
        (mId, baseHp, atk, def) = (pawn.id, pawn.CalcHp(leader.Hp), pawn.CalcAtk(leader.Atk), pawn.CalcDef(leader.Def));
        return SetTraits(pawn.pos, pawn.weapon, pawn.pSkillId, pawnCount, effects);
    }

    /// <summary>
    /// Clears lSkill, so an object set up again carries no leader skill over; pskillEffective and
    /// myTroop are left alone.
    /// </summary>
    private UnitParamForUI SetTraits(int role, int weapon, int passiveId, int pawnCount, StoneEffect.Effects? effects)
    {
        (unitType, weaponType, pSkillId) = ((UnitManager.UnitType)role, (WeaponType)weapon, passiveId);
        (troopNum, stone, lSkill) = (pawnCount, effects, null);
        return this;
    }
}
