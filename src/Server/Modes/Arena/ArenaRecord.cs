using static Quenmoor.Client.Rewards.MissionManager;

namespace Quenmoor.Server.Modes;

/// <summary>
/// A player's arena weeks. Reach the caller's through <see cref="Of"/>, which closes a week that is over when the call can
/// keep what that grants.
/// </summary>
public sealed class ArenaRecord : IIndexedDocument
{
    /// <summary>One week's battles.</summary>
    public sealed class Week
    {
        public int Number;
        public int Points;
        public int Battles;
        public int Wins;
        public int Losses;
    }

    private const int MissionRank = 10;
    private const string RankGiftText = "アリーナランキング報酬";
    private const string PointGiftText = "アリーナポイント報酬";

    public Week Current { get; private set; } = new();

    /// <summary>The latest finished week in which the player fought.</summary>
    public Week? Finished { get; private set; }
    public int FinishedRank { get; private set; }

    /// <summary>The gifts that <see cref="Finished"/> earned, until home has shown them.</summary>
    public List<int> UnshownGiftIds { get; } = [];
    public ArenaUserRecordData Lifetime { get; private set; } = new();

    public static ArenaRecord Of(Call call)
    {
        var record = call.Player.State<ArenaRecord>();
        // On a full disk the week's gifts could not be kept, so the save is shown as it is until there is room.
        if (record.Current.Number >= call.Week || !call.CanKeep)
            return record;
        if (record.Current.Battles > 0)
            record.Finish(call, record.Current);
        record.Current = new() { Number = call.Week };
        return record;
    }

    /// <summary>That week, if the player fought in it.</summary>
    public Week? Fought(int number) =>
        new[] { Current, Finished }.FirstOrDefault(week => week is { Battles: > 0 } && week.Number == number);

    void IIndexedDocument.Index(Call call, int playerId)
    {
        call.Database.Execute("DELETE FROM arena_weeks WHERE player_id = $0", playerId);
        // The current week first, as Fought reads them.
        foreach (var week in new[] { Current, Finished }.Where(week => week is { Battles: > 0 }))
            call.Database.Execute(
                "INSERT OR IGNORE INTO arena_weeks (player_id, week, points) VALUES ($0, $1, $2)",
                playerId,
                week!.Number,
                week.Points
            );
    }

    private void Finish(Call call, Week week)
    {
        int rank = ArenaStandings.RankOf(call, call.Player.Id, week.Number);
        (Finished, FinishedRank) = (week, rank);
        Lifetime = new()
        {
            BestRank = Lifetime.BestRank == 0 ? rank : Math.Min(Lifetime.BestRank, rank),
            BestPoint = Math.Max(Lifetime.BestPoint, week.Points),
            BattleSum = Lifetime.BattleSum + week.Battles,
            WinSum = Lifetime.WinSum + week.Wins,
        };

        var tables = call.Master.Get<ArenaMaster>().Tables;
        UnshownGiftIds.Clear();
        UnshownGiftIds.Add(call.Gift(tables.GetRankReward(rank), RankGiftText).Id);
        UnshownGiftIds.AddRange(tables.GetPointReward(week.Points).Select(prize => call.Gift(prize, PointGiftText).Id));
        if (rank <= MissionRank)
            call.Missions().Count(NMissionType.ArenaRank);
    }
}
