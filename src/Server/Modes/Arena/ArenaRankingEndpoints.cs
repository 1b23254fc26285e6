namespace Quenmoor.Server.Modes;

/// <summary>The arena's rankings, and the rivals it offers.</summary>
internal static class ArenaRankingEndpoints
{
    private const int TopRows = 30;
    private const int RowsAroundPlayer = 5;
    private const int Rivals = 3;
    private const int RivalPool = 6;

    [Endpoint("app/arena/get_my_ranking")]
    public static ArenaMyRanking.ResponseData GetMyRank(Call call) =>
        new() { myRank = ArenaStandings.RankOf(call, call.Player.Id, call.Week) };

    [Endpoint("app/arena/ranking")]
    public static ArenaRanking.ResponseData GetRanking(Call call) => Ranking(call, call.Week);

    [Endpoint("app/arena/last_ranking")]
    public static ArenaRanking.ResponseData GetLastRanking(Call call) => Ranking(call, call.Week - 1);

    /// <summary>Three of the few whose parties are nearest in strength, so that drawing again brings new faces.</summary>
    [Endpoint("app/arena/matching")]
    public static ArenaMatching.ResponseData Match(Call call)
    {
        var units = call.Master.Get<UnitMaster>();
        var own = Power(Members.Get(call, call.Player.Id));
        var pool = Members.Others(call).OrderBy(member => Math.Abs(Power(member) - own)).Take(RivalPool).ToArray();
        call.Random.Shuffle(pool);
        var points = ArenaStandings.Of(call, call.Week).ToDictionary(standing => standing.MemberId, standing => standing.Points);
        return new()
        {
            weekNo = call.Week,
            datas =
            [
                .. pool.Take(Rivals)
                    .Select(member => new ArenaDataManager.ArenaEnemyData
                    {
                        tMemberId = member.Id,
                        userName = member.Name,
                        lv = member.Level,
                        point = points.GetValueOrDefault(member.Id),
                        enemyData = [.. member.Party.Select(units.ToEnemy)],
                        tStones = [.. member.Stones],
                    }),
            ],
        };

        int Power(Member member) => units.PartyPower(member.Party, call.Master.Get<StoneMaster>().EffectOf([.. member.Stones]));
    }

    private static ArenaRanking.ResponseData Ranking(Call call, int week)
    {
        var standings = ArenaStandings.Of(call, week);
        var place = standings.FindIndex(standing => standing.MemberId == call.Player.Id);
        var friends = Friendships.Of(call).FriendsOf(call.Player.Id).Append(call.Player.Id).ToHashSet();
        return new()
        {
            weekNo = week,
            tops = Rows(standings.Take(TopRows)),
            friends = Rows(standings.Where(standing => friends.Contains(standing.MemberId))),
            // The client reads the player's own standing from the first row.
            mine = place < 0 ? [] : Rows(standings.Skip(place).Take(RowsAroundPlayer)),
        };

        List<ArenaDataManager.ArenaRankingData> Rows(IEnumerable<ArenaStandings.Standing> rows) =>
            [.. rows.Select(row => ToWire(call, row))];
    }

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
