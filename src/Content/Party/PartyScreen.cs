/*
 * Builds the party screen: the deck view with its totals and stones, the panes for choosing a unit
 * or a stone, and the two windows of the automatic line-up. Layout creates the controller that
 * receives the taps and passes it, with the caller's UnitSet, to the builders, which store the
 * controls they make in the fields of both through out arguments. Build registers the result as a
 * scene, and PartyHelp calls Layout directly to get the same nodes for its pictures. The fields
 * are therefore complete only once Layout has returned.
 */
namespace Quenmoor.Content.Party;

/// <summary>The great hall, where the decks are put together.</summary>
public sealed class PartyScreen : IContentModule
{
    /// <summary>
    /// Shared by the totals and stones panels, which both sit on the bottom edge, so their tops
    /// line up.
    /// </summary>
    private const float LowerHeight = 256;

    /// <summary>
    /// The detail viewer is added here and not in Layout, so the help pictures are built without
    /// it.
    /// </summary>
    public void Build(ContentSet content) =>
        content.Screen(SceneNames.unitset_scene, Layout(new UnitSet()).Add(DetailWindows.Viewer(growth: true)));

    /// <summary>
    /// The deck, unit and stone panes all come back hidden, so whoever uses the layout has to show
    /// the one it wants, as PartyHelp does.
    /// </summary>
    internal static SceneObject Layout(UnitSet screen)
    {
        var edits = new UnitSetController();
        // Built ahead of the tree because the deck's recommend button needs the window's
        // controller for its press action; the window itself is added further down.
        var recommend = RecommendWindow(screen, edits, out var recommendWindow);
        return ScreenCanvas(UnitSetEngine.CanvasName)
            .With<UnitSetEngine>()
            .Add(
                Backdrop(Backdrops.Hall),
                Header("パーティ編成"),
                Layer(UnitSet.ObjectName)
                    .With(screen, edits)
                    .Add(
                        Deck(screen, edits, recommendWindow).Hidden().As(out screen.m_UnitSetHome),
                        UnitChoice.Build(screen, edits).Hidden().As(out screen.m_UnitSelect),
                        StoneChoice.Build(screen, edits).Hidden().As(out screen.m_StoneSelect),
                        recommend.As(out edits.m_RecommentPopup),
                        RecommendedWindow().As(out edits.m_RecommentCompletePopup)
                    )
            );
    }

    /// <summary>
    /// The line-up has no supporter here, so its slots are (1104 - 2 * 48) / 5 = 201.6 wide. LineUp
    /// still makes a sixth slot, which starts at 1008, just past the page's right edge, and stays
    /// hidden. Tapping one of the five deck slots passes its number to SelectPartyUnit.
    /// </summary>
    private static SceneObject Deck(UnitSet screen, UnitSetController edits, WindowControler recommend)
    {
        var pager = screen.m_PartyUnitPane = new PartyUnitPane();
        return BelowHeader("deck_pane")
            .With(pager)
            .Add(
                Motes("motes", Palette.Gold, 1104, 240).At(0, 130),
                PartyViews.LineUp(out pager.m_PartyObjController, 1104, 272, onSlot: edits.SelectPartyUnit).Top(8),
                Totals(screen.m_PartyStatusPane = new())
                    .Add(PartyViews.DeckPlate(out pager.m_SelectPartyIndex).Top(-26))
                    .BottomLeft()
                    .SlidingIn(0, -32),
                Stones(screen, edits)
                    .Add(
                        PrimaryButton("おまかせ\n編成", 112, 96)
                            .Named("recommend_btn")
                            .Set<Label>(Compact)
                            .Sounding(Click.Open)
                            .OnPress(recommend.WindowOpen)
                            .TopRight(14, 18)
                    )
                    .BottomRight()
                    .SlidingIn(0, -32, 0.05f)
            );
    }

    /// <summary>
    /// Fits a two-line caption into the 112 by 96 recommend button.
    /// </summary>
    private static void Compact(Label label) => (label.FontSize, label.Owner.SizeDelta) = (22, new Vector2(100, 68));

    /// <summary>
    /// The rows are 344 wide, and the stat cells fill that exactly: 170 + 4 + 170. Changing one
    /// width means changing the others. The labels start without values here; PartyHelp.ShowTotals
    /// shows which fields a caller fills.
    /// </summary>
    private static SceneObject Totals(PartyStatusPane totals) =>
        Panel("totals", 376, LowerHeight)
            .With(totals)
            .Add(
                Column(
                    "rows",
                    4,
                    Well("power", 344, 48)
                        .Add(
                            Icon(Symbol.Power).Left(6),
                            Text("総戦力", 22, Ink.Brass).Left(50),
                            Numeral(out totals.m_TotalPower, 200, 32)
                                .Named("total_power")
                                .Inked(Ink.Yellow)
                                .AlignRight()
                                .Right(12)
                        ),
                    Grid(
                        "stats",
                        2,
                        4,
                        StatRow("HP", out totals.m_TotalHp, 170),
                        StatRow("ATK", out totals.m_TotalAtk, 170),
                        StatRow("DEF", out totals.m_TotalDef, 170),
                        SpeedRow(out totals.m_SpeedIcon, 170)
                    ),
                    SkillCard(SkillKind.Leader, out totals.m_LeaderSkillName, out totals.m_LeaderSkillInfo, 344, 92)
                )
            );

