/*
 * Holds a drag sample and computes its average speed and acceleration since an earlier sample,
 * which LevelledFrom fills in on a copy.
 */
namespace Quenmoor.Client.UI;

/// <summary>One sample of a drag, with its movement levelled over the samples before it.</summary>
public readonly record struct FlickEventData(Vector2 pos, float time)
{
    public Vector2 movedDistance { get; init; }
    public float levelingTime { get; init; }
    public Vector2 levelingOriginSpeedVector { get; init; }

    public Vector2 CalcSpeedVec() => levelingTime.IsZero() ? default : movedDistance / levelingTime;

    public Vector2 CalcAccelVec() =>
        levelingTime.IsZero() ? default : (CalcSpeedVec() - levelingOriginSpeedVector) / levelingTime;

    /// <summary>
    /// Moving 30 units in 0.1 s from a sample at rest gives a speed of 300 and an acceleration of
    /// 3000.
    /// </summary>
    public FlickEventData LevelledFrom(FlickEventData origin) =>
        this with
        {
            movedDistance = pos - origin.pos,
            levelingTime = time - origin.time,
            levelingOriginSpeedVector = origin.CalcSpeedVec(),
        };
}
