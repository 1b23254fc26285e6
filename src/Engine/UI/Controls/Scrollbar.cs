/*
 * Measures everything in shares of the handle's parent along one axis. The view calls Show in its
 * late frames, which places the handle by its anchors. Dragging only sets the view's position, so
 * the handle follows at the next Show.
 */
namespace Quenmoor.Engine.UI;

/// <summary>Shows where a scroll view stands and lets the player drag it there. It hides while all the content is in view.</summary>
public sealed class Scrollbar : Component, IDragHandler
{
    private const float MinHandleLength = 32;

    private float _share;
    private float _position;
    private float _grip;

    [Wired]
    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>Stretched over the visible share of its parent.</summary>
    [Wired]
    public SceneObject Handle { get; set; } = null!;

    internal ScrollView? View { get; set; }

    private int Index => (int)Axis;
    private Rect Track => Handle.Parent!.Rect;

    void IDragHandler.OnPotentialDrag(PointerEvent pointer)
    {
        var fromStart = PointerShare(pointer) - _position * (1 - _share);
        // A press beside the handle takes it by its middle, so it jumps to the pointer.
        _grip = fromStart >= 0 && fromStart <= _share ? fromStart : _share / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // A share of 1 leaves no travel to divide by.
        if (_share < 1)
            View?.SetNormalizedPosition(Axis, Math.Clamp((PointerShare(pointer) - _grip) / (1 - _share), 0, 1));
    }

    internal void Show(float visibleShare, float position)
    {
        Owner.SetActive(visibleShare < 1);
        // A visible share of 0.1 on a track 100 long becomes 0.32.
        _share = MathF.Min(MathF.Max(visibleShare, MinHandleLength / Track.Size[Index]), 1);
        _position = Math.Clamp(position, 0, 1);
        var start = _position * (1 - _share);
        Handle.AnchorMin = Handle.AnchorMin.WithElement(Index, start);
        Handle.AnchorMax = Handle.AnchorMax.WithElement(Index, start + _share);
    }

    private float PointerShare(PointerEvent pointer) =>
        (pointer.LocalPosition(Handle.Parent!) - Track.Min)[Index] / Track.Size[Index];
}
