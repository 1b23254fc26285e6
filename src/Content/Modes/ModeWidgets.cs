namespace Quenmoor.Content.Modes;

/// <summary>Small pieces that the side modes' screens share.</summary>
internal static class ModeWidgets
{
    public static SceneObject Portrait(UnitPortrait portrait, float size = 80) =>
        UnitIcon(out portrait.UnitIcon, out portrait.PosFrameIcon, out portrait.WeaponIcon, out portrait.RareIcon, size);

    /// <summary>Figures in a zigzag line, the first one in the middle; they face left unless told otherwise.</summary>
    public static SceneObject Lineup(
        string name,
        int count,
        out SkAnimControllerForUI[] figures,
        float spacing,
        bool facingRight = false
    )
    {
        var made = figures = new SkAnimControllerForUI[count];
        var side = facingRight ? -1 : 1;
        var places = Times(
            count,
            i => UnitFigure(out made[i]).Scaled(side, 1).At(side * Rank(i) * spacing, Rank(i) % 2 == 0 ? 0 : 28)
        );
        return Node(name).Add(places.OrderByDescending(place => place.AnchoredPosition.Y));

        // From the middle outwards, so that a short party still stands in the middle.
        static int Rank(int index) => (index + 1) / 2 * (index % 2 == 0 ? 1 : -1);
    }

    /// <summary>The panel above the party in a pre-battle window, with the start button at its right end.</summary>
    public static SceneObject Briefing(NeedActBox cost, Action start) =>
        Panel("briefing", 1104, 176)
            .Top()
            .Add(
                Amount(Symbol.Stamina, out cost.UseActText, 160).As(out cost.UseActObj).TopRight(72, 24),
                Chip("行動力を消費しません", Palette.Crimson, 224).As(out cost.NoUseActObj).TopRight(40, 28),
                PrimaryButton("出撃", 240, 80).Named("start_btn").OnPress(start).BottomRight(32, 24)
            );

    public static SceneObject TabRow(TabbedPages pages, params (string Title, Action Show, SceneObject Page)[] tabs)
    {
        var buttons = tabs.Select((tab, index) => Tab(tab.Title, selected: index == 0).OnPress(tab.Show)).ToList();
        (pages.Pages, pages.Tabs) = ([.. tabs.Select(tab => tab.Page)], [.. buttons.Select(button => button.Get<ButtonEx>())]);
        return Row("tabs", 4, buttons);
    }

    /// <summary>A caption over a large number.</summary>
    public static SceneObject Figure(string caption, out Label value, float width, Material? ink = null) =>
        Well(caption, width, 88)
            .Add(Caption(caption, width - 16).Top(8), Numeral(out value, width - 24, 36).Inked(ink ?? Ink.White).Bottom(8));
}
