namespace Quenmoor.Client.UI;

/// <summary>Waits until an animator has played through the state it is in now, has left it, or has stopped.</summary>
public class WaitForAnimation(Animator animator) : WaitCondition
{
    private Animator m_Animator = animator;
    private int m_LastStateHash = animator.State.PathHash;

    public override bool keepWaiting =>
        m_Animator.OrNull() is { IsActiveAndEnabled: true, State: { NormalizedTime: < 1 } state }
        && state.PathHash == m_LastStateHash;

    public void Init(Animator target, int stateHash) => (m_Animator, m_LastStateHash) = (target, stateHash);
}
