namespace Quenmoor.Client.Units;

/// <summary>An animator-driven unit that attacks at random; the chance grows with every opening it lets pass.</summary>
public sealed class UnitAnimCtrl : Component
{
    private const int ChanceStep = 20;

    private int AttackRandNum;

    private Animator animator => field ??= Owner.Get<Animator>();

    public void UnitWalkSet() => animator.SetTrigger("walk");

    public void UnitAttackSet() => animator.SetTrigger("attack");

    public void UnitSkillHitSet() => animator.SetTrigger("skill_hit");

    public void NextAttackSet()
    {
        AttackRandNum += ChanceStep;
        if (AttackRandNum < GameRandom.Range(0, 100))
            return;
        UnitAttackSet();
        AttackRandNum = 0;
    }

    public void DeadUnit() => Owner.Parent?.Destroy();
}
