namespace Quenmoor.Server.Modes;

/// <summary>
/// The ranking of one arena week: every resident, and the players who fought in it. Best first; among equal points the residents
/// come first in the order of their list, then the players in order of id. Only the rows that are shown are read.
/// </summary>
public static class ArenaStandings
{
    /// <summary>One place in a ranking; equal points share a rank.</summary>
    public sealed record Standing(int MemberId, int Points, int Rank);

    private const int SecondsPerWeek = 7 * JapanTime.SecondsPerDay;

    private const string Ranked = "SELECT player_id, points FROM arena_weeks INDEXED BY arena_by_points WHERE week = $0";

    /// <summary>The first places, as many as asked for.</summary>
    public static List<Standing> Top(Call call, int week, int count) =>
        Ranks(call, week, Merge(call, week, Read(call, $"{Ranked} ORDER BY points DESC, player_id LIMIT $1", week, count)))
            .Take(count)
            .ToList();

    /// <summary>The member's place and those that follow it, as many as asked for; none if the member did not fight.</summary>
    public static List<Standing> From(Call call, int memberId, int week, int count)
    {
        if (PointsOf(call, memberId, week) is not { } points)
            return [];
        var after =
            memberId < Players.FirstId
                ? Read(call, $"{Ranked} AND points <= $1 ORDER BY points DESC, player_id LIMIT $2", week, points, count)
                :
                [
                    .. Read(
                        call,
                        $"{Ranked} AND points = $1 AND player_id >= $2 ORDER BY player_id LIMIT $3",
                        week,
                        points,
                        memberId,
                        count
                    ),
                    .. Read(call, $"{Ranked} AND points < $1 ORDER BY points DESC, player_id LIMIT $2", week, points, count),
                ];
        var merged = Merge(call, week, after);
        return Ranks(call, week, merged.SkipWhile(entrant => entrant.Id != memberId).Take(count));
    }

    /// <summary>The places of those members who are in the ranking.</summary>
    public static List<Standing> Among(Call call, int week, IReadOnlySet<int> memberIds)
    {
        var players = memberIds
            .Where(id => id >= Players.FirstId)
            .Select(id => (Id: id, Points: PointsOf(call, id, week)))
            .Where(player => player.Points is not null)
            .Select(player => (player.Id, player.Points!.Value));
        return Ranks(call, week, Merge(call, week, [.. players]).Where(entrant => memberIds.Contains(entrant.Id)));
    }

    /// <summary>0 for a player who did not fight that week.</summary>
    public static int RankOf(Call call, int memberId, int week) =>
        PointsOf(call, memberId, week) is { } points ? Ranks(call, week, [(memberId, points)])[0].Rank : 0;

    /// <summary>Null for a player who did not fight that week.</summary>
    public static int? PointsOf(Call call, int memberId, int week)
    {
        if (call.Master.Get<ResidentMaster>().Residents.TryGetValue(memberId, out var resident))
            return PointsOf(call, resident, week);
        call.Index<ArenaRecord>();
        const string sql = "SELECT points FROM arena_weeks WHERE player_id = $0 AND week = $1";
        return call.Database.Query(sql, row => row.GetInt32(0), memberId, week) is [var points] ? points : null;
    }

    private static List<(int Id, int Points)> Read(Call call, string sql, params object[] values)
    {
        call.Index<ArenaRecord>();
        return call.Database.Query(sql, row => (row.GetInt32(0), row.GetInt32(1)), values);
    }

    /// <summary>The residents and these players, in the order of the ranking.</summary>
    private static IEnumerable<(int Id, int Points)> Merge(Call call, int week, List<(int Id, int Points)> players) =>
        Residents(call, week).Concat(players.OrderBy(player => player.Id)).OrderByDescending(entrant => entrant.Points);

    private static IEnumerable<(int Id, int Points)> Residents(Call call, int week) =>
        call.Master.Get<ResidentMaster>().Residents.Values.Select(resident => (resident.Id, PointsOf(call, resident, week)));

    /// <summary>
    /// Ranks entrants that come in the ranking's order. Those above each are counted between one and the next, so that all the
    /// counting together passes each row above the last of them once.
    /// </summary>
    private static List<Standing> Ranks(Call call, int week, IEnumerable<(int Id, int Points)> entrants)
    {
        call.Index<ArenaRecord>();
        var residents = Residents(call, week).Select(resident => resident.Points).ToList();
        var (standings, playersAbove, last) = (new List<Standing>(), 0, (int?)null);
        foreach (var (id, points) in entrants)
        {
            if (points != last)
            {
                const string Between = "SELECT count(*) FROM arena_weeks WHERE week = $0 AND points > $1 AND points <= $2";
                var upTo = last ?? int.MaxValue;
                playersAbove += call.Database.Query(Between, row => row.GetInt32(0), week, points, upTo)[0];
                last = points;
            }
            standings.Add(new(id, points, 1 + playersAbove + residents.Count(resident => resident > points)));
        }
        return standings;
    }

    /// <summary>A resident has good weeks and bad ones, and gathers each week's points evenly as it passes.</summary>
    private static int PointsOf(Call call, ResidentMaster.Resident resident, int week)
    {
        double form = 0.5 + resident.Chance(week);
        double elapsed = Math.Clamp((double)(call.Now - JapanTime.StartOfWeek(week)) / SecondsPerWeek, 0, 1);
        return (int)(resident.Level * call.Master.Get<ArenaMaster>().ResidentPointsPerLevel * form * (0.1 + 0.9 * elapsed));
    }
}
