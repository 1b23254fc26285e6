/*
 * Prepares a fighter, new or reused, for a battle. The four setup methods go the same way: Enlist
 * sets side, troop and blank records, param.Setup fills in the data, SetupLeader or SetupPawn
 * builds the animation from it, and OnSetup resets what an earlier use may have left. SetInitPos
 * comes after them, since it needs the side and param. OnAwake fills the table of state handlers
 * from which each frame's work is looked up.
 */
namespace kvt;

public partial class BattleUnit
{
    /// <summary>How far behind its formation place a fighter stands.</summary>
    private const float HomeSetback = 80;

    private Vector3[] m_BackToInitPosPath = [];

    public void SetupPlayer(BattleUnitManager manager, UnitManager.UnitData unit, TroopController troop)
    {
        Enlist(manager, CorpsType.Player, troop).Setup(unit, troop.troopNo, Owner);
        SetupLeader(unit.skillId, unit.rebirthNum);
        OnSetup(new CorpsPlayer(this, unit));
    }

    public void SetupEnemy(BattleUnitManager manager, UnitManager.EnemyData enemy, TroopController troop)
    {
        Enlist(manager, CorpsType.Enemy, troop).Setup(enemy, troop.troopNo, Owner);
        SetupLeader(enemy.skillId, enemy.rebirthNum);
        OnSetup(new CorpsEnemy(this, enemy));
    }

    public void SetupPlayerPawn(
        BattleUnitManager manager,
        UnitManager.PornData pawn,
        UnitManager.UnitData leader,
        TroopController troop
    )
    {
        Enlist(manager, CorpsType.Player, troop).Setup(pawn, leader, troop.troopNo, Owner);
        SetupPawn();
        OnSetup(new CorpsPawn(this));
    }

    public void SetupEnemyPawn(
        BattleUnitManager manager,
        UnitManager.PornData pawn,
        UnitManager.EnemyData leader,
        TroopController troop
    )
    {
        Enlist(manager, CorpsType.Enemy, troop).Setup(pawn, leader, troop.troopNo, Owner);
        SetupPawn();
        OnSetup(new CorpsEnemyPawn(this));
    }

    public void SetInitPos(Vector3 pos)
    {
        // Back means away from the default facing: a player placed at X -200 stands at -280, an
        // enemy placed at 200 stands at 280.
        initPos = pos with { X = pos.X - HomeSetback * GetDefaultDirX() };
        // Two way points, half of initPos and then initPos: for (-280, 40) they are (-140, 20) and
        // (-280, 40).
        m_BackToInitPosPath = [(initPos.XY() * 0.5f).WithZ(), initPos.XY().WithZ()];
        m_Look.Stand(initPos, param.IsUnit());
        SetForceInitPosition();
    }

    protected override void OnAwake()
    {
        // The index is the state's number, as OnUpdate receives it; a state without an entry here
        // does nothing in a frame, not even run the timer.
        m_ActionList[(int)BattleUnitState.Idle] = Idle;
        m_ActionList[(int)BattleUnitState.Walk] = Walk;
        m_ActionList[(int)BattleUnitState.Run] = Run;
        m_ActionList[(int)BattleUnitState.Attack] = Attack;
        m_ActionList[(int)BattleUnitState.Skill] = Skill;
        m_ActionList[(int)BattleUnitState.PassiveSkill] = PSkill;
        m_ActionList[(int)BattleUnitState.BackStep] = BackStep;
        m_ActionList[(int)BattleUnitState.KnockBack] = KnockBack;
        m_ActionList[(int)BattleUnitState.BlowDown] = BlowDown;
        m_ActionList[(int)BattleUnitState.BackToInitPos] = BackToInitPos;
        m_ActionList[(int)BattleUnitState.Stun] = Stun;
        // Once is enough, as myDamage lives as long as the fighter object.
        myDamage.SetMySc(this);
    }

    /// <summary>Joins a troop with blank records: a pooled object must bring no stun, modifier or passive skill from its last use.</summary>
    private UnitParamForBattle Enlist(BattleUnitManager manager, CorpsType side, TroopController troop)
    {
        (parent, corpsType, troopController) = (manager, side, troop);
        // AddUnit ignores a fighter already listed, as a reused one may be through OnEnabled.
        manager.AddUnit(this);
        (param, passiveSkill, lastTakeDamage, effectivePskillNum) = (new(), new PskillInvoke(), new(), 0);
        param.SetupCorps(side);
        param.SetupTroop(troop);
        anime?.Dispose();
        return param;
    }

    private void SetupLeader(int skillId, int rebirthNum)
    {
        anime = new BattleUnitAnimation(this, BattleAssets.Skeleton(param.mId), UnitMotion.unit_wait);
        voice.SetupAudioClipGroup(this, AssetPath.SoundVoice + param.baseId, "");
        skill = UnitManager.Instance.GetSkillDataForRebirth(skillId, rebirthNum);
    }

    private void SetupPawn() => anime = new BattleUnitAnimation(this, BattleAssets.PawnAtlas(param.mId), UnitMotion.unit_wait);

    private void OnSetup(CorpsBase sideHooks)
    {
        anime.PrepareForSkeletonTrigger();
        role = param.unitType == UnitManager.UnitType.UNIT_TYPE_SHT ? UnitRole.Rearguard : UnitRole.Vanguard;
        corps = sideHooks;
        passiveSkill.Setup(this, troopController);
        (dirX, m_Flag, waitTime) = (GetDefaultDirX(), BattleUnitFlag.None, value.waitStartTime);
        // A leftover blow-down tween would hide the fighter when it completes.
        KillTweens();

        state.Reset();
        (defaultUnitMotion, m_SpentMotion) = (UnitMotion.unit_wait, null);
        // Undoes the spin of a blow-down; the scale is set again by the manager's Create.
        Owner.LocalEulerAngles = Vector3.Zero;
        m_HpGauge.SetActive(false);
        m_SideMark.SetActive(true);
        anime.SetFlipX(dirX > 0);
    }
}
