/*
 * Builds the comparison panel out of parts that callers combine. Frame makes the outer panel with
 * the view switch and the change and cancel buttons, and its views share one area of ViewWidth by
 * ViewHeight. Table draws five captioned rows, over which the columns from Figures and Differences
 * are laid as separate nodes. Nothing ties a cell to its row except equal heights, gaps and bottom
 * offset, so these must change together. PartyColumns binds such columns to the party's status
 * components.
 */
namespace Quenmoor.Content.Party;

/// <summary>The panel beside a list that sets what is in a slot against the pick, and the pieces of its views.</summary>
public static class Comparison
{
    public const float ViewWidth = 432;
    /// <summary>
    /// Starting at 62, the views end at 478, and the buttons begin at 548 - 14 - 52 = 482, so there
    /// are 4 to spare.
    /// </summary>
    public const float ViewHeight = 416;
    public const float ListWidth = 632;
    public const float Height = 548;

    /// <summary>
    /// Distance of each subject from the centre. At a width of 208 the two leave 16 between them
    /// and together fill the 432 of the view exactly.
    /// </summary>
    private const float SideX = 112;
    /// <summary>
    /// Used by the captioned rows and by the columns over them; separate values would make the
    /// figures drift away from their captions row by row.
    /// </summary>
    private const float RowGap = 4;
    private const float FigureWidth = 96;
    /// <summary>
    /// Measured from the view's right edge to the column's right edge. Of the 432, the before
    /// column covers 98 to 194, the after column 220 to 316, and the differences, at 10, cover 326
    /// to 422.
    /// </summary>
    private const float BeforeRight = 238;
    private const float AfterRight = 116;

    /// <summary>
    /// The member names become part of node names such as BeforeSubject and AfterFigures, so
    /// renaming one renames those nodes.
    /// </summary>
    public enum Side
    {
        Before,
        After,
    }

    /// <summary>
    /// Views are added on top of each other and none is hidden here, so the caller has to show one
    /// at a time and keep viewName in step when cycleView runs.
    /// </summary>
    public static SceneObject Frame(
        SceneObject corner,
        Action cycleView,
        out Label viewName,
        Action change,
        out ButtonEx changeButton,
        Action cancel,
        params SceneObject[] views
    ) =>
        Panel("compare", 464, Height)
            .Add(
                corner.TopLeft(16, 18),
                SmallButton("", 204)
                    .Named("compare_btn")
                    .Sounding(Click.Tab)
                    .OnPress(cycleView)
                    .TopRight(14, 14)
                    .Add(Icon(Symbol.Refresh, 26).Left(12, 1), Numeral(out viewName, 148, 20).Right(12, 2)),
                Node("views", ViewWidth, ViewHeight).Top(62).Add(views),
                Row(
                        "buttons",
                        16,
                        Button("キャンセル", 200, 52).Sounding(Click.Cancel).OnBackKey().OnPress(cancel),
                        PrimaryButton("変更", 200, 52).Named("change_btn").OnPress(change).As(out changeButton)
                    )
                    .Bottom(14)
            )
            .Left()
            .SlidingIn(-32, 0);

    /// <summary>A view with the two subjects side by side above a table of five figures.</summary>
    public static SceneObject Table(string name, params SceneObject[] columns) =>
        Layer(name)
            .Add(
                Icon(Symbol.ArrowRight, 36).Top(66).Bobbing(x: 6, y: 0),
                Column(
                        "table",
                        RowGap,
                        TableRow(Symbol.Power, "戦力"),
                        TableRow(Symbol.Hp, "HP"),
                        TableRow(Symbol.Attack, "ATK"),
                        TableRow(Symbol.Defence, "DEF"),
                        TableRow(Symbol.Speed, "SPD")
                    )
                    .Bottom(6)
            )
            .Add(columns);

    /// <summary>One subject above the table: its picture on an empty slot, its name and its level.</summary>
    public static SceneObject Subject(Side side, SceneObject picture, out Label name, SceneObject level) =>
        Node($"{side}Subject", 208, 208)
            .Top(0, side == Side.Before ? -SideX : SideX)
            .Add(
                Tag(side).Top(2),
                EmptySlot(108).Add(picture).Top(36),
                Text("", 18, Ink.Plain, 208).As(out name).Top(148),
                level.Top(174)
            );

