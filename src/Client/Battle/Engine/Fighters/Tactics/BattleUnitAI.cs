namespace kvt;

/// <summary>Holds a fighter's target and leads it through one sequence of states at a time.</summary>
public partial class BattleUnitAI(BattleUnit entity)
{
    private static readonly IBattleUnitAISequence[] m_AIActList =
    [
        new VanguardAttack(),
        new RearguardAttack(),
        new PreBattleMove(),
        new EnemyFadeIn(),
    ];

    public BattleUnit entity { get; set; } = entity;
    public BattleUnit? target { get; set; }

    /// <summary>Where the next walk goes, or by how much when <see cref="relative"/>.</summary>
    public Vector3 targetPos { get; set; }
    public float duration { get; set; }
    public bool relative { get; set; }
    public int currentIndex { get; set; }
    public IBattleUnitAISequence? aiSequence { get; set; }

    public void SearchTarget() => target = MiscUnit.GetTarget(entity.targetCorpsType, entity.IsVanguard(), second: false);

    /// <summary>The target, sought anew if it is missing or has fallen.</summary>
    public BattleUnit? KeepLivingTarget()
    {
        if (target is null || target.IsDead())
            SearchTarget();
        return target;
    }

    /// <summary>Without <paramref name="force"/> the sequence waits for the current state to end.</summary>
    public virtual void SetAIAct(BattleUnitAIAct aiAct, bool force)
    {
        SetSequence(m_AIActList[(int)aiAct]);
        if (force)
            Think();
    }

    public void SetSequence(IBattleUnitAISequence? sequence) => (aiSequence, currentIndex) = (sequence, 0);

    public void ResetSequence() => SetSequence(null);

    public bool IsEnableSequence() => currentIndex < aiSequence?.stateList.Length;

    public BattleUnitState GetNextState() => aiSequence!.GetNextState(this, currentIndex++);

    public void Think()
    {
        if (!IsEnableSequence())
            ResetSequence();
        entity.ChangeState(aiSequence is null ? BattleUnitState.Idle : GetNextState());
    }

    public void SetTargetPos(Vector3 pos, float duration, bool relative) =>
        (targetPos, this.duration, this.relative) = (pos, duration, relative);

    public override string ToString() => aiSequence?.ToString() ?? "None";
}
