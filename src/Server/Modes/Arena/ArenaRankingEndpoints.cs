/*
 * Serves the arena's ranking lists and draws the rivals a player may fight. The lists come from
 * ArenaStandings, which mixes residents with players, and each row is then filled in from its
 * member. Matching also writes state: it stores the drawn ids in RivalOffer, whose Offers method
 * later tells whether a member was among them.
 */
namespace Quenmoor.Server.Modes;

/// <summary>The arena's rankings, and the rivals it offers.</summary>
internal static class ArenaRankingEndpoints
{
    private const int TopRows = 30;
    /// <summary>
    /// The player's own row counts as one of these, so at most four others follow it, and none from
    /// above are sent.
    /// </summary>
    private const int RowsAroundPlayer = 5;
    private const int Rivals = 3;
    /// <summary>
    /// Must stay above Rivals, or the shuffle would change only the order and not who is offered.
    /// </summary>
    private const int RivalPool = 6;

    /// <summary>
    /// The rank is 0 while the player has not fought this week.
    /// </summary>
    [Endpoint("app/arena/get_my_ranking", Fetch = true)]
    public static ArenaMyRanking.ResponseData GetMyRank(Call call) =>
        new() { myRank = ArenaStandings.RankOf(call, call.Player.Id, call.Week) };

    [Endpoint("app/arena/ranking", Fetch = true)]
    public static ArenaRanking.ResponseData GetRanking(Call call) => Ranking(call, call.Week);

    /// <summary>
    /// This is the calendar week before, not the player's last fought week, so the player's own
    /// rows are empty if that week was skipped. Residents show their full points, as the whole week
    /// has passed.
    /// </summary>
    [Endpoint("app/arena/last_ranking", Fetch = true)]
    public static ArenaRanking.ResponseData GetLastRanking(Call call) => Ranking(call, call.Week - 1);

    /// <summary>Three of the few whose parties are nearest in strength, so that drawing again brings new faces.</summary>
    [Endpoint("app/arena/matching")]
    public static ArenaMatching.ResponseData Match(Call call)
    {
        var units = call.Master.Get<UnitMaster>();
        var own = Power(Members.Get(call, call.Player.Id));
        // The same Power function measures the player and the candidates, so parties are compared
        // with their stones counted in.
        var pool = Members.NearPower(call, own, RivalPool, Power).ToArray();
        call.Random.Shuffle(pool);
        var rivals = pool.Take(Rivals).ToList();
        // Replaces the ids of the draw before, so rivals from an earlier matching no longer count
        // as offered.
        RivalOffer.Record(call, rivals.Select(member => member.Id));
        return new()
        {
            weekNo = call.Week,
            datas =
            [
                .. rivals.Select(member => new ArenaDataManager.ArenaEnemyData
                {
                    tMemberId = member.Id,
                    userName = member.Name,
                    lv = member.Level,
                    point = ArenaStandings.PointsOf(call, member.Id, call.Week) ?? 0,
                    enemyData = [.. member.Party.Select(units.ToEnemy)],
                    tStones = [.. member.Stones],
                }),
            ],
        };

        int Power(Member member) => units.PartyPower(member.Party, call.Master.Get<StoneMaster>().EffectOf([.. member.Stones]));
    }

    private static ArenaRanking.ResponseData Ranking(Call call, int week)
    {
        // The player is added so that the friends' list shows their own place too. Whoever did not
        // fight that week drops out in Among.
        var friends = Friendships.Of(call).FriendsOf(call.Player.Id).Append(call.Player.Id).ToHashSet();
        return new()
        {
            weekNo = week,
            tops = Rows(ArenaStandings.Top(call, week, TopRows)),
            friends = Rows(ArenaStandings.Among(call, week, friends)),
            // The client reads the player's own standing from the first row.
            mine = Rows(ArenaStandings.From(call, call.Player.Id, week, RowsAroundPlayer)),
        };

        List<ArenaDataManager.ArenaRankingData> Rows(IEnumerable<ArenaStandings.Standing> rows) =>
            [.. rows.Select(row => ToWire(call, row))];
    }

    /// <summary>
    /// Equal points share a rank and the next rank skips ahead: 300, 200, 200 and 100 points give
    /// ranks 1, 2, 2 and 4.
    /// </summary>
    private static ArenaDataManager.ArenaRankingData ToWire(Call call, ArenaStandings.Standing standing)
    {
        var member = Members.Get(call, standing.MemberId);
        return new()
        {
            tMemberId = member.Id,
            userName = member.Name,
            lv = member.Level,
            point = standing.Points,
            rank = standing.Rank,
            unitMId = member.Leader.mId,
            unitData = member.Leader,
        };
    }
}
