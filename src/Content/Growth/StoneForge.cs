/*
 * Builds the page on which one stone is strengthened by using up others, and the animation of each
 * attempt. Build creates the PowerUpStone, StoneInfo and window controller, stores them on the
 * engine, and lays out the stone's sheet beside the list of materials. The stone's icon belongs to
 * neither: it sits on a separate layer so that Attempt can lift it to the middle and bring it
 * back. Attempt defines the states, and the PowerUpStone gets their animator, whose triggers carry
 * the names of its AnimatorTrigger members.
 */
using static Quenmoor.Content.Growth.GrowthParts;
using Outcome = Quenmoor.Client.Party.PowerUpStone.AnimatorTrigger;

namespace Quenmoor.Content.Growth;

/// <summary>The page on which a stone is powered up. For the attempt, the stone floats to the middle of the screen.</summary>
internal static class StoneForge
{
    private const float PanelWidth = 488;
    private const float RowWidth = 440;
    /// <summary>
    /// The lift is an offset from the stone's resting place, not a position. The stone rests at
    /// (-448, 160), so adding (448, -120) brings it to (0, 40), the point on which the gathering,
    /// success and failure effects are centred. Change one of these and the others must follow.
    /// </summary>
    private const float LiftX = 448;
    private const float LiftY = -120;
    private const float LiftScale = 2;

    public static SceneObject Build(PowerUpEngine screen)
    {
        // Both scripts are stored on the engine and kept in locals, so that the builders below
        // fill the same objects the engine will use.
        var (forge, stone) = (screen.m_PowerUpStone = new(), screen.StoneInfoScript = new());
        var sortWindow = SortWindows.StoneSortWindow(out forge.SortStoneController).Named("material_sort_win");
        var gem = StoneIcon(out stone.StoneImage, out stone.PosImage, out stone.RareImage, 112).At(-LiftX, 160);
        // The layer joins the page empty and is filled by Attempt afterwards. Its place among the
        // children is settled here: over the sheet, but under the sort window, the notice and the
        // shield.
        var show = Layer("attempt");
        // Page receives the new window controller in its arguments, so m_StoneWindowController is
        // set before Attempt needs it for the closing state. In the same way the sort window above
        // has already filled SortStoneController, which the material pane takes.
        var page = Page("stone_page", screen.m_StoneWindowController = new())
            .With(forge, stone)
            .Add(
                Backdrop(Backdrops.Armoury),
                BelowHeader("sheet")
                    .Add(
                        Sheet(forge, stone).Left(),
                        OwnedLists
                            .StonePane(
                                out forge.HaveStoneScrollScript,
                                ListStoneScrollEngine.ListTypes.PowerupHave,
                                forge.SortStoneController,
                                SortWindows.Count(Symbol.Stone, out forge.StoneHaveCountText, out forge.StoneMaxText),
                                612,
                                BodyHeight
                            )
                            .Named("material_list")
                            .Right()
                            .Add(Chip("素材", Palette.Royal, 80).TopLeft(16, 10))
                    ),
                show,
                sortWindow,
                Notice("stone_max_win", "最大強化", Symbol.Stone, "この魔石は最大まで強化されました！").As(out forge.LvMaxWindow),
                Shield().As(out forge.TapBlock)
            );
        // Attempt returns the layer, not the page, so the animator fetched here is the one that
        // plays the attempt.
        forge.animator = Attempt(show, gem, screen.m_StoneWindowController).Get<Animator>();
        return page;
    }

    /// <summary>
    /// The top left corner holds only the rays, because the stone's icon is drawn over it from the
    /// attempt layer. The name and the level therefore begin at 180 from the left. The forge button
    /// has no click sound of its own, unlike the back button.
    /// </summary>
    private static SceneObject Sheet(PowerUpStone forge, StoneInfo stone) =>
        Panel("base_stone", PanelWidth, BodyHeight)
            .Add(
                Rays(176).TopLeft(16, -4),
                Heading(out stone.NameText, 280).AlignLeft().TopLeft(180, 40),
                Plate("level", 128).Add(Numeral(out stone.LevelText, 104, 22)).TopLeft(180, 92),
                EffectRows(stone, RowWidth, 32, 2).Top(152),
                Column(
                        "odds",
                        4,
                        StatRow("成功率(%)", out forge.PowerupRateText, RowWidth).Named("rate"),
                        StatRow("失敗ボーナス(%)", out forge.PowerupAddRateText, RowWidth)
                            .Named("bonus")
                            .Add(RateUp().As(out forge.probabilityUpAnimator)),
                        StatRow(Symbol.PowerPoint, "必要Pt", out forge.CostText, RowWidth).Named("cost")
                    )
                    .Top(332),
                Row(
                        "buttons",
                        16,
                        Button("戻る", 160).Named("stone_close_btn").Sounding(Click.Cancel).OnPress(forge.CloseWindow),
                        PrimaryButton("強化する", 256)
                            .Named("forge_btn")
                            .Sounding(Click.None)
                            .OnPress(forge.OnExec)
                            .As(out forge.ExecButton)
                    )
                    .Bottom(24)
            );

