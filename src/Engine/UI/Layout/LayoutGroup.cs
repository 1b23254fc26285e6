namespace Quenmoor.Engine.UI;

/// <summary>Places its active children, whose anchors it takes over.</summary>
public abstract class LayoutGroup : LayoutController
{
    private static readonly Vector2 TopLeft = new(0, 1);

    private readonly List<SceneObject> _members = [];

    [Wired]
    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    [Wired]
    public Alignment Alignment
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The size that the children and the padding need.</summary>
    internal float Measure(Axis axis) => Extent(Members(), axis) + Padding.Size[(int)axis];

    protected sealed override void Apply(Axis axis) => Arrange(Members(), axis, Owner.Size[(int)axis] - Padding.Size[(int)axis]);

    protected abstract float Extent(List<SceneObject> members, Axis axis);

    protected abstract void Arrange(List<SceneObject> members, Axis axis, float room);

    /// <summary>Where something of that size starts when it is aligned in the room.</summary>
    protected float Align(Axis axis, float room, float size) => (room - size) * Alignment.FromTopLeft()[(int)axis];

    /// <summary>Puts a child's left or top edge at an offset from the padding.</summary>
    protected void Place(SceneObject child, Axis axis, float offset, float size)
    {
        var before = child.Size;
        child.AnchorMin = child.AnchorMax = TopLeft;
        child.Size = before.WithElement((int)axis, size);
        var position =
            axis == Axis.Horizontal
                ? Padding.Left + offset + size * child.Pivot.X
                : -(Padding.Top + offset + size * (1 - child.Pivot.Y));
        child.AnchoredPosition = child.AnchoredPosition.WithElement((int)axis, position);
    }

    private List<SceneObject> Members()
    {
        _members.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { ActiveSelf: true } child && child.TryGet<LayoutElement>() is not { IgnoreLayout: true })
                _members.Add(child);
        }
        return _members;
    }
}
