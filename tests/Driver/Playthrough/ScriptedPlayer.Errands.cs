/*
 * Does the chores that cost no stamina and keeps the boxes from filling up. RunErrands runs
 * several times a day, so each chore first checks whether there is anything to do and returns
 * early if not. Missions and gifts are handled from the home screen, while the gacha, the training
 * and the sale have scenes of their own. MakeRoom is also called before quests and the palace, and
 * picks what to sell so that the team and the decks stay whole.
 */
namespace Quenmoor.Driver;

// What there is to fetch every day: missions, gifts, the gacha and the training.
public sealed partial class ScriptedPlayer
{
    private const int TenRollPrice = 3000;
    private const int FirstTenRollPrice = 1500;
    /// <summary>
    /// Room kept free among the units, and half as much among the stones. With a capacity of 100
    /// units a sale starts at 89, so ten more always fit when none is needed.
    /// </summary>
    private const int SpareRoom = 12;

    private void RunErrands()
    {
        // The mission badge and the gift button are looked for on the home screen. Missions and
        // gifts come before the gacha so that any coins they bring count towards its price.
        GoHome();
        CollectMissions();
        TakeGifts();
        RollGacha();
        Train();
    }

    private void CollectMissions()
    {
        if (!game.Has("mission_btn/badge"))
            return;
        Press("mission_btn");
        foreach (var tab in (string[])["デイリー", "通常"])
        {
            Await("mission_win/close_btn");
            TapNow($"mission_win/{tab}");
            game.Wait(0.5f);
            // One claim may leave more to claim, so it repeats until the button takes no tap. The
            // reward window must be gone before the button is tried again.
            while (game.CanTap("mission_win/一括受け取り"))
            {
                game.Tap("mission_win/一括受け取り");
                game.Tap("incentive_win/OK");
                game.WaitUntilGone("incentive_win");
            }
        }
        Press("mission_win/close_btn");
        game.WaitUntilGone("mission_win");
    }

    private void TakeGifts()
    {
        if (Waiting() == 0)
            return;
        Press("gift_btn");
        // The server's count decides when to stop, not the list on the screen.
        while (Waiting() > 0)
        {
            Await("waiting/受け取る");
            game.Tap(game.CanTap("gift_win/一括受け取り") ? "gift_win/一括受け取り" : "waiting/受け取る");
            // What opens depends on the gift: Await names whichever of the three windows came up,
            // and Press closes that one.
            Press(Await("all_get_win/OK", "item_get_win/OK", "unit_info/close_btn"));
            Await("gift_win/close_btn");
        }
        Press("gift_win/close_btn");
        game.WaitUntilGone("gift_win");

        int Waiting() => game.Inspect(call => call.Player.State<GiftBox>().Waiting.Count);
    }

    /// <summary>Saves its coins for ten rolls at once.</summary>
    private void RollGacha()
    {
        var price = game.Inspect(call => call.Player.State<GachaHistory>().DiscountUsed) ? TenRollPrice : FirstTenRollPrice;
        if (game.Inspect(call => call.Player.Wallet.Coins) < price)
            return;
        MakeRoom();
        Visit(SceneNames.gacha_top_scene, "common_menu/gacha_btn");
        Press("batch_btn", "exec_btn");
        game.PassReveal();
        Press("enter_btn");
        game.WaitForScene(SceneNames.gacha_top_scene);
    }

    private void Train()
    {
        // There are three cases: (false, false) starts a plan, (true, false) leaves the running
        // one alone, and (true, true) closes the finished one before starting the next.
        var (running, over) = game.Inspect(call =>
            call.Player.State<Training>().Current is var training && training.IsTraning()
                ? (true, training.RemainingAt(call.Now) <= 0)
                : (false, false)
        );
        if (running && !over)
            return;
        Visit(SceneNames.traning_scene, "common_menu/traning_btn");
        if (over)
            Press("end_close_btn");
        Press("plan3", "start_btn");
        Await("item1/item_btn");
    }

    /// <summary>Sells the weakest units and stones before the boxes run over.</summary>
    private void MakeRoom()
    {
        var (units, stones) = game.Inspect(call =>
            (
                call.Barracks().Units.Count > call.Player.Profile.UnitCapacity - SpareRoom,
                call.StoneBox().Stones.Count > call.Player.Profile.StoneCapacity - SpareRoom / 2
            )
        );
        if (!units && !stones)
            return;
        VisitForParty(SceneNames.sell_scene, "sell_btn");
        if (units)
        {
            Await("unit_list/icon_btn");
            foreach (var id in SpareUnits())
                game.TapUnit(id);
            ConfirmSale();
        }
        if (stones)
        {
            Press("stone_tab");
            // One and two stars are always marked; higher ones follow only while the total still
            // reads 0, so that there is something to sell.
            for (var stars = 1; stars <= 2 || game.Texts("total").Contains("0"); stars++)
                Press($"bulk/★{stars}");
            ConfirmSale();
        }
    }

    /// <summary>
    /// The ten least rare units outside the team and the decks. Team keeps one copy of each hero,
    /// so a second copy may be sold.
    /// </summary>
    private int[] SpareUnits()
    {
        var team = Team().Select(unit => unit.id).ToHashSet();
        return game.Inspect(call =>
            call.Barracks()
                .Units.Where(unit => !team.Contains(unit.id) && !call.Barracks().IsInDeck(unit.id))
                .OrderBy(unit => Form(unit).rare)
                .Take(10)
                .Select(unit => unit.id)
                .ToArray()
        );
    }

    private void ConfirmSale()
    {
        Press("sell_exec_btn", "sell_win/売却する");
        game.See("売却完了");
        game.Wait(2);
    }
}
