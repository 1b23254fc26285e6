/*
 * Samples the pointer once a frame and hands the same CustomInput to the touch, drag and flick
 * detectors in turn. The detectors call back into the On methods here, which raise the public
 * events with Owner as the sender. The previous sample stays in lastInput, from which the next
 * one's position and time differences are taken. Nothing is detected until OnStarted has filled
 * Detectors.
 */
namespace Quenmoor.Client.UI;

/// <summary>Reads the pointer every frame and turns it into touch, drag and flick events.</summary>
public sealed class TouchManager : SingletonComponent<TouchManager>
{
    /// <summary>When set, shows the last frame's reading.</summary>
    [Wired(Optional = true)]
    public Label? DebugOverlay;

    private IGestureDetector[] Detectors = [];
    private CustomInput? lastInput;

    public event EventHandler<CustomInputEventArgs>? TouchStart;
    public event EventHandler<CustomInputEventArgs>? TouchEnd;
    public event EventHandler<CustomInputEventArgs>? Drag;
    public event EventHandler<FlickEventArgs>? FlickStart;
    public event EventHandler<FlickEventArgs>? FlickComplete;

    public void OnTouchStart(CustomInput input) => TouchStart?.Invoke(Owner, new(input));

    public void OnTouchEnd(CustomInput input) => TouchEnd?.Invoke(Owner, new(input));

    public void OnDrag(CustomInput input) => Drag?.Invoke(Owner, new(input));

    public void OnFlickStart(FlickEventArgs args) => FlickStart?.Invoke(Owner, args);

    public void OnFlickComplete(FlickEventArgs args) => FlickComplete?.Invoke(Owner, args);

    protected override void OnCreated()
    {
        if (CheckInstance())
            KeepAcrossScenes();
    }

    /// <summary>
    /// This order fixes the order of events within a frame: TouchEnd comes before FlickComplete,
    /// and Drag is raised before FlickDetector has written the levelled values into the input.
    /// </summary>
    protected override void OnStarted() =>
        Detectors = [Owner.GetOrAdd<TouchDetector>(), Owner.GetOrAdd<DragDetector>(), Owner.GetOrAdd<FlickDetector>()];

    protected override void OnFrame()
    {
        var input = InputOfMouse();
        foreach (var detector in Detectors)
            detector.Enqueue(input);
        lastInput = input;
        // Written after the detectors have run, so that it shows what FlickDetector added to this
        // frame's input.
        DebugOverlay?.Text = Describe(input);
    }

    private static string Describe(CustomInput input) =>
        $"""
            ScreenPosition : X:{input.ScreenPosition.X:0} Y:{input.ScreenPosition.Y:0}
            DeltaPosition : X:{input.DeltaPosition.X:0} Y:{input.DeltaPosition.Y:0}
            DeltaTime : {input.DeltaTime:0.000}sec
            Time : {input.Time:0.000}sec
            IsDown : {input.IsDown}
            IsUp : {input.IsUp}
            IsDrag : {input.IsDrag}
            IsFlicking : {input.IsFlicking}
            TouchID : {input.TouchId}

            LevelingTime : {input.LevelingTime:0.000}sec
            MovedDistance : {input.MovedDistance.Length()}
            Speed : {Describe(input.SpeedVector)}
            LevelingOriginSpeed : {Describe(input.LevelingOriginSpeedVector)}
            Acceleration : {Describe(input.AccelerationVector)}
            """;

    private static string Describe(Vector2 rate) => $"{rate.Length()} [X:{rate.X:0},Y:{rate.Y:0}]";

    /// <summary>
    /// At most one of the three flags is set: a press wins over a release, and a release over a
    /// hold. A press reports no movement, so the jump from where the pointer last was is not
    /// counted. The subtraction of times binds tighter than the ??, so the first frame, with no
    /// lastInput, gets a DeltaTime of 0.
    /// </summary>
    private CustomInput InputOfMouse() =>
        new()
        {
            ScreenPosition = Input.PointerPosition,
            DeltaPosition =
                lastInput is null || Input.PointerWentDown ? default : Input.PointerPosition - lastInput.ScreenPosition,
            Time = GameTime.Time,
            DeltaTime = GameTime.Time - lastInput?.Time ?? 0,
            IsDown = Input.PointerWentDown,
            IsUp = !Input.PointerWentDown && Input.PointerWentUp,
            IsDrag = !Input.PointerWentDown && !Input.PointerWentUp && Input.PointerHeld,
        };
}
