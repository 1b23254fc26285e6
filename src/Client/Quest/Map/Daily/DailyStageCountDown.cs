/*
 * Ticks once a second from its owner's Update calls, and asks MapEngine for the stage's state
 * again when the count reaches 0.
 */
namespace kvt;

/// <summary>Counts down the time until a daily stage closes.</summary>
public sealed class DailyStageCountDown
{
    [Wired]
    public Label m_TimerText = null!;

    private int stageId;
    private float timeleft;

    /// <summary>Seconds left; 0 while the stage is closed.</summary>
    public int endTimestamp { get; private set; }
    public bool isOpen { get; private set; }

    public void Setup(int stageId)
    {
        (this.stageId, timeleft) = (stageId, 0);
        Check();
    }

    public void Update(float deltaTime)
    {
        // Setup leaves timeleft at 0, so the first call ticks at once: with 90 seconds left and a
        // delta of 0.25, the label shows 89 and timeleft becomes 0.75.
        if (endTimestamp <= 0 || (timeleft -= deltaTime) > 0)
            return;
        timeleft += 1;
        m_TimerText.Text = MiscText.Countdown(--endTimestamp);
        if (endTimestamp <= 0)
            Check();
    }

    private void Check() => (isOpen, endTimestamp) = (MapEngine.CheckDailyStageOpen(stageId, out var seconds), seconds);
}
