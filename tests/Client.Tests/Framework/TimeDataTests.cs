/*
 * Checks the game clock, which is anchored to server time, runs on real time and counts its days
 * in Japan's time zone. Each test starts on Monday at 09:05:00 with the device clock at the same
 * moment. SetClock moves the game time, while writing device.Now moves only the device's clock, so
 * a test can set the two apart.
 */
namespace Quenmoor.Client.Tests.Framework;

public sealed class TimeDataTests : WorldTest
{
    // Monday 3 April 2017, 09:05:00 in Japan.
    private const long Monday = 1491177900;

    private readonly DeviceClock device;

    /// <summary>
    /// Makes the clock here and hands it to the private constructor, so that the world and the
    /// device field share one object.
    /// </summary>
    public TimeDataTests()
        : this(new DeviceClock(DateTimeOffset.FromUnixTimeSeconds(Monday))) { }

    private TimeDataTests(DeviceClock device)
        : base(new WorldOptions { Clock = device })
    {
        this.device = device;
        SetClock(Monday);
    }

    /// <summary>
    /// A difference of up to 20 seconds either way is ignored; from 21 on, the server's time is
    /// taken over whole.
    /// </summary>
    [Theory]
    [InlineData(20, 0)]
    [InlineData(-20, 0)]
    [InlineData(21, 21)]
    [InlineData(-21, -21)]
    public void ServerTimeMovesTheClockOnlyBeyondTwentySeconds(int drift, int moved)
    {
        TimeData.SetTimestamp(Monday + drift);
        Assert.Equal(Monday + moved, TimeData.NowTimestamp());
    }

    [Fact]
    public void ClockRunsOnRealTimeAndDaysTurnAtMidnightInJapan()
    {
        SetClock(TimeData.CreateTimeData(2017, 4, 3, 23, 59, 59).Timestamp);
        var today = TimeData.TotalDayFromNow();
        // A stopped time scale must not hold the clock: a wait of one second takes 23:59:59 to
        // midnight and the day count up by one.
        GameTime.TimeScale = 0;
        Wait(1);
        Assert.Equal(today + 1, TimeData.TotalDayFromNow());
        Assert.Equal("2017/04/04 00:00:00", TimeData.CreateTimeDataFromNow().ToDatetimeString());
    }

    /// <summary>
    /// At 09:05:00 on Monday, that day's start lies 9:05 back, hence negative, and its last second,
    /// 23:59:59, is 14:54:59 ahead. Sunday starts six days after Monday's midnight, less 9:05,
    /// which is 5 days 14:55.
    /// </summary>
    [Fact]
    public void WeekdaySpansCountToday()
    {
        Assert.Equal(-new TimeSpan(9, 5, 0), TimeData.GetNearDayOfWeekSpanToStart(DayOfWeek.Monday));
        Assert.Equal(new TimeSpan(14, 54, 59), TimeData.GetNearDayOfWeekSpan(DayOfWeek.Monday));
        Assert.Equal(new TimeSpan(5, 14, 55, 0), TimeData.GetNearDayOfWeekSpanToStart(DayOfWeek.Sunday));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    public void LastArenaWeekBeganOnThePreviousMondayAllWeekLong(int daysLater)
    {
        // These are the Monday, Thursday and Sunday of one week, so the answer stays 27 March,
        // with the time of day kept.
        SetClock(Monday + daysLater * TimeSpan.SecondsPerDay);
        Assert.Equal(new DateTime(2017, 3, 27, 9, 5, 0), TimeData.LastArenaStartDate());
    }

    /// <summary>
    /// Fifteen hours would carry 09:05 past midnight, so a day count read from the device would
    /// change. The resume check tolerates 30 seconds in either direction.
    /// </summary>
    [Theory]
    [InlineData(15 * 3600, true)]
    [InlineData(31, true)]
    [InlineData(-31, true)]
    [InlineData(30, false)]
    [InlineData(-30, false)]
    public void MovingTheDeviceClockMovesNeitherGameTimeNorTheDayButTheResumeCheckSeesIt(int seconds, bool wrong)
    {
        var before = (TimeData.NowTimestamp(), TimeData.TotalDayFromNow());
        Assert.False(TimeManager.IsTimeWrong());
        device.Now = device.Now.AddSeconds(seconds);
        Assert.Equal(before, (TimeData.NowTimestamp(), TimeData.TotalDayFromNow()));
        Assert.Equal(wrong, TimeManager.IsTimeWrong());
    }

    /// <summary>
    /// Field names are case-sensitive: MM is the month (04), mm the minute (05).
    /// </summary>
    [Theory]
    [InlineData(TimeData.FORMAT_DEFAULT, "2017/04/03 09:05:00")]
    [InlineData(TimeData.FORMAT_YMD, "2017-04-03")]
    [InlineData("MM月 mm分", "04月 05分")]
    [InlineData("no fields", "no fields")]
    public void FormatsReplaceEachFieldWithItsZeroPaddedValue(string format, string expected) =>
        Assert.Equal(expected, TimeData.CreateTimeData(2017, 4, 3, 9, 5, 0).ToDatetimeString(format));

    [Fact]
    public void ImpossibleDateKeepsItsFieldsButHasNoTimestamp() =>
        Assert.True(TimeData.CreateTimeData(2017, 2, 30, 0, 0, 0) is { Day: 30, Timestamp: 0 });

    // The detour makes sure that the second time is far enough off to anchor.
    private static void SetClock(long timestamp)
    {
        TimeData.SetTimestamp(0);
        TimeData.SetTimestamp(timestamp);
    }

    private sealed class DeviceClock(DateTimeOffset now) : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = now;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
