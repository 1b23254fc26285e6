namespace Quenmoor.Engine.Animation;

/// <summary>
/// Shows a cut-out figure with its feet on the object's pivot. Bones are posed only when the figure is drawn, and only once
/// for each moment of its motion however often it is drawn.
/// </summary>
public sealed class Skeleton : Drawable, ITinted, IAnimated
{
    private SkeletonPose? _pose;
    private (Motion? Motion, float Time)? _posed;
    private Motion? _motion;
    private double _time;
    private int _nextEvent;
    private bool _finished;

    /// <summary>Rises with every start, so that a listener which starts another motion ends the old one's reports.</summary>
    private int _run;

    /// <summary>A motion has reached its end; a looped one does so once a loop.</summary>
    public event Action<Motion>? Completed;

    /// <summary>A motion has passed one of its named moments.</summary>
    public event Action<string>? EventRaised;

    [Wired(Optional = true)]
    public SkeletonData? Data { get; set; }

    /// <summary>The motion that a figure given its data by a layout loops from the start.</summary>
    [Wired(Optional = true)]
    public string? FirstMotion { get; set; }

    [Wired]
    public Color Color { get; set; } = Color.White;

    /// <summary>The look of the figure's parts, apart from those that glow; none draws them as they are.</summary>
    [Wired(Optional = true)]
    public Material? Material { get; set; }

    [Wired]
    public bool FlipX { get; set; }

    /// <summary>Runs on real time, whatever the time scale.</summary>
    [Wired]
    public bool Unscaled { get; set; }

    /// <summary>The motion last started, also after it has finished.</summary>
    public string? MotionName => _motion?.Name;

    public bool IsLooping { get; private set; }

    /// <summary>Starts afresh with a figure in its set-up pose: no motion, no flip and no listeners.</summary>
    public void Initialize(SkeletonData? data)
    {
        (Data, FlipX, _pose) = (data, false, null);
        (Completed, EventRaised) = (null, null);
        Start(null, loop: false);
    }

    /// <summary>Starts a motion from its beginning, with no trace of the one before.</summary>
    public void Play(string motionName, bool loop) => Play(motionName, loop, 0);

    /// <summary>Starts a loop <paramref name="seconds"/> in, as if it had run that long; the moments passed are not raised.</summary>
    public void Play(string motionName, bool loop, float seconds)
    {
        if (Data?.FindMotion(motionName) is not { } motion)
        {
            Log.Error($"{this} has no motion '{motionName}'.");
            return;
        }
        Start(motion, loop);
        if (!loop || motion.Duration <= 0)
            return;
        _time = seconds % motion.Duration;
        while (_nextEvent < motion.Events.Length && motion.Events[_nextEvent].Time < _time)
            _nextEvent++;
    }

    void IAnimated.Advance(float seconds)
    {
        if (_motion is not { } motion || _finished)
            return;
        var run = _run;
        _time += seconds;
        while (RaiseEvents(motion, run) && _time >= motion.Duration - Keys.TimeTolerance)
        {
            _finished = !IsLooping || motion.Duration <= 0;
            if (!_finished)
                (_time, _nextEvent) = (_time - motion.Duration, 0);
            Completed?.Invoke(motion);
            if (_finished)
                return;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Data is null || Color.A <= 0)
            return;
        if (FlipX)
            painter.Transform = Matrix3x2.CreateScale(-1, 1) * painter.Transform;
        if (_pose?.Data != Data)
            (_pose, _posed) = (new SkeletonPose(Data), null);
        (Motion? Motion, float Time) moment = (_motion, _finished ? _motion!.Duration : (float)Math.Max(0, _time));
        if (_posed != moment)
        {
            _pose.Apply(moment.Motion, moment.Time);
            _posed = moment;
        }
        _pose.Draw(painter, Color, Material);
    }

    protected override void OnCreated()
    {
        if (_motion is null && FirstMotion is not null && Data is not null)
            Play(FirstMotion, loop: true);
    }

    protected override void OnEnabled() => Owner.World!.System<AnimationSystem>().Add(this);

    private void Start(Motion? motion, bool loop)
    {
        (_motion, IsLooping, _time, _nextEvent, _finished) = (motion, loop, 0, 0, false);
        _run++;
    }

    /// <summary>Raises the events that are due, and tells whether the same motion still plays.</summary>
    private bool RaiseEvents(Motion motion, int run)
    {
        while (run == _run && _nextEvent < motion.Events.Length && motion.Events[_nextEvent].Time <= _time + Keys.TimeTolerance)
        {
            var name = motion.Events[_nextEvent++].Value;
            EventRaised?.Invoke(name);
        }
        return run == _run;
    }
}
