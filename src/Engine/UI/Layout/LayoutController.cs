namespace Quenmoor.Engine.UI;

/// <summary>A component that sizes or places objects. It runs at the end of a frame in which something it depends on changed.</summary>
public abstract class LayoutController : Component
{
    private (int Children, Vector2 Size)? _settledAt;

    internal bool IsDirty => _settledAt != (Owner.ChildrenVersion, Owner.Size);

    /// <summary>Lays out a whole tree now, live or inert, hidden branches included.</summary>
    public static void Rebuild(SceneObject root)
    {
        foreach (var each in root.SelfAndDescendants())
        {
            each.TryGet<Canvas>()?.Fit();
            if (each == root || !each.ActiveSelf || !Controls(each.Parent))
                RebuildChain(each);
        }
    }

    /// <summary>Asks for the layout that an object takes part in to run again at the end of the frame.</summary>
    public static void MarkDirty(SceneObject? target)
    {
        target?.TryGet<LayoutController>()?._settledAt = null;
        target?.Parent?.TryGet<LayoutController>()?._settledAt = null;
    }

    /// <summary>The size an object asks for: by its layout element, else its group or text, else the size it has.</summary>
    public static float PreferredSize(SceneObject target, Axis axis)
    {
        var element = target.TryGet<LayoutElement>() is { Enabled: true } found ? found : null;
        var (least, wanted) =
            axis == Axis.Horizontal
                ? (element?.MinWidth, element?.PreferredWidth)
                : (element?.MinHeight, element?.PreferredHeight);
        return MathF.Max(least ?? 0, wanted > 0 ? wanted.Value : ContentSize(target, axis));
    }

    /// <summary>Runs this controller with all those, above and below, that its result is bound up with.</summary>
    internal void RebuildConnected()
    {
        var top = Owner;
        while (Controls(top.Parent))
            top = top.Parent!;
        RebuildChain(top);
    }

    protected abstract void Apply(Axis axis);

    protected override void OnEnabled()
    {
        _settledAt = null;
        Owner.World!.System<LayoutSystem>().Controllers.Add(this);
    }

    protected override void OnDisabled() => Owner.World!.System<LayoutSystem>().Controllers.Remove(this);

    private protected static void SetSize(SceneObject target, Axis axis, float size) =>
        target.Size = target.Size.WithElement((int)axis, size);

    private protected void Change<T>(ref T storage, T value)
    {
        storage = value;
        _settledAt = null;
    }

    private static bool Controls(SceneObject? target) => target?.TryGet<LayoutController>() is not null;

    private static float ContentSize(SceneObject target, Axis axis)
    {
        if (target.TryGet<LayoutGroup>() is { Enabled: true } group)
            return group.Measure(axis);
        if (target.TryGet<Label>() is { } label)
            return axis == Axis.Horizontal ? label.PreferredWidth : label.PreferredHeight;
        return target.Size[(int)axis];
    }

    // All widths come first, because the height of a text depends on its width.
    private static void RebuildChain(SceneObject top)
    {
        Visit(top, static each => each.Apply(Axis.Horizontal));
        Visit(top, static each => each.Apply(Axis.Vertical));
        Visit(top, static each => each._settledAt = (each.Owner.ChildrenVersion, each.Owner.Size));
    }

    private static void Visit(SceneObject target, Action<LayoutController> action)
    {
        if (!Controls(target))
            return;
        if (target.TryGet<SizeFitter>() is { Enabled: true } fitter)
            action(fitter);
        if (target.TryGet<LayoutGroup>() is { Enabled: true } group)
            action(group);
        for (var i = 0; i < target.Children.Count; i++)
        {
            if (target.Children[i].ActiveSelf)
                Visit(target.Children[i], action);
        }
    }
}
