namespace Quenmoor.Engine.Animation;

/// <summary>The states of an animator, shared by all copies of its object.</summary>
public sealed class AnimatorController : Asset
{
    /// <summary>The first is the default state.</summary>
    [Wired]
    public AnimatorState[] States = [];

    /// <summary>Transitions out of any state; a state's own come first.</summary>
    [Wired]
    public Transition[] FromAnyState = [];

    [Wired]
    public Binding[] Bindings = [];
}
