/*
 * Builds the detail windows of a unit, a stone and an item around an info component that the
 * caller supplies. Each method attaches that component to its window and writes the labels,
 * pictures and buttons it makes into the component's fields, through out arguments or As. Viewer
 * does this with fresh components and keeps the results as templates, while a screen can also
 * place a unit window directly. The unit window joins a stage, with the illustration and voice
 * button, to a sheet of stats and skills, and the sheet must be built first.
 */
using AdaptScene = Quenmoor.Client.Framework.SceneChangeAdapter.AdaptScene;

namespace Quenmoor.Content.Units;

/// <summary>The detail windows of a unit, a stone and an item, and the viewer that opens them on a long press.</summary>
public static class DetailWindows
{
    /// <summary>
    /// The two halves fill the 1088 wide unit window: 20 of margin, the stage's 408, a gap of 10,
    /// the sheet's 624 and 26 of margin. Widening either one means changing the window or the
    /// margins too.
    /// </summary>
    private const float SheetWidth = 624;
    private const float StageWidth = 408;
    private const float StageHeight = 552;

    /// <summary>The pawn and its skill, which a gacha's unit window hides.</summary>
    public const string PornPlateName = "porn_plate";

    /// <summary>Goes last on a screen's canvas, or after it as a root.</summary>
    /// <param name="growth">Whether an owned unit's window leads on to the growth screens.</param>
    public static SceneObject Viewer(bool growth = false) =>
        ScreenCanvas(DetailViewer.ObjectName, Depth.Notice)
            .With(
                new DetailViewer
                {
                    unitInfoTemplate = Unit(new UnitInfo(), growth).AsTemplate(),
                    stoneInfoTemplate = Stone(new StoneInfo()).AsTemplate(),
                    itemInfoTemplate = Item(new ItemInfo()).AsTemplate(),
                }
            );

    public static SceneObject Unit(UnitInfo info, bool growth = false)
    {
        // The sheet comes first because its last row, through Pawns and Figure, sets
        // info.UnitAnim, and the stage binds the voice button to a method of that object. In the
        // other order UnitAnim would still be null.
        var sheet = Sheet(info);
        var stage = Stage(info);
        // The growth buttons are made only when growth is true; otherwise the four button fields
        // of info are not set here.
        return Window("unit_info", 1088, 592, out info.MainWindowControler)
            .AtDepth(Depth.Notice)
            .With(info)
            .Add((growth ? stage.Add(GrowthButtons(info).TopLeft(12, 12)) : stage).Left(20), sheet.Right(26))
            .Closable();
    }

    /// <summary>
    /// The level plate is centred under the showcase: 72 + 128 / 2 and 48 + 176 / 2 both come to
    /// 136. Move the two together.
    /// </summary>
    public static SceneObject Stone(StoneInfo info) =>
        Window("stone_info", 720, 440, out info.MainWindowControler)
            .AtDepth(Depth.Notice)
            .With(info)
            .Titled("魔石詳細")
            .Add(
                Showcase(out info.StoneImage).TopLeft(48, 64),
                Text("", 26, Ink.Yellow, 176).As(out info.RareText).TopLeft(48, 232),
                Plate("level", 128).Add(Numeral(out info.LevelText, 104, 22)).TopLeft(72, 268),
                Heading(out info.NameText, 424).AlignLeft().TopRight(40, 60),
                EffectRows(info, 432).TopRight(40, 108),
                Parchment("lore", 648, 92)
                    .Bottom(28)
                    .Add(Paragraph(out info.SetText, 600, 64).Aligned(Alignment.Left).OnParchment().Showing(ShownTexts.Stones))
            )
            .Closable();

    /// <summary>
    /// The window's controller is discarded here, so ItemInfo gets no reference to it, unlike
    /// UnitInfo and StoneInfo.
    /// </summary>
    public static SceneObject Item(ItemInfo info) =>
        Window("item_info", 720, 304, out _)
            .AtDepth(Depth.Notice)
            .With(info)
            .Titled("アイテム詳細")
            .Add(
                Showcase(out info.Icon).TopLeft(48, 76),
                Heading(out info.Name, 424).AlignLeft().TopRight(40, 60),
                Parchment("lore", 440, 160)
                    .TopRight(36, 108)
                    .Add(
                        Paragraph(out info.Description, 392, 120, 22)
                            .Aligned(Alignment.Left)
                            .OnParchment()
                            .Showing(ShownTexts.Items)
                    )
            )
            .Closable();

