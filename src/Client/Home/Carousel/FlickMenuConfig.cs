namespace Quenmoor.Client.Home;

/// <summary>Whether a carousel turns by itself, and after how many seconds.</summary>
public sealed class FlickMenuConfig(bool autoRun, float autoTurnTime)
{
    public bool autoRun { get; set; } = autoRun;
    public float autoTurnTime { get; set; } = autoTurnTime;
}
