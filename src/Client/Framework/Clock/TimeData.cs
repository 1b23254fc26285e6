/*
 * Converts between calendar fields in Japan time, nine hours ahead of UTC, and Unix seconds. The
 * factories all end in the six-number CreateTimeData, which fills the fields and then calls
 * CalcTimestamp, so both forms agree at creation. The fields stay writable: after changing one,
 * call CalcTimestamp again, or SubTimeSpan, which reads only Timestamp, works from the old value.
 */
namespace Quenmoor.Client.Framework;

/// <summary>A date and time in Japan, as features store it and the server sends it.</summary>
public partial class TimeData
{
    public const string FORMAT_DEFAULT = "YYYY/MM/DD hh:mm:ss";
    public const string FORMAT_YMD = "YYYY-MM-DD";

    public static readonly DateTime UNIX_EPOCH = DateTime.UnixEpoch;
    /// <summary>
    /// The epoch as a clock in Japan shows it, so FromUnixTime(0) gives 1970-01-01 09:00.
    /// </summary>
    public static readonly DateTime UNIX_EPOCH_JST = DateTime.SpecifyKind(
        DateTime.UnixEpoch.AddHours(9),
        DateTimeKind.Unspecified
    );

    public int Year;
    public int Month;
    public int Day;
    public int Hour;
    public int Min;
    public int Sec;
    public long Timestamp;

    public static DateTime FromUnixTime(long seconds) => UNIX_EPOCH_JST.AddSeconds(seconds);

    /// <summary>
    /// Whole-number division drops a fraction of a second: 1.9 s after the epoch gives 1.
    /// </summary>
    public static long FromDateTime(DateTime japanTime) => (japanTime - UNIX_EPOCH_JST).Ticks / TimeSpan.TicksPerSecond;

    public static TimeData CreateTimeData(long timestamp) => CreateTimeDataFromDateTime(FromUnixTime(timestamp));

    public static TimeData CreateTimeData(int year, int month, int day, int hour, int min, int sec)
    {
        var time = new TimeData
        {
            Year = year,
            Month = month,
            Day = day,
            Hour = hour,
            Min = min,
            Sec = sec,
        };
        time.CalcTimestamp();
        return time;
    }

    public static TimeData CreateTimeDataFromDateTime(DateTime japanTime) =>
        CreateTimeData(japanTime.Year, japanTime.Month, japanTime.Day, japanTime.Hour, japanTime.Minute, japanTime.Second);

    /// <summary>
    /// A time whose fields are no valid date counts as the epoch here, because its Timestamp is 0.
    /// </summary>
    public static TimeSpan SubTimeSpan(TimeData from, TimeData to) => TimeSpan.FromSeconds(to.Timestamp - from.Timestamp);

    /// <summary>The span from this time to another; negative when the other is earlier.</summary>
    public TimeSpan SubTimeSpan(TimeData to) => SubTimeSpan(this, to);

    /// <summary>Sets <see cref="Timestamp"/> from the calendar fields, or to 0 when they are no valid date.</summary>
    public void CalcTimestamp() => Timestamp = IsValidDate() ? FromDateTime(new DateTime(Year, Month, Day, Hour, Min, Sec)) : 0;

    /// <summary>
    /// Replace is case-sensitive, which keeps MM, the month, apart from mm, the minute.
    /// </summary>
    public string ToDatetimeString(string format = FORMAT_DEFAULT) =>
        format
            .Replace("YYYY", $"{Year:D4}")
            .Replace("MM", $"{Month:D2}")
            .Replace("DD", $"{Day:D2}")
            .Replace("hh", $"{Hour:D2}")
            .Replace("mm", $"{Min:D2}")
            .Replace("ss", $"{Sec:D2}");

    public string ToDatetimeStringYMD() => ToDatetimeString(FORMAT_YMD);

    /// <summary>
    /// The ranges must be tested first, since DaysInMonth throws on a year or month out of range.
    /// February 30 passes the pattern and fails only at the last test.
    /// </summary>
    private bool IsValidDate() =>
        this
            is {
                Year: >= 1 and <= 9999,
                Month: >= 1 and <= 12,
                Day: >= 1,
                Hour: >= 0 and < 24,
                Min: >= 0 and < 60,
                Sec: >= 0 and < 60
            }
        && Day <= DateTime.DaysInMonth(Year, Month);
}
