/*
 * Sends no fields of its own; the reply is the rank alone.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Fetches the player's arena rank.</summary>
public sealed class ArenaMyRanking() : Parameter("app/arena/get_my_ranking")
{
    public new sealed class ResponseData : Parameter.ResponseData
    {
        public int myRank;
    }
}
