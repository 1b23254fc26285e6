/*
 * Routes pointer input to handler components found by hit-testing the world's draw list. Press
 * picks one object for presses and one for drags, and Hold and Release keep serving those two
 * wherever the pointer goes, until Release forgets them. Without a press under way, Hold and
 * Release do nothing. The wheel looks up its receiver anew on each turn.
 */
namespace Quenmoor.Engine.UI;

/// <summary>Finds what is under the pointer and sends presses, drags and the wheel to its handlers.</summary>
public sealed class EventSystem : WorldSystem
{
    /// <summary>How far the pointer travels on the screen before a press becomes a drag.</summary>
    public const float DragThreshold = 10;

    private readonly DrawList _list = new();
    private PointerEvent? _pointer;
    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private bool _isOnPressed;

    public static EventSystem Current => World.Current.System<EventSystem>();

    /// <summary>While off, no new press reaches anything.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The field that typed text goes to.</summary>
    public InputField? Focused { get; internal set; }

    /// <summary>The nearest object at or above a hit that would receive its press.</summary>
    public static SceneObject? PressReceiver(SceneObject? hit) => Receiver<IPressHandler>(hit);

    /// <summary>The object of the front-most raycast target at a point of the screen.</summary>
    public SceneObject? HitTest(Vector2 screenPoint)
    {
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(screenPoint))
            return null;
        // Must come before the loop and IsUnmasked, which both read this list.
        _list.Collect(World);
        // Runs backwards because the front-most items are at the end of the list.
        for (var i = _list.Count - 1; i >= 0; i--)
        {
            if (
                _list[i] is { TakesHits: true, Drawable: Graphic { RaycastTarget: true, IsDoomed: false } graphic } item
                && Covers(graphic.Owner, item.ToScreen, screenPoint, graphic.HitMargin)
                && IsUnmasked(item.Clip, screenPoint)
            )
                return graphic.Owner;
        }
        return null;
    }

    internal void Press(Vector2 position)
    {
        // Checked only when a press starts, so one already under way still gets its drag, up and
        // click.
        if (!Enabled)
            return;
        var hit = HitTest(position);
        // A press on nothing also ends the edit, as a null hit compares unequal to true.
        if (Focused is { } field && hit?.IsWithin(field.Owner) != true)
            Guard.Run(field.EndEdit);
        // Set before the first Send, which hands this object to the handlers.
        _pointer = new PointerEvent { Position = position, PressPosition = position };
        (_pressed, _dragged, _isOnPressed) = (
            PressReceiver(hit),
            Receiver<IDragHandler>(hit, static each => each.AcceptsDrag),
            true
        );
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnPotentialDrag(pointer));
    }

    internal void Hold(Vector2 position)
    {
        if (_pointer is null)
            return;
        (_pointer.Delta, _pointer.Position) = (position - _pointer.Position, position);
        if (_pressed is not null)
        {
            var wasOn = _isOnPressed;
            // A hit on a descendant counts as on the object. Coming back sends nothing but sets
            // the flag again, so a release there can still click.
            _isOnPressed = HitTest(position)?.IsWithin(_pressed) ?? false;
            if (wasOn && !_isOnPressed)
                Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerExit(pointer));
        }
        if (_dragged is not null && _pointer.Delta != Vector2.Zero)
            Drag(_pointer);
    }

    internal void Release()
    {
        if (_pointer is null)
            return;
        _pointer.Delta = Vector2.Zero;
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        // A drag taken by another object cancels the click: when a button's parent takes the drag,
        // the button gets its up but no click. An object that drags itself is still clicked.
        if (_isOnPressed && (!_pointer.IsDragging || _dragged == _pressed))
            Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (_pointer.IsDragging)
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        (_pointer, _pressed, _dragged) = (null, null, null);
    }

    internal void TurnWheel(Vector2 position, Vector2 notches)
    {
        if (Enabled && Receiver<IWheelHandler>(HitTest(position))?.TryGet<IWheelHandler>() is { } handler)
            Guard.Run(handler.OnWheel, notches);
    }

    /// <summary>
    /// Tests in the target's own space, so rotation and scale are accounted for. A matrix that
    /// can't be inverted, such as one with zero scale, covers nothing. The margin widens every
    /// side: 5 turns a width of 20 into 30.
    /// </summary>
    private static bool Covers(SceneObject target, Matrix3x2 toScreen, Vector2 point, float margin = 0) =>
        Matrix3x2.Invert(toScreen, out var toLocal)
        && new Rect(target.Rect.Min - new Vector2(margin), target.Size + new Vector2(2 * margin)).Contains(
            Vector2.Transform(point, toLocal)
        );

    /// <summary>
    /// Climbs from the hit towards the root and stops at the first object with an active handler
    /// that accepts.
    /// </summary>
    private static SceneObject? Receiver<T>(SceneObject? hit, Predicate<T>? accepts = null)
    {
        for (var target = hit; target is not null; target = target.Parent)
        {
            foreach (var component in target.Components)
            {
                if (component is { IsActiveAndEnabled: true } and T handler && (accepts?.Invoke(handler) ?? true))
                    return target;
            }
        }
        return null;
    }

    /// <summary>
    /// Follows the chain of enclosing clips outwards; the point must lie in every mask's rectangle.
    /// </summary>
    private bool IsUnmasked(int clip, Vector2 point) =>
        clip == DrawList.NoMask
        || (_list.ClipAt(clip) is var (mask, toScreen, outer) && Covers(mask.Owner, toScreen, point) && IsUnmasked(outer, point));

    private void Drag(PointerEvent pointer)
    {
        if (!pointer.IsDragging)
        {
            // Measured from where the press began, not per frame, so slow movement adds up: at 9
            // nothing is sent, at 10 the drag begins and its first OnDrag follows at once.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
                return;
            pointer.IsDragging = true;
            Send<IDragHandler>(_dragged, static (handler, sent) => handler.OnBeginDrag(sent));
        }
        Send<IDragHandler>(_dragged, static (handler, sent) => handler.OnDrag(sent));
    }

    /// <summary>
    /// Calls every live handler of the type on the object, not just the first. Each is checked just
    /// before its turn, so one disabled by an earlier handler is skipped. A null target does
    /// nothing.
    /// </summary>
    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
    {
        foreach (var component in target is null ? [] : target.Components)
        {
            if (component is { IsActiveAndEnabled: true, IsDoomed: false } and T handler)
                Guard.Run(static job => job.call(job.handler, job.pointer), (call, handler, pointer: _pointer!));
        }
    }
}
