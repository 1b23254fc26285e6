namespace Quenmoor.Content.Build;

/// <summary>A clip's tracks need their targets, and its events their methods.</summary>
internal sealed class AnimatorRule : IComponentRule
{
    public IEnumerable<string> Check(Component component) => (component as Animator)?.FindFaults() ?? [];
}
