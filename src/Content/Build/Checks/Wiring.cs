using System.Reflection;

namespace Quenmoor.Content.Build;

/// <summary>Checks that a component's wires are filled, lead to objects that will exist, and call methods that do.</summary>
internal static class Wiring
{
    /// <param name="component">The component to check.</param>
    /// <param name="trees">The trees of its scene or template; any template that it refers to is appended.</param>
    public static IEnumerable<string> Check(Component component, List<SceneObject> trees) =>
        WiredMember.Of(component.GetType()).SelectMany(member => Check(member.Get(component), member, member.Info.Name, trees));

    private static IEnumerable<string> Check(object? value, WiredMember member, string name, List<SceneObject> trees) =>
        value switch
        {
            null => IsOptional(member) ? [] : [$"leaves {name} empty."],
            Component { Owner: null } => [$"wires {name} to a component that is on no object."],
            Component other => CheckReach(other.Owner, name, trees),
            SceneObject other => CheckReach(other, name, trees),
            Asset or string or byte[] or ValueType => [],
            GameEventBase wired => wired.WiredCalls.SelectMany(call => CheckCall(call, wired.ValueType, member, name, trees)),
            IList list => list.Cast<object?>().SelectMany((item, index) => Check(item, member, $"{name}[{index}]", trees)),
            IDictionary map => map.Values.Cast<object?>().SelectMany(item => Check(item, member, name, trees)),
            _ => WiredMember
                .Of(value.GetType())
                .SelectMany(inner => Check(inner.Get(value), inner, $"{name}.{inner.Info.Name}", trees)),
        };

    // A record's unmarked fields are stored too, but nothing says that they must be filled.
    private static bool IsOptional(WiredMember member) =>
        member.Info.GetCustomAttribute<WiredAttribute>() is not { Optional: false };

    private static IEnumerable<string> CheckCall(
        MethodCall call,
        Type? valueType,
        WiredMember member,
        string name,
        List<SceneObject> trees
    ) =>
        call.CanResolve(valueType)
            ? Check(call.Target, member, name, trees)
            : [$"wires {name} to {call.Target.GetType().Name}.{call.Method}({call.Argument}), which does not exist."];

    private static IEnumerable<string> CheckReach(SceneObject target, string name, List<SceneObject> trees)
    {
        if (trees.Contains(target.Root))
            return [];
        if (!target.Root.HasMark(Mark.Template))
            return [$"wires {name} to {target.Path}, which is neither in this layout nor marked as a template."];
        trees.Add(target.Root);
        return [];
    }
}
