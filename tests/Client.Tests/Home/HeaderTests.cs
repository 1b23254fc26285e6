/*
 * Checks the stamina display in the header and how stamina comes back over time, one point per
 * Interval of 300 seconds up to the maximum. Open sets the clock and the player's data, shows the
 * window and steps the world once; such a step brings stamina, use time, label and gauge up to
 * date. Shown gathers stamina, use time and countdown, which have to agree. The box that shows a
 * quest's cost has a test of its own.
 */
namespace Quenmoor.Client.Tests.Home;

public sealed class HeaderTests : WorldTest
{
    private const long Interval = 300;

    private readonly WindowAct stamina;

    public HeaderTests()
    {
        UserManager.Create();
        var root = SceneObject.Create("act_window");
        var over = root.Add(new WindowActOver { NowActText = NewLabel("now", root), MaxActText = NewLabel("max", root) });
        var bar = SceneObject.Create("bar", root);
        bar.SetSizeDelta(200, 16);
        stamina = new WindowAct
        {
            ActAtTimeText = NewLabel("time", root),
            GaugeBar = bar,
            WindowActOverObj = over,
        };
        stamina.TimeBox = stamina.ActAtTimeText.Owner;
        // Stays inactive until Open has set the clock and the data, so the window first runs with
        // both in place.
        root.SetActive(false);
        root.Add(stamina);
    }

    private static UserManager User => UserManager.Instance;

    public override void Dispose()
    {
        CacheManager.Instance.ResetInstance();
        base.Dispose();
    }

    [Fact]
    public void StaminaComesBackByWholeIntervalsOnlyOnceOneHasFullyPassed()
    {
        Open(act: 10, useTime: 1000, now: 1300);
        // Exactly 300 seconds have passed, which isn't enough yet. Ten missing points take 50:00,
        // less the 5:00 already waited.
        Assert.Equal((10, 1000L, "45:00"), Shown());

        SetClock(1301);
        World.Step();
        // After 301 seconds one point is back, and the use time moves on by one interval rather
        // than to the present, so the odd second still counts: 9 * 300 - 1 = 2699 seconds, or
        // 44:59.
        Assert.Equal((11, 1300L, "44:59"), Shown());
        Assert.Equal("11", stamina.WindowActOverObj.NowActText.Text);
        // 11 of 20 points on a bar 200 wide.
        Assert.Equal(110, stamina.GaugeBar.SizeDelta.X);
    }

    [Fact]
    public void AfterALongAbsenceOnlyWhatIsMissingComesBackAndTheRestCarriesOver()
    {
        // Ten intervals have passed but only three points are missing, so the use time moves on by
        // three.
        Open(act: 17, useTime: 1000, now: 1000 + 10 * Interval + 20);
        Assert.Equal((20, 1000 + 3 * Interval), (User.GetAct(), User.GetActUseTime()));
        Assert.False(stamina.TimeBox.ActiveSelf);
        Assert.Equal(200, stamina.GaugeBar.SizeDelta.X);
    }

    [Fact]
    public void StaminaAboveItsMaximumRecoversNothingAndFillsTheGauge()
    {
        Open(act: 25, useTime: 0, now: 10_000);
        Assert.Equal(25, User.GetAct());
        Assert.False(stamina.TimeBox.ActiveSelf);
        // 25 of 20 points would make the bar 250 wide; it stops at 200.
        Assert.Equal(200, stamina.GaugeBar.SizeDelta.X);
    }

    [Fact]
    public void MinutesUntilFullAreNotWrappedIntoHours()
    {
        Open(act: 0, useTime: 1000, now: 1000 + 4530);
        // 4530 seconds are 15 intervals and 30 seconds, which leaves 5 * 300 - 30 = 1470 seconds,
        // or 24:30. With a maximum of 45, 30 points are missing: 8970 seconds, shown as 149:30 and
        // not as 2:29:30.
        Assert.Equal((15, 1000 + 15 * Interval, "24:30"), Shown());
        User.SetActMax(45);
        World.Step();
        Assert.Equal("149:30", stamina.ActAtTimeText.Text);
    }

    [Fact]
    public void ACostBoxShowsAgainAfterAFreeQuest()
    {
        var panel = SceneObject.Create("panel");
        var box = new NeedActBox
        {
            UseActObj = SceneObject.Create("cost", panel),
            NoUseActObj = SceneObject.Create("free", panel),
            UseActText = NewLabel("amount", panel),
        };
        // Zero shows only the free sign; the 12 that follows must bring the cost back and hide
        // that sign again.
        box.Setup(0);
        Assert.Equal((false, true), (box.UseActObj.ActiveSelf, box.NoUseActObj.ActiveSelf));
        box.Setup(12);
        Assert.Equal((true, false, "12"), (box.UseActObj.ActiveSelf, box.NoUseActObj.ActiveSelf, box.UseActText.Text));
    }

    private void Open(int act, long useTime, long now)
    {
        SetClock(now);
        UserData.SetupData(
            new()
            {
                Act = act,
                ActMax = 20,
                ActUseTime = useTime,
                ActOneHealTime = Interval,
                GachaData = null!,
            }
        );
        stamina.Owner.SetActive(true);
        World.Step();
    }

    private (int, long, string) Shown() => (User.GetAct(), User.GetActUseTime(), stamina.ActAtTimeText.Text);

    private static Label NewLabel(string name, SceneObject parent) => SceneObject.Create(name, parent).Add<Label>();

    private static void SetClock(long timestamp)
    {
        // SetTimestamp ignores a time within 20 seconds of the current one, so moving from 1300 to
        // 1301 works only by way of 0.
        TimeData.SetTimestamp(0);
        TimeData.SetTimestamp(timestamp);
    }
}
