/*
 * Sets the leading slider at once and slides the trailing one after it to the same value. The
 * slides are registered to this component, so one call can stop them together, and the last goal
 * is remembered to tell a new target from a repeated one.
 */
namespace Quenmoor.Client.UI;

/// <summary>Lets a trailing gauge catch up with a leading one, whatever the time scale.</summary>
public sealed class GaugeAnimation : Component
{
    private const float CatchUpSeconds = 0.92f;

    [Wired]
    public Slider Gauge = null!;

    [Wired]
    public Slider GaugeFirst = null!;

    private float nowGoal;

    public void GaugeUp(float value)
    {
        GaugeFirst.Value = value;
        StartGaugeUp();
    }

    public void StartGaugeUp()
    {
        // A repeated goal leaves the running slide alone instead of restarting its 0.92 seconds.
        // The goal starts at 0, so a first call with the leading gauge at 0 does nothing.
        if (GaugeFirst.Value == nowGoal)
            return;
        Tween.KillAll(this);
        nowGoal = GaugeFirst.Value;
        Slide(Gauge, nowGoal, CatchUpSeconds);
    }

    /// <summary>Fills both gauges.</summary>
    public void GaugeUpVoth(float time)
    {
        Slide(Gauge, Gauge.MaxValue, time);
        Slide(GaugeFirst, GaugeFirst.MaxValue, time);
    }

    private void Slide(Slider slider, float to, float seconds) =>
        Tween.Value(this, slider.Value, to, seconds, value => slider.Value = value).Unscaled();
}
