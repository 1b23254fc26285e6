/*
 * Holds one palace's record and decides whether it is in the day's rotation and open at a given
 * minute. The short overloads take the cycle length from PalaceDatas.MaxTotalDay, which is 0 until
 * a set has been stored; a caller with a length of its own passes it in.
 */
namespace Quenmoor.Client.Modes;

/// <summary>One palace: its day in the rotation, its opening hours and a quest for each difficulty.</summary>
public class PalaceData
{
    private int m_Id;
    private string m_Name = "";
    private int m_Day;
    private PalaceTime m_OpenTime = new();
    private PalaceTime m_CloseTime = new();
    private int[] m_PalaceQuestId = [];
    private List<int> m_DropStoneIds = [];

    public int Id
    {
        get => m_Id;
        set => m_Id = value;
    }
    public string Name
    {
        get => m_Name;
        set => m_Name = value;
    }
    public int Day
    {
        get => m_Day;
        set => m_Day = value;
    }
    public PalaceTime openTime
    {
        get => m_OpenTime;
        set => m_OpenTime = value;
    }
    public PalaceTime closeTime
    {
        get => m_CloseTime;
        set => m_CloseTime = value;
    }
    public int[] palaceQuestId
    {
        get => m_PalaceQuestId;
        set => m_PalaceQuestId = value;
    }
    public List<int> DropStoneIds
    {
        get => m_DropStoneIds;
        set => m_DropStoneIds = value;
    }

    public bool IsDay(int totalDay) => IsDay(totalDay, PalaceDatas.MaxTotalDay);

    /// <summary>
    /// Day counts from 1, hence the + 1: with a cycle of 7, total day 10 gives 10 % 7 + 1 = 4, so a
    /// palace with Day 4 matches. A cycle of 0 matches nothing and would otherwise divide by zero.
    /// </summary>
    public bool IsDay(int totalDay, int cycleLength) => cycleLength > 0 && m_Day == totalDay % cycleLength + 1;

    public bool IsOpenPalace(int day, int hour, int min) => IsOpenPalace(day, hour, min, PalaceDatas.MaxTotalDay);

    public bool IsOpenPalace(int day, int hour, int min, int cycleLength)
    {
        // Compares in minutes of the day, both ends included. Hours of 22:00 to 02:00 give 1320
        // and 120, so 23:30 (1410) passes as late enough and 01:00 (60) as early enough.
        int now = hour * 60 + min;
        int open = m_OpenTime.MinuteOfDay;
        int close = m_CloseTime.MinuteOfDay;
        // Hours that run past midnight straddle two days, so they hold on any day.
        return close < open ? now >= open || now <= close : open <= now && now <= close && IsDay(day, cycleLength);
    }
}
