/*
 * Builds one troop of a leader and pawns and keeps its speed and its count of the living. A
 * SetParty call musters the units through Muster, takes the side's stone and leader skill bonuses,
 * then fixes speed and counts in SetParam. During battle the troop is told of deaths through Dead
 * and of finished entrances through EnemyFadeIn, and passes both on to the battle. The unit list
 * keeps the fallen, so methods that want only fighters go through Living or unitNum.
 */
namespace Quenmoor.Client.Battle;

/// <summary>A leader and its pawns, who share one speed, one set of buffs and one count of the living.</summary>
public partial class TroopController : Component
{
    // How far to the right of their places enemies start: for the talk, and for a wave's entrance.
    private const float TalkOffset = 400;
    private const float EntranceOffset = 620;
    private static readonly Vector3 PawnScale = new(0.7f, 0.7f, 1);

    /// <summary>
    /// Place 0 holds the leader. The fallen stay in the list, so its count is the full strength and
    /// unitNum the living part of it.
    /// </summary>
    private readonly List<BattleUnit> unitSc = [];
    private readonly List<PassiveSkill> PSKillGroupTrigger = [];
    private CorpsType side;
    private float speed;
    private float leaderSpeedValue;
    private float stoneEffectSpd;
    private int unitNum;

    /// <summary>How many members are still walking in.</summary>
    private int fadeNum;

    public int troopNo { get; private set; }

    /// <summary>How many living members are weakened.</summary>
    public int lessHp => unitSc.Count(fighter => !fighter.IsDead() && fighter.param.hp <= fighter.param.lessHp);

    private static BattleVer3Engine BattleEngine => BattleVer3Engine.Instance;

    public void SetParty(UnitManager.UnitData leader, Vector3[] positions)
    {
        (side, leaderSpeedValue) = (CorpsType.Player, leader.speedValue);
        // Muster reads side when it creates units, so side is set before this call.
        var pawns = Muster(positions, leader.pornId, leader.pornNum, leader, null);
        TakeSideBonuses(leader.weaponType);
        SetParam(pawns);
    }

    public void SetParty(UnitManager.EnemyData leader, Vector3[] positions, bool isOnlyDisp)
    {
        // Without this the units of the wave before would stay in the list and be counted among
        // the fallen.
        ResetData();
        (side, leaderSpeedValue) = (CorpsType.Enemy, leader.speedValue);
        var pawns = Muster(positions, leader.soldier, leader.soldierNum, null, leader);
        foreach (var fighter in unitSc)
            SetFirstPosition(fighter.Owner, isOnlyDisp);
        // In the talk phase the enemies only stand there, so they get no bonuses and no initial
        // buffs.
        if (!BattleEngine.battle.IsTalkPhase())
        {
            TakeSideBonuses((UnitManager.WeaponType)leader.weapon);
            BuffCon.InitBuff();
        }
        SetParam(pawns);
    }

    public void SetStone(UnitManager.WeaponType weaponType)
    {
        // Stones are looked up by the leader's weapon type. The speed part is kept here for
        // CalcActSpd, and the whole effect goes to the BuffController.
        var stones = SideBonuses.Stones(side).GetEffectWithWeaponType(weaponType);
        stoneEffectSpd = stones.spdUpPer;
        BuffCon.SetStone(stones);
    }

    public void SetParam(int pornNum)
    {
        // CalcActSpd reads stoneEffectSpd, so SetStone has to run before this for the stones to
        // count.
        speed = CalcActSpd(leaderSpeedValue);
        // The leader is added to the pawns: 3 pawns give 4 living members and 4 entrances to wait
        // for.
        unitNum = fadeNum = pornNum + 1;
    }

    public void ResetData()
    {
        // Only the records are emptied here; the scene objects go with UnitDelete.
        unitNum = 0;
        unitSc.Clear();
        PSKillGroupTrigger.Clear();
    }

    public void UnitDelete() => Owner.DestroyChildren();

    public void BattleStart()
    {
        foreach (var fighter in Living())
        {
            fighter.NextTurn();
            fighter.BattleStart();
        }
    }

    public void Dead(CorpsType corps, UnitType type)
    {
        // The count stops at 0, so IsAlive and GetDeadUnitNum never work with a negative number.
        unitNum = Math.Max(unitNum - 1, 0);
        if (unitNum == 0)
        {
            // The battle hears of the troop's fall before it hears of this unit's death.
            BattleEngine.battle.TroopAllDead(corps);
            BuffCon.ClearBuffIcon();
        }
        BattleEngine.battle.UnitDead(type, corps, troopNo);
    }

    public void EnemyFadeIn()
    {
        // Each member reports once when it has walked in. With 3 pawns the fourth report tells the
        // battle that the troop is in place.
        if (--fadeNum <= 0)
            BattleEngine.battle.EnemyFadeIn();
    }

