namespace Quenmoor.Engine.UI;

/// <summary>Sizes its object to the text or layout group on it.</summary>
public sealed class SizeFitter : LayoutController
{
    [Wired]
    public bool FitWidth
    {
        get;
        set => Change(ref field, value);
    }

    [Wired]
    public bool FitHeight
    {
        get;
        set => Change(ref field, value);
    }

    internal bool Fits(Axis axis) => axis == Axis.Horizontal ? FitWidth : FitHeight;

    protected override void Apply(Axis axis)
    {
        if (Fits(axis))
            SetSize(Owner, axis, PreferredSize(Owner, axis));
    }
}
