/*
 * Turns what a player holds into sorted text lines on either side, through one shared formatter,
 * so a plain sequence comparison exposes any difference. The client's lines are read inside the
 * running client, the server's through a call for the same player.
 */
namespace Quenmoor.Driver;

/// <summary>A player's balances, units, stones and items as lines of text, so that the client's and the server's can be compared.</summary>
public static class Holdings
{
    public static string[] OnServer(Call call)
    {
        var wallet = call.Player.Wallet;
        return Describe(
            (wallet.PaidCoins, wallet.FreeCoins, wallet.GachaPoints, wallet.PowerUpPoints),
            call.Barracks().Units,
            call.StoneBox().Stones,
            call.Player.Items.Entries()
        );
    }

    /// <summary>
    /// Compares at once without waiting, so requests that change holdings must have finished first.
    /// </summary>
    public static void AssertAgree(Game game)
    {
        var (client, server) = (game.Ask(() => InClient()), game.Inspect(OnServer));
        if (!client.SequenceEqual(server))
        {
            // Shows only lines the other side lacks: 5 free coins against 7 gives [5 free coins]
            // and [7 free coins].
            throw game.Failure(
                $"the client has [{string.Join(", ", client.Except(server))}] but the server [{string.Join(", ", server.Except(client))}]"
            );
        }
    }

    /// <summary>
    /// Run it through Game.Ask, which makes this game's world current before the singletons are
    /// read.
    /// </summary>
    private static string[] InClient()
    {
        var user = UserManager.Instance;
        return Describe(
            (user.GetCoinPay(), user.GetCoinFree(), user.GetGachaPoint(), user.GetKyokaPoint()),
            UnitManager.Instance.unitDatas.Values,
            StoneManager.Instance.GetAllTStoneToList(),
            user.GetItemUserData()
        );
    }

    /// <summary>
    /// Sorting by id hides differences in storage order, and dropping zero counts makes a used-up
    /// item equal to an absent one.
    /// </summary>
    private static string[] Describe(
        (int Paid, int Free, int Gacha, int PowerUp) balances,
        IEnumerable<UnitManager.UnitData> units,
        IEnumerable<StoneManager.TStone> stones,
        IEnumerable<ItemUserData> items
    ) =>
        [
            $"{balances.Paid} paid coins",
            $"{balances.Free} free coins",
            $"{balances.Gacha} gacha points",
            $"{balances.PowerUp} power-up points",
            .. units
                .OrderBy(unit => unit.id)
                .Select(unit => $"unit {unit.id}: {unit.mId} level {unit.nowLv} with {unit.pornNum} of {unit.pornId}"),
            .. stones.OrderBy(stone => stone.id).Select(stone => $"stone {stone.id}"),
            .. items.Where(item => item.Num != 0).OrderBy(item => item.Id).Select(item => $"{item.Num} of item {item.Id}"),
        ];
}