    /// <summary>
    /// The node's 176 is the size that callers lay out by. The rays are 232 wide and reach 28 past
    /// it on each side, so neighbours need to allow for them.
    /// </summary>
    private static SceneObject Showcase(out Image picture) =>
        Node("showcase", 176, 176).Add(Rays(232), Picture(out picture, 136, 136));

    /// <summary>
    /// Needs info.UnitAnim to be set already. A press on the voice button both plays the voice and
    /// makes the sheet's small figure react, and the button's own click is silenced.
    /// </summary>
    private static SceneObject Stage(UnitInfo info)
    {
        // Clipping is what keeps the scenery inside the stage: the backdrop is scaled to the
        // stage's height, which makes it about 980 wide (552 * 1136 / 640) against 408, and the
        // glow, rays and illustration are wider than the stage as well.
        return Node("stage", StageWidth, StageHeight)
            .Clipped(10)
            .Add(
                Picture(Backdrops.Terrace, StageHeight * 1136 / 640, StageHeight),
                Picture("Theme/glow", 560, 560).Tinted(Palette.Ivory.WithAlpha(0.55f)).At(0, 72),
                Rays(560).At(0, 72),
                Managed(out info.ManagedUnitImage, 432).Named("illustration").At(0, 60).Bobbing(y: 5, seconds: 4),
                Motes("motes", Palette.Gold, StageWidth, 360, 5).At(0, 40),
                Plate("voice", 232)
                    .BottomLeft(36, 126)
                    .Add(
                        Caption("CV").Left(32),
                        Text("", 18, Ink.Plain, 152).As(out info.CVName).AlignLeft().Left(68),
                        RoundButton(Symbol.Sound, size: 52)
                            .Named("voice_btn")
                            .Sounding(Click.None)
                            .OnPress(info.OnPlayVoice)
                            .OnPress(info.UnitAnim!.SetSelectedReaction)
                            .Left(-26)
                    ),
                Parchment("lore", StageWidth - 12, 112)
                    .Bottom(6)
                    .Add(
                        Paragraph(out info.UnitText, StageWidth - 52, 84, 18)
                            .Aligned(Alignment.Left)
                            .OnParchment()
                            .Showing(ShownTexts.HeroProfiles)
                    )
            );
    }

    private static SceneObject GrowthButtons(UnitInfo info) =>
        Column(
            "growth",
            16,
            GrowthButton(Symbol.LevelUp, "強化", AdaptScene.PowerupFromUnitInfo).As(out info.m_PowerUpBtn),
            GrowthButton(Symbol.Evolve, "進化", AdaptScene.EvoFromUnitInfo).As(out info.m_EvoBtn),
            GrowthButton(Symbol.Rebirth, "限界突破", AdaptScene.RebirthFromUnitInfo).As(out info.m_RebirthBtn),
            GrowthButton(Symbol.Pawn, "兵士増強", AdaptScene.PawnPowerupFromUnitInfo).As(out info.m_PawnPowerUpBtn)
        );

    /// <summary>
    /// The target names both the growth screen and the fact that it was entered from the unit
    /// window, so each button needs its own AdaptScene value.
    /// </summary>
    private static SceneObject GrowthButton(Symbol symbol, string caption, AdaptScene target) =>
        RoundButton(symbol, caption, 64).LeadingTo(target);

