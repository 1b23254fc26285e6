namespace Quenmoor.Engine.Animation;

/// <summary>A named clip with the ways out of it.</summary>
public sealed record AnimatorState(string Name, string Tag, AnimationClip Clip, Transition[] Transitions)
{
    public int PathHash { get; } = Animator.Hash($"Base Layer.{Name}");
}
