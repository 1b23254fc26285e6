namespace Quenmoor.Content.Theme;

public static partial class Widgets
{
    private const float ScrollbarRoom = 16;
    private const float ListPadding = 8;

    /// <summary>Keeps a scrolling text's lines as far from the scrollbar as from the left edge, and clear of both.</summary>
    private const float TextGutter = 20;

    /// <summary>The recycling list keeps this many rows of cells beyond those in view.</summary>
    private const int SpareRows = 2;

    /// <summary>Scrolls one tall object, which is <paramref name="width"/> less 16 wide at most.</summary>
    public static SceneObject ScrollArea(string name, float width, float height, SceneObject content) =>
        Node(name, width, height)
            .Add(
                Layer("viewport").Fill(0, 0, ScrollbarRoom, 0).Clipped().As(out var viewport).Add(content.Pivoted(0.5f, 1).Top()),
                Picture("Theme/scroll_track", 8, height - 2 * ListPadding)
                    .Named("scrollbar")
                    .Right(4)
                    .Solid()
                    .Set<Image>(track => track.HitMargin = 6)
                    .Add(Picture("Theme/scroll_thumb").Fill().As(out var thumb))
                    .With(new Scrollbar { Handle = thumb })
                    .As(out Scrollbar scrollbar)
            )
            .With(
                new Image { HideWhenEmpty = true },
                new ScrollRectEx
                {
                    Content = content,
                    Viewport = viewport,
                    Scrollbar = scrollbar,
                    Movement = ScrollMovement.Elastic,
                }
            );

    /// <summary>Scrolls a text of any length.</summary>
    public static SceneObject ScrollText(out Label label, float width, float height, float size = 20) =>
        ScrollArea(
                "scroll_text",
                width,
                height,
                Paragraph(out label, width - ScrollbarRoom - 2 * TextGutter, height, size)
                    .With(new SizeFitter { FitHeight = true })
            )
            .Set<Label>(text => text.MinFontSize = 0);

    /// <summary>Scrolls what a window has to say: a short message stands in the middle, a long one reads from the top.</summary>
    public static SceneObject ScrollMessage(out Label label, float width, float height, float size = 24)
    {
        var area = ScrollText(out label, width, height, size);
        label.Alignment = Alignment.Center;
        label.Owner.With(new LayoutElement { MinHeight = height });
        return area;
    }

    /// <summary>Scrolls whatever rows are put under <paramref name="content"/>, here or by code.</summary>
    public static SceneObject ScrollColumn(string name, float width, float height, out SceneObject content, float gap = 8)
    {
        var layout = new ColumnLayout
        {
            Spacing = gap,
            Padding = new Insets(0, ListPadding),
            Alignment = Alignment.Top,
        };
        content = Node("content", width - ScrollbarRoom, height).With(layout, new SizeFitter { FitHeight = true });
        return ScrollArea(name, width, height, content);
    }

    /// <summary>A list of any length, shown with just enough copies of one cell, in as many columns as fit.</summary>
    /// <param name="name">The list's name.</param>
    /// <param name="width">Includes 16 for the scrollbar.</param>
    /// <param name="height">The visible height.</param>
    /// <param name="cell">The cell to copy, with its size and its cell component.</param>
    /// <param name="gap">The space between cells.</param>
    /// <param name="controller">What bounds the list to its data, where that is not an <see cref="ItemControllerLimited"/>.</param>
    public static SceneObject RecyclingList(
        string name,
        float width,
        float height,
        SceneObject cell,
        float gap = 8,
        Component? controller = null
    )
    {
        var (room, pitch) = (width - ScrollbarRoom, cell.Size + new Vector2(gap));
        var columns = Math.Max((int)((room + gap) / pitch.X), 1);
        var scroll = new InfiniteScroll
        {
            m_ItemBase = cell,
            m_itemColumn = columns,
            m_instantateItemCount = columns * ((int)MathF.Ceiling(height / pitch.Y) + SpareRows),
            m_Size = pitch,
            m_Padding = new Vector2((room + gap - columns * pitch.X) / 2, -ListPadding),
        };
        var content = Node("content", room, height)
            .With(scroll, controller ?? new ItemControllerLimited { max = 0 })
            .Add(cell.TopLeft().Hidden());
        return ScrollArea(name, width, height, content);
    }

    /// <summary>Stands in the middle of a recycling list while it has nothing to show, saying what would be there and why it is not.</summary>
    public static SceneObject WhenEmpty(this SceneObject list, Symbol symbol, string what, string why)
    {
        list.As(out ItemControllerLimited cells);
        return list.Add(EmptyNote(symbol, what, why, list.Size.X - 64).Hidden().As(out cells.EmptyNote));
    }

    public static SceneObject EmptyNote(Symbol symbol, string what, string why, float width) =>
        Column("empty", 8, Icon(symbol, 72).Tinted(Color.White.WithAlpha(0.4f)), Body(what, width), Caption(why, width));

    /// <summary>Puts on a recycling list the engine that binds data to its cells.</summary>
    public static SceneObject DrivenBy(this SceneObject list, ScrollNodeEngine engine) =>
        list.With(engine).As(out engine.ItemControllerLimitedScript);
}
