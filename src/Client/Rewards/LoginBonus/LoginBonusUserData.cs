/*
 * Carries the player's record for the login bonus: the day reached, the gift and the mission
 * counts that came with it. Most values are fixed at initialisation; IsGotNextDay and the gift can
 * change later, the former being cleared once the gift is booked.
 */
namespace Quenmoor.Client.Rewards;

/// <summary>The player's place on the login sheet, with what today's login brought.</summary>
public class LoginBonusUserData
{
    private int _id;
    private int _day;
    /// <summary>
    /// Backs IsGotNextDay, the flag for a bonus still to be shown. IsNextDay() does not read it but
    /// compares dates.
    /// </summary>
    private bool _isNextDay;
    private int _totalDay;
    /// <summary>
    /// With no date, or a timestamp of 0, IsNextDay() answers false, so such a record does not
    /// trigger a new download.
    /// </summary>
    private TimeData? _date;
    private GiftData? _getGiftData;
    private MissionManager.NMissionUserData[] _getTotalMissionData = [];
    private MissionManager.DMissionUserData[] _getDailyMissionData = [];
    private FollowerBonusData? _followerBonus;

    public int Id
    {
        get => _id;
        init => _id = value;
    }
    public int Day
    {
        get => _day;
        init => _day = value;
    }
    public bool IsGotNextDay
    {
        get => _isNextDay;
        set => _isNextDay = value;
    }
    public int TotalDay
    {
        get => _totalDay;
        init => _totalDay = value;
    }
    public TimeData? Date
    {
        get => _date;
        init => _date = value;
    }
    public GiftData? GetGiftData
    {
        get => _getGiftData;
        init => _getGiftData = value;
    }
    public MissionManager.NMissionUserData[] GetTotalMissionData
    {
        get => _getTotalMissionData;
        init => _getTotalMissionData = value;
    }
    public MissionManager.DMissionUserData[] GetDailyMissionData
    {
        get => _getDailyMissionData;
        init => _getDailyMissionData = value;
    }
    public FollowerBonusData? GetFollowerBonusData
    {
        get => _followerBonus;
        init => _followerBonus = value;
    }

    /// <summary>Whether the day has turned since this record was made.</summary>
    public bool IsNextDay() => _date is { Timestamp: not 0 } && TimeData.CreateTimeDataFromNow().Day != _date.Day;

    public void SetGiftData(GiftData? gift) => _getGiftData = gift;
}
