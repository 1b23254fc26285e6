/*
 * Builds the unit-choice layer of the party screen: views that compare the current unit with the
 * picked one, and the list of owned units at the right. Build creates the list and status
 * components, stores them on the screen object and attaches them to the layer, and the helpers
 * fill their fields through out arguments while they make the scene objects. Each side, Before or
 * After, has four separate UnitStatusPane objects, one each for the party, stats, skill and pawn
 * views. Arguments are evaluated from left to right, and several expressions read a field that an
 * earlier one has just set, so their order must be kept.
 */
using static Quenmoor.Content.Party.Comparison;

namespace Quenmoor.Content.Party;

/// <summary>The party screen's pane for choosing a unit: the list, and four ways to compare the pick.</summary>
public static class UnitChoice
{
    /// <summary>
    /// Shared by the skill cards and the pawn button, which keeps the button in Pawns as tall as
    /// the card beside it.
    /// </summary>
    private const float CardHeight = 86;

    /// <summary>
    /// Returns the finished layer and also changes screen, which receives new list and status
    /// components. The handlers for picking, changing, comparing and cancelling all come from
    /// edits.
    /// </summary>
    public static SceneObject Build(UnitSet screen, UnitSetController edits)
    {
        // Each tuple element is an assignment, so the local and the screen's field name the same
        // object. Both must exist first, because everything below writes into their fields.
        var (list, status) = (screen.m_UnitSelectList = new(), screen.m_UnitSelectStatusPane = new());
        list.m_OnUnitSelectEvent.Wire(edits.SelectInventoryUnit);
        // Must run before the layer is composed, because UnitPane is handed the
        // m_SortUnitController that this call fills in.
        var sortWindow = SortWindows.UnitSortWindow(out list.m_SortUnitController);
        // One introduction serves both sides: the same object goes to the two Pawns calls, and its
        // window is added to the layer once.
        var pawnWindow = Growth.PawnIntroduction.Build(out var introduction);
        // The counter is made here but handed to UnitPane for placing, while its two labels stay
        // reachable through the list component.
        var count = SortWindows.Count(Symbol.Unit, out list.m_UnitNum, out list.m_UnitMax);
        // Two different fields named m_ChangeButton are filled in below: the one on status goes
        // with ChangeUnitCompareType, the one on list with ChangeUnit. The skill and pawn views
        // are stored as whole columns, so showing or hiding one affects its Before and After
        // blocks together.
        return Layer("unit_select")
            .With(list, status)
            .Add(
                BelowHeader("body")
                    .Add(
                        Frame(
                            StatRow(Symbol.Power, "総戦力", out status.m_TotalPower, 220),
                            edits.ChangeUnitCompareType,
                            out status.m_ChangeButton,
                            edits.ChangeUnit,
                            out list.m_ChangeButton,
                            edits.SelectCancel,
                            PartyView(status),
                            StatsView(status.m_CompareUnitStatus = new()),
                            Column(
                                    "skill_view",
                                    4,
                                    Skills(Side.Before, out status.m_BeforeUnitSkill),
                                    Skills(Side.After, out status.m_AfterUnitSkill)
                                )
                                .As(out status.m_CompareUnitSkill),
                            Column(
                                    "pawn_view",
                                    4,
                                    Pawns(Side.Before, introduction, out status.m_BeforeUnitPawnAndLeaderSkill),
                                    Pawns(Side.After, introduction, out status.m_AfterUnitPawnAndLeaderSkill)
                                )
                                .As(out status.m_ComparePawnSkill)
                        ),
                        OwnedLists
                            .UnitPane(
                                out list.m_ListUnitScroll,
                                ListUnitScrollEngine.ListTypes.UnitSelect,
                                list.m_SortUnitController,
                                count,
                                ListWidth,
                                Height
                            )
                            .Right()
                            .SlidingIn(32, 0)
                    ),
                sortWindow,
                pawnWindow
            );
    }

    /// <summary>
    /// The comparison component is created while the cell array is being built, and With reads the
    /// field afterwards, so the table carries the same object whose columns PartyColumns made.
    /// </summary>
    private static SceneObject PartyView(UnitSelectStatusPane status) =>
        Table(
                "party_view",
                [
                    Unit(Side.Before, out status.m_BeforeUnitStatus),
                    Unit(Side.After, out status.m_AfterUnitStatus),
                    .. PartyColumns(status.m_ComparePartyStatus = new()),
                ]
            )
            .With(status.m_ComparePartyStatus);

    private static SceneObject StatsView(UnitStatusComparePane view)
    {
        // The differences get a component of their own, attached to their own part of the table,
        // while view is attached to the table itself.
        var diff = view.m_UnitStatusDiffPane = new();
        // The two Unit calls must come before the two Stats calls: Unit creates a side's pane
        // through its out argument, and Stats then reads that field to add the figures to the same
        // pane.
        return Table(
                "stats_view",
                Unit(Side.Before, out view.m_BeforeUnitStatusPane),
                Unit(Side.After, out view.m_AfterUnitStatusPane),
                Stats(Side.Before, view.m_BeforeUnitStatusPane),
                Stats(Side.After, view.m_AfterUnitStatusPane),
                Differences(out diff.m_PowerDiff, out diff.m_HpDiff, out diff.m_AtkDiff, out diff.m_DefDiff, out diff.m_SpdDiff)
                    .With(diff)
            )
            .With(view);
    }

