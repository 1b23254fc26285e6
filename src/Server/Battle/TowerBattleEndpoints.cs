/*
 * Starts and ends tower battles on the shared battle record. Start resumes the open floor or has
 * Begin check the level and floor before taking its enemies. End settles a record once and keeps
 * the reply for repeats. Settle advances the player's TowerProgress and sends a gift only for a
 * floor not cleared before.
 */
using static Quenmoor.Client.Battle.BattleMode;

namespace Quenmoor.Server.Battle;

/// <summary>Tower battles: free, replayable, and paid for once a floor.</summary>
internal static class TowerBattleEndpoints
{
    [Endpoint("app/tower/start")]
    public static TowerStart.ResponseData Start(Call call, TowerStart.RequestData request) =>
        new()
        {
            enemyMData = BattleRecord
                .ResumeOrBegin(call, BattleType.Tower, request.questId, battle => Begin(call, battle))
                .Enemies,
        };

    [Endpoint("app/tower/end")]
    public static TowerEnd.ResponseData End(Call call, TowerEnd.RequestData request)
    {
        var battle = BattleRecord.Of(call, BattleType.Tower);
        Refusal.Unless(request.result is 0 or 1);
        // Must run before the stage is closed below, because a win counts only while Fighting. A
        // battle that was given up is already Closed, so a win reported afterwards settles as
        // lost.
        battle.TowerResult ??= Settle(
            call,
            battle.TargetId,
            won: request.result == 1 && battle.Stage == BattleRecord.Stages.Fighting
        );
        battle.Stage = BattleRecord.Stages.Closed;
        return battle.TowerResult;
    }

    /// <summary>This is how a restarted client learns the floor, which may be one that it has cleared before.</summary>
    [CompletesReply]
    public static void SelectOpenFloor(Call call, TowerGetData.ResponseData reply)
    {
        if (BattleRecord.Open(call) is { Kind: BattleType.Tower } battle)
            reply.userTowerData.selectedFloor = battle.TargetId;
    }

    private static void Begin(Call call, BattleRecord battle)
    {
        var tower = call.Master.Get<TowerMaster>();
        Refusal.Unless(
            call.Master.Get<LevelCapMaster>().Caps.IsOpenTower(call.Player.Profile.Level),
            ResponseStatus.ERROR_DEFAULT
        );
        // Floors run from 1 to the one after the highest cleared, so earlier floors can be played
        // again.
        Refusal.Unless(
            battle.TargetId >= 1 && battle.TargetId <= tower.FloorAfter(call.Player.State<TowerProgress>().ClearedFloor),
            ResponseStatus.ERROR_DEFAULT
        );
        battle.Enemies = tower.LineupOf(battle.TargetId).Enemies;
    }

    private static TowerEnd.ResponseData Settle(Call call, int floor, bool won)
    {
        var (tower, progress) = (call.Master.Get<TowerMaster>(), call.Player.State<TowerProgress>());
        // Decided before ClearedFloor moves; afterwards the comparison would be false for the
        // floor just won.
        var reply = new TowerEnd.ResponseData { isReward = won && floor > progress.ClearedFloor };
        if (reply.isReward)
        {
            progress.ClearedFloor = floor;
            // Floors count from 1 and the list from 0, so floor 3 is entry 2.
            reply.clearGiftData = call.Gift(tower.Floors[floor - 1].rewardData, $"{tower.Floors[floor - 1].name} クリア報酬");
        }
        (reply.clearFloorNum, reply.currentFloorNum) = (progress.ClearedFloor, tower.FloorAfter(progress.ClearedFloor));
        return reply;
    }
}
