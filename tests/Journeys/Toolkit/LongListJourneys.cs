/*
 * Fills the barracks with a thousand units and scrolls the unit list to its end and back, checking
 * that the cards in view show the right units. The test reads the list's order from the client and
 * the levels from the server once, and hands both to `ShownList`. `Check` then compares the cards
 * in view with them after a movement and updates `First`, `Last`, `Grip` and the wholly visible
 * indices, which steer the next drag. Those values are therefore only as fresh as the last
 * `Check`.
 */
namespace Quenmoor.Journeys.Toolkit;

public sealed class LongListJourneys
{
    private const int Units = 1000;

    [Fact]
    public void A_thousand_units_dragged_to_the_end_and_wheeled_back_show_the_right_cells_and_open_none()
    {
        using var game = Game.AtHome(call =>
        {
            var master = call.Master.Get<UnitMaster>();
            var forms = master.Forms.Keys.ToList();
            call.Player.Profile.UnitCapacity = Units;
            // Tops up the units that the player already has to exactly a thousand. Levels run from
            // 1 to 40 in steps of 7, so i = 10 gives 1 + 70 % 40 = 31. Neighbours thus differ in
            // level, and a card left with another unit's text is noticed.
            for (var i = call.Barracks().Units.Count; i < Units; i++)
                call.Barracks().Add(master.Create(forms[i % forms.Count], 1 + i * 7 % 40));
        });
        var levels = game.Inspect(call => call.Barracks().Units.ToDictionary(unit => unit.id, unit => unit.nowLv));
        game.Tap("menu_btn");
        game.Tap("common_menu/party_btn");
        game.Tap("party_menu/unit_list_btn");
        game.WaitForScene(SceneNames.unit_list_scene);
        Assert.Equal($"{Units}", game.Read("unit_list/held"));
        // The order is the one that the list itself holds, so the test checks the cards against it
        // and not the sorting.
        var order = game.Ask(() =>
            SceneObject
                .FindActive("unit_list")!
                .Get<ListUnitScrollEngine>()
                .ValueList!.Cast<UnitManager.UnitData>()
                .Select(unit => unit.id)
                .ToArray()
        );
        var list = new ShownList(game, order, levels);

        // Each drag starts on a card low in the view, as a thumb would, and ends inside the view without pressing it.
        Assert.Equal(0, list.Check().First);
        // `Last` comes from the `Check` at the end of a round; the bound turns a list that has
        // stopped moving into a failure instead of an endless loop.
        for (var drags = 0; list.Last < Units - 1; drags++)
        {
            Assert.True(drags < 150, "the list never reached its end");
            game.Drag($"unit_list/{list.Grip}/icon_btn", new Vector2(0, 300), 0.4f);
            game.Wait(0.3f);
            list.Check();
            if (drags == 30)
                game.Shot("dragged");
        }
        // The loop ends as soon as a part of the last card is in view; the wait lets the list come
        // to rest, where the card must be wholly visible.
        game.Wait(2);
        game.Shot("end");
        Assert.True(list.Check().Shows(Units - 1));

        for (var turns = 0; !list.Shows(0); turns++)
        {
            Assert.True(turns < 300, "the list never came back to its start");
            game.Wheel("unit_list/viewport", 6);
            list.Check();
        }
        game.Shot("start");

        // Pulled past its start, the list springs back with its first row.
        game.Drag($"unit_list/{list.Grip}/icon_btn", new Vector2(0, -240), 0.4f);
        game.Wait(1);
        Assert.True(list.Check().Shows(0));
        // After all the drags, no button may still count as pressed.
        Assert.False(game.Ask(() => ButtonEx.HasPressedButton()));

        // The grip's index leads through the order to a unit's id, and its `mId` to the name that
        // the tap must bring up.
        var name = game.Inspect(call => call.Master.Get<UnitMaster>().Forms[call.Barracks().Get(order[list.GripIndex]).mId].name);
        game.Tap($"unit_list/{list.Grip}/icon_btn");
        game.See(name);
    }

