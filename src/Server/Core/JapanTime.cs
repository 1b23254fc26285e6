namespace Quenmoor.Server.Core;

/// <summary>Days and weeks as they turn in Japan, counted from 1970. All instants are Unix seconds.</summary>
public static class JapanTime
{
    public const int SecondsPerDay = 24 * 60 * 60;

    private const int Offset = 9 * 60 * 60;
    private const int DaysPerWeek = 7;

    // Day 0 was a Thursday.
    private const int DaysFromMonday = 3;

    public static int Day(long time) => (int)((time + Offset) / SecondsPerDay);

    public static int Week(long time) => (Day(time) + DaysFromMonday) / DaysPerWeek;

    public static long StartOfDay(int day) => (long)day * SecondsPerDay - Offset;

    public static long StartOfWeek(int week) => StartOfDay(week * DaysPerWeek - DaysFromMonday);

    /// <summary>What a wall clock in Japan shows at that instant.</summary>
    public static DateTime ToDateTime(long time) => DateTime.UnixEpoch.AddSeconds(time + Offset);

    public static long FromDateTime(DateTime wallClock) => (long)(wallClock - DateTime.UnixEpoch).TotalSeconds - Offset;
}