    public static SceneObject Tag(Side side) =>
        side == Side.Before ? Chip("現在", Palette.Royal, 80) : Chip("変更後", Palette.Shooter, 80);

    /// <summary>One side's column of the table.</summary>
    public static SceneObject Figures(Side side, out Label power, out Label hp, out Label atk, out Label def, out Image speed) =>
        TableColumn(
                $"{side}Figures",
                Figure(out power),
                Figure(out hp),
                Figure(out atk),
                Figure(out def),
                Node("speed", FigureWidth, 36).Add(Picture(out speed, 56, 32).Right())
            )
            .BottomRight(side == Side.Before ? BeforeRight : AfterRight, 6);

    /// <summary>
    /// The order must match the rows of Table: power, HP, attack, defence, speed. Unlike Figures,
    /// speed is a text here and not a picture.
    /// </summary>
    public static SceneObject Differences(
        out TM_MatChange power,
        out TM_MatChange hp,
        out TM_MatChange atk,
        out TM_MatChange def,
        out TM_MatChange speed
    ) =>
        TableColumn(
                "differences",
                Difference(out power),
                Difference(out hp),
                Difference(out atk),
                Difference(out def),
                Difference(out speed)
            )
            .BottomRight(10, 6);

    /// <summary>The columns of the party's totals.</summary>
    public static SceneObject[] PartyColumns(PartyStatusComparePane party)
    {
        // Created before the columns because Differences writes into its fields. The same object
        // is then attached to that column.
        var diff = party.m_DiffStatus = new();
        return
        [
            Totals(Side.Before, party.m_BeforeStatus = new()),
            Totals(Side.After, party.m_AfterStatus = new()),
            Differences(
                    out diff.m_TotalPowerDiff,
                    out diff.m_TotalHpDiff,
                    out diff.m_TotalAtkDiff,
                    out diff.m_TotalDefDiff,
                    out diff.m_SpdDiff
                )
                .With(diff),
        ];
    }

    /// <summary>
    /// The pane is both filled by the out arguments and attached to the column, so it must be a
    /// fresh one for each side.
    /// </summary>
    private static SceneObject Totals(Side side, PartyStatusPane totals) =>
        Figures(
                side,
                out totals.m_TotalPower,
                out totals.m_TotalHp,
                out totals.m_TotalAtk,
                out totals.m_TotalDef,
                out totals.m_SpeedIcon
            )
            .With(totals);

    /// <summary>
    /// The arrow's offset of 212 puts it at 202 to 220, in the gap between the before and after
    /// columns.
    /// </summary>
    private static SceneObject TableRow(Symbol symbol, string caption) =>
        Well(caption, ViewWidth, 36)
            .Add(
                Icon(symbol, 28).Left(6),
                Text(caption, 18, Ink.Brass).Left(38),
                Icon(Symbol.ArrowRight, 18).Right(BeforeRight - 26)
            );

    /// <summary>
    /// Forces each cell to the 36 of a table row, whatever its content. Five rows and four gaps
    /// make 196, which with the bottom offset of 6 stays just below the subjects.
    /// </summary>
    private static SceneObject TableColumn(string name, params SceneObject[] cells) =>
        Column(name, RowGap, cells.Select(cell => cell.Sized(FigureWidth, 36)));

    private static SceneObject Figure(out Label value) => Numeral(out value, FigureWidth, 22).AlignRight();

    /// <summary>
    /// Numeral fills text before the initializer reads it, so the component is attached to the very
    /// label it changes. Its three inks stand for a rise, no change and a fall.
    /// </summary>
    private static SceneObject Difference(out TM_MatChange difference) =>
        Numeral(out var text, FigureWidth, 18)
            .AlignRight()
            .With(
                difference = new()
                {
                    attachText = text,
                    materialRise = Ink.Green,
                    materialSame = Ink.White,
                    materialFall = Ink.Red,
                }
            );
}
