/*
 * Lays out the evolution scene around one EvoEngine: the list of units, a hidden page that sets a
 * unit beside its next form, and a result window. Layout creates the window components and hands
 * them to UnitPage and Result, which fill their fields through out parameters while the objects
 * are built. Form, Stats, Returned and MaterialSlot make the repeated pieces.
 */
using static Quenmoor.Content.Growth.GrowthParts;

namespace Quenmoor.Content.Growth;

/// <summary>The evolution screen: the list, a unit beside its next form, and the result.</summary>
public sealed class EvolutionScreen : IContentModule
{
    /// <summary>
    /// Four slots of 112 with three gaps of 8 make 472, the width of the heading above them. A
    /// fifth would run into the points column, which starts at 512.
    /// </summary>
    private const int MaterialSlots = 4;
    /// <summary>
    /// Two forms take 1040 of the 1104 body, and the 80-wide arrow button bridges the gap of 64,
    /// overlapping each form by 8.
    /// </summary>
    private const float FormWidth = 520;
    private const float FormHeight = 304;
    private const float StatWidth = 224;

    public void Build(ContentSet content) => content.Screen(SceneNames.evo_scene, Layout(new()));

    internal static SceneObject Layout(EvoEngine screen)
    {
        var filter = Filter(out screen.ShowAllToggle, "全ユニットを表示する", screen.OnClickCheckMark).Right();
        // The mark is reached through the toggle, so this has to follow Filter, which assigns it.
        // The ! asserts that the mark isn't null.
        screen.checkObj = screen.ShowAllToggle.OnMark!;
        return ScreenCanvas(EvoEngine.CanvasName)
            .With(screen)
            .Add(
                Backdrop(Backdrops.Hall),
                Header("進化"),
                OwnedLists.Screen(screen, ListUnitScrollEngine.ListTypes.Evo, footer: FooterHeight),
                Footer("進化させるユニットを選んでください", filter),
                UnitPage(screen, screen.EvoUnitInfoWindowScript = new()),
                Result(screen.EvoResultWindowScript = new()),
                DetailWindows.Viewer()
            );
    }

    private static SceneObject UnitPage(EvoEngine screen, EvoUnitInfoWindow window)
    {
        var page = Cover(
            "evo_page",
            Backdrops.Hall,
            Form("before", window.EvoBeforeUnitDetail = new(), showsPawns: true).TopLeft(),
            Form("after", window.EvoAfterUnitDetail = new(), showsPawns: false).TopRight(),
            Picture("Theme/button_round", 80, 80).Top(112).Add(Icon(Symbol.ArrowRight, 48).Bobbing(4, 0)),
            Panel("price", BodyWidth, BodyHeight - FormHeight - 8)
                .Bottom()
                .Add(
                    Section("必要な素材", 472).TopLeft(24, 20),
                    Row("materials", 8, Times(MaterialSlots, index => MaterialSlot(window).Named($"material{index}")))
                        .TopLeft(24, 62),
                    Column(
                            "points",
                            8,
                            StatRow(Symbol.PowerPoint, "必要Pt", out window.EvoPtText, 272).Named("cost"),
                            Returned(out window.EvoRebirthItemWindowObj, out var returned)
                        )
                        .TopLeft(512, 88),
                    Warning(out window.AttentionEvoText, 272, 88, 18).Named("reasons").Aligned(Alignment.Top).TopRight(24, 18),
                    PrimaryButton("進化する", 272, 76)
                        .Named("evolve_btn")
                        .OnPress(screen.OnEvo)
                        .As(out window.EvoButton)
                        .TopRight(24, 104),
                    Caption(out var attention, 1040)
                        .Bottom(20)
                        .With(window.EvoAttentionRebirthWindowObj = new() { AttentionText = attention })
                )
        );
        // Returned creates the panel component and hands its label back separately, so the two can
        // be joined only once the tree is built.
        window.EvoRebirthItemWindowObj.ItemNumText = returned;
        // WindowStates looks up the "sheet" child that Cover made, so the states are built from
        // the finished page, and the window keeps the resulting animator.
        window.m_Animator = page.With(window).Animate(WindowStates(page)).Get<Animator>();
        return page;
    }

