namespace Quenmoor.Engine.Core;

/// <summary>
/// Something for a frame task to yield. Delays hold no state, so they can be shared. A task may also yield null (one frame),
/// another routine (which runs nested) or a running <see cref="FrameTask"/>.
/// </summary>
public sealed class Delay
{
    private Delay(DelayKind kind, float duration = 0f) => (Kind, Duration) = (kind, duration);

    /// <summary>Resumes after this frame's late updates.</summary>
    public static Delay EndOfFrame { get; } = new(DelayKind.EndOfFrame);

    /// <summary>Resumes in the next frame in which scaled time moves.</summary>
    public static Delay FixedStep { get; } = new(DelayKind.Scaled, 0.001f);

    internal DelayKind Kind { get; }
    internal float Duration { get; }

    public static Delay Seconds(float seconds) => new(DelayKind.Scaled, seconds);

    public static Delay RealSeconds(float seconds) => new(DelayKind.Real, seconds);

    /// <summary>Tests at once, and then once a frame.</summary>
    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }

    public static IEnumerator While(Func<bool> condition) => Until(() => !condition());
}
