namespace kvt;

/// <summary>Reports the end of a frame animation, which its animator signals by entering the state "Complete".</summary>
public sealed class SpriteUnitAnimeBehaviour : AnimatorBehaviour
{
    private static readonly int m_CompleteHash = Animator.Hash("Base Layer.Complete");

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state)
    {
        if (state.PathHash == m_CompleteHash)
            animator.Owner.TryGet<SpriteAnimationBase>()?.onComplete?.OnComplete();
    }
}
