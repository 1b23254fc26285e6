/*
 * Builds the pane where a stone is picked for a deck slot: a comparison frame, the deck's slots
 * along the top and the list of owned stones below them. Build creates the three components first,
 * stores them on the screen and connects the list's events and the frame's buttons to the edits
 * controller. The smaller builders then fill the components' fields through out arguments. Slots
 * is also used by the party screen's deck view, where the slots can be tapped.
 */
using static Quenmoor.Content.Party.Comparison;

namespace Quenmoor.Content.Party;

/// <summary>The party screen's pane for choosing a stone: the deck's slots, the list, and two ways to compare the pick.</summary>
public static class StoneChoice
{
    /// <summary>
    /// PartyScreen allows for three set effects on the strength of this number, and its stones
    /// panel has little width to spare for more slots.
    /// </summary>
    private const int SlotCount = 6;
    private const float SlotSize = 88;
    /// <summary>
    /// Has to hold the slots with the level numbers that hang below them: 10 + 88 + 22 = 120. The
    /// stone list gets the remaining height less a gap of 8.
    /// </summary>
    private const float HeadHeight = 128;

    public static SceneObject Build(UnitSet screen, UnitSetController edits)
    {
        // The components must exist before the calls below, which wire their events and store
        // controls in their fields.
        var (head, list, status) = (
            screen.m_StoneSelectHeadPane = new(),
            screen.m_StoneSelectListPane = new(),
            screen.m_StoneSelectStatusPane = new()
        );
        list.m_OnSelectStone.Wire(edits.SelectInventoryStone);
        list.m_OnDetachStone.Wire(edits.DetachStone);
        // Comes before the list because the list's sort buttons are built from the controller that
        // this call stores.
        var sortWindow = SortWindows.StoneSortWindow(out list.m_SortStoneController);
        var stones = OwnedLists
            .Pane(
                "stone_list",
                ListWidth,
                Height - HeadHeight - 8,
                StoneCell(),
                SortWindows.Count(Symbol.Stone, out list.m_StoneNum, out list.m_StoneMax),
                SortWindows.SortButtons(list.m_SortStoneController)
            )
            .DrivenBy(list.m_ScrollNodeEngine = new());
        return Layer("stone_select")
            .With(head, list, status)
            .Add(
                BelowHeader("body")
                    .Add(
                        Frame(
                            Section("魔石の比較", 220),
                            edits.ChangeStoneCompareType,
                            out status.m_ChangeButton,
                            edits.ChangeStone,
                            out list.m_ChangeButton,
                            edits.SelectCancel,
                            Column(
                                    "effect_view",
                                    8,
                                    Effects(Side.Before, out status.m_BeforeStoneStatusPane),
                                    Effects(Side.After, out status.m_AfterStoneStatusPane)
                                )
                                .As(out status.m_CompareStoneStatus),
                            PartyView(status).As(out status.m_ComparePartyStatus)
                        ),
                        Node("choices", ListWidth, Height)
                            .Add(
                                Panel("head", ListWidth, HeadHeight).Top().Add(Slots(out head.m_EquipStonePane).Top(10)),
                                stones.Bottom()
                            )
                            .Right()
                            .SlidingIn(32, 0)
                    ),
                sortWindow
            );
    }

    /// <summary>A deck's stone slots in a row; they are buttons when there is something for a tap to do.</summary>
    public static SceneObject Slots(out EquipStonePane pane, Action<int>? onSlot = null)
    {
        // The components are collected in slot order, so entry 2 of m_EquipStoneItems belongs to
        // stone_slot2, and a tap there passes 2 to onSlot. Code that fills the slots by position
        // relies on this.
        var slots = Times(SlotCount, slot => Slot(slot, onSlot));
        pane = new EquipStonePane { m_EquipStoneItems = [.. slots.Select(slot => slot.Get<EquipStoneItem>())] };
        return Row("stone_slots", 8, slots).With(pane);
    }

    /// <summary>
    /// The lock starts hidden and is revealed by whoever fills the slot. Without onSlot the socket
    /// is not made pressable, which is how the head of this pane uses it.
    /// </summary>
    private static SceneObject Slot(int index, Action<int>? onSlot)
    {
        var slot = new EquipStoneItem();
        var socket = Picture("Icons/setting", SlotSize, SlotSize)
            .Named($"stone_slot{index}")
            .With(slot)
            .As(out slot.m_BaseIcon)
            .Add(
                Icon(Symbol.Plus, 28).Tinted(Palette.Mist.WithAlpha(0.5f)),
                StoneIcon(out slot.m_StoneIcon, out slot.m_StonePosIcon, out slot.m_StoneRareIcon, SlotSize)
                    .As(out slot.m_StoneObject),
                Numeral(out slot.m_StoneLevel, SlotSize, 18).Bottom(-22),
                EmptySlot(SlotSize).Named("lock").Add(Icon(Symbol.Lock, 40)).Hidden().As(out slot.m_LockObject),
                ListCells.Cursor(out slot.m_CursorObject)
            );
        return onSlot is null ? socket : socket.Pressable().OnPress(onSlot, index);
    }

    /// <summary>
    /// The stone's picture and the red label for taking a stone off share one cell, so code that
    /// fills a cell has to hide the label when it shows a plain stone, as PartyHelp.StoneList does.
    /// </summary>
    private static SceneObject StoneCell()
    {
        var cell = new InventoryStoneContentItem { RemoveColor = Palette.Royal };
        return Cell("cell", ListCells.Width, ListCells.Height)
            .With(cell)
            .Add(
                StoneIcon(out cell.stoneIconImage, out cell.WeaponTypeImage, out cell.RareImage).Top(6),
                ListCells.Value(out cell.ParamText),
                Numeral("はずす", 100, 26).Inked(Ink.Red).Top(34).As(out cell.RemoveText),
                ListCells.Cursor(out cell.cursolObj)
            )
            .Pressable(Click.Tick)
            .OnPress(cell.OnTap)
            .WithDetails();
    }

    /// <summary>
    /// The compare pane is created while the table's columns are being built and attached by With
    /// afterwards; attaching it first would read the field before it is set. The two stones here
    /// have panes of their own, apart from those in the effect view, so both views need filling.
    /// </summary>
    private static SceneObject PartyView(StoneSelectStatusPane status) =>
        Table(
                "party_view",
                [
                    Stone(Side.Before, out status.m_BeforeStonePartyStatusPane),
                    Stone(Side.After, out status.m_AfterStonePartyStatusPane),
                    .. PartyColumns(status.m_PartyStatusComparePane = new()),
                ]
            )
            .With(status.m_PartyStatusComparePane);

    private static SceneObject Stone(Side side, out StoneStatusPane pane)
    {
        var stone = pane = new StoneStatusPane();
        return Subject(
                side,
                StoneIcon(out stone.StoneImage, out stone.PosImage, out stone.RareImage, 108),
                out stone.NameText,
                Numeral(out stone.LevelText, 96, 20)
            )
            .With(stone);
    }

    /// <summary>
    /// Stone creates the pane and fills in its picture and name, then EffectRows adds the rows to
    /// the same pane, so the order of the two arguments matters. The side becomes part of the
    /// node's name: Side.Before gives BeforeEffects, which the help's pointer looks up.
    /// </summary>
    private static SceneObject Effects(Side side, out StoneStatusPane pane) =>
        Node($"{side}Effects", ViewWidth, 204)
            .Add(Stone(side, out pane).Sized(136, 204).TopLeft(), EffectRows(pane, 288, 34, 5).Right());
}
