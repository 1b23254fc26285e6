namespace Quenmoor.Server.Modes;

/// <summary>The ranking of one arena week: every resident, and the players who fought in it.</summary>
public static class ArenaStandings
{
    /// <summary>One place in a ranking; equal points share a rank.</summary>
    public sealed record Standing(int MemberId, int Points, int Rank);

    private const int SecondsPerWeek = 7 * JapanTime.SecondsPerDay;

    /// <summary>Best first.</summary>
    public static List<Standing> Of(Call call, int week)
    {
        var residents = call
            .Master.Get<ResidentMaster>()
            .Residents.Values.Select(resident => (resident.Id, Points: PointsOf(call, resident, week)));
        var players = call
            .Players.All()
            .Select(player => (player.Id, Week: player.State<ArenaRecord>().Fought(week)))
            .Where(entry => entry.Week is not null)
            .Select(entry => (entry.Id, entry.Week!.Points));
        var entrants = residents.Concat(players).OrderByDescending(entrant => entrant.Points).ToList();
        return
        [
            .. entrants.Select(entrant => new Standing(
                entrant.Id,
                entrant.Points,
                entrants.FindIndex(other => other.Points == entrant.Points) + 1
            )),
        ];
    }

    /// <summary>0 for a player who did not fight that week.</summary>
    public static int RankOf(Call call, int memberId, int week) =>
        Of(call, week).Find(standing => standing.MemberId == memberId)?.Rank ?? 0;

    /// <summary>A resident has good weeks and bad ones, and gathers each week's points evenly as it passes.</summary>
    private static int PointsOf(Call call, ResidentMaster.Resident resident, int week)
    {
        double form = 0.5 + resident.Chance(week);
        double elapsed = Math.Clamp((double)(call.Now - JapanTime.StartOfWeek(week)) / SecondsPerWeek, 0, 1);
        return (int)(resident.Level * call.Master.Get<ArenaMaster>().ResidentPointsPerLevel * form * (0.1 + 0.9 * elapsed));
    }
}
