/*
 * Turns points and items into a stronger party, one kind of growth after another. Grow evolves,
 * rebirths, levels up and improves pawns, and finally lets the game set up the recommended party.
 * Team picks the heroes and is read anew for each stage, because the stage before may have changed
 * their form or level. The Can and Needs checks compare the server's holdings with the master
 * data, and the methods beside them carry out one step by taps: open the scene, choose the unit,
 * act, and close its page.
 */
using static Quenmoor.Client.Units.UnitManager;

namespace Quenmoor.Driver;

// Spending points and items on the five most promising heroes.
public sealed partial class ScriptedPlayer
{
    private const int TeamSize = 5;
    private static readonly UnitMaster Units = MasterData.Default.Get<UnitMaster>();
    private static readonly GrowthRules Growth = MasterData.Default.Get<GrowthRules>();
    private static readonly PawnMaster Pawns = MasterData.Default.Get<PawnMaster>();

    private int Points => game.Inspect(call => call.Player.Wallet.PowerUpPoints);

    /// <summary>
    /// Follows the unit's current mId, so it gives another record once the unit has evolved.
    /// </summary>
    private static UnitMasterData Form(UnitData unit) => Units.Forms[unit.mId];

    /// <summary>
    /// Rises with rebirths, unlike the maxLv of the form, which is what an evolution asks for.
    /// </summary>
    private static int LevelCap(UnitData unit) => Form(unit).MaxLv(unit.rebirthNum);

    private int Held(int itemId) => game.Inspect(call => call.Player.Items.Count(itemId));

    /// <summary>
    /// Sorting comes before DistinctBy, which keeps the first unit of each baseId: of two equally
    /// rare copies at levels 30 and 12, the one at 30 stays. There are fewer than five while fewer
    /// heroes are owned.
    /// </summary>
    private UnitData[] Team() =>
        game.Inspect(call =>
            call.Barracks()
                .Units.OrderByDescending(unit => (Form(unit).rare, Form(unit).rareMax, unit.nowLv, unit.pornNum))
                .DistinctBy(unit => Form(unit).baseId)
                .Take(TeamSize)
                .ToArray()
        );

    private string DescribeParty() =>
        string.Join(
            ", ",
            game.Inspect(call => call.Barracks().Party)
                .Select(unit => $"{Form(unit).name} ★{Form(unit).rare} Lv{unit.nowLv}+{unit.rebirthNum} x{unit.pornNum}")
        ) + $"; {Points} points";

    private void Grow()
    {
        // Where runs as the loop goes, so each unit is checked against the points and items that
        // the evolution before it has left.
        foreach (var unit in Team().Where(CanEvolve))
            Evolve(unit);
        // Rebirths raise the level cap, so they come before the points are spent on levels.
        foreach (var unit in Team().Where(NeedsRebirth))
            Rebirth(unit);
        LevelUp();
        // Each pass takes one step for the unit with the lowest pornNum, the lower pawn rank
        // deciding a tie, and then reads the team again. It ends when no member can pay for its
        // next step.
        while (Team().Where(CanImprovePawns).MinBy(unit => (unit.pornNum, Units.PawnRankOf(unit))) is { } unit)
            ImprovePawns(unit);
        VisitForParty(SceneNames.unitset_scene, "unitset_btn");
        Press("recommend_btn", "total_rec_btn", "rec_end_popup_win/btn1");
        game.WaitUntilGone("rec_end_popup_win");
        GoHome();
    }

    /// <summary>An evolved unit starts again at level 1, so the points must also pay for most of the way back.</summary>
    private bool CanEvolve(UnitData unit) =>
        Form(unit) is { evoId: not 0 } form
        && unit.nowLv >= form.maxLv
        && form.evoMates.All(mate => Held(mate.ItemId) >= mate.ItemNum)
        && Points >= Growth.EvoPoints[form.rare - 1].point + Growth.Experience.GetCost(1, form.maxLv * 3 / 4);

    private void Evolve(UnitData unit)
    {
        VisitForParty(SceneNames.evo_scene, "evo_btn");
        Choose(unit);
        Press("evolve_btn", "evo_end_btn", "evo_result_win/OK");
        // Visit does nothing in a scene that is already open, so going home makes the next
        // evolution open its scene afresh.
        GoHome();
    }