    /// <summary>
    /// Pops in, drifts from -8 to 8 over 1.5 seconds and fades during the last 0.3. It is hidden
    /// until wanted, and the bonus row keeps its animator in probabilityUpAnimator.
    /// </summary>
    private static SceneObject RateUp() =>
        Node("rate_up")
            .At(48, 0)
            .Add(StarBurst("stars", Palette.Shooter, 16, 110), Text("成功率UP!", 26, Ink.Green, weight: FontWeight.Black))
            .Animate(Clip(1.5f).PopIn(Self).Move(Self, (0, 0, -8), (1.5f, 0, 8)).Fade(Self, (1.2f, 1), (1.5f, 0)))
            .Hidden();

    /// <summary>
    /// An attempt runs in two steps. power_up dims the page, lifts the stone within 0.45 seconds
    /// and lets it shrink from 2 to 1.7 by 1.4. It has no exit of its own, so the stone stays
    /// lifted until success or ng is triggered; both of those lead back to idle. The idle clip has
    /// length 0 and puts the stone, the shade and the effects back at their starting values,
    /// whatever the last clip left.
    /// </summary>
    private static SceneObject Attempt(SceneObject show, SceneObject gem, WindowControler window)
    {
        var shade = Wash("shade", Palette.Dimmer).Hidden();
        var gathering = Gathering("gathering", Palette.Rarity(3), 300, 70).At(0, 40).Hidden();
        var success = Celebration("success", "強化成功！", Palette.Gold, 1.5f).At(0, 40);
        var words = Strip("banner", 440, 88).At(0, -112).Add(Text("強化失敗…", 52, Ink.Blue, weight: FontWeight.Black));
        var failure = Node("failure")
            .At(0, 40)
            .Add(Sparks("shards", Palette.Mist, 40, 280, 0.7f), Shockwave("wave", Palette.Royal, 420), words)
            .Hidden();
        // The banners are lowered by 56 to clear the lifted stone. At scale 2 the 112 icon reaches
        // 112 below its centre, while the failure banner, 88 high and now centred 168 below it,
        // begins at 124.
        success.Child("banner").Shifted(0, -56);
        words.Shifted(0, -56);
        // Children added later lie over earlier ones, so the stone covers the shade, the gathering
        // and the success effect, and the shards of a failure fly in front of the stone. The
        // triggers use nameof, so renaming an enum member renames its trigger too.
        return show.Add(shade, gathering, success, gem, failure)
            .Animate(
                States()
                    .State(
                        PowerUpStone.IdleState,
                        Clip(0)
                            .Hide(shade)
                            .Hide(gathering)
                            .Hide(failure)
                            .Move(gem, (0, 0, 0))
                            .Scale(gem, (0, 1))
                            .Rotate(gem, (0, 0))
                    )
                    .Triggered(
                        nameof(Outcome.power_up),
                        Clip(1.4f)
                            .Show(shade)
                            .Fade(shade, (0, 0), (0.3f, 1))
                            .Show(gathering, 0.3f)
                            .Move(gem, (0, 0, 0), (0.45f, LiftX, LiftY, Ease.OutCubic))
                            .Scale(gem, (0, 1), (0.45f, LiftScale, Ease.OutBack), (1.4f, LiftScale * 0.85f, Ease.InQuad))
                    )
                    .Triggered(
                        nameof(Outcome.success),
                        Settle(Clip(1.8f).Replay(success).Scale(gem, (0, LiftScale * 1.3f), (0.4f, LiftScale, Ease.OutBack)))
                    )
                    .Then(PowerUpStone.IdleState)
                    .Triggered(
                        nameof(Outcome.ng),
                        Settle(
                            Clip(1.8f)
                                .Show(failure)
                                .SlideIn(words, 0, 40)
                                .Hide(failure, 1.5f)
                                .Scale(gem, (0, LiftScale))
                                .Rotate(gem, (0, 0), (0.06f, 10), (0.14f, -9), (0.24f, 5), (0.36f, 0))
                        )
                    )
                    .Then(PowerUpStone.IdleState)
                    .Triggered(GrowthWindow.CloseTrigger, Clip(0).Call(0, window.WindowCloseAnimation))
            );

        // Gives both outcomes the same ending: between 1.5 and 1.8 the shade fades and the stone
        // returns to its place and to scale 1. Clips passed in must last 1.8 and leave the stone
        // at LiftScale by 1.5, or it would jump. On success it goes from 2.6 to 2 at 0.4, holds,
        // then shrinks to 1.
        ClipBuilder Settle(ClipBuilder clip) =>
            clip.Hide(gathering)
                .Fade(shade, (1.5f, 1), (1.8f, 0))
                .Move(gem, (1.5f, LiftX, LiftY), (1.8f, 0, 0, Ease.InOutSine))
                .Scale(gem, (1.5f, LiftScale), (1.8f, 1));
    }
}
