/*
 * Reads the player's holdings from the client's managers for the growth tests. Two extensions on
 * Game give points and an item's count, for sums before and after a step. AssertKeptOverRestart
 * compares the text that Holdings builds before a restart with the one built after it, so a test
 * calls it once its changes are done.
 */
namespace Quenmoor.Journeys.Growth;

/// <summary>What the growth journeys share.</summary>
internal static class GrowthSteps
{
    public static int Points(this Game game) => game.Ask(() => UserManager.Instance.GetKyokaPoint());

    public static int Owned(this Game game, int itemId) =>
        game.Ask(() => UserManager.Instance.GetItemUserDataWithItemId(itemId).Num);

    /// <summary>The points, items, units, deck and stones that the screens left are the ones that the server kept.</summary>
    public static void AssertKeptOverRestart(this Game game)
    {
        // Taken before the restart, since the managers are read again afterwards from what was
        // loaded anew.
        var before = game.Ask(Holdings);
        game.RestartToHome();
        Assert.Equal(before, game.Ask(Holdings));
    }

    /// <summary>
    /// Items, units and stones are sorted, so load order makes no difference, while the deck's ids
    /// keep their slot order. Items with none left are dropped, so a used-up entry equals a missing
    /// one.
    /// </summary>
    private static string Holdings() =>
        string.Join(
            '\n',
            (string[])
                [
                    $"{UserManager.Instance.GetKyokaPoint()} points, deck {string.Join(',', UnitManager.Instance.deckUnitsIds)}",
                    .. UserManager
                        .Instance.GetItemUserData()
                        .Where(item => item.Num > 0)
                        .Select(item => $"item {item.Id} x{item.Num}")
                        .Order(),
                    .. UnitManager
                        .Instance.unitDatas.Values.Select(unit =>
                            $"unit {unit.id} {unit.mId} lv{unit.nowLv} {unit.hp} {unit.rebirthNum}+{unit.rebirthExp} {unit.pornId}x{unit.pornNum} {unit.choicePornEvoRouteIds}"
                        )
                        .Order(),
                    .. StoneManager
                        .Instance.tStone.Values.Select(stone =>
                            $"stone {stone.id} {stone.nowRare}/{stone.lv} {stone.mainValue} +{stone.addSuccessRate}"
                        )
                        .Order(),
                ]
        );
}
