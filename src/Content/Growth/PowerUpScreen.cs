/*
 * Lays out the screen on which units gain levels and stones are powered up, and wires its controls
 * to a PowerUpEngine. Build registers the layout under powerup_scene with a fresh engine. Layout
 * makes the owned lists first, hangs one filter on the unit list and one on the stone list, then
 * puts the unit page and the page from StoneForge on the same canvas. UnitPage fills the fields of
 * the PowerUpUnit it is given, and UnitStates turns the finished page into the state machine
 * behind that panel's animator.
 */
using static Quenmoor.Content.Growth.GrowthParts;

namespace Quenmoor.Content.Growth;

/// <summary>The power-up screen: the lists, a unit's level page and a stone's forge.</summary>
public sealed class PowerUpScreen : IContentModule
{
    private const float PanelWidth = 656;
    /// <summary>
    /// A row leaves 32 free on either side of the panel: (656 - 592) / 2.
    /// </summary>
    private const float RowWidth = 592;

    public void Build(ContentSet content) => content.Screen(SceneNames.powerup_scene, Layout(new()));

    internal static SceneObject Layout(PowerUpEngine screen)
    {
        // The lists are built ahead of the canvas because the two filters below attach to the
        // owners of BaseScroll and StoneBaseScroll, which must exist by then.
        var lists = OwnedLists.Screen(
            screen,
            ListUnitScrollEngine.ListTypes.Powerup,
            ListStoneScrollEngine.ListTypes.Powerup,
            FooterHeight
        );
        screen.BaseScroll.Owner.Add(
            Filter(out screen.m_UnitCheck, "最大レベルも表示する", screen.OnClickUnitCheckMark).BottomRight(0, -52)
        );
        screen.StoneBaseScroll!.Owner.Add(
            Filter(out screen.m_StoneCheck, "強化済みも表示する", screen.OnClickStoneCheckMark).BottomRight(0, -52)
        );
        return ScreenCanvas(PowerUpEngine.CanvasName)
            .With(screen)
            .Add(
                Backdrop(Backdrops.Armoury),
                Header("強化"),
                Footer("強化するユニットや魔石を選んでください"),
                lists,
                UnitPage(screen.m_PowerUpUnit = new()),
                StoneForge.Build(screen),
                DetailWindows.Viewer()
            );
    }

