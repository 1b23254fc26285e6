/*
 * Holds a fighter's records, flags and action timer, and drives its state machine. The manager
 * calls Step once a frame; it runs the current state's handler from m_ActionList, and PostUpdate
 * then advances the timer and turns the figure. A full timer with a target sets AttackReady, on
 * which the Idle state asks ai for an attack. States change through ChangeState, or through
 * ExitState when ai is to decide. A setup method must have run and ai must be assigned before the
 * first Step.
 */
namespace kvt;

/// <summary>One fighter of a battle: a troop's leader or one of its pawns, on either side.</summary>
public partial class BattleUnit : BaseActor
{
    private const float SpeedWithoutTroop = 300;

    [Wired]
    public SceneObject m_HpGauge = null!;

    [Wired]
    public SceneObject m_WordObj = null!;

    [Wired]
    public Slider m_HpGaugeSlider = null!;

    /// <summary>The ring on the ground in the colour of the fighter's side.</summary>
    [Wired]
    public SceneObject m_SideMark = null!;

    [Wired]
    public FighterLook m_Look = null!;

    /// <summary>Where the figure is drawn, a step aside from where the fighter stands; what lights it plays here.</summary>
    public Vector3 DrawnPlace => Owner.LocalPosition + m_Look.Offset.WithZ();

    private readonly Dictionary<int, Action<SubState, bool>> m_ActionList = [];
    private BattleUnitFlag m_Flag;
    /// <summary>
    /// Movement of the current state, with m_Tween for the walk; ChangeState kills both.
    /// </summary>
    private Tween? m_TweenSequence;
    private Tween? m_Tween;

    [Flags]
    public enum BattleUnitFlag
    {
        None = 0,
        Dead = 1,

        /// <summary>The action timer is full and a target was found.</summary>
        AttackReady = 2,

        /// <summary>A passive skill has taken the place of an attack, which it still owes.</summary>
        PSkillAttack = 4,
    }

    public SceneObject transformCache => Owner;
    public BattleUnitManager parent { get; private set; } = null!;
    /// <summary>
    /// Null until the manager's Create assigns it, after setup.
    /// </summary>
    public BattleUnitAI ai { get; internal set; } = null!;
    public BattleUnit? target => ai.target;
    public CorpsBase corps { get; private set; } = null!;
    public CorpsType corpsType { get; private set; }
    public CorpsType targetCorpsType => IsPlayer() ? CorpsType.Enemy : CorpsType.Player;
    public UnitRole role { get; private set; }
    public UnitType unitType => param.IsUnit() ? UnitType.unit : UnitType.porn;
    /// <summary>
    /// Replaced on every setup, so a reference kept from an earlier use goes stale.
    /// </summary>
    public UnitParamForBattle param { get; private set; } = new();
    public TroopController troopController { get; private set; } = null!;
    public BattleUnitAnimation anime { get; private set; } = null!;
    public ManagedVoice voice { get; } = new();

    /// <summary>A leader's active skill; a pawn's is blank.</summary>
    public UnitManager.SkillData skill { get; private set; } = new();
    public PassiveSkill passiveSkill { get; private set; } = new PskillInvoke();
    public Vector3 initPos { get; private set; }
    /// <summary>
    /// The first read is kept for good. Read before parent is set, it would fix the default
    /// settings instead of the manager's.
    /// </summary>
    public BattleUnitSetting value => field ??= parent?.unitValue ?? new();
    public Damage myDamage { get; } = new();
    public Heal myHeal { get; } = new();
    public int effectivePskillNum { get; set; }
    public Damage lastTakeDamage { get; set; } = new();
    public UnitMotion defaultUnitMotion { get; set; }

    /// <summary>The action timer.</summary>
    public float waitTime { get; set; }

    public BattleUnitState currentState => (BattleUnitState)state.GetState();

    private BattleController? Battle => parent.GetBattleController();

    public bool IsPlayer() => corpsType == CorpsType.Player;

    public bool IsDead() => HasFlag(BattleUnitFlag.Dead);

    public bool IsVanguard() => role == UnitRole.Vanguard;

    public bool IsExistLastAttackedEnemy() => lastTakeDamage.enemy.IsAlive();

    public float GetDefaultDirX() => IsPlayer() ? 1 : -1;

    public void AddFlag(BattleUnitFlag flag) => m_Flag |= flag;

    public void DelFlag(BattleUnitFlag flag) => m_Flag &= ~flag;

    /// <summary>
    /// True if any of the given bits is set; None gives false.
    /// </summary>
    public bool HasFlag(BattleUnitFlag flag) => (m_Flag & flag) != 0;

    public void SetFlag(BattleUnitFlag flag, bool on) => m_Flag = on ? m_Flag | flag : m_Flag & ~flag;

    /// <summary>
    /// Reads and clears: the first call after a set gives true, the next false.
    /// </summary>
    public bool OneTimeFlag(BattleUnitFlag flag)
    {
        var wasSet = HasFlag(flag);
        DelFlag(flag);
        return wasSet;
    }

    public virtual void ChangeState(BattleUnitState next)
    {
        // Death is final until the next setup, and a knock-back interrupts only an idle fighter,
        // so it does not break off an attack or a run.
        if (IsDead() || (next == BattleUnitState.KnockBack && currentState != BattleUnitState.Idle))
            return;
        // The Skill handler only waits for this motion to end, so it has to be started here.
        if (next == BattleUnitState.Skill)
            PlayOnce(UnitMotion.unit_skill, unscaled: true);
        if (next is BattleUnitState.BlowDown or BattleUnitState.Stun)
        {
            ai.ResetSequence();
            ResetActionTimer();
        }
        SetState((int)next);
        // Handlers start their tweens later, from Step, so this stops only those of the state
        // being left.
        KillTweens();
    }

