namespace Ferrowind.Plugins;

/// <summary>An entry of the <see cref="PerformanceChecker"/>'s record.</summary>
public abstract class PerformanceData
{
    public int FrameCount { get; protected set; }
    public float Timestamp { get; protected set; }
    public long Memory { get; protected set; }
    public string Message { get; protected set; } = "";

    public abstract string GetLabelName();

    public abstract override string ToString();

    public int GetFrameCount() => FrameCount;

    /// <summary>Takes the recorder's own cost out of the time stamp.</summary>
    public void AddCalcTimestamp(float seconds) => Timestamp -= seconds;

    public float DistanceTimestamp(PerformanceData? other) => Timestamp - other?.Timestamp ?? 0;

    public float DistanceTimestampAtMsec(PerformanceData? other) => DistanceTimestamp(other) * 1000;

    public float DistanceMemory(PerformanceData? other) => Memory - other?.Memory ?? 0;
}
