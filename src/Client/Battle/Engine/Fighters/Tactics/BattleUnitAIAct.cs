namespace kvt;

/// <summary>The sequences of states that a fighter can go through.</summary>
public enum BattleUnitAIAct
{
    VanguardAttack,
    RearguardAttack,
    PreBattleMove,
    EnemyFadeIn,
}
