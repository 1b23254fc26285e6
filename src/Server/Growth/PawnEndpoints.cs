/*
 * Serves the requests that add pawns to a unit and change their class. Both rest on two helpers:
 * Recruit checks, charges and books added pawns, and MoveTo does the same for a class change. The
 * tutorial request runs Recruit and then MoveTo, since a move up needs the full troop that
 * recruiting leaves behind. The helpers alter the unit in place and count on the caller's missions
 * object, so the replies are built after them.
 */
using static Quenmoor.Client.Rewards.MissionManager;
using static Quenmoor.Client.Units.UnitManager;

namespace Quenmoor.Server.Growth;

/// <summary>Recruiting pawns and changing their class.</summary>
internal static class PawnEndpoints
{
    [Endpoint("app/porn/powerup")]
    public static PornPowerup.ResponseData PowerUp(Call call, PornPowerup.RequestData request)
    {
        var (unit, missions) = (call.Barracks().Get(request.unit_id), call.Missions());
        Refusal.Unless(Recruit(call, unit, request.level_up_cnt, missions) == request.use_item_num);
        return new()
        {
            unit_id = unit.id,
            level_up_cnt = request.level_up_cnt,
            getTotalMissionDatas = missions.ChangedTotal(),
            updateItems = [call.Player.Items.Entry(ItemData.PornPowerupItemId)],
        };
    }

    [Endpoint("app/porn/evo")]
    public static PornEvo.ResponseData ChangeClass(Call call, PornEvo.RequestData request)
    {
        var (unit, missions) = (call.Barracks().Get(request.unit_id), call.Missions());
        var left = MoveTo(call, unit, request.evo_route_id, missions);
        return new()
        {
            unit_id = unit.id,
            evo_porn_id = unit.pornId,
            porn_num = unit.pornNum,
            getTotalMissionDatas = missions.ChangedTotal(),
            updateItems = left,
        };
    }

    /// <summary>Books the pawns that were added on the device, then the change. The outcome that the device sends is not trusted.</summary>
    [Endpoint("app/porn/tutorial_evo")]
    public static TutorialPornEvo.ResponseData ChangeClassInTutorial(Call call, TutorialPornEvo.RequestData request)
    {
        var (unit, progress) = (call.Barracks().Get(request.unit_id), call.Player.State<TutorialProgress>());
        Refusal.Unless(call.Player.Profile.InTutorial);
        // A request that is sent again after a lost reply only hears the outcome.
        if (progress.Reached != TutorialProgress.Checkpoint.ClassChanged)
        {
            var missions = call.Missions();
            // Filling the troop to the rank's maximum meets MoveTo's condition for a move up.
            // Recruit refuses a count of zero, so the unit must still have room here.
            Recruit(call, unit, RankOf(call, unit).Max - unit.pornNum, missions);
            MoveTo(call, unit, request.evo_route_id, missions);
            // The checkpoint comes last, because a refusal in either helper must not mark the step
            // as done.
            progress.Reach(TutorialProgress.Checkpoint.ClassChanged);
        }
        return new()
        {
            unit_id = unit.id,
            evo_porn_id = unit.pornId,
            porn_num = unit.pornNum,
            evo_route_id = unit.nowPornEvoRouteId,
            updateItems =
            [
                call.Player.Items.Entry(ItemData.PornPowerupItemId),
                call.Player.Items.Entry(BookFor(call, unit.pornId)),
            ],
        };
    }

    /// <summary>Answers with the items spent.</summary>
    private static int Recruit(Call call, UnitData unit, int count, Missions missions)
    {
        var rank = RankOf(call, unit);
        // With a maximum of 20 and 15 pawns present, counts from 1 to 5 pass.
        Refusal.Unless(count > 0 && count <= rank.Max - unit.pornNum);
        // The price depends on where the troop starts and ends, so it is worked out before pornNum
        // changes.
        var cost = PornPowerupParam.Cost(
            call.Master.Get<PawnMaster>().RecruitCosts,
            rank.Rank,
            unit.pornNum,
            unit.pornNum + count
        );
        call.Player.Items.Spend(ItemData.PornPowerupItemId, cost);
        unit.pornNum += count;
        missions.Count(NMissionType.PornUp, count);
        return cost;
    }

    /// <summary>Up to a child class with a full troop and books, or down to a class above it in the tree for nothing.</summary>
    private static ItemUserData[] MoveTo(Call call, UnitData unit, int routeId, Missions missions)
    {
        var (pawns, units) = (call.Master.Get<PawnMaster>(), call.Master.Get<UnitMaster>());
        var (form, rank) = (units.Forms[unit.mId], RankOf(call, unit));
        // Ranks are counted from the root of the unit's own tree, starting at 1; a result of 0 or
        // less is refused below.
        var newRank = pawns.RankOf(form.pornEvoRouteId, routeId);
        ItemUserData[] left = [];
        if (newRank > rank.Rank)
        {
            Refusal.Unless(unit.pornNum == rank.Max && pawns.Routes[unit.pornId].NextRouteIdArray!.Contains(routeId));
            var cost = PornClassChangeParam.Cost(call.Master.Get<GrowthRules>().ClassChangeCosts, form.rareMax, newRank);
            left = [call.Player.Items.Spend(BookFor(call, routeId), cost)];
            missions.Count(NMissionType.PornChange);
        }
        else
        {
            // Counted from the target, the target itself is rank 1, so only a current class
            // strictly beneath it passes. Going from rank 3 back to rank 1 gives 3 here, while
            // staying put gives 1 and is refused.
            Refusal.Unless(newRank > 0 && pawns.RankOf(routeId, unit.pornId) > 1);
        }
        units.ChangePawnClass(unit, routeId);
        // The new troop size depends on both ranks; rank was read before the change and so still
        // holds the old one.
        unit.pornNum = pawns.Ranks[newRank - 1].CountComingFrom(rank.Rank);
        return left;
    }

    private static PornLvData RankOf(Call call, UnitData unit) =>
        call.Master.Get<PawnMaster>().Ranks[call.Master.Get<UnitMaster>().PawnRankOf(unit) - 1];

    /// <summary>
    /// ItemMaster requires exactly one class-change item for weapons 1 to 9, which the
    /// null-forgiving lookup counts on.
    /// </summary>
    private static int BookFor(Call call, int pawnId) =>
        call
            .Master.Get<ItemMaster>()
            .Table.GetPornEvoItemWithWeaponType(call.Master.Get<PawnMaster>().Classes[pawnId].weapon)!
            .Id;
}
