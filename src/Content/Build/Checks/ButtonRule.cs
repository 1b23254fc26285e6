/*
 * Reports a Button or ButtonEx whose wired calls all target the button itself, unless its node or
 * an ancestor is marked as bound in code.
 */
namespace Quenmoor.Content.Build;

/// <summary>A button must do more than make its sound.</summary>
internal sealed class ButtonRule : IComponentRule
{
    public IEnumerable<string> Check(Component component)
    {
        GameEvent[] events = component switch
        {
            ButtonEx button => [button.OnPress, button.OnLongPress],
            Button button => [button.OnClick],
            _ => [],
        };
        var acts = events.SelectMany(each => each.WiredCalls).Any(call => call.Target != component);
        // No events means that the component is no button, so it must pass.
        return events.Length == 0 || acts || IsBoundInCode(component.Owner)
            ? []
            : ["has no action, and is not marked as bound in code."];
    }

    private static bool IsBoundInCode(SceneObject? node) =>
        node is not null && (node.HasMark(Mark.BoundInCode) || IsBoundInCode(node.Parent));
}
