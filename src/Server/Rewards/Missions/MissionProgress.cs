using static Quenmoor.Client.Rewards.MissionManager;

namespace Quenmoor.Server.Rewards;

/// <summary>A player's mission counters as they are saved. Reach them through <see cref="Missions"/>, which turns the day.</summary>
public sealed class MissionProgress
{
    public int Day;
    public SortedDictionary<DMissionType, DMissionUserData> Daily = [];
    public SortedDictionary<NMissionType, NMissionUserData> Total = [];

    /// <summary>By quest id.</summary>
    public SortedDictionary<int, SMissionUserData> Stars = [];
}
