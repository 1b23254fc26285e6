/*
 * Turns the pointer samples that TouchManager feeds it into flick start and complete events.
 * Enqueue keeps a short window of recent samples; Detect measures the new one against the oldest,
 * writes the levelled movement into it, and then starts, continues or ends a flick. The flick
 * state travels on the samples, since each reads IsFlicking from the one before.
 */
namespace Quenmoor.Client.UI;

/// <summary>Detects flicks: a burst of acceleration whose speed lasts until the release.</summary>
public sealed class FlickDetector : Component, IGestureDetector
{
    private const float MinSpeed = 0.0001f;

    [Wired]
    public int LevelingFrameCount = 5;

    [Wired]
    public float DetectAcceleration = 1000;

    [Wired]
    public float DefeatSpeed = 100;

    [Wired]
    public float MinFlickDistance;

    /// <summary>Whether one touch may start several flicks.</summary>
    [Wired]
    public bool ContinuousDetect = true;

    private readonly List<CustomInput> pastInputs = [];
    private Vector2 flickStart;
    private bool IsDetected;

    public void Enqueue(CustomInput currentInput)
    {
        if (currentInput is { IsDown: false, IsDrag: false, IsUp: false })
            return;
        if (pastInputs.Count > 0)
            Detect(pastInputs[0], pastInputs[^1], currentInput);
        pastInputs.Add(currentInput);
        // With 5, the sixth sample is measured against the first, a span of five steps.
        pastInputs.RemoveRange(0, Math.Max(pastInputs.Count - LevelingFrameCount, 0));
    }

    private void Detect(CustomInput start, CustomInput previous, CustomInput current)
    {
        current.MovedDistance = current.ScreenPosition - start.ScreenPosition;
        current.LevelingTime = current.Time - start.Time;
        current.LevelingOriginSpeedVector = start.SpeedVector;
        if (previous.IsFlicking)
        {
            current.IsFlicking = current.SpeedVector.Length() > DefeatSpeed;
        }
        else if (StartsFlick(current))
        {
            (current.IsFlicking, IsDetected, flickStart) = (true, true, current.ScreenPosition);
            TouchManager.Instance.OnFlickStart(new FlickEventArgs(start, current));
        }
        if (!current.IsUp)
            return;
        // A flick that starts on the release sample has covered no distance, so it does not
        // complete. The completing arguments span only the last step.
        if (current.IsFlicking && Vector2.Distance(flickStart, current.ScreenPosition) > MinFlickDistance)
            TouchManager.Instance.OnFlickComplete(new FlickEventArgs(previous, current));
        // The release sample is the next touch's previous one, so its flag must be cleared.
        current.IsFlicking = IsDetected = false;
    }

    private bool StartsFlick(CustomInput current) =>
        current.AccelerationVector.Length() > DetectAcceleration
        && current.SpeedVector.Length() > MinSpeed
        && (ContinuousDetect || !IsDetected);
}