    /// <summary>What the cards in view show, checked against the order of the list.</summary>
    private sealed class ShownList(Game game, int[] order, Dictionary<int, int> levels)
    {
        /// <summary>
        /// These include cards that are only partly in view, unlike `Grip` and `Shows`.
        /// </summary>
        public int First { get; private set; }
        public int Last { get; private set; }

        /// <summary>A card of the lowest row wholly in view, by the name of its object, and the index it shows.</summary>
        public string Grip { get; private set; } = "";

        public int GripIndex { get; private set; }

        private HashSet<int> _whole = [];

        /// <summary>Whether the card of that index is wholly in view.</summary>
        public bool Shows(int index) => _whole.Contains(index);

        /// <summary>Checks that the cards in view show the units in order, row after row with none left out.</summary>
        public ShownList Check()
        {
            Assert.False(game.Has("unit_info"), "a drag pressed a card");
            // Cards and frame are read in a single call, so that they belong to the same moment of
            // the scrolling.
            var (cells, height) = game.Ask(() =>
            {
                var list = SceneObject.FindActive("unit_list")!;
                var frame = list.Child("panel/list/viewport").ScreenRect();
                var inView = list.GetAllInChildren<ListUnitScrollContentItem>()
                    .Where(cell => cell.Owner.ActiveInHierarchy && cell.Owner.ScreenRect().Overlaps(frame))
                    .Select(cell =>
                        (
                            Index: cell.Index,
                            Id: cell.GetData<UnitManager.UnitData>().id,
                            Value: cell.Owner.Get<ListUnitEngine>().UnitValueText!.PlainText,
                            Name: cell.Owner.Name,
                            Left: cell.Owner.ScreenRect().X,
                            Top: MathF.Round(cell.Owner.ScreenRect().YMax),
                            Whole: cell.Owner.ScreenRect().Y >= frame.Y && cell.Owner.ScreenRect().YMax <= frame.YMax
                        )
                    );
                return (inView.ToArray(), frame.Height);
            });
            // Cards of one row share a rounded top edge. Y grows upwards, so descending order puts
            // the highest row first.
            var rows = cells.GroupBy(cell => cell.Top).OrderByDescending(row => row.Key).ToList();
            var shown = rows.SelectMany(row => row.OrderBy(cell => cell.Left)).ToList();
            (First, Last) = (shown[0].Index, shown[^1].Index);
            // The indices must run on without a gap or a repeat: 20 cards from index 12 have to be
            // 12 to 31.
            Assert.Equal(Enumerable.Range(First, shown.Count), shown.Select(cell => cell.Index));
            foreach (var cell in shown)
                Assert.Equal((order[cell.Index], $"LV.{levels[order[cell.Index]]}"), (cell.Id, cell.Value));

            // The last row in view may be short, as at the end of the list, so it is left out of
            // the comparison.
            var columns = rows[0].Count();
            Assert.All(rows.SkipLast(1), row => Assert.Equal(columns, row.Count()));
            // Rows must lie evenly spaced and be enough to fill the view: a height of 500 with a
            // pitch of 120 makes 4.2, so at least five rows.
            var pitches = rows.Zip(rows.Skip(1), (upper, lower) => upper.Key - lower.Key).Distinct().ToList();
            Assert.True(
                pitches.Count == 1 && rows.Count >= height / pitches[0],
                $"rows at {string.Join(", ", rows.Select(row => row.Key))} fill a view {height} high"
            );
            _whole = [.. shown.Where(cell => cell.Whole).Select(cell => cell.Index)];
            // Takes the rightmost card of the lowest row that has one wholly in view, and throws
            // if there is none.
            var grip = shown.Last(cell => cell.Whole);
            (GripIndex, Grip) = (grip.Index, grip.Name);
            return this;
        }
    }
}
