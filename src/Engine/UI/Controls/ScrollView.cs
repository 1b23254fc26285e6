namespace Quenmoor.Engine.UI;

/// <summary>Moves its content by drag, inertia and wheel, in real time. Clipping is left to a <see cref="Mask"/>.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float Step = GameTime.RealDeltaTime;
    private const float WheelStep = 96;

    // Shares taken each frame: of the speed lost, of the way back, of the wheel's remaining way, of the newest drag speed.
    private const float Friction = 0.035f;
    private const float SpringBack = 0.2f;
    private const float WheelEase = 0.3f;
    private const float SpeedSmoothing = 0.3f;

    private const float RubberStiffness = 0.55f;
    private const float RestSpeed = 5;
    private const float RestDistance = 0.1f;

    private Vector2 _gripPointer;
    private Vector2 _gripContent;
    private Vector2 _lastPosition;
    private Vector2 _wheelRemaining;
    private bool _dragging;

    /// <summary>May be left for code to set; until then the view does nothing.</summary>
    [Wired(Optional = true)]
    public SceneObject? Content { get; set; }

    /// <summary>The visible rectangle, an ancestor of the content; the view's own object by default.</summary>
    [Wired(Optional = true)]
    public SceneObject? Viewport { get; set; }

    [Wired]
    public bool Horizontal { get; set; }

    [Wired]
    public bool Vertical { get; set; } = true;

    [Wired]
    public ScrollMovement Movement { get; set; }

    [Wired]
    public bool Inertia { get; set; } = true;

    [Wired(Optional = true)]
    public Scrollbar? Scrollbar { get; set; }

    /// <summary>Fires with the normalised position after each frame in which the content moved.</summary>
    [Wired]
    public GameEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => SetNormalizedPosition(Axis.Horizontal, value);
    }

    /// <summary>1 at the top, 0 at the bottom. Content that fits the view reads as at the top.</summary>
    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => SetNormalizedPosition(Axis.Vertical, value);
    }

    public Vector2 NormalizedPosition
    {
        get
        {
            var (min, max) = Range();
            var (behind, travel) = (max - Position, max - min);
            return new Vector2(
                travel.X > RestDistance ? behind.X / travel.X : 0,
                travel.Y > RestDistance ? behind.Y / travel.Y : 1
            );
        }
    }

    private SceneObject View => Viewport ?? Owner;
    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Position
    {
        get => Content?.AnchoredPosition ?? Vector2.Zero;
        set
        {
            if (value != Position)
                Content?.AnchoredPosition = value;
        }
    }

    /// <summary>Whether the view moves at all.</summary>
    public virtual bool IsActive() => IsActiveAndEnabled && Content.IsAlive();

    public void StopMovement() => Velocity = _wheelRemaining = Vector2.Zero;

    public void SetNormalizedPosition(Axis axis, float value)
    {
        Owner.World?.System<LayoutSystem>().Flush();
        var (min, max) = Range();
        Position = Position.WithElement((int)axis, Vector2.Lerp(max, min, value)[(int)axis]);
        StopMovement();
    }

    public virtual void OnPotentialDrag(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        _dragging = IsActive();
        (_gripPointer, _gripContent) = (pointer.LocalPosition(View), Position);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!_dragging)
            return;
        var wanted = _gripContent + (pointer.LocalPosition(View) - _gripPointer) * FreeAxes;
        var allowed = Limit(wanted);
        Position = Movement == ScrollMovement.Elastic ? allowed + Rubber(wanted - allowed) : allowed;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => _dragging = false;

    public void OnWheel(Vector2 notches)
    {
        if (_dragging || !IsActive())
            return;
        // A plain wheel turns only one way; a sideways list takes it as its own.
        var towardsEnd = Vertical ? notches : new Vector2(notches.X - notches.Y, 0);
        _wheelRemaining -= towardsEnd * FreeAxes * WheelStep;
        Velocity = Vector2.Zero;
    }

    protected override void OnEnabled()
    {
        Scrollbar?.View = this;
        _lastPosition = Position;
    }

    protected override void OnDisabled()
    {
        _dragging = false;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        if (!IsActive())
            return;
        Owner.World!.System<LayoutSystem>().Flush();
        if (_dragging)
            Velocity = Inertia ? Vector2.Lerp(Velocity, (Position - _lastPosition) / Step, SpeedSmoothing) : Vector2.Zero;
        else
        {
            FollowWheel();
            Coast();
        }
        ShowScrollbar();
        if (Position == _lastPosition)
            return;
        _lastPosition = Position;
        OnValueChanged.Invoke(NormalizedPosition);
    }

    private void FollowWheel()
    {
        if (_wheelRemaining == Vector2.Zero)
            return;
        var remaining = Limit(Position + _wheelRemaining) - Position;
        var move = remaining.Length() < 1 ? remaining : remaining * WheelEase;
        Position += move;
        _wheelRemaining = remaining - move;
    }

    private void Coast()
    {
        var (position, velocity) = (Position + Velocity * Step, Velocity * (1 - Friction));
        var allowed = Limit(position);
        for (var axis = 0; axis < 2; axis++)
        {
            var beyond = position[axis] - allowed[axis];
            if (beyond == 0)
                continue;
            var springs = Movement == ScrollMovement.Elastic && MathF.Abs(beyond) > RestDistance;
            position[axis] = allowed[axis] + (springs ? beyond * (1 - SpringBack) : 0);
            velocity[axis] *= springs ? 1 - 2 * SpringBack : 0;
        }
        Position = position;
        Velocity = velocity.Length() < RestSpeed ? Vector2.Zero : velocity;
    }

    private void ShowScrollbar()
    {
        if (Scrollbar is not { Axis: var axis })
            return;
        var (min, max) = Range();
        var (view, travel) = (View.Size[(int)axis], (max - min)[(int)axis]);
        Scrollbar.Show(travel > RestDistance ? view / (view + travel) : 1, NormalizedPosition[(int)axis]);
    }

    /// <summary>The further the pull, the less the content follows; it never leaves the view.</summary>
    private Vector2 Rubber(Vector2 pull)
    {
        var size = Vector2.Max(View.Size, Vector2.One);
        return pull * RubberStiffness / (Vector2.Abs(pull) * RubberStiffness / size + Vector2.One);
    }

    private Vector2 Limit(Vector2 position)
    {
        if (Movement == ScrollMovement.Unrestricted)
            return position;
        var (min, max) = Range();
        var clamped = Vector2.Clamp(position, min, max);

        // The range is worked out from the position, so it carries rounding that must not count as an overshoot.
        float Settle(bool free, int axis) =>
            free && MathF.Abs(clamped[axis] - position[axis]) > 0.01f ? clamped[axis] : position[axis];
        return new Vector2(Settle(Horizontal, 0), Settle(Vertical, 1));
    }

    /// <summary>The anchored positions between which the content covers the view. Smaller content rests by its pivot.</summary>
    private (Vector2 Min, Vector2 Max) Range()
    {
        if (!Content.IsAlive())
            return default;
        var toView = Matrix3x2.Identity;
        for (var each = Content; each is not null && each != View; each = each.Parent)
            toView *= each.LocalMatrix;
        var (content, view) = (Content.Rect.Transform(toView), View.Rect);
        var lacking = Vector2.Max(view.Size - content.Size, Vector2.Zero);
        var max = Position + view.Min - (content.Min - lacking * Content.Pivot);
        return (max - (content.Size + lacking - view.Size), max);
    }
}
