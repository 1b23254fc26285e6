/*
 * Looks up World.Current on each access and keeps no state, so the values follow whichever world
 * is current.
 */
namespace Quenmoor.Engine.Core;

/// <summary>The frame clock of the current world.</summary>
public static class GameTime
{
    public const float RealDeltaTime = World.FrameSeconds;

    public static float DeltaTime => World.Current.Clock.DeltaTime;
    /// <summary>
    /// The clock sums in double; narrowing only here keeps float rounding out of the sum.
    /// </summary>
    public static float Time => (float)World.Current.Clock.Time;
    public static float RealTime => (float)World.Current.Clock.RealTime;
    public static int FrameCount => World.Current.Clock.FrameCount;

    public static float TimeScale
    {
        get => World.Current.Clock.TimeScale;
        set => World.Current.Clock.TimeScale = value;
    }
}
