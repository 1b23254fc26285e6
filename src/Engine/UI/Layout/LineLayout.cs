namespace Quenmoor.Engine.UI;

/// <summary>Lines its children up along one axis.</summary>
public abstract class LineLayout(Axis along) : LayoutGroup
{
    [Wired]
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Gives each child the length it asks for, plus its flexible share, instead of keeping the one it has.</summary>
    [Wired]
    public bool ControlLength
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Stretches each child over the whole breadth of the line.</summary>
    [Wired]
    public bool StretchAcross
    {
        get;
        set => Change(ref field, value);
    }

    protected override float Extent(List<SceneObject> members, Axis axis)
    {
        var extent = axis == along ? Spacing * Math.Max(members.Count - 1, 0) : 0;
        foreach (var child in members)
            extent = axis == along ? extent + SizeOf(child, axis) : MathF.Max(extent, SizeOf(child, axis));
        return extent;
    }

    protected override void Arrange(List<SceneObject> members, Axis axis, float room)
    {
        if (axis == along)
        {
            ArrangeAlong(members, room);
            return;
        }
        foreach (var child in members)
        {
            var size = StretchAcross ? room : SizeOf(child, axis);
            Place(child, axis, Align(axis, room, size), size);
        }
    }

    private void ArrangeAlong(List<SceneObject> members, float room)
    {
        var extent = Extent(members, along);
        var flex = members.Sum(FlexOf);
        var share = flex > 0 ? MathF.Max(room - extent, 0) / flex : 0;
        var offset = Align(along, room, extent + share * flex);
        foreach (var child in members)
        {
            var size = SizeOf(child, along) + share * FlexOf(child);
            Place(child, along, offset, size);
            offset += size + Spacing;
        }
    }

    private float FlexOf(SceneObject child) => ControlLength ? child.TryGet<LayoutElement>()?.Flex ?? 0 : 0;

    private float SizeOf(SceneObject child, Axis axis)
    {
        // A flexible child's present size is this layout's own earlier result, so it says nothing of what the child needs.
        if (axis == along && FlexOf(child) > 0)
            return axis == Axis.Horizontal ? child.Get<LayoutElement>().MinWidth : child.Get<LayoutElement>().MinHeight;
        var asks =
            (axis == along ? ControlLength : StretchAcross)
            || (child.TryGet<SizeFitter>() is { Enabled: true } fitter && fitter.Fits(axis));
        return asks ? PreferredSize(child, axis) : child.Size[(int)axis];
    }
}
