/*
 * Follows a pointer from press to release and raises drag and flick events from its samples.
 * OnPotentialDrag starts afresh with the press sample, OnDrag and OnEndDrag add one sample each
 * through Track, and Track starts or drops a flick by levelled acceleration and speed. The release
 * completes a flick that is still alive and has gone far enough. A button given to
 * SetPressedButton is passed the drag and the release, then forgotten.
 */
namespace Quenmoor.Client.UI;

/// <summary>A touch surface that reports drags and flicks. It moves nothing itself.</summary>
public sealed class FlickPanel : Component, IScrollRectButtonController, IDragHandler
{
    private const int kLevelingFrameCount = 6;

    /// <summary>Its arguments run backwards in time: the direction points against the movement.</summary>
    [Wired]
    public GameEvent<FlickPanelArgs> onFlickStart = new();

    [Wired]
    public GameEvent<FlickPanelArgs> onFlickComplete = new();

    /// <summary>Fires with empty arguments at the press and at the first step.</summary>
    [Wired]
    public GameEvent<DragPanelArgs> onDrag = new();

    [Wired]
    public GameEvent onFlickRight = new();

    [Wired]
    public GameEvent onFlickLeft = new();

    [Wired]
    public float m_DetectAcceleration = 3000;

    [Wired]
    public float m_DefeatSpeed = 100;

    [Wired]
    public float m_MinFlickDistance = 10;

    /// <summary>The space in which positions are measured, when it is not the panel's.</summary>
    [Wired(Optional = true)]
    public SceneObject? m_ViewRect;

    private readonly RingBuffer<FlickEventData> m_FlickEventBuffer = new(kLevelingFrameCount);
    private FlickEventData? m_FlickStart;
    private ButtonEx? m_PressedButton;
    private bool hasDragStep;

    public bool isDrag { get; private set; }
    public SceneObject viewRect => m_ViewRect ?? Owner;

    public void SetPressedButton(ButtonEx button) => m_PressedButton = button;

    /// <summary>
    /// Must run before the other steps, as Track needs the press sample to measure the first
    /// movement from.
    /// </summary>
    public void OnPotentialDrag(PointerEvent pointer)
    {
        (m_FlickStart, hasDragStep) = (null, false);
        m_FlickEventBuffer.Reset();
        m_FlickEventBuffer.Add(Sample(pointer));
        onDrag.Invoke(default);
    }

    public void OnBeginDrag(PointerEvent pointer) => isDrag = true;

    public void OnDrag(PointerEvent pointer)
    {
        // Read before Track adds the new sample; the drag speed covers this one step, not the
        // levelled window.
        var previous = m_FlickEventBuffer.Head();
        var current = Track(pointer);
        var (delta, seconds) = (current.pos - previous.pos, current.time - previous.time);
        onDrag.Invoke(
            hasDragStep ? new DragPanelArgs(current.pos, delta, seconds.IsZero() ? default : delta / seconds) : default
        );
        hasDragStep = true;
        m_PressedButton.OrNull()?.OnScrollRectDrag(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var last = Track(pointer);
        // A flick begun by this very sample has distance 0, which the threshold rejects.
        if (m_FlickStart is { } start && Vector2.Distance(start.pos, last.pos) > m_MinFlickDistance)
            CompleteFlick(FlickPanelArgs.Between(start, last));
        isDrag = false;
        m_PressedButton.OrNull()?.OnScrollRectUp(pointer);
        m_PressedButton = null;
    }

    protected override void OnDisabled() => isDrag = false;

    private FlickEventData Sample(PointerEvent pointer) => new(pointer.LocalPosition(viewRect), GameTime.Time);

    /// <summary>Adds a sample, which may start or lose the flick.</summary>
    private FlickEventData Track(PointerEvent pointer)
    {
        // Offsets count back from the newest, before the new sample goes in: with 1 stored this is
        // offset 0, the press; with all 6 stored it is offset 4, five samples behind the new one.
        var tail = m_FlickEventBuffer[Math.Min(m_FlickEventBuffer.GetEnableCount(), kLevelingFrameCount - 1) - 1];
        var head = Sample(pointer).LevelledFrom(tail);
        m_FlickEventBuffer.Add(head);
        if (m_FlickStart is not null)
        {
            // A slow sample ends the flick; a later burst in the same drag can start another.
            if (head.CalcSpeedVec().Length() < m_DefeatSpeed)
                m_FlickStart = null;
        }
        else if (head.CalcAccelVec().Length() > m_DetectAcceleration && head.CalcSpeedVec() != Vector2.Zero)
        {
            m_FlickStart = head;
            onFlickStart.Invoke(FlickPanelArgs.Between(head, tail));
        }
        return head;
    }

    private void CompleteFlick(FlickPanelArgs flick)
    {
        onFlickComplete.Invoke(flick);
        // A mainly vertical or exactly diagonal flick raises neither side event.
        if (flick.IsRight())
            onFlickRight.Invoke();
        else if (flick.IsLeft())
            onFlickLeft.Invoke();
    }
}