    public void InitPos() => unitSc.ForEach(fighter => fighter.WaveEnd());

    public void SetWalkAnimation() => unitSc.ForEach(fighter => fighter.SetResetAnimeToWalk());

    public void SetWaitAnimation() => unitSc.ForEach(fighter => fighter.SetResetAnimeToWait());

    public void SetEndAnimation() => unitSc.ForEach(fighter => fighter.SetResetAnimeToWin());

    public void AddForcePosition(float x) => unitSc.ForEach(fighter => fighter.Owner.AddLocalPositionX(x));

    public void SetForceInitPosition() => unitSc.ForEach(fighter => fighter.SetForceInitPosition());

    public void ForceInitMove(float x) => unitSc.ForEach(fighter => fighter.SetForceInitMove(x, fighter.value.initMoveDuration));

    /// <summary>Whether any member still stands.</summary>
    public bool IsAlive() => unitNum > 0;

    /// <summary>
    /// True once a single member is left, whichever member that is by the count.
    /// </summary>
    public bool CanLeaderTarget() => unitNum == 1;

    /// <summary>All members, the fallen included, the leader first.</summary>
    public List<BattleUnit> GetUnitSc() => unitSc;

    public IEnumerable<BattleUnit> Living() => unitSc.Where(fighter => !fighter.IsDead());

    public BattleUnit? GetLeaderSc() => unitSc.FirstOrDefault();

    /// <summary>
    /// On equal ratios the first in the list wins, so the leader goes before its pawns. With nobody
    /// living it falls back to the leader, and it is null only for an empty troop.
    /// </summary>
    public BattleUnit? GetLowestHpUnit() => Living().MinBy(fighter => fighter.param.GetHpRatio()) ?? GetLeaderSc();

    public int GetDeadUnitNum() => unitSc.Count - unitNum;

    public int GetPornNum() => unitNum - 1;

    public int GetAllNum() => unitNum;

    /// <summary>
    /// Sums the full HP of all members, the fallen included, so damage does not change it.
    /// </summary>
    public int GetTotalHp() => unitSc.Sum(fighter => fighter.param.maxHp);

    /// <summary>
    /// Buffs are worked in at each call and the stored speed stays as it was, so an ended buff
    /// leaves nothing to undo.
    /// </summary>
    public float GetSpeed() => BuffCon.CalcSpeedForBuff(speed);

    public float CalcActSpd(float baseSpeed) => baseSpeed + StoneEffect.CalcEffectSpdValue(stoneEffectSpd, baseSpeed);

    public bool HasPSKillGroupTrigger() => PSKillGroupTrigger.Count > 0;

    public List<PassiveSkill> GetPSKillGroupTrigger() => PSKillGroupTrigger;

    public void SetPSKillGroupTrigger(PassiveSkill skill) => PSKillGroupTrigger.Add(skill);

    protected override void OnCreated()
    {
        // The scene object's name must be a plain number, as it becomes the troop's number; other
        // text throws here.
        troopNo = int.Parse(Owner.Name);
        BuffCon.Setup(this);
    }

    private static void SetFirstPosition(SceneObject fighter, bool isOnlyDisp) =>
        fighter.AddLocalPositionX(
            isOnlyDisp ? TalkOffset
            : BattleMode.IsQuestBattle() ? EntranceOffset
            : 0
        );

    /// <summary>Creates the leader and as many of its pawns as the formation has places for, and returns their number.</summary>
    private int Muster(Vector3[] positions, int pawnId, int pawnCount, UnitManager.UnitData? unit, UnitManager.EnemyData? enemy)
    {
        // One place is the leader's: 5 pawns in a formation of 4 places become 3. The positions
        // need at least the leader's entry.
        pawnCount = Math.Min(pawnCount, positions.Length - 1);
        Add(0, UnitType.unit, Vector3.One, null);
        for (var i = 1; i <= pawnCount; i++)
            Add(i, UnitType.porn, PawnScale, UnitManager.Instance.GetPornData(pawnId));
        return pawnCount;

        // The place serves as the unit's object name and as its index into positions. Only pawns
        // pass pawn data.
        void Add(int place, UnitType kind, Vector3 scale, UnitManager.PornData? pawn) =>
            unitSc.Add(
                BattleEngine.battleUnitManager.Create(
                    Owner,
                    $"{place}",
                    side,
                    kind,
                    positions[place],
                    scale,
                    this,
                    unit,
                    enemy,
                    pawn
                )!
            );
    }

    private void TakeSideBonuses(UnitManager.WeaponType weaponType)
    {
        SetStone(weaponType);
        BuffCon.SetBuffIcons(side);
        BuffCon.SetLeaderSkill(SideBonuses.LeaderSkills(side).GetEffectsForAll());
    }
}
