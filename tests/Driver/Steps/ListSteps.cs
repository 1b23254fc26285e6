namespace Quenmoor.Driver;

/// <summary>Choosing from the lists of owned things.</summary>
public static class ListSteps
{
    /// <summary>Taps the cell of a unit, scrolling to it if it is out of view.</summary>
    public static void TapUnit(this Game game, int id, string list = "unit_list")
    {
        game.Settle();
        game.WaitUntil(() => game.CanTap($"{list}/icon_btn"));
        if (!game.CanTap(Cell()))
            game.Wheel($"{list}/viewport", 100);
        game.WaitUntil(
            () =>
            {
                var inView = game.CanTap(Cell());
                if (!inView)
                    game.Wheel($"{list}/viewport", -1);
                return inView;
            },
            seconds: 2,
            $"unit {id} to come into view"
        );
        game.Tap(Cell());

        string Cell() => $"{list}/{CellOf(game, id, list)}/icon_btn";
    }

    private static string? CellOf(Game game, int id, string list) =>
        game.Ask(() =>
            SceneObject
                .FindActive(list)!
                .GetAllInChildren<ListUnitEngine>()
                .FirstOrDefault(each => each.GetUnitData().id == id)
                ?.Owner.Name
        );
}
