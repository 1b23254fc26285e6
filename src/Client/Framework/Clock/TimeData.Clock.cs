namespace Quenmoor.Client.Framework;

// The game clock: anchored on the server's time and advanced by real time, so the device's clock cannot move it.
public partial class TimeData
{
    private const int ToleratedDriftSeconds = 20;
    private const int DaysPerWeek = 7;

    private static DateTimeData? p_GameStartDateTimeData;

    public static float TimestampRealtimeSinceStartup { get; private set; }

    public static DateTime GameStartDateTime => Anchor.GameStartDateTime;

    private static DateTimeData Anchor => p_GameStartDateTimeData ??= new DateTimeData(NowDatetime(), AutoCreated: true);

    private static DateTime GameNow => FromUnixTime(NowTimestamp());

    /// <summary>The device's clock, in Japan time.</summary>
    public static DateTime NowDatetime() => UNIX_EPOCH_JST + (App.UtcNow - UNIX_EPOCH);

    /// <summary>The device's clock, in Unix seconds.</summary>
    public static long NowUnixTime() => FromDateTime(NowDatetime());

    /// <summary>The game clock, in Unix seconds.</summary>
    public static long NowTimestamp() =>
        FromDateTime(GameStartDateTime.AddSeconds(GameTime.RealTime - TimestampRealtimeSinceStartup));

    /// <summary>Anchors the clock on a server time, unless it already follows the server closely.</summary>
    public static void SetTimestamp(long timestamp)
    {
        if (!Anchor.AutoCreated && Math.Abs(NowTimestamp() - timestamp) <= ToleratedDriftSeconds)
            return;
        p_GameStartDateTimeData = new DateTimeData(FromUnixTime(timestamp), AutoCreated: false);
        TimestampRealtimeSinceStartup = GameTime.RealTime;
    }

    public static TimeData CreateTimeDataFromNow() => CreateTimeData(NowTimestamp());

    public static TimeData CreateTimeDataFromStartDay() => CreateTimeDataFromDateTime(GameNow.Date);

    public static TimeData CreateTimeDataWithAddSec(long seconds) => CreateTimeData(NowTimestamp() + seconds);

    public static int TotalDayFromNow() => (GameNow - UNIX_EPOCH).Days;

    public static DayOfWeek GetTargetDayOfWeek(int daysLater) => GameNow.AddDays(daysLater).DayOfWeek;

    /// <summary>The span to the start of the nearest such weekday; zero or negative when that is today.</summary>
    public static TimeSpan GetNearDayOfWeekSpanToStart(DayOfWeek target)
    {
        var now = GameNow;
        return now.Date.AddDays(DaysBetween(now.DayOfWeek, target)) - now;
    }

    /// <summary>The span to the last second of the nearest such weekday, today included.</summary>
    public static TimeSpan GetNearDayOfWeekSpan(DayOfWeek target) =>
        GetNearDayOfWeekSpanToStart(target) + new TimeSpan(23, 59, 59);

    /// <summary>This time of day on the Monday that began the previous week.</summary>
    public static DateTime LastArenaStartDate()
    {
        var now = GameNow;
        return now.AddDays(-DaysPerWeek - DaysBetween(DayOfWeek.Monday, now.DayOfWeek));
    }

    private static int DaysBetween(DayOfWeek from, DayOfWeek to) => (to - from).CalLimitLoop(0, DaysPerWeek);

    /// <summary>The clock's anchor; <c>AutoCreated</c> when it came from the device rather than the server.</summary>
    private sealed record DateTimeData(DateTime GameStartDateTime, bool AutoCreated);
}