    /// <summary>
    /// The slot row is 6 * 88 + 5 * 8 = 568 wide and starts at 18, so it ends at 586. The recommend
    /// button that Deck adds begins at 720 - 14 - 112 = 594, which leaves 8 between them; a wider
    /// slot or gap would soon make them touch.
    /// </summary>
    private static SceneObject Stones(UnitSet screen, UnitSetController edits)
    {
        // A set needs two stones of a kind, so the six slots can hold three sets at most. A change
        // to StoneChoice.SlotCount affects this number.
        const int MostSets = 3;
        // Has to run before the next line, which stores the set-effect pane inside the pane that
        // Slots creates.
        var slots = StoneChoice.Slots(out screen.m_EquipStonePane, edits.SelectEquipStone);
        // The array needs its full length now, because the labels are written into its elements
        // one by one while the column is built.
        var sets = screen.m_EquipStonePane.m_EquipStoneSetEffectPane = new() { m_StoneSetEffects = new Label[MostSets] };
        var effects = screen.m_EquipStoneEffectPane = new() { m_StoneValueTextScrollNode = new() };
        // The cell design that the recycling list repeats. Code that fills a cell gets at its icon
        // and text through the StoneEffectContentItem attached here, as PartyHelp.Deck does.
        var effect = Node("effect", 216, 26)
            .With(out StoneEffectContentItem row)
            .Add(
                Picture(out row.WeaponTypeIconImage, 26, 26).Left(2),
                Text("", 18, Ink.Plain, 184).As(out row.EffectText).AlignLeft().Left(32)
            );
        return Panel("stones", 720, LowerHeight)
            .Add(
                slots.TopLeft(18, 13),
                Well("set_effects", 212, 116)
                    .With(sets)
                    .BottomLeft(16, 16)
                    .Add(
                        Text("セット効果", 18, Ink.Brass).TopLeft(10, 4),
                        Column(
                                "lines",
                                0,
                                Times(
                                    MostSets,
                                    line => Text("", 18, Ink.Plain, 192).AlignLeft().As(out sets.m_StoneSetEffects[line])
                                )
                            )
                            .Bottom(6)
                    ),
                Well("stone_effects", 470, 116)
                    .With(effects)
                    .BottomRight(16, 16)
                    .Add(
                        Text("魔石の効果", 18, Ink.Brass).TopLeft(10, 4),
                        RecyclingList("effects", 460, 86, effect, 0).DrivenBy(effects.m_StoneValueTextScrollNode).Bottom(4)
                    )
            );
    }

    /// <summary>
    /// Hands its controller back so that the deck's button can open it. The four criteria buttons
    /// call the edits controller without arguments; the choice of units, stones or both sits in the
    /// two checkboxes, which are stored on the screen. Two buttons and their gap, 312 + 12 + 312,
    /// match the 636 of the box below.
    /// </summary>
    private static SceneObject RecommendWindow(UnitSet screen, UnitSetController edits, out WindowControler window) =>
        Window("rec_popup_win", 720, 424, out window)
            .Titled("おまかせ編成")
            .Add(
                Body("何を重視して編成しますか？").Top(60),
                Grid(
                        "criteria",
                        2,
                        12,
                        MenuButton(Symbol.Power, "戦力重視", "バランスよく強く", 312)
                            .Named("total_rec_btn")
                            .OnPress(edits.RecommendTotal),
                        MenuButton(Symbol.Hp, "HP重視", "長期戦に強く", 312).Named("hp_rec_btn").OnPress(edits.RecommendHp),
                        MenuButton(Symbol.Attack, "ATK重視", "一気に攻める", 312)
                            .Named("atk_rec_btn")
                            .OnPress(edits.RecommendAtk),
                        MenuButton(Symbol.Defence, "DEF重視", "守りを固める", 312)
                            .Named("def_rec_btn")
                            .OnPress(edits.RecommendDef)
                    )
                    .Top(104),
                Well("targets", 636, 64)
                    .Bottom(36)
                    .Add(
                        Text("編成する対象", 20, Ink.Brass).Left(24),
                        Row(
                                "toggles",
                                16,
                                CheckBox(out screen.m_RecommendUnitToggle, "ユニット", 184),
                                CheckBox(out screen.m_RecommendStoneToggle, "魔石", 144)
                            )
                            .Right(48)
                    )
            )
            .Closable();

    /// <summary>
    /// Nothing here opens this window: Layout stores it in the edits controller. Its own controller
    /// stays local, since the OK button, which also answers the back key, is all that uses it.
    /// </summary>
    private static SceneObject RecommendedWindow() =>
        Window("rec_end_popup_win", 560, 272, out var window)
            .Titled("おまかせ編成")
            .Add(
                Layer("base_window")
                    .Add(
                        Twinkles("twinkles", Palette.Gold, 480, 120).At(0, 24),
                        Row("message", 12, Icon(Symbol.Check, 48), Body("おまかせ編成が完了しました")).Top(84),
                        ButtonRow(PrimaryButton("OK").Named("btn1").OnBackKey().OnPress(window.WindowCloseAnimation))
                            .Named("btn1_case")
                    )
            );
}