    /// <summary>
    /// Adds the power, HP and other figures to a pane that Unit has already made. It does not
    /// attach the pane to an object, since Unit has done that.
    /// </summary>
    private static SceneObject Stats(Side side, UnitStatusPane unit) =>
        Comparison.Figures(side, out unit.m_Power, out unit.m_Hp, out unit.m_Atk, out unit.m_Def, out unit.m_SpdIcon);

    /// <summary>
    /// Makes a fresh pane on each call and returns the object that carries it. PartyView and
    /// StatsView both call it, so a unit's name and level have separate labels in each view and
    /// must be filled in for both.
    /// </summary>
    private static SceneObject Unit(Side side, out UnitStatusPane pane)
    {
        var unit = pane = new UnitStatusPane();
        // The LV caption lies inside the level's own 64-wide box, at its left, while the digits
        // are aligned right; a longer number therefore grows towards the caption and the slash
        // stays put.
        var level = Row(
            "level",
            0,
            Numeral(out unit.m_Level, 64, 20).AlignRight().Add(Caption("LV").Left()),
            Numeral("/", 12, 18).As(out unit.m_Slash),
            Numeral(out unit.m_MaxLevel, 36, 18).AlignLeft(),
            RebirthMarks(out unit.m_RebirthImages, 20)
        );
        return Subject(
                side,
                UnitIcon(out unit.m_UnitIcon, out unit.m_PosFrame, out unit.m_PosIcon, out unit.m_RareIcon, 108),
                out unit.m_UnitName,
                level
            )
            .With(unit);
    }

    /// <summary>
    /// Makes a pane for skills alone: this method fills the active and passive skill fields, and
    /// Cards adds the name and position icon. Level and figures are not set on it, so code that
    /// fills panes must not expect them here.
    /// </summary>
    private static SceneObject Skills(Side side, out UnitStatusPane pane)
    {
        var unit = pane = new UnitStatusPane();
        return Cards(
            side,
            unit,
            SkillCard(SkillKind.Active, out unit.m_SkillName, out unit.m_SkillText, ViewWidth, CardHeight, 128)
                .Add(
                    Row(
                            "cost",
                            2,
                            Numeral(out unit.m_SkillLevel, 52, 18),
                            Caption("SP"),
                            Numeral(out unit.m_SkillSp, 46, 18).Inked(Ink.Blue)
                        )
                        .TopRight(4, 7)
                ),
            SkillCard(SkillKind.Passive, out unit.m_PassiveSkillName, out unit.m_PassiveSkillText, ViewWidth, CardHeight)
        );
    }

    private static SceneObject Pawns(Side side, PornIntroduction introduction, out UnitStatusPane pane)
    {
        const float PawnWidth = 88;
        // Both sides have their own pane but point to the same introduction, so the window shows
        // one side's pawn at a time.
        var unit = pane = new UnitStatusPane { _PornIntroduction = introduction };
        // The press handler is bound to this side's pane, so each button acts for its own unit.
        var pawn = Cell("pawn_btn", PawnWidth, CardHeight)
            .Add(
                Node("opening", 76, 74).Clipped(6).Add(Picture(out unit.m_PawnIcon, 76, 76)),
                Row(
                        "count",
                        0,
                        Numeral(out unit.m_PawnNum, 32, 20).AlignRight(),
                        Numeral("/", 12, 18).As(out unit.m_PawnSlash),
                        Numeral(out unit.m_PawnMax, 32, 18).AlignLeft()
                    )
                    .Bottom(2),
                Icon(Symbol.Search, 26).TopRight(-2, -2)
            )
            .Pressable(Click.Open)
            .OnPress(unit.DispUnitIntroDuction);
        // The pawn card gets what the button and the gap leave: 88 for the button, 4 for the gap
        // and ViewWidth - 92 for the card. The row then ends level with the full-width leader card
        // below it; a change to the gap must be made in both places.
        return Cards(
            side,
            unit,
            Row(
                "pawns",
                4,
                pawn,
                SkillCard(
                    SkillKind.Pawn,
                    out unit.m_PawnSkillName,
                    out unit.m_PawnSkillText,
                    ViewWidth - PawnWidth - 4,
                    CardHeight
                )
            ),
            SkillCard(SkillKind.Leader, out unit.m_LeaderSkillName, out unit.m_LeaderSkillText, ViewWidth, CardHeight)
        );
    }

    /// <summary>
    /// Puts a strip with the side's tag, position icon and unit name above the given cards, then
    /// attaches the pane to the column, so callers pass a pane that is not yet attached. The side
    /// is part of the name, giving BeforeCards and AfterCards, which keeps the two blocks apart
    /// under one parent.
    /// </summary>
    private static SceneObject Cards(Side side, UnitStatusPane unit, params SceneObject[] cards) =>
        Column(
                $"{side}Cards",
                2,
                [
                    Node("owner", ViewWidth, 30)
                        .Add(
                            Tag(side).Left(),
                            Picture(out unit.m_PosIcon, 28, 28).Left(88),
                            Text("", 20, Ink.Plain, 308).As(out unit.m_UnitName).AlignLeft().Left(120)
                        ),
                    .. cards,
                ]
            )
            .With(unit);
}
