/*
 * Builds the row of troop cards along the bottom of the screen and the single skill sheet that
 * they share. Build makes one BattleUnitInfo, gives it to each card and lets SkillSheet fill its
 * labels, so holding any card opens the same sheet. Each card has its own BattleUnitIcon, which
 * receives the card's pictures and numbers through out arguments and handles its presses. The
 * objects for the ready glow and the skill meter go into that component's IconSp instead.
 */
using static Quenmoor.Client.Battle.BattleUnitIcon;

namespace Quenmoor.Content.Battle;

/// <summary>The bottom of the battle's HUD: a card for each of the player's troops, and the sheet that holding one shows.</summary>
internal static class TroopCards
{
    /// <summary>
    /// Six cards with gaps of 6 take 1110 of the row's 1136, while seven would take 1296, so check
    /// this against BattleController.MaxTroops before widening a card.
    /// </summary>
    private const float CardWidth = 180;
    /// <summary>
    /// Half of this, 62, is also the height above the card's centre at which ReadyGlow puts its
    /// lights, so they stay on the card's top edge when the height changes.
    /// </summary>
    private const float CardHeight = 124;
    /// <summary>
    /// The gauge and the clipped window over it share this width, so the sliding word is cut off at
    /// the gauge's ends. The track inside the window is shifted by -ReadyLabelShownX, which puts a
    /// label at x = ReadyLabelShownX in the window's centre. The label starts at ReadyLabelHiddenX
    /// and inactive, so it must be both activated and moved.
    /// </summary>
    private const float SkillWidth = 84;

    public static SceneObject Build()
    {
        // Shared on purpose: only SkillSheet fills its labels, so a card with an instance of its
        // own would have none to write to. The cards merely keep the reference, so the sheet can
        // be built after them.
        var info = new BattleUnitInfo();
        // The shade is the picture that the upper HUD shows upright, turned over by the scale of
        // -1 so that it suits the lower edge.
        return Layer("UnderWin")
            .Add(
                Picture("Battle/scene/shade", 1136, 136).Scaled(1, -1).Bottom(),
                Node("unit_icon_case", 1136, CardHeight)
                    .Bottom(4)
                    .With(new RowLayout { Spacing = 6, Alignment = Alignment.Center })
                    .Add(Times(BattleController.MaxTroops, i => Card($"unit{i + 1}_icon", info))),
                SkillSheet(info).At(0, 32)
            );
    }

    /// <summary>
    /// A short press tries the skill through CheckUseSkill, and a long press opens the shared
    /// sheet.
    /// </summary>
    private static SceneObject Card(string name, BattleUnitInfo info)
    {
        // BuffRow yields two halves: the value kept in _BuffIcon and the row object that is placed
        // 30 above the card's top edge further down. Both are needed, or the component would drive
        // icons that are not in the scene.
        var card = new BattleUnitIcon { BattleUnitInfo = info, _BuffIcon = EnginePieces.BuffRow(out var buffs) };
        // IconSp is never assigned here, so BattleUnitIcon has to create it itself; otherwise the
        // out arguments that reach through it would fail on null. DeadObj is inactive and also has
        // an alpha of 0, so activating it is not enough to make it visible: its alpha has to be
        // raised too.
        return Node(name, CardWidth, CardHeight)
            .With(card)
            .Add(
                ReadyGlow(card.IconSp),
                Cell("card", CardWidth, CardHeight),
                Node("portrait", 76, 76)
                    .TopLeft(7, 7)
                    .Clipped(8)
                    .Add(
                        Wash("ground", Palette.Night),
                        Picture(out card.UnitIconImage, 80, 80),
                        Numeral("撤退", size: 26)
                            .Inked(Ink.Red)
                            .Tinted(Color.White.WithAlpha(0))
                            .At(0, 10)
                            .Hidden()
                            .As(out card.DeadObj)
                    ),
                Picture(out card.WeaponImage, 30, 30).TopLeft(1, 1),
                Node("pawn", 36, 36).TopLeft(92, 8).Clipped(18).Add(Picture(out card.PornIconImage, 36, 36)),
                Text("×", 18, Ink.Muted).TopLeft(127, 15),
                Numeral(out card.PornNumTxt, 26, 26).TopRight(8, 7),
                SkillMeter(card.IconSp).TopRight(7, 48),
                // The figures stand on the card, above a slim gauge: the full-health green would vanish on a green bar.
                Gauge(out card.HpGauge, CardWidth - 12, Bar.Green, 14).Set<Slider>(hp => hp.Value = 1).Bottom(6),
                Numeral(out card.HpNumTxt, 76, 18).AlignRight().Bottom(21, -36),
                Numeral(out card.HpMaxNumTxt, 80, 18).AlignLeft().Bottom(21, 42),
                buffs.TopLeft(2, -30),
                // On the portrait's foot: above the card it would cover the troops on the field.
                Chip("TAP!", Palette.Crimson, 68)
                    .With<CanvasGroup>()
                    .TopLeft(11, 54)
                    .Bobbing(y: 3, seconds: 0.7f)
                    .Hidden()
                    .As(out card.IconSp.SpTabObj)
            )
            .Pressable(Click.None)
            .OnPress(card.CheckUseSkill)
            .OnLongPress(card.OpenInfo)
            .Set<ButtonEx>(button =>
            {
                (card.ButtonEx, button.ToastEvent, button.toastTime) = (button, true, 0);
                // Pairs with the long press above: this is the only place in the class where a
                // card is wired to close the sheet.
                button.OnToastEnd.Wire(card.CloseInfo);
            });
    }

