/*
 * Tries to raise a stone's level or rarity by using up another stone and power-up points, with a
 * bonus to the chance that failures add to and a success clears.
 */
using static Quenmoor.Client.Rewards.MissionManager;

namespace Quenmoor.Server.Growth;

/// <summary>Powering up a stone, which always uses up the material and the points.</summary>
internal static class StoneGrowthEndpoints
{
    [Endpoint("app/powerup/stone")]
    public static PowerupStone.ResponseData PowerUp(Call call, PowerupStone.RequestData request)
    {
        var (master, limits) = (call.Master.Get<StoneMaster>(), call.Master.Get<PlayerMaster>().Limits);
        var stone = call.StoneBox().Get(request.stone_id_base);
        var nextRare = stone.PowerupCostRare(limits.STONELV_MAX);
        Refusal.Unless(request.stone_id_material != stone.id && nextRare <= limits.STONERARE_MAX);
        var material = call.StoneBox().Remove(request.stone_id_material);
        call.Player.Wallet.SpendPowerUpPoints(master.CostOf(nextRare).value);

        var odds = master.Odds.Single(row => row.baseRare == stone.nowRare && row.materialRare == material.nowRare);
        // The draw lies from 0 up to but not including 100, so a rate of 40 with a bonus of 10
        // succeeds below 50, and a sum of 100 cannot fail.
        var succeeds = call.Random.NextDouble() * 100 < odds.rate + stone.addSuccessRate;
        stone.addSuccessRate = succeeds ? 0 : stone.addSuccessRate + odds.recoveryRate;
        // A rise in rarity starts again at level 1; otherwise the stone gains one level. The odds
        // are looked up before this, because they depend on the rarity it had.
        if (succeeds)
            master.SetGrade(stone, nextRare, nextRare > stone.nowRare ? 1 : stone.lv + 1, call.Random);

        var missions = call.Missions();
        missions.Count(DMissionType.StoneLvup, succeeds ? NMissionType.StoneLvupSuccess : NMissionType.StoneLvupFailure);
        return new()
        {
            successFlg = succeeds,
            stoneIdMaterial = material.id,
            after_point = call.Player.Wallet.PowerUpPoints,
            tStone = stone,
            getDailyMissionDatas = missions.ChangedDaily(),
            getTotalMissionDatas = missions.ChangedTotal(),
        };
    }
}
