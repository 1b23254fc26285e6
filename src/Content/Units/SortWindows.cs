/*
 * Builds the sort and filter windows for units and stones, and the toolbar controls that go above
 * a list. Each window method creates a controller, ties its choices to the option and filter
 * buttons, stores those buttons in its fields and passes the rows to Frame, which adds the title,
 * cancel and confirm. SortButtons takes a finished controller, so a window is made before its
 * toolbar. ParamButton and Count are independent of the windows and hand their component or labels
 * back to the caller.
 */
namespace Quenmoor.Content.Units;

/// <summary>The sort and filter windows, and the controls above a list.</summary>
public static class SortWindows
{
    private const float Width = 808;
    /// <summary>
    /// Four options of 176 with three gaps of 8 come to 728, which leaves 40 on each side of the
    /// 808 wide window.
    /// </summary>
    private const float InnerWidth = 728;
    private const float FilterSize = 60;
    private const string Everything = "すべて";

    /// <summary>
    /// These counts also serve as ranges: Filters makes one card for each number from 0 up, so the
    /// enum's values must run from 0 without gaps, with 0 meaning no filter.
    /// </summary>
    private static readonly int WeaponFilters = Enum.GetValues<UnitManager.UnitFilterWeaponTypeValue>().Length;
    private static readonly int ShapeFilters = Enum.GetValues<StoneManager.StoneFilterShape>().Length;

    public static SceneObject UnitSortWindow(out SortUnitController controller)
    {
        var sort = controller = new SortUnitController();
        // Captions are picked by index, so each index must match the handler beside it. The order
        // on screen differs from the array's: 0, 1, 5, 6 in the first row and 2, 3, 4, 7 in the
        // second.
        var names = SortUnitBtn.BtnTxtValue;
        var columns = Grid(
            "columns",
            4,
            8,
            Option(names[0], sort.ChoiceGet, out sort.GetSortBtnObj),
            Option(names[1], sort.ChoiceTotal, out sort.PowSortBtnObj),
            Option(names[5], sort.ChoiceRare, out sort.RareSortBtnObj),
            Option(names[6], sort.ChoiceLv, out sort.LvSortBtnObj),
            Option(names[2], sort.ChoiceHp, out sort.HpSortBtnObj),
            Option(names[3], sort.ChoiceAtk, out sort.AtkSortBtnObj),
            Option(names[4], sort.ChoiceDef, out sort.DefSortBtnObj),
            Option(names[7], sort.ChoiceSpd, out sort.SpdSortBtnObj)
        );
        return Frame(
            "unit_sort_win",
            sort,
            [sort.RestoreWeaponFilter],
            columns,
            Section("武器で絞り込み", InnerWidth),
            Weapons(sort, out sort.WeaponBtn)
        );
    }

    public static SceneObject StoneSortWindow(out SortStoneController controller)
    {
        var sort = controller = new SortStoneController();
        var names = SortStoneBtn.BtnTxtValue;
        // Two filters need two restore actions, one for each, or cancelling would leave the other
        // filter as it was changed.
        return Frame(
            "stone_sort_win",
            sort,
            [sort.RestoreWeaponFilter, sort.RestoreShapeFilter],
            Row(
                "columns",
                8,
                Option(names[0], sort.ChoiceGet, out sort.GetSortBtnObj),
                Option(names[1], sort.ChoiceRare, out sort.RareSortBtnObj),
                Option(names[2], sort.ChoiceLv, out sort.LvSortBtnObj)
            ),
            Section("武器で絞り込み", InnerWidth),
            Weapons(sort, out sort.WeaponBtn),
            Section("種類で絞り込み", InnerWidth),
            Filters("shape", ShapeFilters, shape => $"Icons/stone/{shape}", sort.SetRefineByShape, out sort.ShapeBtn)
        );
    }

    /// <summary>The button that opens a sort window, beside the one that flips the order: 252 by 44.</summary>
    public static SceneObject SortButtons(SortController window)
    {
        // Only a stone controller gets the stone button; any other controller falls to the unit
        // one, so a new kind of list needs its own case here.
        SortBtn sort = window is SortStoneController ? new SortStoneBtn() : new SortUnitBtn();
        sort.SortWindow = window;
        var open = SmallButton("", 140).Named("sort_btn").With(sort).Sounding(Click.Open).BoundInCode();
        // The two order buttons share one place and just one shows, descending at first. Each is
        // captioned with the present order and its press switches to the opposite, which is why 昇順
        // calls ChangeToDesc.
        return Row(
            "sorting",
            8,
            open.Add(Layer("win").Add(Icon(Symbol.Sort, 28).Left(12, 1), Numeral("", 84, 20).Named("sort_txt").Right(12, 2))),
            Node("order", 104, 44)
                .Add(
                    Order("昇順", Symbol.ArrowUp, sort.ChangeToDesc).Hidden().As(out sort.AscBtn),
                    Order("降順", Symbol.ArrowDown, sort.ChangeToAsc).As(out sort.DescBtn)
                )
        );
    }

