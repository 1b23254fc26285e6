namespace Quenmoor.Client.Modes;

/// <summary>The arena season; <see cref="LastWeekNumber"/> is the weekday, from Sunday 0, on which each week ends.</summary>
public class ArenaMasterData
{
    private int _id;
    private TimeData _startDate = new();
    private TimeData _endDate = new();
    private TimeData _stopStartDate = new();
    private TimeData _stopEndDate = new();
    private int _lastWeekNumber;

    public int Id
    {
        get => _id;
        init => _id = value;
    }
    public TimeData StartDate
    {
        get => _startDate;
        init => _startDate = value;
    }
    public TimeData EndDate
    {
        get => _endDate;
        init => _endDate = value;
    }
    public TimeData StopStartDate
    {
        get => _stopStartDate;
        init => _stopStartDate = value;
    }
    public TimeData StopEndDate
    {
        get => _stopEndDate;
        init => _stopEndDate = value;
    }
    public int LastWeekNumber
    {
        get => _lastWeekNumber;
        init => _lastWeekNumber = value;
    }

    public bool IsOpenArena(long timestamp) =>
        _startDate.Timestamp <= timestamp
        && (timestamp < _endDate.Timestamp || (timestamp == _endDate.Timestamp && _stopEndDate.Timestamp < timestamp));
}
