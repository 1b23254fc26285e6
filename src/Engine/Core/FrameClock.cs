namespace Quenmoor.Engine.Core;

/// <summary>A world's scaled and real time, both counted in whole frames.</summary>
public sealed class FrameClock
{
    public int FrameCount { get; private set; }

    /// <summary>The speed of scaled time. A change takes effect from the next frame.</summary>
    public float TimeScale
    {
        get;
        set => field = Math.Max(value, 0f);
    } = 1f;

    public float DeltaTime { get; private set; } = World.FrameSeconds;
    public double Time { get; private set; }
    public double RealTime => FrameCount / (double)World.FramesPerSecond;

    internal void Advance()
    {
        FrameCount++;
        DeltaTime = World.FrameSeconds * TimeScale;
        Time += TimeScale / (double)World.FramesPerSecond;
    }
}
