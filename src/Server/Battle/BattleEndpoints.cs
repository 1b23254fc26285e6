/*
 * Ends and settles quests, daily quests and palaces, and lets a player drop the latest battle of
 * whatever kind. End moves a battle from Fighting to Won or Closed, and Collect has Victory pay a
 * won one and keeps the result for repeated requests. ReportOpenBattle tells the title what is
 * still open.
 */
using static Quenmoor.Client.Battle.BattleMode;

namespace Quenmoor.Server.Battle;

/// <summary>What all battles share: the end and the result of those with spoils, giving up, and the title's question.</summary>
internal static class BattleEndpoints
{
    private static readonly BattleType[] WithSpoils = [BattleType.Normal, BattleType.Daily, BattleType.Palace];

    [Endpoint("app/battle/end")]
    public static void End(Call call, BattleEnd.RequestData request)
    {
        var battle = BattleRecord.Of(call, WithSpoils);
        Refusal.Unless(request.result is 0 or 1);
        // Only the first report counts; a repeat cannot turn a defeat into a win.
        if (battle.Stage != BattleRecord.Stages.Fighting)
            return;
        var won = request.result == 1;
        // Only normal quests have their stars judged by counters. A refusal here leaves the battle
        // in Fighting.
        if (won && battle.Kind == BattleType.Normal)
            battle.Counters = MissionCounters.Check(request.status, Troops(call, battle));
        battle.Stage = won ? BattleRecord.Stages.Won : BattleRecord.Stages.Closed;
    }

    [Endpoint("app/battle/result")]
    public static BattleResult.ResponseData Collect(Call call)
    {
        var battle = BattleRecord.Of(call, WithSpoils);
        // Grant runs before either field is assigned, so if it throws, the battle stays Won and
        // can be collected again.
        if (battle.Stage == BattleRecord.Stages.Won)
            (battle.Stage, battle.Result) = (BattleRecord.Stages.Closed, new Victory(call, battle).Grant());
        Refusal.Unless(battle.Result is not null, ResponseStatus.ERROR_DEFAULT);
        return new() { Datas = battle.Result };
    }

    [Endpoint("app/battle/delete")]
    public static BattleDelete.ResponseData GiveUp(Call call)
    {
        var reply = new BattleDelete.ResponseData
        {
            Bp = call.Player.BattlePoints.Value,
            BpUseTime = call.Player.BattlePoints.UseTime,
        };
        // Settle pays nothing twice, so giving up a finished fight costs no more points. GetArena
        // comes after it to show the defeat.
        if (BattleRecord.Latest(call) is { Kind: BattleType.Arena } fight)
        {
            ArenaBattleEndpoints.Settle(call, fight, BattleResultType.Lose);
            reply._ArenaDatas = ArenaEndpoints.GetArena(call);
        }
        BattleRecord.Latest(call)?.Stage = BattleRecord.Stages.Closed;
        return reply;
    }

    private static UnitManager.UnitData[] Troops(Call call, BattleRecord battle) =>
        [
            .. call.Barracks().Party,
            .. battle.Supporter?.unitData is { } supporter ? [supporter] : Array.Empty<UnitManager.UnitData>(),
        ];

    [CompletesReply]
    public static void ReportOpenBattle(Call call, TitleConnect.ResponseData reply)
    {
        if (BattleRecord.Open(call) is { } battle)
            reply._battleData = new() { battleMode = (int)battle.Kind, isResult = battle.Stage == BattleRecord.Stages.Won };
    }
}
