/*
 * Builds the palace scene's object tree and hands its components the labels, pictures and buttons
 * they drive. Layout creates the PalaceEngine first, because the panels store their objects in its
 * fields through out arguments and bind presses to its methods. The doors start visible, while the
 * difficulty list and the pre-battle layer start hidden and are shown through those fields. A
 * door's index and a difficulty's stage number are zero-based and serve at once as array position,
 * node name and press argument, so the three must stay in step.
 */
using static Quenmoor.Content.Modes.ModeWidgets;

namespace Quenmoor.Content.Modes;

/// <summary>The palace: today's gate between two sealed ones, then its three difficulties, then the departure.</summary>
public sealed class PalaceScreen : IContentModule
{
    /// <summary>
    /// Sets the number of stone slots on a door, in a difficulty row, in the pre-battle panel and
    /// in the drop window. The window is the tightest: four rows of 104 with three gaps of 8 take
    /// 440, which from top 60 ends at 500 of 528, so a fifth row would not fit.
    /// </summary>
    private const int Drops = 4;

    /// <summary>
    /// Index 0 is the middle door, 1 the left and 2 the right. The length also decides how many
    /// doors are built. Doors are 344 wide, so steps of 360 leave 16 between them.
    /// </summary>
    private static readonly float[] DoorX = [0, -360, 360];
    /// <summary>
    /// The length sets the number of difficulty rows and the maximum of their stars, so adding an
    /// ink adds a difficulty.
    /// </summary>
    private static readonly Material[] DifficultyInks = [Ink.Green, Ink.Yellow, Ink.Red];

    public void Build(ContentSet content) => content.Screen(SceneNames.palace_scene, Layout(), DetailWindows.Viewer());

    internal static SceneObject Layout()
    {
        var palace = new PalaceEngine();
        var doors = new PalaceItem_Main();
        return ScreenCanvas("PalaceCanvas")
            .With(palace)
            .Add(
                Backdrop("Modes/palace_hall"),
                Twinkles("twinkles", Palette.Gold, Screen.Width, Screen.Height),
                BelowHeader("doors")
                    .With(doors)
                    .As(out palace.palaceGameObj)
                    .Add(Times(DoorX.Length, index => Door(palace, doors, index))),
                Difficulties().As(out palace.palaceDifficultySelect).Hidden(),
                PreBattle(palace).As(out palace.palacePreparationGameObj).Hidden(),
                Header("巡りの宮殿"),
                DropList(out palace.PalaceDropList)
            );
    }

    /// <summary>
    /// Appends to doorItemList instead of writing at the index, so it has to run once per door in
    /// ascending order. Otherwise a list position would no longer match the index that the two
    /// press handlers pass to the engine.
    /// </summary>
    private static SceneObject Door(PalaceEngine palace, PalaceItem_Main doors, int index)
    {
        var door = new PalaceItem_Door();
        doors.doorItemList.Add(door);
        // The images are collected from this row while it stands alone, which keeps the lock, door
        // and clock pictures out of stoneImage.
        var stones = Row("stones", 4, Times(Drops, _ => Picture(out Image _, 44, 44)));
        door.stoneImage = stones.GetAllInChildren<Image>();
        // Built in its sealed state: lock picture showing, door button and details hidden, ribbon
        // reading as closed. Seal and door share the same top offset, so swapping them does not
        // shift the picture.
        return Node($"door{index}", 344, 548)
            .At(DoorX[index], 0)
            .With(door)
            .Add(
                Picture("Modes/palace_seal").Top(32).As(out door.lockImage).Add(Icon(Symbol.Lock, 72).At(0, -16)),
                Picture("Modes/palace_door")
                    .Named("door_btn")
                    .Top(32)
                    .Pressable()
                    .OnPress(palace.OnPushDoorButton, index)
                    .As(out door.selectButton)
                    .Hidden(),
                Ribbon("閉ざされた門", 328).Top().As(out door.stageName),
                Panel("details", 344, 120)
                    .Bottom()
                    .As(out door.details)
                    .Hidden()
                    .Add(
                        Icon(Symbol.Clock, 28).TopLeft(48, 18),
                        Numeral(out door.timeText, 216, 24).TopLeft(80, 14),
                        stones.BottomLeft(24, 20),
                        SmallButton("詳細", 96)
                            .Named("drops_btn")
                            .Sounding(Click.Open)
                            .OnPress(palace.OnPushDropListButton, index)
                            .BottomRight(24, 20)
                    )
            );
    }