    /// <summary>
    /// Generic because the page and the result window use different component types, whose count
    /// labels also differ in name: ItemNumText and PowerupText. That is why the caller assigns the
    /// label.
    /// </summary>
    private static SceneObject Returned<T>(out T panel, out Label count)
        where T : Component, new() =>
        Well("returned", 272, 36)
            .With(out panel)
            .Add(
                Picture($"Icons/item/{ItemData.REBIRTH_ID}", 32, 32).Left(4),
                Text("超越の欠片", 18, Ink.Brass).Left(40),
                Numeral(out count, 96, 22).AlignRight().Right(12)
            );

    private static SceneObject Form(string name, EvoUnitInfo info, bool showsPawns)
    {
        info.m_UnitColor = Color.Hex(0x8C7CD8);
        var stage = Stage(name, FormWidth, FormHeight).With(info);
        // The aura goes into the clipped "view" and is cut at the frame. The figure is added to
        // the stage itself, outside that clipping.
        stage
            .Child("view")
            .Add(
                Node("aura")
                    .At(-128, -16)
                    .Add(Rays(400), Twinkles("twinkles", Palette.Gold, 200, 200, 10))
                    .As(out info.m_UnitEffect)
            );
        // A list, so that the soldiers' row can be appended. The plate behind grows by 38 a row: 5
        // rows on the current form give 200, and 4 on the next form give 162.
        List<SceneObject> stats = [.. Stats(info, StatWidth)];
        if (showsPawns)
            stats.Add(StatRow(Symbol.Pawn, "兵士", out info.pornNum, StatWidth));
        return stage.Add(
            UnitFigure(out SkAnimControllerForUI _, 1.35f).As(out info.UnitAnim).OnPedestal(184).At(-128, -108),
            NamePlate(info, FormWidth - 40).Top(18),
            Picture("Theme/rounded", StatWidth + 12, 38 * stats.Count + 10)
                .Tinted(Palette.Navy.WithAlpha(0.9f))
                .TopRight(20, 76)
                .Add(Column("stats", 2, stats))
        );
    }

    /// <summary>
    /// Binds fields of the base UnitInfo, which lets the forms and the result window share it, at
    /// widths of 224 and 384.
    /// </summary>
    private static SceneObject[] Stats(UnitInfo info, float width) =>
        [
            StatRow(Symbol.LevelUp, "LV", out info.Level, width),
            StatRow(Symbol.Hp, "HP", out info.Hp, width),
            StatRow(Symbol.Attack, "ATK", out info.Atk, width),
            StatRow(Symbol.Defence, "DEF", out info.Def, width),
        ];

    private static SceneObject MaterialSlot(EvoUnitInfoWindow window)
    {
        var slot = new EvoMaterial { FontMaterialEnable = Ink.White, FontMaterialDisable = Ink.Red };
        // Slots join the list in the order they are built, so entry 1 is the object that UnitPage
        // renames "material1". Each call adds an entry, so call this once per slot.
        window.EvoMaterials.Add(slot);
        return Node("material", 112, 120)
            .With(slot)
            .Add(
                ItemIcon(out slot.ItemImage, 88).Pressable(Click.None).BoundInCode().WithDetails().Top(),
                Numeral(out slot.RequireItemNumText, 64, 22).Named("need").Inked(Ink.Yellow).AlignRight().TopRight(8, 60),
                Well("held", 112, 28)
                    .Bottom()
                    .Add(Caption("所持").Left(4), Numeral(out slot.HaveItemNumText, 56, 20).AlignRight().Right(6))
            );
    }

    private static SceneObject Result(EvoResultWindow result)
    {
        var info = result.UnitInfoScript = new();
        // The window is handed out first because the OK button, which also answers the back key,
        // closes it through WindowCloseAnimation.
        var layout = Window("evo_result_win", 832, 480, out var window)
            .With(result)
            .Titled("進化完了")
            .Add(
                Layer("form")
                    .With(info)
                    .Add(
                        Rays(440).At(-200, 24),
                        Managed(out info.ManagedUnitImage, 368).At(-200, 24),
                        NamePlate(info, 384).TopRight(32, 72),
                        Column("stats", 4, Stats(info, 384)).TopRight(32, 132)
                    ),
                Returned(out result.EvoReturnRebirthWindowScript, out var count)
                    .TopRight(88, 300)
                    .Add(Caption("ギフトに届いています").Bottom(-28)),
                ButtonRow(PrimaryButton("OK").OnBackKey().OnPress(window.WindowCloseAnimation))
            );
        // Possible only now, since Returned has just created this component.
        result.EvoReturnRebirthWindowScript.PowerupText = count;
        return layout;
    }
}