    public static SceneObject ParamButton(out ViewParamBtn button)
    {
        // Created first because the tree binds its ChangeValue and writes the label into its
        // valueTxt.
        button = new ViewParamBtn();
        return SmallButton("", 120)
            .Named("param_btn")
            .With(button)
            .Sounding(Click.Tab)
            .OnPress(button.ChangeValue)
            .Add(Icon(Symbol.Refresh, 26).Left(12, 1), Numeral(out button.valueTxt, 64, 20).Right(12, 2));
    }

    /// <summary>How many the player holds, of how many there is room for.</summary>
    public static SceneObject Count(Symbol symbol, out Label held, out Label room, float width = 184)
    {
        // The 60 is the space that the figures don't get: 36 on the left for the icon, 6 at the
        // right edge, and 18 for the slash and its gaps. At the default width of 184 each figure
        // gets 62.
        var figures = (width - 60) / 2;
        return Plate("count", width, 40)
            .Add(
                Icon(symbol).Left(-6),
                Numeral(out held, figures, 22).Named("held").Inked(Ink.Yellow).AlignRight().Right(figures + 24),
                Numeral("/", 14, 20).Right(figures + 8),
                Numeral(out room, figures, 20).Named("room").AlignLeft().Right(6)
            );
    }

    private static SceneObject Order(string text, Symbol arrow, Action flip) =>
        SmallButton("", 104)
            .Named(text)
            .Sounding(Click.Tab)
            .OnPress(flip)
            .Add(Icon(arrow, 22).Left(14, 1), Numeral(text, size: 20).Right(14, 2));

    private static SceneObject Option(string text, Action choose, out ButtonEx button) =>
        Button(text, 176, 52).Sounding(Click.Tab).OnPress(choose).As(out button);

    private static SceneObject Weapons(SortController sort, out ButtonEx[] buttons) =>
        Filters("weapon", WeaponFilters, WeaponPicture, sort.SetRefineByWeapon, out buttons);

    /// <summary>
    /// Makes one card for each filter value, all starting as selected. Card 0 shows text and
    /// pictureOf is not called for it, so no picture is needed for 0. A press passes the card's
    /// number to refine.
    /// </summary>
    private static SceneObject Filters(
        string name,
        int count,
        Func<int, string> pictureOf,
        Action<int> refine,
        out ButtonEx[] buttons
    )
    {
        var cards = Times(
            count,
            value =>
                Cell($"{name}{value}", FilterSize, FilterSize, selected: true)
                    .Add(value == 0 ? Numeral(Everything, FilterSize, 18) : Picture(pictureOf(value), 48, 48))
                    .Pressable(Click.Tab)
                    .OnPress(refine, value)
        );
        // The buttons are stored in value order, so an index in the array equals the filter value.
        // Row reads cards again below and must be given these same objects.
        buttons = [.. cards.Select(card => card.Get<ButtonEx>())];
        // Spreads the cards over the full inner width: 8 cards would get gaps of (728 - 480) / 7,
        // about 35. It needs at least two cards, and more than 12 would make the gap negative.
        return Row($"{name}s", (InnerWidth - count * FilterSize) / (count - 1), cards);
    }

    private static SceneObject Frame(string name, SortController sort, Action[] restores, params SceneObject[] rows)
    {
        // The options are laid out first because the window's height follows from theirs: 60 above
        // for the title and 116 below for the buttons make the 176.
        var options = Column("options", 10, [Section("並び替え", InnerWidth), .. rows]);
        // Made here, not by Window, because the event and both buttons bind to it before the
        // window exists.
        var window = new WindowControler();
        window.AnimationStartEvent.Wire(sort.SetSortButtonView);
        // Adds the restore actions to the cancel button one by one, ahead of the closing animation
        // that is added below. Confirm has no restores and calls CloseWin instead, which is the
        // difference between the two ways out.
        var cancel = restores.Aggregate(CancelButton(), (button, restore) => button.OnPress(restore));
        return Window(name, Width, options.Size.Y + 176, window)
            .With(sort)
            .Titled("並び替え・絞り込み")
            .Add(
                options.Top(60),
                ButtonRow(
                    cancel.OnPress(window.WindowCloseAnimation),
                    PrimaryButton("決定").OnPress(sort.CloseWin).OnPress(window.WindowCloseAnimation)
                )
            );
    }
}