    /// <summary>Rebirths are lost in an evolution, so only a last form gets them.</summary>
    private bool NeedsRebirth(UnitData unit) =>
        Form(unit).evoId == 0
        && unit.nowLv == LevelCap(unit)
        && unit.rebirthNum < REBIRTH_NUM_MAX
        && Held(ItemData.REBIRTH_ID) >= Form(unit).rebirthItemNum;

    private void Rebirth(UnitData unit)
    {
        VisitForParty(SceneNames.rebirth_scene, "rebirth_btn");
        Choose(unit);
        TapTimes("rebirth_page/plus_btn", Form(unit).rebirthItemNum);
        Press("rebirth_btn_exec", "rebirth_result_win/OK");
        // Counts on the unit still holding its number from before this rebirth. The last rebirth
        // allowed shows one more window, which has to be closed first.
        if (unit.rebirthNum + 1 == REBIRTH_NUM_MAX)
            Press("rebirth_max_win/OK");
        ClosePage("rebirth_page");
    }

    /// <summary>Raises the whole team to the highest common level that the points pay for.</summary>
    private void LevelUp()
    {
        var (team, points) = (Team(), Points);
        // Level 1 asks nothing of anyone, since Cost never goes below a unit's own level, so Last
        // finds a match. The team must not be empty, or Max throws.
        var level = Enumerable.Range(1, team.Max(LevelCap)).Last(each => team.Sum(unit => Cost(unit, each)) <= points);
        foreach (var unit in team.Where(unit => Cost(unit, level) > 0))
        {
            VisitForParty(SceneNames.powerup_scene, "powerup_btn");
            Choose(unit);
            // One tap for each level, stopping at the unit's own cap: for a common level of 30, a
            // unit at 20 with a cap of 25 gets 5 taps.
            TapTimes("unit_page/plus_btn", Math.Min(level, LevelCap(unit)) - unit.nowLv);
            Press("level_up_btn");
            ClosePage("unit_page");
        }

        // A unit already past the level costs nothing, and one with a lower cap pays only up to
        // that cap. Clamp throws if nowLv is above the cap.
        static int Cost(UnitData unit, int level) =>
            Growth.Experience.GetCost(unit.nowLv, Math.Clamp(level, unit.nowLv, LevelCap(unit)));
    }

    /// <summary>
    /// Ranks count from 1 and the array from 0, so rank 3 is looked up at index 2.
    /// </summary>
    private static bool IsTroopFull(UnitData unit) => unit.pornNum == Pawns.Ranks[Units.PawnRankOf(unit) - 1].Max;

    /// <summary>
    /// A troop that is not full needs the items for one more pawn. A full one needs a higher rank
    /// to exist and enough of the book for its weapon.
    /// </summary>
    private bool CanImprovePawns(UnitData unit)
    {
        var (rank, form) = (Units.PawnRankOf(unit), Form(unit));
        if (!IsTroopFull(unit))
            return Held(ItemData.PornPowerupItemId)
                >= PornPowerupParam.Cost(Pawns.RecruitCosts, rank, unit.pornNum, unit.pornNum + 1);
        var book = MasterData.Default.Get<ItemMaster>().Table.GetPornEvoItemWithWeaponType(form.weapon)!;
        return rank < Pawns.Ranks.Length
            && Held(book.Id) >= PornClassChangeParam.Cost(Growth.ClassChangeCosts, form.rareMax, rank + 1);
    }

    private void ImprovePawns(UnitData unit)
    {
        VisitForParty(SceneNames.porn_powerup_scene, "porn_powerup_btn");
        Choose(unit);
        // The same split as in CanImprovePawns, so the step taken is the one that was found
        // payable.
        if (IsTroopFull(unit))
            Press("class_tab", "class_change_btn", "class_effect_btn");
        else
            Press("pawn_page/plus_btn", "recruit_btn");
        ClosePage("pawn_page");
    }

    private void Choose(UnitData unit)
    {
        Await("unit_list/icon_btn");
        game.TapUnit(unit.id);
    }

    private void TapTimes(string control, int times)
    {
        Await(control);
        for (var i = 0; i < times; i++)
            game.Tap(control);
    }

    /// <summary>
    /// The page must be gone before the next unit is chosen from the list.
    /// </summary>
    private void ClosePage(string page)
    {
        Press("back_btn");
        game.WaitUntilGone(page);
    }
}
