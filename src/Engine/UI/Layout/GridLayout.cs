/*
 * Gives each child the same cell size, whatever size it asks for, and derives column and row from
 * its index. Extent and Arrange share one column count, so measured and placed grids agree.
 */
namespace Quenmoor.Engine.UI;

/// <summary>Puts its children into equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    [Wired]
    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    [Wired]
    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>0 for as many as fit.</summary>
    [Wired]
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    private Vector2 Pitch => CellSize + Spacing;
    /// <summary>
    /// The last column needs no gap after it, hence the added spacing: width 320, cells 100 and
    /// gaps 10 give 330 / 110 = 3. The 0.01 keeps rounding from losing a column that just fits.
    /// </summary>
    private int ColumnCount =>
        Columns > 0 ? Columns : Math.Max((int)((Owner.Size.X - Padding.Size.X + Spacing.X + 0.01f) / Pitch.X), 1);

    protected override float Extent(List<SceneObject> members, Axis axis)
    {
        // Rows round up: 7 members in 3 columns give (7 + 2) / 3 = 3.
        var cells =
            axis == Axis.Horizontal ? Math.Min(members.Count, ColumnCount) : (members.Count + ColumnCount - 1) / ColumnCount;
        return cells == 0 ? 0 : cells * Pitch[(int)axis] - Spacing[(int)axis];
    }

    protected override void Arrange(List<SceneObject> members, Axis axis, float room)
    {
        var (start, columns) = (Align(axis, room, Extent(members, axis)), ColumnCount);
        for (var i = 0; i < members.Count; i++)
        {
            var cell = axis == Axis.Horizontal ? i % columns : i / columns;
            Place(members[i], axis, start + cell * Pitch[(int)axis], CellSize[(int)axis]);
        }
    }
}
