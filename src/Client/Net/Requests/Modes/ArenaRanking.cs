/*
 * Splits the rankings into top players, friends and the player's own; ArenaLastRanking is read
 * with this reply type too, so changes here affect both.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Fetches this week's arena rankings.</summary>
public sealed class ArenaRanking() : Parameter("app/arena/ranking")
{
    public new sealed class ResponseData : Parameter.ResponseData
    {
        public List<ArenaDataManager.ArenaRankingData> tops = [];
        public List<ArenaDataManager.ArenaRankingData> friends = [];
        public List<ArenaDataManager.ArenaRankingData> mine = [];
        public int weekNo;
    }
}
