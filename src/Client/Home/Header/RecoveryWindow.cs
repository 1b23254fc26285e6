/*
 * Each frame checks whether a recovery step is due and updates the countdown; Setup also runs when
 * a player value changes. Subclasses supply the numbers through Gauge and do the healing and
 * drawing.
 */
namespace Quenmoor.Client.Home;

/// <summary>A header widget of a resource that recovers with time. While it is shown, it is what carries the recovery out.</summary>
public abstract class RecoveryWindow : PlayerValueWindow
{
    [Wired]
    public SceneObject TimeBox = null!;

    private long? shownSeconds;

    protected abstract Label TimeText { get; }
    protected abstract (int Now, int Max, long UseTime, long Interval) Gauge { get; }

    public override void Setup()
    {
        var (now, max, useTime, interval) = Gauge;
        if (now < max && TimeData.NowTimestamp() - useTime > interval)
            Heal();
        // Reads Gauge again, since Heal may have changed the values taken above.
        ShowTimeUntilFull();
        ShowAmount();
    }

    protected abstract void Heal();

    protected abstract void ShowAmount();

    protected override void OnFrame()
    {
        var (now, max, useTime, interval) = Gauge;
        if (now < max && TimeData.NowTimestamp() - useTime >= interval)
            Setup();
        ShowTimeUntilFull();
    }

    private void ShowTimeUntilFull()
    {
        var (now, max, useTime, interval) = Gauge;
        TimeBox.SetActive(now < max);
        // Counts to full, not to the next point: at 3 of 5 with an interval of 180 and 60 seconds
        // gone, 2 * 180 - 60 = 300 shows as 05:00.
        var seconds = useTime + (max - now) * interval - TimeData.NowTimestamp();
        if (now >= max || seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        TimeText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
    }
}
