/*
 * Raises units by level, evolution and rebirth. Each endpoint fetches the unit, refuses what the
 * rules forbid, takes the payment, changes the unit and then counts the missions whose changes go
 * into the reply. A level-up and a rebirth alter the stored unit in place, while an evolution puts
 * a newly created unit in its place and carries the pawns over. Rebirth is paid for with items,
 * material units or both, the units being valued by RebirthExpOf.
 */
using static Quenmoor.Client.Rewards.MissionManager;
using static Quenmoor.Client.Units.UnitManager;

namespace Quenmoor.Server.Growth;

/// <summary>Levels, evolution and rebirth. Each charges what the client previews.</summary>
internal static class UnitGrowthEndpoints
{
    private const string ReturnedItemsNote = "進化で限界突破がリセットされた分です";

    [Endpoint("app/powerup/unit")]
    public static PowerupUnit.ResponseData PowerUp(Call call, PowerupUnit.RequestData request)
    {
        var (unit, master) = (call.Barracks().Get(request.unit_id), call.Master.Get<UnitMaster>());
        // The cap is worked out with the unit's rebirths, unlike the plain maxLv that Evolve asks
        // for.
        Refusal.Unless(request.level > unit.nowLv && request.level <= master.Forms[unit.mId].MaxLv(unit.rebirthNum));
        Refusal.Unless(request.use_point == call.Master.Get<GrowthRules>().Experience.GetCost(unit.nowLv, request.level));
        call.Player.Wallet.SpendPowerUpPoints(request.use_point);
        master.SetLevel(unit, request.level);
        var missions = call.Missions();
        missions.Count(DMissionType.Str, NMissionType.Str);
        return new()
        {
            after_point = call.Player.Wallet.PowerUpPoints,
            getDailyMissionDatas = missions.ChangedDaily(),
            getTotalMissionDatas = missions.ChangedTotal(),
        };
    }

    [Endpoint("app/evo/evo")]
    public static EvoEvo.ResponseData Evolve(Call call, EvoEvo.RequestData request)
    {
        var (unit, master) = (call.Barracks().Get(request.unit_id), call.Master.Get<UnitMaster>());
        var form = master.Forms[unit.mId];
        Refusal.Unless(form.evoId != 0 && unit.nowLv >= form.maxLv);
        call.Player.Wallet.SpendPowerUpPoints(call.Master.Get<GrowthRules>().EvoPoints[form.rare - 1].point);
        ItemUserData[] left = [.. form.evoMates.Select(mate => call.Player.Items.Spend(mate.ItemId, mate.ItemNum))];

        // WithPawnsOf copies just the pawn fields. The variable unit still refers to the old one,
        // whose rarity and rebirths decide how many items are returned.
        var evolved = call.Barracks().Replace(unit.id, WithPawnsOf(unit, master.Create(form.evoId)));
        var returned = RebirthRules.ReturnedItems(form.rare, RebirthExpOf(call, unit), unit.rebirthNum);
        var missions = call.Missions();
        missions.Count(NMissionType.Evo);
        return new()
        {
            new_point = call.Player.Wallet.PowerUpPoints,
            unit = evolved,
            rebirth_gift =
                returned > 0
                    ? call.Gift(RewardData.Create(RewardData.Types.ITEM, ItemData.REBIRTH_ID, returned), ReturnedItemsNote)
                    : null,
            getTotalMissionDatas = missions.ChangedTotal(),
            updateItems = left,
        };
    }

    [Endpoint("app/rebirth/rebirth")]
    public static RebirthRebirth.ResponseData Rebirth(Call call, RebirthRebirth.RequestData request)
    {
        var unit = call.Barracks().Get(request.unit_id);
        // A use_value of 0 is allowed, since material units alone can pay; the check on fed below
        // refuses a request that brings neither.
        Refusal.Unless(unit.rebirthNum < REBIRTH_NUM_MAX && request.use_item_id == ItemData.REBIRTH_ID && request.use_value >= 0);
        var left = call.Player.Items.Spend(ItemData.REBIRTH_ID, request.use_value);
        var fed = request.use_value + request.unit_ids.Sum(id => Consume(call, id, unit));
        Refusal.Unless(fed > 0);

        var (numBefore, expBefore) = (unit.rebirthNum, unit.rebirthExp);
        // With 10 experience a step, 4 stored and 27 fed make 31, which is 3 steps with 1 left
        // over. At the maximum the count is capped and the rest dropped to 0.
        var (steps, rest) = Math.DivRem(expBefore + fed, RebirthExpOf(call, unit));
        (unit.rebirthNum, unit.rebirthExp) =
            numBefore + steps < REBIRTH_NUM_MAX ? (numBefore + steps, rest) : (REBIRTH_NUM_MAX, 0);
        var missions = call.Missions();
        // Counts the steps really gained, which the cap can make fewer than steps.
        missions.Count(NMissionType.Rev, unit.rebirthNum - numBefore);
        return new()
        {
            rebirth_num_before = numBefore,
            rebirth_exp_before = expBefore,
            rebirth_num_after = unit.rebirthNum,
            rebirth_exp_after = unit.rebirthExp,
            target_unit_id = unit.id,
            unit_ids = request.unit_ids,
            getTotalMissionDatas = missions.ChangedTotal(),
            updateItems = [left],
        };
    }

    /// <summary>Takes a material unit from the player, and answers with the experience that it is worth.</summary>
    private static int Consume(Call call, int materialId, UnitData target)
    {
        var (material, forms) = (call.Barracks().Remove(materialId), call.Master.Get<UnitMaster>().Forms);
        // The material must share the target's base unit, and the target cannot be fed to itself.
        Refusal.Unless(material.id != target.id && forms[material.mId].baseId == forms[target.mId].baseId);
        return RebirthExpOf(call, material);
    }

    /// <summary>
    /// The table is ordered by rarity from 1 up. The same figure is both the worth of a material
    /// and the price of a step, so a material of the target's own rarity gives exactly one step.
    /// </summary>
    private static int RebirthExpOf(Call call, UnitData unit) =>
        call.Master.Get<GrowthRules>().RebirthExp[call.Master.Get<UnitMaster>().Forms[unit.mId].rare - 1].exp;

    private static UnitData WithPawnsOf(UnitData old, UnitData evolved)
    {
        (evolved.pornId, evolved.pornNum, evolved.nowPornEvoRouteId) = (old.pornId, old.pornNum, old.nowPornEvoRouteId);
        (evolved.choicePornEvoRouteIds, evolved.choicePornEvoRouteIdArray) = (
            old.choicePornEvoRouteIds,
            old.choicePornEvoRouteIdArray
        );
        return evolved;
    }
}
