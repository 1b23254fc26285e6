/*
 * Works out what a leader and its pawns are worth outside battle. Each public method fills a
 * UnitParamForUI for the leader, which Alone turns into a FixUnitStatus; the pawn variants then
 * pass that same object through AddPawns. Stone effects are chosen by weapon, separately for
 * leader and pawn. Methods given a null deck effect use the player's current deck.
 */
using static Quenmoor.Client.Units.UnitManager;
using DeckStoneEffect = Quenmoor.Client.Party.StoneEffect.DeckStoneEffect;

namespace Quenmoor.Client.Units;

/// <summary>The stats and power of units and their pawns outside battle.</summary>
public static partial class UnitStatusUtility
{
    public const int SpdIconMax = 10;

    /// <summary>
    /// Attack 100 at speed 200 gives 100 / (2.5 + 1.5) * 3.87 = 96.75. At speed 0 the divisor is
    /// infinite and the result 0.
    /// </summary>
    public static float CalcDPS(float atk, float speedValue) => atk / (500f / speedValue + 1.5f) * 3.87f;

    /// <summary>
    /// HP 1000, attack 100, defence 50 and speed 200 give 25 + 300 + 96.75 = 421.75, floored to
    /// 421.
    /// </summary>
    public static int CalcPower(int hp, int atk, int def, float speedValue) =>
        (int)MathF.Floor(def * 0.5f + (hp * 0.3f + CalcDPS(atk, speedValue)));

    public static int CalcSpdIcon(float speedValue)
    {
        // Each step stands for 13 percent more speed, counted from 10000 / 60, about 167. Speed
        // 300 gives log(1.8) / log(1.13), about 4.8, rounded to 5, so icon 6.
        var step = MathF.Round(MathF.Log(60f / (10000f / speedValue)) / MathF.Log(1.13f));
        // Clamping to 0 to 9 before adding 1 keeps the icon within 1 to SpdIconMax, however slow
        // or fast the unit is.
        return (int)Math.Clamp(step, 0, SpdIconMax - 1) + 1;
    }

    public static FixUnitStatus GetUnitStatus(UnitData unit) =>
        Alone(new UnitParamForUI().Setup(unit, unit.pornNum, null), unit.speedValue);

    public static FixUnitStatus GetUnitStatusAddPawn(UnitData unit) =>
        GetUnitStatusAddPawn(unit, unit.GetPornData(), unit.pornNum);

    /// <summary>
    /// pawnCount replaces the unit's own pornNum for the pawns; the leader's figures do not depend
    /// on either.
    /// </summary>
    public static FixUnitStatus GetUnitStatusAddPawn(UnitData unit, PornData pawn, int pawnCount) =>
        AddPawns(GetUnitStatus(unit), new UnitParamForUI().Setup(pawn, unit, pawnCount, null));

    /// <summary>Without a stone effect, that of the current deck applies.</summary>
    public static FixUnitStatus GetUnitStatusAddStone(UnitData unit, DeckStoneEffect? stoneEffect)
    {
        stoneEffect ??= StoneManager.Instance.GetStoneEffectFromNowDeck();
        return Alone(new UnitParamForUI().Setup(unit, unit.pornNum, For(stoneEffect, unit.weapon)), unit.speedValue);
    }

    /// <summary>Without a stone effect, that of the current deck applies.</summary>
    public static FixUnitStatus GetUnitStatusAddPawnAndStone(UnitData unit, DeckStoneEffect? stoneDeckEffects)
    {
        // Settled here rather than in GetUnitStatusAddStone, because the pawn needs the same deck
        // effect.
        stoneDeckEffects ??= StoneManager.Instance.GetStoneEffectFromNowDeck();
        var pawn = unit.GetPornData();
        return AddPawns(
            GetUnitStatusAddStone(unit, stoneDeckEffects),
            new UnitParamForUI().Setup(pawn, unit, unit.pornNum, For(stoneDeckEffects, pawn.weapon))
        );
    }

    public static FixUnitStatus GetEnemyStatusAddStone(EnemyData enemy, StoneManager.TStone[]? stones) =>
        EnemyAlone(enemy, DeckStoneEffect.Of(stones));

    public static FixUnitStatus GetEnemyStatusAddPawnAndStone(EnemyData enemy, StoneManager.TStone[]? stones) =>
        GetTroopStatus(enemy, UnitManager.Instance.GetPornData(enemy.soldier), DeckStoneEffect.Of(stones));

    /// <summary>A leader and its pawns, worked out from the given records alone.</summary>
    public static FixUnitStatus GetTroopStatus(EnemyData leader, PornData pawn, DeckStoneEffect stones) =>
        AddPawns(
            EnemyAlone(leader, stones),
            new UnitParamForUI().Setup(pawn, leader, leader.soldierNum, For(stones, pawn.weapon))
        );

    private static StoneEffect.Effects For(DeckStoneEffect stones, int weapon) =>
        stones.GetEffectWithWeaponType((WeaponType)weapon);

    private static FixUnitStatus EnemyAlone(EnemyData enemy, DeckStoneEffect stones) =>
        Alone(new UnitParamForUI().Setup(enemy, For(stones, enemy.weapon)), enemy.speedValue);

    private static FixUnitStatus Alone(UnitParamBase leader, float speedValue)
    {
        var status = new FixUnitStatus
        {
            hp = leader.GetCalcHp(),
            atk = leader.GetCalcAtk(),
            def = leader.GetCalcDef(),
            speedValue = speedValue + StoneEffect.CalcEffectSpdValue(leader.stone, speedValue),
        };
        // Needs the four values above, with the stones' share of speed already included.
        status.power = CalcPower(status.hp, status.atk, status.def, status.speedValue);
        return status;
    }

    private static FixUnitStatus AddPawns(FixUnitStatus status, UnitParamBase pawn)
    {
        // One pawn's final stat times the count: 200 HP and 3 pawns give 600. With no pawns all
        // three are 0.
        status.pawnHp = pawn.GetCalcHp() * pawn.troopNum;
        status.pawnAtk = pawn.GetCalcAtk() * pawn.troopNum;
        status.pawnDef = pawn.GetCalcDef() * pawn.troopNum;
        // Pawns fight at the leader's speed here. Their power is floored on its own and added, so
        // calling this twice on one status would count them twice.
        status.power += CalcPower(status.pawnHp, status.pawnAtk, status.pawnDef, status.speedValue);
        return status;
    }
}