    /// <summary>
    /// The whole layer hangs on SpGaugeMax, so one switch shows or hides all of the lights. The
    /// glow starts at GlowAtRest, a constant of the component, so that the layout and the code that
    /// moves the glow agree on its resting size.
    /// </summary>
    private static SceneObject ReadyGlow(BattleUnitIconSp sp) =>
        Layer("ready")
            .Hidden()
            .As(out sp.SpGaugeMax)
            .Add(
                Picture("Theme/glow", 220, 110)
                    .Tinted(Palette.Gold.WithAlpha(0.8f))
                    .At(0, CardHeight / 2)
                    .Scaled(BattleUnitIconSp.GlowAtRest.X, BattleUnitIconSp.GlowAtRest.Y)
                    .As(out sp.SpAnimeObj),
                Picture("Theme/glow", 230, 16).At(0, CardHeight / 2).As(out sp.LineObj),
                Highlight()
            );

    /// <summary>Fills towards the skill and counts down what is missing; then the word slides over it.</summary>
    private static SceneObject SkillMeter(BattleUnitIconSp sp) =>
        Gauge(out sp.SpGauge, SkillWidth, Bar.Blue, 34)
            .Named("skill")
            .Add(
                Numeral(out sp.NeedSpTxt, 40, 20).AlignRight().Right(7).Add(Numeral("SP", size: 18).Inked(Ink.Blue).At(-34, 0)),
                Node("window", SkillWidth, 34)
                    .Clipped()
                    .Add(
                        Node("track")
                            .At(-BattleUnitIconSp.ReadyLabelShownX, 0)
                            .Add(
                                Numeral("必殺技", size: 22)
                                    .Inked(Ink.Yellow)
                                    .At(BattleUnitIconSp.ReadyLabelHiddenX, 0)
                                    .Hidden()
                                    .As(out sp.UseOkObj)
                            )
                    )
            );

    /// <summary>
    /// Starts hidden and carries the shared info as its component. The three skills take 3 × 92 + 2
    /// × 6 = 288, and with 22 below them they leave 66 of the 376 at the top, just enough for the
    /// weapon icon, which ends at 60. Beside them, 880 - 656 - 24 = 200 remains on the left for the
    /// two figures, so another skill or a wider one needs a larger panel.
    /// </summary>
    private static SceneObject SkillSheet(BattleUnitInfo info) =>
        Panel("unit_info", 880, 376)
            .Solid(false)
            // Over the field's drops, which fly up across it to the HUD.
            .AtDepth(FieldDrops.OverHud + 1)
            .With(info)
            .Animate(Clip(0.16f).PopIn(Self, length: 0.16f, from: 0.85f), unscaled: true)
            .Hidden()
            .Add(
                Picture(out info.WeaponIcon, 40, 40).TopLeft(28, 20),
                Heading(out info.UnitName, 760).AlignLeft().TopLeft(76, 20),
                Figures.UnitFigure(out info.UnitSk, 1.2f).OnPedestal().At(-336, -52),
                Figures.PawnFigure(out info.PornSk, 0.85f).At(-336, -164),
                Column(
                        "skills",
                        6,
                        Skill(
                                "必殺技",
                                Palette.Crimson,
                                out info.UnitSkillName,
                                out info.UnitSkillDis,
                                "消費SP",
                                out info.UnitSkillSp,
                                ShownTexts.ActiveSkills
                            )
                            .Add(Caption(out info.UnitSkillLv, 64).TopRight(144, 8)),
                        Skill(
                            "特技",
                            Palette.Royal,
                            out info.UnitPskillName,
                            out info.UnitPskillDis,
                            "発動率",
                            out info.UnitPskillRate,
                            ShownTexts.PassiveSkills
                        ),
                        Skill(
                            "兵士特技",
                            Palette.Shooter,
                            out info.PornPskillName,
                            out info.PornPskillDis,
                            "発動率",
                            out info.PornPskillRate,
                            ShownTexts.PassiveSkills
                        )
                    )
                    .BottomRight(24, 22)
            );

    /// <summary>
    /// Hands its labels back through out arguments, so that the caller can put them straight into
    /// the fields of the info, and returns the box so that more can be added. The active skill uses
    /// that for its level, which begins at 656 - 144 - 64 = 448, exactly where the name ends (112 +
    /// 336). Widening the name would make the two overlap.
    /// </summary>
    private static SceneObject Skill(
        string kind,
        Color color,
        out Label name,
        out Label description,
        string figure,
        out Label value,
        IEnumerable<string> descriptions
    ) =>
        Well(kind, 656, 92)
            .Add(
                Chip(kind, color).TopLeft(8, 7),
                Body(out name, 336).Inked(Ink.Brass).AlignLeft().TopLeft(112, 5),
                Caption(figure).TopRight(60, 8),
                Numeral(out value, 56, 22).TopRight(6, 5),
                Paragraph(out description, 632, 52, 18).Bottom(3).Showing(descriptions)
            );
}
