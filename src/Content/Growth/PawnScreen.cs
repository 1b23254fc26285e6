/*
 * Lays out the pawn screen: a list of units, and over it a page for one unit with a recruiting tab
 * and a class-change tab. Layout creates the controllers, stores them in the engine and passes
 * them to the helpers, which fill their fields with nodes and attach button handlers. The
 * class-change tab, its confirmation and its presentation come from PawnClassTab, which in turn
 * uses Troop, Stats and Skill from here.
 */
using static Quenmoor.Content.Growth.GrowthParts;

namespace Quenmoor.Content.Growth;

/// <summary>The pawn screen: the list, and a unit's page with its recruiting and class-change tabs.</summary>
public sealed class PawnScreen : IContentModule
{
    /// <summary>
    /// Used by both tabs, so they cover the same area when one replaces the other.
    /// </summary>
    internal const float TabHeight = BodyHeight - OwnedLists.ToolbarHeight;
    /// <summary>
    /// The order panel's width less a margin of 24 on each side: 616 - 48 = 568.
    /// </summary>
    private const float RowWidth = 568;

    public void Build(ContentSet content) => content.Screen(SceneNames.porn_powerup_scene, Layout(new()));

    /// <summary>
    /// Takes the engine from outside so that GrowthSamples can keep hold of it and fill its fields
    /// after the layout is made.
    /// </summary>
    internal static SceneObject Layout(PornPowerUpEngine screen) =>
        ScreenCanvas(PornPowerUpEngine.CanvasName)
            .With(screen)
            .Add(
                Backdrop(Backdrops.Terrace),
                Header(MiscText.GetPawnPowerUpText(MiscText.PawnPowerUp.SceneName)),
                OwnedLists.Screen(screen, ListUnitScrollEngine.ListTypes.PornList, footer: FooterHeight),
                Footer(
                    "兵士を増強するユニットを選んでください",
                    SmallButton("パーティ編成", 192)
                        .Named("to_party_btn")
                        .LeadingTo(SceneChangeAdapter.AdaptScene.UnitSet)
                        .Right(16)
                ),
                UnitPage(screen, screen.PornPowerupControllerScript = new(), screen.UnitInfoScript = new()),
                PawnClassTab.Effect(screen.PornClassChangeEffectControllerScript = new()),
                DetailWindows.Viewer()
            );

    internal static SceneObject Troop(PornInfo pawn, float width) =>
        Plate("troop", width)
            .Add(
                Icon(Symbol.Pawn).Left(-4),
                Numeral(out pawn.NumNowText, 32, 26).Named("now").Inked(Ink.Yellow).At(-10, 0),
                Numeral("/", size: 20).At(14, 0),
                Numeral(out pawn.NumMaxText, 32, 22).Named("max").At(36, 0)
            );

    /// <summary>
    /// The 8 taken off is the two gaps of 4 between three boxes, so a width of 360 leaves 352 / 3,
    /// about 117 each.
    /// </summary>
    internal static SceneObject Stats(PornInfo pawn, float width) =>
        Row(
            "stats",
            4,
            StatRow("HP", out pawn.HPText, (width - 8) / 3),
            StatRow("ATK", out pawn.AtkText, (width - 8) / 3),
            StatRow("DEF", out pawn.DefText, (width - 8) / 3)
        );

    internal static SceneObject Skill(PornInfo pawn, float width, float height) =>
        SkillCard(SkillKind.Pawn, out pawn.SkillNameText, out pawn.SkillDescriptionText, width, height, 96)
            .Add(Caption(out pawn.SkillNumText, 100).AlignRight().TopRight(8, 8));

