/*
 * Keeps an hour and a minute and turns them into minutes since midnight, which PalaceData
 * compares.
 */
namespace Quenmoor.Client.Modes;

/// <summary>A time of day in Japan.</summary>
public class PalaceTime
{
    private int m_Hour;

    public int hour
    {
        get => m_Hour;
        set => m_Hour = value;
    }

    private int m_Min;

    public int min
    {
        get => m_Min;
        // A minute of 75 is stored as 59, whereas the hour is kept as given.
        set => m_Min = Math.Clamp(value, 0, 59);
    }

    /// <summary>
    /// A time of 9:30 gives 9 * 60 + 30 = 570.
    /// </summary>
    public int MinuteOfDay => NumExtension.CalLimitLoop(m_Hour, 0, 24) * 60 + NumExtension.CalLimitLoop(m_Min, 0, 60);
}