    /// <summary>
    /// Rows are built from top to bottom, and Pawns fills the UnitAnim that Stage depends on. In
    /// the title row the name ends at 52 + 404 = 456 and the rarity picture starts at 624 - 24 -
    /// 137 = 463, so a wider name would run into it.
    /// </summary>
    private static SceneObject Sheet(UnitInfo info) =>
        Column(
            "sheet",
            5,
            Node("title", SheetWidth, 44)
                .Add(
                    Picture(out info.PosIcon, 44, 44).Left(),
                    Heading(out info.Name, 404).AlignLeft().Left(52),
                    Picture(out info.Rare, 137, 32).Right(24)
                ),
            Stats(info),
            Rebirths(info),
            SkillCard(SkillKind.Leader, out info.LSkillName, out info.LSkillText, SheetWidth, 66),
            SkillCard(SkillKind.Active, out info.SkillName, out info.SkillText, SheetWidth, 92, 176)
                .Add(
                    Row(
                            "cost",
                            4,
                            Numeral(out info.SkillLevel, 64, 18),
                            Caption("SP"),
                            Numeral(out info.spText, 56, 20).Inked(Ink.Blue)
                        )
                        .TopRight(8, 6)
                ),
            SkillCard(SkillKind.Passive, out info.PassiveSkillName, out info.PassiveSkillText, SheetWidth, 92),
            Pawns(info)
        );

    private static SceneObject Stats(UnitInfo info)
    {
        // Three columns and two gaps of 5 fill the sheet: (624 - 10) / 3 is about 204.7. The 10
        // must follow the grid's gap.
        const float Width = (SheetWidth - 10) / 3;
        // The yellow is applied through info.TotalPower, which the out argument has just set, and
        // not through the label that the callback receives.
        return Grid(
            "stats",
            3,
            5,
            StatRow(Symbol.LevelUp, "LV", out info.Level, Width),
            StatRow(Symbol.Power, "戦力", out info.TotalPower, Width).Set<Label>(_ => info.TotalPower!.Material = Ink.Yellow),
            SpeedRow(out info.SpdIcon, Width),
            StatRow(Symbol.Hp, "HP", out info.Hp, Width),
            StatRow(Symbol.Attack, "ATK", out info.Atk, Width),
            StatRow(Symbol.Defence, "DEF", out info.Def, Width)
        );
    }

    /// <summary>
    /// RebirthIcon is created in With, ahead of the out argument that writes into its RebirthIcons
    /// field; swapping the two steps would dereference a null Rebirth.
    /// </summary>
    private static SceneObject Rebirths(UnitInfo info) =>
        Well("rebirth", SheetWidth, 36)
            .With(info.Rebirth = new RebirthIcon())
            .Add(
                Text("限界突破", 18, Ink.Brass).Left(12),
                RebirthMarks(out info.Rebirth.RebirthIcons, 30).Left(104),
                Gauge(out info.RebirthSlider, 372, Bar.Violet, 18).Right(12)
            );

    /// <summary>
    /// The discard only tells UnitFigure which controller type to create; As then stores it in
    /// info. At 0.64 the figure is about 83 high, which fits the 108 high well with its feet 10
    /// above the lower edge.
    /// </summary>
    private static SceneObject Figure(UnitInfo info) => UnitFigure(out SkAnimControllerForUI _, 0.64f).As(out info.UnitAnim);

    /// <summary>
    /// The 250 taken from the skill card's width is the two wells and two gaps: 104 + 136 + 5 + 5.
    /// The pawn well and skill card share a named row of their own, so they can be hidden together
    /// while the leader's figure stays.
    /// </summary>
    private static SceneObject Pawns(UnitInfo info) =>
        Row(
            "pawns",
            5,
            Well("leader", 104, 108).Add(Figure(info).At(0, -44)),
            Row(
                PornPlateName,
                5,
                Well("pawn", 136, 108)
                    .Add(
                        Node("opening", 68, 68).Clipped(8).Add(Managed(out info.ManagedPornImage, 68)).TopLeft(6, 8),
                        Numeral(out info.PornNum, 56, 28).TopRight(4, 8),
                        Caption("/").TopRight(38, 46),
                        Caption(out info.PornMax, 32).TopRight(8, 46),
                        Text("", 18, Ink.Plain, 128).As(out info.PornName).Bottom(3)
                    ),
                SkillCard(SkillKind.Pawn, out info.PornSkillName, out info.PornSkillText, SheetWidth - 250, 108)
            )
        );
}
