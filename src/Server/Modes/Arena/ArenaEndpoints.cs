/*
 * Answers the arena's opening screen with the player's present week, last fought week, lifetime
 * record and prize tables. ArenaRecord.Of settles a week that is over before the reply is built,
 * so a plain fetch can grant gifts.
 */
namespace Quenmoor.Server.Modes;

/// <summary>The arena's season and the player's weeks.</summary>
internal static class ArenaEndpoints
{
    [Endpoint("app/arena/get_data", Fetch = true)]
    public static ArenaDatas GetArena(Call call)
    {
        // Of must come first: it moves an ended week into Finished and fills UnshownGiftIds, which
        // the reply reads.
        var (master, record) = (call.Master.Get<ArenaMaster>(), ArenaRecord.Of(call));
        var reply = new ArenaDatas
        {
            UserData = ToWire(call, record.Current, ArenaStandings.RankOf(call, call.Player.Id, call.Week), shown: false),
            LastUserData = record.Finished is { } last
                ? ToWire(call, last, record.FinishedRank, shown: record.UnshownGiftIds.Count == 0)
                : null,
            UserRecordData = record.Lifetime,
            MasterData = master.Season,
            RankRewardDatas = master.Tables.RankRewardDatas,
            PointRewardDatas = master.Tables.PointRewardDatas,
            IsOpenLastArena = true,
            GiftData = [.. call.Player.State<GiftBox>().Waiting.Where(gift => record.UnshownGiftIds.Contains(gift.Id))],
        };
        // Clearing waits until the reply has picked out its gifts. Until then each reply sends
        // those still waiting, with RewardFlg false.
        if (TitleVisit.LeadsHome(call))
            record.UnshownGiftIds.Clear();
        return reply;
    }

    /// <summary>
    /// Bp is the player's present value, whichever week is given.
    /// </summary>
    private static ArenaUserData ToWire(Call call, ArenaRecord.Week week, int rank, bool shown) =>
        new()
        {
            ArenaId = ArenaMaster.SeasonId,
            Bp = call.Player.BattlePoints.Value,
            TotalWeekNumber = week.Number,
            Point = week.Points,
            Rank = rank,
            AtkNum = week.Battles,
            WinSum = week.Wins,
            LoseSum = week.Losses,
            RewardFlg = shown,
        };
}
