/*
 * Holds one quest's record and turns its enemy text into arrays when unitIds is first read.
 */
namespace Quenmoor.Client.Modes;

/// <summary>One difficulty of a palace.</summary>
public class PalaceQuestData
{
    private string m_UnitIds = "";
    private int[][]? m_parse_UnitIds;
    private int m_Id;
    private string m_Name = "";
    private int m_TotalPower;
    private int m_ActPoint;
    private int m_RewardStrPoint;
    private int m_RewardExp;

    public int Id
    {
        get => m_Id;
        init => m_Id = value;
    }
    public string Name
    {
        get => m_Name;
        set => m_Name = value;
    }
    public int TotalPower
    {
        get => m_TotalPower;
        set => m_TotalPower = value;
    }
    public int ActPoint
    {
        get => m_ActPoint;
        set => m_ActPoint = value;
    }
    public int RewardStrPoint
    {
        get => m_RewardStrPoint;
        set => m_RewardStrPoint = value;
    }
    public int RewardExp
    {
        get => m_RewardExp;
        set => m_RewardExp = value;
    }

    /// <summary>The enemy ids as they travel: "#" between waves, "," within one.</summary>
    public string WavesText
    {
        get => m_UnitIds;
        init => m_UnitIds = value;
    }

    /// <summary>
    /// The text "1,2#3" stands for two waves, 1 and 2, then 3. A non-empty result is kept and
    /// handed out as the same array, so changing it changes what later readers get. An empty one
    /// does not count as parsed, so setting null or an empty array makes the next read parse
    /// WavesText again.
    /// </summary>
    public int[][] unitIds
    {
        get =>
            m_parse_UnitIds is { Length: > 0 } ? m_parse_UnitIds : m_parse_UnitIds = Misc.DoubleExplodeJug('#', ',', m_UnitIds);
        set => m_parse_UnitIds = value;
    }
}
