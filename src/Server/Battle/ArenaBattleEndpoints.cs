/*
 * Runs arena fights on the player's one stored battle record. Start resumes an open fight or has
 * Begin check the rival, spend a battle point and fill a new record, and the reply is read back
 * from that record. End, and giving up elsewhere, go through Settle, which closes the record and
 * calls Pay only while no result is stored. Pay books the outcome on the current week, hands out
 * the rewards and builds the reply that repeated calls get again.
 */
using static Quenmoor.Client.Battle.BattleMode;
using static Quenmoor.Client.Rewards.MissionManager;

namespace Quenmoor.Server.Battle;

/// <summary>Arena fights: a battle point buys one, and its outcome moves the week's points.</summary>
internal static class ArenaBattleEndpoints
{
    private const string Source = "アリーナ報酬";

    [Endpoint("app/arena/start")]
    public static ArenaStart.ResponseData Start(Call call, ArenaStart.RequestData request)
    {
        // Begin runs only when no battle is open. A resumed fight keeps its first rival, whatever
        // enemyMemberId says, and costs no second point.
        var battle = BattleRecord.ResumeOrBegin(call, BattleType.Arena, request.enemyMemberId, battle => Begin(call, battle));
        return new()
        {
            enemyParty = battle.Enemies,
            enemyName = battle.RivalName,
            speakData = battle.Talk,
            enemyStones = battle.RivalStones,
            afterBp = call.Player.BattlePoints.Value,
            afterBpDate = call.Player.BattlePoints.UseTime,
            getDailyMissionDatas = call.Missions().AllDaily(),
            getTotalMissionDatas = call.Missions().AllTotal(),
        };
    }

    [Endpoint("app/arena/end")]
    public static ArenaEnd.ResponseData End(Call call, ArenaEnd.RequestData request)
    {
        // The result arrives as a bare number, so the cast alone would let undefined values
        // through to the payout.
        Refusal.Unless(Enum.IsDefined((BattleResultType)request.result));
        return Settle(call, BattleRecord.Of(call, BattleType.Arena), (BattleResultType)request.result);
    }

    /// <summary>Only the first outcome of a fight counts.</summary>
    public static ArenaEnd.ResponseData Settle(Call call, BattleRecord battle, BattleResultType outcome)
    {
        // A fight that was given up already holds its defeat here, so a win reported later gets
        // that stored reply.
        battle.Stage = BattleRecord.Stages.Closed;
        return battle.ArenaResult ??= Pay(call, outcome);
    }

    private static void Begin(Call call, BattleRecord battle)
    {
        // All refusals come before the point is spent and the mission counted.
        var (player, rival) = (call.Player, Members.Find(call, battle.TargetId));
        Refusal.Unless(call.Master.Get<LevelCapMaster>().Caps.IsOpenArena(player.Profile.Level), ResponseStatus.ERROR_DEFAULT);
        Refusal.Unless(rival is not null && rival.Id != player.Id && player.BattlePoints.Value > 0, ResponseStatus.ERROR_DEFAULT);
        Refusal.Unless(RivalOffer.Offers(call, rival.Id), ResponseStatus.ERROR_DEFAULT);
        player.BattlePoints.Spend(1);
        call.Missions().Count(DMissionType.Arena);
        // Party and stones are put into new arrays, so a resumed fight keeps the line-up found at
        // its start.
        battle.Enemies = [.. rival.Party.Select(call.Master.Get<UnitMaster>().ToEnemy)];
        (battle.RivalName, battle.RivalStones) = (rival.Name, [.. rival.Stones]);
        battle.Talk = call.Master.Get<BattleMaster>().ArenaTalk(call.Barracks().Leader, rival.Leader);
    }

    private static ArenaEnd.ResponseData Pay(Call call, BattleResultType outcome)
    {
        var (pay, week) = (call.Master.Get<ArenaMaster>().PayFor(outcome), ArenaRecord.Of(call).Current);
        // A loss cannot take the week below zero. With 30 points and a pay of -50, change is -30
        // and the total 0, and the client is told -30.
        var change = Math.Max(pay.Points, -week.Points);
        week.Points += change;
        week.Battles++;
        week.Wins += outcome == BattleResultType.Win ? 1 : 0;
        week.Losses += outcome == BattleResultType.Lose ? 1 : 0;
        call.Earn(RewardData.Types.POWERUP_POINT, pay.Powerup, Source);
        call.Earn(RewardData.Create(RewardData.Types.ARENA_POINT, ItemData.ARENA_POINT_ID, pay.Medals), Source, out _);
        call.Missions().Count(NMissionType.ArenaBattle);
        // Built after the bookings, so that the totals and the rank asked for here follow this
        // fight.
        return new()
        {
            nowPoint = week.Points,
            chPoint = change,
            getMedal = pay.Medals,
            getStrPoint = pay.Powerup,
            nowStrPoint = call.Player.Wallet.PowerUpPoints,
            nowBattleNum = week.Battles,
            nowWinNum = week.Wins,
            nowRank = ArenaStandings.RankOf(call, call.Player.Id, week.Number),
            updateItems = [call.Player.Items.Entry(ItemData.ARENA_POINT_ID)],
            getTotalMissionDatas = call.Missions().ChangedTotal(),
        };
    }
}
