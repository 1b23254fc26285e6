/*
 * Tests a scrolling list that shows many rows through a few reused cells, and the ring buffer.
 * Build makes the list with data equal to each row's index, so a cell holding the wrong row can be
 * recognised by its number alone. The tests then drag, wheel or jump and check the cells against
 * positions worked out from the scroll offset. Taps are collected in a shared list, which shows
 * whether a drag was mistaken for a press.
 */
namespace Quenmoor.Client.Tests.UI;

public sealed class ListTests : ScreenTest
{
    private const int RowHeight = 100;
    private const int VisibleRows = 4;

    private readonly List<int> tapped = [];
    private ScrollRectEx view = null!;
    private ScrollNodeEngine list = null!;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void ThousandRowsDraggedToTheEndAndWheeledBackShowTheRightCellsWithNoStrayPress(int columns)
    {
        // Normalized position 1 is the top of the list and 0 the end. Cells are checked after
        // every drag and wheel turn, because a reuse error may show only in passing.
        Build(1000 * columns, columns);
        while (view.VerticalNormalizedPosition > 0.0001f)
        {
            Drag(view.Owner, new Vector2(0, 300), frames: 2);
            Wait(0.25f);
            AssertCellsFillTheView(columns);
        }
        // Lets the remaining motion settle before the last row is looked for.
        Wait(3);
        Assert.Equal(1000 * columns - 1, VisibleCells().Max(cell => cell.Index));

        Device.MovePointer(view.Owner.ScreenRect().Center);
        while (view.VerticalNormalizedPosition < 1)
        {
            Device.TurnWheel(new Vector2(0, 7));
            World.Step();
            AssertCellsFillTheView(columns);
        }
        Assert.Equal(0, VisibleCells().Min(cell => cell.Index));
        Assert.Empty(tapped);
    }

    /// <summary>
    /// The limit between a press and a drag lies between 15 and 25 units. The last assertion
    /// matters because the pressed state is static and would outlast this list.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(15, true)]
    [InlineData(25, false)]
    public void ShortDragStillPressesTheCell(float distance, bool presses)
    {
        Build(30, 1);
        Drag(list.GetScrollNodeContentItem<Cell>(1)!.Owner, new Vector2(0, distance), frames: 3);
        Assert.Equal(presses ? [1] : [], tapped);
        Assert.False(ButtonEx.HasPressedButton());
    }

    [Fact]
    public void JumpsBindOnlyAFewRowsAndNewDataHidesTheSpareCells()
    {
        Build(10_000, 1);
        var bound = 0;
        // Counts bindings from here on, so the ones made by Build are left out. The jump passes
        // nearly 10,000 rows, yet may bind 20 at most.
        list.SetEventUpdateScrollContentItem((_, _) => bound++);
        view.VerticalNormalizedPosition = 0;
        World.Step();
        AssertCellsFillTheView(1);
        Assert.InRange(bound, 1, 20);

        // Two rows now share six cells, so the four spare ones must no longer show in the view.
        list.SetValue(new[] { 0, 1 });
        list.ReloadList(true);
        World.Step(2);
        Assert.Equal([0, 1], VisibleCells().Select(cell => cell.GetData<int>()).Order());
    }

    [Fact]
    public void RingKeepsTheNewestFirstAndForgetsOnReset()
    {
        var ring = new RingBuffer<int>(3);
        foreach (var value in new[] { 1, 2, 3, 4 })
            ring.Add(value);
        // Capacity is 3, so adding 4 pushes out 1. Index 3 is past the end and gives the default,
        // 0.
        Assert.Equal((4, 2, 0), (ring.Head(), ring.Tail(), ring.GetItem(3)));
        Assert.Equal([4, 3, 2], ring);

        ring.Reset();
        Assert.Equal((false, 0, 0), (ring.IsEnable(), ring.Head(), ring.Count()));
    }

    private void Build(int count, int columns)
    {
        var frame = NewBox("List", Root, 200 * columns, RowHeight * VisibleRows).Add<Mask>().Owner;
        view = frame.Add<ScrollRectEx>();
        var content = AtTopLeft(SceneObject.Create("Content", frame));
        var template = AtTopLeft(NewBox("Cell", content, 200, RowHeight));
        template.Add<ButtonEx>().OnPress.Wire(template.Add<Cell>().OnTap);
        // Two rows more than fit are created, so 6 cells for one column and 18 for three.
        content.Add(
            new InfiniteScroll
            {
                m_ItemBase = template,
                m_itemColumn = columns,
                m_instantateItemCount = (VisibleRows + 2) * columns,
            }
        );

        list = frame.Add(new ScrollNodeEngine { ItemControllerLimitedScript = content.Add<ItemControllerLimited>() });
        list.SetValue(Enumerable.Range(0, count).ToList());
        list.SetTapAction(cell => tapped.Add(cell.Index));
        World.Step(2);
    }

    private static SceneObject AtTopLeft(SceneObject box)
    {
        // Anchors and pivot at the top left make row n sit at y = -100 n, and make the content's
        // own y the distance scrolled.
        box.AnchorMin = box.AnchorMax = box.Pivot = Vector2.UnitY;
        return box;
    }

    private IEnumerable<Cell> VisibleCells() =>
        view.Owner.GetAllInChildren<Cell>().Where(cell => cell.Owner.ScreenRect().Overlaps(view.Owner.ScreenRect()));

    private void AssertCellsFillTheView(int columns)
    {
        // Scrolled by 250 with one column, first is 2 and end is 7, so rows 2 to 6 must be
        // present. Pulling past the top gives a negative offset, hence the lower bound of 0; the
        // row count bounds the other end.
        var top = view.Content!.AnchoredPosition.Y;
        var first = Math.Max((int)(top / RowHeight), 0) * columns;
        var end = Math.Min((int)MathF.Ceiling(top / RowHeight + VisibleRows) * columns, list.ValueList!.Count);
        // ToDictionary throws on a repeated key, so two cells showing the same row also fail here.
        var cells = view.Owner.GetAllInChildren<Cell>().ToDictionary(cell => cell.GetData<int>());
        // With three columns, index 7 belongs at x = 200, y = -200.
        for (var index = first; index < end; index++)
            Assert.Equal(new Vector2(index % columns * 200, -(index / columns) * RowHeight), cells[index].Owner.AnchoredPosition);
    }

    private sealed class Cell : IScrollNodeContentItem
    {
        /// <summary>
        /// Runs as a cell is bound, and fails if it was handed another row's data.
        /// </summary>
        public override void Setup() => Assert.Equal(Index, Data);
    }
}
