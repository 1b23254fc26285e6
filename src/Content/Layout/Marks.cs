using System.Runtime.CompilerServices;

namespace Quenmoor.Content.Layout;

/// <summary>Puts <see cref="Mark"/>s on the objects of a layout.</summary>
public static class Marks
{
    private static readonly ConditionalWeakTable<SceneObject, StrongBox<Mark>> Table = [];

    /// <summary>Lets a wired field refer to this tree although it is in no scene; it is baked along with whatever refers to it.</summary>
    public static SceneObject AsTemplate(this SceneObject root) => root.Put(Mark.Template);

    /// <summary>Says that code gives this button, and any below it, its action.</summary>
    public static SceneObject BoundInCode(this SceneObject button) => button.Put(Mark.BoundInCode);

    public static bool HasMark(this SceneObject node, Mark mark) =>
        Table.TryGetValue(node, out var marks) && marks.Value.HasFlag(mark);

    private static SceneObject Put(this SceneObject node, Mark mark)
    {
        Table.GetOrCreateValue(node).Value |= mark;
        return node;
    }
}
