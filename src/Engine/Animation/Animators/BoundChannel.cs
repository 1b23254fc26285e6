/*
 * Reads and writes one property of a target, or calls one of its methods, for one animator. Tracks
 * arrive through Write as vectors and cues through Play as objects, so the value found is kept in
 * _rest or _restSetting. It is saved when driving begins, and Restore puts it back and ends the
 * driving. Offset alone adds to the found value instead of replacing it, and finds a new one when
 * something else moves the node.
 */
namespace Quenmoor.Engine.Animation;

/// <summary>A binding tied to its target for one animator. It remembers the value it found there.</summary>
internal sealed class BoundChannel(Binding binding, EngineObject target)
{
    /// <summary>
    /// The target must be a SceneObject or a Component, whose owner then stands for it; the cast
    /// fails for anything else.
    /// </summary>
    private readonly SceneObject _node = target as SceneObject ?? ((Component)target).Owner;
    private Vector4 _rest;
    /// <summary>
    /// The place this channel wrote last, by which it tells its own moves from those of others.
    /// </summary>
    private Vector2 _lastPlace;
    private object? _restSetting;
    private BoundCall? _call;

    public bool IsAlive => target.IsAlive();

    /// <summary>Whether the value has been written since it was last restored.</summary>
    public bool IsDriven { get; private set; }

    private Vector4 Value
    {
        get =>
            binding.Channel switch
            {
                Channel.Offset or Channel.Position => new(_node.AnchoredPosition, 0, 0),
                Channel.Scale => new(_node.LocalScale, 0),
                Channel.Rotation => new(_node.LocalEulerAngles.Z),
                Channel.Size => new(_node.Size, 0, 0),
                Channel.Color => _node.Get<ITinted>().Color.ToVector(),
                Channel.Alpha => new(_node.GetOrAdd<CanvasGroup>().Alpha),
                _ => new(_node.Get<Image>().FillAmount),
            };
        set
        {
            switch (binding.Channel)
            {
                case Channel.Offset or Channel.Position:
                    _node.AnchoredPosition = _lastPlace = value.AsVector2();
                    break;
                case Channel.Scale:
                    // Z keeps its current value, on restoring too.
                    _node.LocalScale = _node.LocalScale with { X = value.X, Y = value.Y };
                    break;
                case Channel.Rotation:
                    _node.LocalEulerAngles = _node.LocalEulerAngles with { Z = value.X };
                    break;
                case Channel.Size:
                    _node.Size = value.AsVector2();
                    break;
                case Channel.Color:
                    _node.Get<ITinted>().Color = new Color(value.X, value.Y, value.Z, value.W);
                    break;
                case Channel.Alpha:
                    // A node without a group gets one, and Restore puts back the alpha but leaves
                    // the group there.
                    _node.GetOrAdd<CanvasGroup>().Alpha = value.X;
                    break;
                default:
                    _node.Get<Image>().FillAmount = value.X;
                    break;
            }
        }
    }

    private object? Setting
    {
        get =>
            Receiver switch
            {
                Component component when binding.Channel == Channel.Enabled => component.Enabled,
                SceneObject node => node.ActiveSelf,
                Image image when binding.Channel == Channel.Sprite => image.Sprite,
                SpriteRenderer renderer => renderer.Sprite,
                Graphic graphic => graphic.RaycastTarget,
                Selectable control => control.Interactable,
                CanvasGroup group => binding.Channel == Channel.Raycast ? group.BlocksRaycasts : group.Interactable,
                _ => null,
            };
        set
        {
            // Any value but a true boolean switches the setting off, null included.
            var on = value is true;
            switch (Receiver)
            {
                // Must stay ahead of the cases by type: a target that is itself a Graphic or
                // Selectable would otherwise have its raycasts or interaction switched instead.
                case Component component when binding.Channel == Channel.Enabled:
                    component.Enabled = on;
                    break;
                case SceneObject node:
                    node.SetActive(on);
                    break;
                case Image image when binding.Channel == Channel.Sprite:
                    // Null clears the sprite, and a value of another type fails the cast.
                    image.Sprite = (Sprite?)value;
                    break;
                case SpriteRenderer renderer:
                    renderer.Sprite = (Sprite?)value;
                    break;
                case Graphic graphic:
                    graphic.RaycastTarget = on;
                    break;
                case Selectable control:
                    control.Interactable = on;
                    break;
                case CanvasGroup group when binding.Channel == Channel.Raycast:
                    group.BlocksRaycasts = on;
                    break;
                case CanvasGroup group:
                    group.Interactable = on;
                    break;
            }
        }
    }