    public virtual void ExitState() => ai.Think();

    public virtual void ResetActionTimer()
    {
        // Flag and timer go together: while AttackReady stands, the timer does not run.
        DelFlag(BattleUnitFlag.AttackReady);
        waitTime = 0;
    }

    public float GetSpeed()
    {
        var speed = troopController.OrNull()?.GetSpeed() ?? SpeedWithoutTroop;
        // pawnSpdAdjust is a percentage: at 80, a troop speed of 300 gives a pawn 240.
        return param.IsUnit() ? speed : speed * value.pawnSpdAdjust / 100;
    }

    public void BattleStart() => waitTime = value.waitStartTime;

    public void NextTurn() => corps.OnNextTurn();

    public void WaveEnd()
    {
        if (IsDead())
            return;
        ResetActionTimer();
        // Comes after the reset, which would otherwise put this starting value back to 0.
        waitTime = value.waitStartTime;
        ai.ResetSequence();
        ChangeState(BattleUnitState.BackToInitPos);
        if (param.GetWaveEndHealForLskill() is var percent and >= 1)
        {
            myHeal.Setup(percent, param.GetTotalForAtkAndDef(), isFix: true);
            TakeHeal(myHeal);
        }
    }

    public void SetForceInitPosition() => Owner.LocalPosition = initPos;

    public void SetForceInitMove(float x, float duration)
    {
        // The target goes first, because Walk reads it only once, on entry.
        ai.SetTargetPos(new Vector3(x, 0, 0), duration, relative: true);
        ai.SetAIAct(BattleUnitAIAct.PreBattleMove, force: true);
    }

    public void SetResetAnimeToWalk() => SetRestingMotion(UnitMotion.unit_walk);

    public void SetResetAnimeToWin() => SetRestingMotion(UnitMotion.unit_win);

    public void SetResetAnimeToWait() => SetRestingMotion(UnitMotion.unit_wait);

    public void OnUseSkill(bool isNpc) => corps.OnUseSkill(isNpc);

    public void UpdateSpGauge() => corps.OnUpdateSp();

    public void PlayVoice(string name)
    {
        // Pawns have no clips; SetupLeader alone loads them.
        if (param.IsUnit())
            voice.Play(false, name);
    }

    /// <summary>Runs the current state, and every state that it leads to, within one frame.</summary>
    internal void Step(float addTime)
    {
        do
        {
            OnUpdate(state.GetState());
            state.Update(addTime);
            // Later passes of the same frame add no time, or a chain of states would age too fast.
            addTime = 0;
        } while (state.IsLoop());
    }

    protected override void OnUpdate(int number)
    {
        // A number without a handler skips the timer and the turning of the figure as well.
        if (!m_ActionList.TryGetValue(number, out var handler))
            return;
        PreUpdate();
        handler(state, state.IsOnEnter());
        PostUpdate();
    }

    protected virtual void PreUpdate() { }

    protected virtual void PostUpdate()
    {
        UpdateActionTimer();
        // Figures are drawn facing left.
        if (dirX != 0 && dirX > 0 != anime.GetFlipX())
            anime.Flip();
    }

    protected virtual void UpdateActionTimer()
    {
        // Without a battle the timer stands still, though the manager's IsBattlePhase then answers
        // true.
        if (Battle?.IsBattlePhase() != true || !TimerRunsIn(currentState) || HasFlag(BattleUnitFlag.AttackReady))
            return;
        if (waitTime < value.waitMaxTime)
        {
            // With a maximum of 100 and a gain of 12, the ninth pass reaches 108 and the tenth
            // acts on it.
            waitTime += GetSpeed() * parent.addSpdRate;
            return;
        }
        // A stunned fighter pays for the cure with a full timer and starts again from 0.
        if (param.IsStun())
        {
            param.CureStun();
            ResetActionTimer();
            return;
        }

        ai.SearchTarget();
        if (target is null)
            ResetActionTimer();
        else
            AddFlag(BattleUnitFlag.AttackReady);
    }

    protected override void OnEnabled()
    {
        // parent is null until the first setup, which lists the fighter itself.
        if (!IsDead())
            parent?.AddUnit(this);
    }

    protected override void OnDisabled() => parent?.RemoveUnit(this);

    protected override void OnDestroyed()
    {
        anime?.Dispose();
        m_ActionList.Clear();
        base.OnDestroyed();
    }

    private static bool TimerRunsIn(BattleUnitState state) =>
        state is BattleUnitState.Idle or BattleUnitState.Skill or BattleUnitState.KnockBack or BattleUnitState.Stun;

    private void SetRestingMotion(UnitMotion motion)
    {
        defaultUnitMotion = motion;
        // In other states the motion waits until Idle is next entered.
        if (currentState == BattleUnitState.Idle)
            PlayLooped(motion);
    }

    private void KillTweens()
    {
        m_TweenSequence?.Kill();
        m_Tween?.Kill();
        m_TweenSequence = m_Tween = null;
    }

    /// <summary>Unlike a delayed call, this ends when the fighter is hidden, so it never reaches the pooled object's next use.</summary>
    private void HideAfter(float seconds, SceneObject part) =>
        StartTask(Yielders.DelayMethod(seconds, () => part.SetActive(false)));
}