    /// <summary>
    /// Builds the page in a fixed order: the controller and banner first, then the tabs that use
    /// them, then the animator states, which need fields set by the tabs. Recruiting and the name
    /// plate share one hero object.
    /// </summary>
    private static SceneObject UnitPage(PornPowerUpEngine screen, PornPowerupController window, UnitInfo hero)
    {
        // Shared by the class-change tab and its confirmation window, so both act on the same
        // controller.
        var change = screen.PornClassChangeControllerScript = new();
        // Made here because it is placed inside the recruiting tab and also replayed by the
        // animator state below.
        var joined = Celebration("joined", "兵士増強！", Palette.Gold).At(0, 8);
        // The recruiting tab is built as selected and the class-change page as hidden; these two
        // starting states have to agree.
        var page = Cover(
            "pawn_page",
            Backdrops.Terrace,
            Recruiting(window, hero, joined).Bottom().As(out window.PowerupObj),
            PawnClassTab.Build(change).Bottom().Hidden().As(out window.EvoObj),
            Row(
                    "tabs",
                    4,
                    Tab("兵士増強", selected: true, 208).Named("tab1_on").OnPress(window.DispPowerup).As(out window.PowerupTab),
                    Tab("クラスチェンジ", width: 208).Named("class_tab").OnPress(window.DispEvo).As(out window.EvoTab)
                )
                .TopLeft(24),
            NamePlate(hero, 400).With(hero).TopRight(12, -2)
        );
        page.With(window).Add(PawnClassTab.Confirmation(change), PawnIntroduction.Build(out change._PornIntroduction));
        // The trigger replays the banner and starts the hero's reaction at time zero. UnitAnim is
        // read while the clip is being built, so Recruiting must already have set it.
        var states = WindowStates(page, window.OnEnableToPopup)
            .Triggered(PornPowerupController.NumUpTrigger, Clip(0).Replay(joined).Call(0, hero.UnitAnim!.SetSelectedReaction));
        window.Animator = page.Animate(states).Get<Animator>();
        return page;
    }

    /// <summary>
    /// The order panel and the parade stage show one and the same pawn object: stats and skill on
    /// the right, figure, head count and class name on the left.
    /// </summary>
    private static SceneObject Recruiting(PornPowerupController window, UnitInfo hero, SceneObject joined)
    {
        var pawn = window.PornInfoScript = new();
        var tab = Node("recruiting", BodyWidth, TabHeight)
            .Add(
                Panel("order", 616, TabHeight)
                    .Right()
                    .Add(
                        Section("兵士1体のステータス", RowWidth).Top(20),
                        Stats(pawn, RowWidth).Top(62),
                        Skill(pawn, RowWidth, 88).Top(102),
                        Section("増やす人数", RowWidth).Top(200),
                        Stepper(out window.MinusButton, out window.PowerupNumText, out window.PlusButton).TopLeft(28, 256),
                        Well("cost", 264, 88)
                            .TopRight(24, 242)
                            .Add(
                                ItemIcon(out window.itemIcon, 72).Pressable(Click.None).BoundInCode().WithDetails().Left(8),
                                Text("必要", 18, Ink.Brass).Left(92, 18),
                                Numeral(out window.NeedItemNumText, 104).Named("need").AlignRight().Right(12, 18),
                                Text("残り", 18, Ink.Brass).Left(92, -18),
                                Numeral(out window.HaveItemNumText, 104).Named("left").AlignRight().Right(12, -18)
                            ),
                        Preview(
                                Symbol.Power,
                                "戦力",
                                out window.BeforeTotalPowerText,
                                out window.AfterTotalPowerText,
                                out window.TotalPowerDiffText,
                                RowWidth
                            )
                            .Top(342),
                        PrimaryButton("増強する", 320, 76)
                            .Named("recruit_btn")
                            .OnPress(window.OnPornPowerupButton)
                            .As(out window.PowerupButton)
                            .Bottom(24)
                    ),
                Stage("parade", 480, TabHeight)
                    .With(pawn)
                    .Left()
                    .Add(
                        UnitFigure(out SkAnimControllerForUI _, 1.8f).As(out hero.UnitAnim).OnPedestal(208).At(104, -96),
                        PawnFigure(out pawn.PawnAnim, 1.9f).OnPedestal(176).At(-112, -120),
                        Troop(pawn, 152).Scaled(1.4f).Top(32),
                        Plate("class", 320, 48)
                            .Bottom(24)
                            .Add(Picture(out pawn.WeaponTypeImage, 40, 40).Left(12), Numeral(out pawn.NameText, 208)),
                        joined
                    )
            );
        // Attached after the tree is built, because Stepper hands over the two buttons through out
        // arguments.
        window.PlusButton.Repeat(window.OnPlusNum);
        window.MinusButton.Repeat(window.OnMinusNum);
        return tab;
    }
}
