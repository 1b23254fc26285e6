using StoneKind = Quenmoor.Client.Party.ListStoneScrollEngine.ListTypes;
using UnitKind = Quenmoor.Client.Units.ListUnitScrollEngine.ListTypes;

namespace Quenmoor.Content.Units;

/// <summary>The lists of the player's units and stones, from a bare grid to a whole screen's body.</summary>
public static class OwnedLists
{
    public const float ToolbarHeight = 48;

    private const float BodyWidth = 1104;
    private const float BodyHeight = 548;

    /// <summary>Everything below the header of a screen that lists owned things: tabs, counts, lists and sort windows.</summary>
    /// <param name="screen">The screen's driver, whose fields are wired here.</param>
    /// <param name="units">The kind of its unit list.</param>
    /// <param name="stones">The kind of its stone list, if it has one.</param>
    /// <param name="footer">The height left free at the foot of the body for the screen's own controls.</param>
    /// <param name="click">The cells' sound; none suits a driver whose tap action sounds.</param>
    public static SceneObject Screen(
        OwnedListScreen screen,
        UnitKind units,
        StoneKind? stones = null,
        float footer = 0,
        Click click = Click.None
    )
    {
        var height = BodyHeight - footer;
        var root = Layer("lists")
            .Add(BelowHeader("body").As(out var body), SortWindows.UnitSortWindow(out screen.SortUnitController));
        var tabs = new List<SceneObject>
        {
            Tab(OwnedListScreen.UniqueNames[0], selected: true)
                .Named("unit_tab")
                .OnPress(screen.OnSelectTabUnit)
                .As(out screen.UnitTabBtn),
        };
        body.Add(
            UnitPane(
                    out screen.BaseScroll,
                    units,
                    screen.SortUnitController,
                    SortWindows.Count(Symbol.Unit, out screen.UnitHaveCountText, out screen.UnitMaxText),
                    BodyWidth,
                    height,
                    click
                )
                .Top()
        );
        if (stones is { } kind)
        {
            root.Add(SortWindows.StoneSortWindow(out screen.SortStoneController));
            tabs.Add(
                Tab(OwnedListScreen.UniqueNames[1]).Named("stone_tab").OnPress(screen.OnSelectTabStone).As(out screen.StoneTabBtn)
            );
            body.Add(
                StonePane(
                        out screen.StoneBaseScroll,
                        kind,
                        screen.SortStoneController,
                        SortWindows.Count(Symbol.Stone, out screen.StoneHaveCountText, out screen.StoneMaxText),
                        BodyWidth,
                        height,
                        click
                    )
                    .Top()
                    .Hidden()
            );
        }
        body.Add(Row("tabs", 4, tabs).TopLeft(24));
        return root;
    }

    /// <summary>A panel of unit cells under a toolbar, which needs a width of 592.</summary>
    public static SceneObject UnitPane(
        out ListUnitScrollEngine list,
        UnitKind kind,
        SortUnitController sort,
        SceneObject count,
        float width,
        float height,
        Click click = Click.None
    )
    {
        list = new ListUnitScrollEngine { ListType = kind };
        return Pane(
                "unit_list",
                width,
                height,
                ListCells.UnitCell(kind, out _, click),
                count,
                SortWindows.ParamButton(out list.ViewParamBtnScript),
                SortWindows.SortButtons(sort)
            )
            .DrivenBy(list);
    }

    public static SceneObject StonePane(
        out ListStoneScrollEngine list,
        StoneKind kind,
        SortStoneController sort,
        SceneObject count,
        float width,
        float height,
        Click click = Click.None
    ) =>
        Framed(
                "stone_list",
                width,
                height,
                Cells(width, height, ListCells.StoneCell(kind, out _, click))
                    .WhenEmpty(Symbol.Stone, "魔石がありません", "魔石は宮殿やクエストで手に入ります"),
                count,
                SortWindows.SortButtons(sort)
            )
            .DrivenBy(list = new() { ListType = kind });

    /// <summary>Unit cells with no panel or toolbar: 116 to a column, and 16 for the scrollbar.</summary>
    public static SceneObject UnitGrid(
        out ListUnitScrollEngine list,
        UnitKind kind,
        float width,
        float height,
        Click click = Click.None
    ) =>
        RecyclingList("unit_list", width, height, ListCells.UnitCell(kind, out _, click))
            .DrivenBy(list = new() { ListType = kind });

    /// <summary>A panel of any cells, with controls above its right end.</summary>
    public static SceneObject Pane(string name, float width, float height, SceneObject cell, params SceneObject[] tools) =>
        Framed(name, width, height, Cells(width, height, cell), tools);

    private static SceneObject Cells(float width, float height, SceneObject cell) =>
        RecyclingList("list", width - 24, height - ToolbarHeight - 24, cell).At(2, 0);

    private static SceneObject Framed(string name, float width, float height, SceneObject list, params SceneObject[] tools) =>
        Node(name, width, height)
            .Add(
                Panel("panel", width, height - ToolbarHeight)
                    .Bottom()
                    .Add(
                        // Under a short list, the emblem keeps the panel from looking as if it failed to fill.
                        Picture("Theme/crest", 288, 288).Tinted(Color.White.WithAlpha(0.12f)),
                        list
                    ),
                Row("tools", 8, tools).TopRight(12)
            );
}
