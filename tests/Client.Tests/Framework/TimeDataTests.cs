namespace Quenmoor.Client.Tests.Framework;

public sealed class TimeDataTests : WorldTest
{
    // Monday 3 April 2017, 09:05:00 in Japan.
    private const long Monday = 1491177900;

    public TimeDataTests() => SetClock(Monday);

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
        GameTime.TimeScale = 0;
        Wait(1);
        Assert.Equal(today + 1, TimeData.TotalDayFromNow());
        Assert.Equal("2017/04/04 00:00:00", TimeData.CreateTimeDataFromNow().ToDatetimeString());
    }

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
        SetClock(Monday + daysLater * TimeSpan.SecondsPerDay);
        Assert.Equal(new DateTime(2017, 3, 27, 9, 5, 0), TimeData.LastArenaStartDate());
    }

    [Fact]
    public void ImpossibleDateKeepsItsFieldsButHasNoTimestamp() =>
        Assert.True(TimeData.CreateTimeData(2017, 2, 30, 0, 0, 0) is { Day: 30, Timestamp: 0 });

    // The detour makes sure that the second time is far enough off to anchor.
    private static void SetClock(long timestamp)
    {
        TimeData.SetTimestamp(0);
        TimeData.SetTimestamp(timestamp);
    }
}
