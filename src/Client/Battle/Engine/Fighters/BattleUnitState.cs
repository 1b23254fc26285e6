namespace kvt;

/// <summary>What a fighter is doing.</summary>
public enum BattleUnitState
{
    Idle,
    Walk,
    Run,
    Attack,
    Skill,
    PassiveSkill,
    BackStep,
    KnockBack,
    BlowDown,
    BackToInitPos,
    Stun,
}