    private static SceneObject Difficulties()
    {
        // The node objects must exist before the rows are built, because Difficulty writes labels
        // and images into their fields.
        var select = new PalaceItem_DifficultySelect
        {
            nodes = Times(DifficultyInks.Length, _ => new PalaceItem_DifficultySelect.DifficultyNodeObj()),
        };
        // The last SlidingIn argument grows with the row, 0, 0.06 and 0.12, so the rows do not
        // enter in unison.
        return BelowHeader("difficulties")
            .With(select)
            .Add(
                Picture("Modes/palace_door").Left(24, 32),
                Figure("パーティの総戦力", out select.totlaPowerText, 280, Ink.Yellow).BottomLeft(24, 8),
                Column(
                        "rows",
                        16,
                        select.nodes.Select(
                            (node, stageNo) =>
                                Difficulty(node, stageNo)
                                    .OnPress(select.SetupDifficulty, stageNo)
                                    .SlidingIn(64, 0, 0.06f * stageNo)
                        )
                    )
                    .Right(8)
            );
    }

    /// <summary>
    /// Expects stageNo below DifficultyInks.Length, or the ink lookup throws. Stage 1, for example,
    /// gets the yellow name and two of three stars. The cell is made pressable here, but its action
    /// is attached by Difficulties.
    /// </summary>
    private static SceneObject Difficulty(PalaceItem_DifficultySelect.DifficultyNodeObj node, int stageNo)
    {
        var drops = Row("drop_win", 8, Times(Drops, _ => Picture(out Image _, 72, 72)));
        node.dropIconImages = drops.GetAllInChildren<Image>();
        return Cell($"difficulty{stageNo}", 752, 160)
            .As(out node.StageNode)
            .Add(
                Numeral(out node.questName, 480, 30).Inked(DifficultyInks[stageNo]).AlignLeft().TopLeft(28, 16),
                Stars(stageNo + 1, DifficultyInks.Length).TopRight(32, 24),
                Amount(Symbol.Stamina, out node.actPoint, 104).BottomLeft(32, 32),
                StatRow("推奨戦力", out node.totalPower, 248).BottomLeft(152, 32),
                drops.BottomRight(24, 20)
            )
            .Pressable()
            .Still();
    }

    private static SceneObject PreBattle(PalaceEngine palace)
    {
        // Briefing writes into info.NeedAct, which must therefore exist once info is constructed,
        // since nothing here assigns it.
        var info = new PalaceItem_PreparationInfo();
        var drops = Row("drops", 12, Times(Drops, _ => Drop()));
        // Searches by VariableIcon, the component Drop attaches to each prize icon, so the array
        // holds one entry per slot.
        info.dropIconImages = drops.GetAllInChildren<VariableIcon>();
        return BelowHeader("pre_battle")
            .Add(
                Briefing(info.NeedAct, palace.OnPushDepartureButton)
                    .With(info)
                    .Add(
                        Icon(Symbol.Palace, 64).Left(32),
                        Numeral(out info.questName, 300, 30).Inked(Ink.Yellow).AlignLeft().Left(108),
                        Section("手に入る魔石", 356).TopLeft(424, 20),
                        drops.BottomLeft(424, 28)
                    ),
                PartyViews.Preparation(out PalaceItem_PreparationUnits _, supporter: false, height: 360).Bottom()
            )
            .SlidingIn(48, 0);
    }

    private static SceneObject Drop() =>
        PrizeIcon(out var picture, 80).With(new VariableIcon { m_Images = picture }).Pressable(Click.None).WithDetails();

    private static SceneObject DropList(out PalaceItem_DropList list)
    {
        // Window rows and list data share these objects: DropRow fills the fields of the same
        // entries that the component holds.
        list = new PalaceItem_DropList { PalaceDropListData = Times(Drops, _ => new PalaceItem_DropList.PalaceDropList()) };
        return Window("drop_list", 840, 528, out _)
            .With(list)
            .Titled("手に入る魔石", out list.m_DoorName)
            .Closable()
            .Add(Column("rows", 8, list.PalaceDropListData.Select(DropRow)).Top(60));
    }

    /// <summary>
    /// Texts start at 112, clear of the picture, which ends at 16 + 80 = 96.
    /// </summary>
    private static SceneObject DropRow(PalaceItem_DropList.PalaceDropList row) =>
        Strip("stone", 776, 104)
            .With(row)
            .Add(
                Picture(out row.ItemIcon, 80, 80).Left(16),
                Heading(out row.StoneName, 640).AlignLeft().TopLeft(112, 6),
                Paragraph(out row.SetInfo, 648, 56).Set<Label>(text => text.FontSize = 20).BottomLeft(112, 2)
            );
}