    /// <summary>What holds the channel's value; null when the target has nothing that could.</summary>
    private object? Receiver =>
        binding.Channel switch
        {
            Channel.Color => _node.TryGet<ITinted>(),
            Channel.Fill => _node.TryGet<Image>(),
            Channel.Sprite => (object?)_node.TryGet<Image>() ?? _node.TryGet<SpriteRenderer>(),
            Channel.Raycast => (object?)_node.TryGet<Graphic>() ?? _node.GetOrAdd<CanvasGroup>(),
            Channel.Interactable => (object?)_node.TryGet<Selectable>() ?? _node.GetOrAdd<CanvasGroup>(),
            Channel.Enabled => target as Component,
            _ => _node,
        };

    private bool WasMovedByOthers => binding.Channel == Channel.Offset && _node.AnchoredPosition != _lastPlace;

    /// <summary>
    /// Raycast and Interactable can be played on any node, since a CanvasGroup is added where
    /// nothing else takes them. They are tested ahead of Receiver, which would add that group
    /// during a mere check.
    /// </summary>
    public bool CanPlay(object? cueValue) =>
        binding.Method is { } method
            ? BoundCall.Find(target, method, cueValue) is not null
            : binding.Channel is Channel.Raycast or Channel.Interactable || Receiver is not null;

    public void Write(Vector4 value)
    {
        // Suppose an offset of 10 is written on a node at X 100, giving 110. If layout then moves
        // the node to 200, the next offset of 12 takes 200 as the new rest and gives 212, not 112.
        if (!IsDriven || WasMovedByOthers)
            _rest = Value;
        IsDriven = true;
        Value = binding.Channel == Channel.Offset ? _rest + value : value;
    }

    public void Play(Cue cue)
    {
        if (binding.Method is { } method)
        {
            // A call found earlier fits one argument type, so a cue with another type, or with no
            // value, looks the method up again.
            if (_call?.Takes(cue.Value) != true)
                _call =
                    BoundCall.Find(target, method, cue.Value)
                    ?? throw new MissingMethodException($"{target} has no method {method}({cue.Value}).");
            _call.Invoke(cue.Value);
            return;
        }

        if (!IsDriven)
            _restSetting = Setting;
        // Marked before the setting changes, because switching an object or component off may stop
        // this animator and restore the channel at once. Marking it afterwards would leave a
        // restored channel looking driven, and its next found value would not be saved.
        IsDriven = true;
        Setting = cue.Value;
    }

    /// <summary>Puts back what was found, unless that would reach outside the animator's own tree or switch its object.</summary>
    public void Restore(SceneObject root)
    {
        // Cleared even when nothing is put back, so the next write saves the value of that moment
        // and the animator stacks the channel again.
        IsDriven = false;
        if (_node.IsDoomed || !_node.IsWithin(root) || (_node == root && binding.Channel == Channel.Active))
            return;
        // Relies on the order of Channel: those from Sprite on are settings kept in _restSetting,
        // those before it are vectors kept in _rest. A new channel must stand on the right side. A
        // node that others have moved since the last offset stays where they put it.
        if (binding.Channel >= Channel.Sprite)
            Setting = _restSetting;
        else if (!WasMovedByOthers)
            Value = _rest;
    }
}