    private static SceneObject UnitPage(PowerUpUnit panel)
    {
        // hero is new here, while preview is the object the panel already holds. In each stat row
        // the current figure goes to hero and the figure after levelling goes to preview.
        var (hero, preview) = (panel.m_UnitInfo = new(), panel.m_UnitPowerUpInfo);
        var levelUp = Celebration("level_up", "LEVEL UP!", Palette.Gold).At(0, 40);
        var levelMax = Celebration("level_max", "LEVEL MAX!", Palette.Rarity(5), 1.6f).At(0, 40);
        var page = Cover(
            "unit_page",
            Backdrops.Armoury,
            Panel("levels", PanelWidth, BodyHeight)
                .Right()
                .Add(
                    Section("強化後のステータス", RowWidth).Top(24),
                    Column(
                            "preview",
                            6,
                            Preview(Symbol.LevelUp, "LV", out hero.Level, out preview.m_AfLvText, out var noGain, RowWidth),
                            Preview(
                                Symbol.Power,
                                "戦力",
                                out hero.TotalPower,
                                out preview.m_AfTotalPowerText,
                                out preview.m_PlusTotalPowerText,
                                RowWidth
                            ),
                            Preview(Symbol.Hp, "HP", out hero.Hp, out preview.m_AfHpText, out preview.m_PlusHpText, RowWidth),
                            Preview(
                                Symbol.Attack,
                                "ATK",
                                out hero.Atk,
                                out preview.m_AfAtkText,
                                out preview.m_PlusAtkText,
                                RowWidth
                            ),
                            Preview(
                                Symbol.Defence,
                                "DEF",
                                out hero.Def,
                                out preview.m_AfDefText,
                                out preview.m_PlusDefText,
                                RowWidth
                            )
                        )
                        .Top(68),
                    Section("上げるレベル", RowWidth).Top(324),
                    Stepper(out panel.m_MinusBtn, out preview.m_PlusLvText, out panel.m_PlusBtn).TopLeft(40, 372),
                    StatRow(Symbol.PowerPoint, "必要Pt", out preview.m_UsePtText, 272).Named("cost").TopRight(32, 384),
                    PrimaryButton("レベルアップ", 320, 76)
                        .Named("level_up_btn")
                        .OnPress(panel.OnPressLevelUp)
                        .As(out panel.m_PowerUpBtn)
                        .Bottom(24)
                ),
            HeroStage(hero, 440).Left().Add(levelUp, levelMax)
        );
        // Preview hands out a gain label for the level row too, but it is kept in no field, so
        // nothing could fill it later. It is hidden, and the stepper's m_PlusLvText carries the
        // levels to add.
        noGain.Owner.Hidden();
        // Stepper has filled both button fields by this point, so the repeat handlers and the
        // common 0.06 loop interval can be set on them.
        panel.m_PlusBtn.Repeat(panel.OnPressPlus);
        panel.m_MinusBtn.Repeat(panel.OnPressMinus);
        (panel.m_PlusBtn.intervalPressLoop, panel.m_MinusBtn.intervalPressLoop) = (0.06f, 0.06f);
        // The states are built once the page is complete, because they look up a child by its
        // path. Animate has to come before Get<Animator>, which fetches the animator it adds.
        page.With(panel).Animate(UnitStates(page, levelUp, levelMax));
        panel.m_UnitLvupAnimator = page.Get<Animator>();
        return page;
    }

    /// <summary>
    /// Open runs into Wait, or is cut short by SkipOpenTrigger. Lvup lists its conditional exit to
    /// Maxlv before the plain one to Wait: with MaxLevelFlag set the page goes Lvup, Maxlv, Wait,
    /// otherwise Lvup, Wait. The path sheet/levels/preview depends on the names given in UnitPage,
    /// so rename both together. Close is entered with restarts off, so a repeated trigger does not
    /// begin the clip again, and it has no exit here.
    /// </summary>
    private static StatesBuilder UnitStates(SceneObject page, SceneObject levelUp, SceneObject levelMax)
    {
        var wait = Named(PowerUpUnit.Anime.Wait);
        return States()
            .State(Named(PowerUpUnit.Anime.Open), Opening(page))
            .Then(wait)
            .On(PowerUpUnit.SkipOpenTrigger, wait)
            .State(wait, AtRest(page))
            .State(
                Named(PowerUpUnit.Anime.Lvup),
                Clip(1.2f)
                    .Replay(levelUp)
                    .Scale(page.Child("sheet/levels/preview"), (0, 1), (0.1f, 1.04f), (0.35f, 1, Ease.OutBack))
            )
            .Then(Named(PowerUpUnit.Anime.Maxlv), PowerUpUnit.MaxLevelFlag)
            .Then(wait)
            .State(
                Named(PowerUpUnit.Anime.Maxlv),
                Clip(1.4f).Replay(levelMax).Call(0, levelMax.Add(new SoundCue()).Play, "se_get_rank3")
            )
            .Then(wait)
            .State(Named(PowerUpUnit.Anime.Close), Closing(page))
            .Any(PowerUpUnit.LevelUpTrigger, Named(PowerUpUnit.Anime.Lvup))
            .Any(PowerUpUnit.CloseTrigger, Named(PowerUpUnit.Anime.Close), restarts: false);

        // AnimeNames is indexed by the enum's numeric value, so that array must keep the order of
        // the enum members.
        static string Named(PowerUpUnit.Anime anime) => PowerUpUnit.AnimeNames[(int)anime];
    }
}
