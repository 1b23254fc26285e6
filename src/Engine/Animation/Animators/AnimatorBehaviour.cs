namespace Quenmoor.Engine.Animation;

/// <summary>Hears every state that the animator on its object enters and leaves.</summary>
public abstract class AnimatorBehaviour : Component
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo state) { }

    public virtual void OnStateExit(Animator animator, AnimatorStateInfo state) { }
}
