/*
 * Builds the two windows that come before a skill's show. Confirm lays out the question and sends
 * its buttons to the engine's DoSkillCutIn and SkillCancel; CutIn builds the band for one side,
 * which plays by itself and then calls TimeCtrl. Neither fills in a skill's details: they store
 * their labels, pictures and root in the window object passed in, through out arguments, so that
 * other code can set them for each skill. Both come back hidden and run on unscaled time.
 */
namespace Quenmoor.Content.Battle;

/// <summary>What comes before a skill: the question and the cut-in.</summary>
internal static class SkillWindows
{
    /// <summary>
    /// Sets the length of the clip, the time over which streaks are sent out and the moment of the
    /// closing calls, so all three follow a change.
    /// </summary>
    private const float CutInSeconds = 1.35f;
    /// <summary>
    /// 1.35 - 0.18 = 1.17 s, when the shade, band, user and words begin to go. The last entrance,
    /// that of the description, starts at 0.24 and takes 0.2 s, so it ends at 0.44; a much shorter
    /// cut-in would make entrances and exits overlap.
    /// </summary>
    private const float Leaving = CutInSeconds - 0.18f;

    /// <summary>It keeps to the bottom of the screen, so that the tinted targets stay in view.</summary>
    public static SceneObject Confirm(BattleVer3Engine engine, SkillController.SkillConfirmWindow window) =>
        Layer("SkillConfirmWindow")
            .Add(
                Blocker(),
                Wash("shade", Palette.Night.WithAlpha(0.85f)).Sized(Screen.Width, 144).Bottom(),
                Panel("skill_win", 1008, 168)
                    .Bottom(8)
                    .As(out var panel)
                    .Add(
                        Picture(out window.WeaponIcon, 44, 44).TopLeft(28, 20),
                        Heading(out window.SkillNameText, 264).AlignLeft().TopLeft(80, 24),
                        Caption(out window.UnitName, 288).AlignRight().TopLeft(348, 32),
                        Text("Lv.", 18, Ink.Brass).TopLeft(648, 32),
                        Numeral(out window.SkillLv, 28).TopLeft(680, 27),
                        Parchment("info", 552, 80)
                            .BottomLeft(24, 20)
                            // Clear of the parchment's rim on every side.
                            .Add(
                                Paragraph(out window.SkillInfoText, 496, 60)
                                    .Aligned(Alignment.Left)
                                    .OnParchment()
                                    .Left(28)
                                    .Showing(ShownTexts.ActiveSkills)
                            ),
                        Well("cost", 128, 80)
                            .BottomLeft(584, 20)
                            .Add(
                                Text("消費SP", 18, Ink.Brass).At(0, 22),
                                Numeral(out window.UseSpNumText, 104, 36).Inked(Ink.Blue).At(0, -12)
                            ),
                        Column(
                                "Button",
                                8,
                                PrimaryButton("発動", 248)
                                    .Named("use_btn")
                                    .Sounding(Click.None)
                                    .OnPress(engine.DoSkillCutIn)
                                    .As(out window.UseBtn),
                                Button("キャンセル", 248, 56)
                                    .Named("cancel_btn")
                                    .Sounding(Click.Cancel)
                                    .OnBackKey()
                                    .OnPress(engine.SkillCancel)
                            )
                            .Right(28),
                        Plate("no_target", 320, 44)
                            .Top(-52)
                            .Add(Text("対象がいません", 24, Ink.Red))
                            .Hidden()
                            .As(out window.NoTarget)
                    )
            )
            .Animate(Clip(0.2f).SlideIn(panel, 0, -80, length: 0.2f), unscaled: true)
            .Hidden()
            .As(out window.SkillConWindow);

    /// <summary>A band that tears across the screen from the user's side.</summary>
    public static SceneObject CutIn(CorpsType side, SkillController.SkillCutinWindow.Cutin cutIn)
    {
        // Mirrors the layout: horizontal places, tilts and movements are multiplied by it, while
        // heights stay the same. For the player the user stands at -290 and the words at 230; for
        // the other side they are at 290 and -230. The streaks' angle becomes 90 + 90 = 180 or 90
        // - 90 = 0, against the way the user rushes in. The illustration is scaled by -facing
        // because it faces left, so only the player's is flipped. The words are moved and tilted
        // but not scaled, as mirrored text couldn't be read.
        var facing = side == CorpsType.Player ? 1 : -1;
        // TimeCtrl sits on the root and is kept in a variable for the closing calls. The shade,
        // band, user, rule and flash are kept so that the clip can address them directly, but
        // "words" is found by its name, so renaming that node means changing the clip too. The
        // order of the children is the drawing order: the shade lies at the back and the flash,
        // added last, covers the rest.
        var root = Layer($"SkillCutin{side}")
            .With(out TimeCtrl time)
            .Add(
                Wash("shade", Palette.Night.WithAlpha(0.55f)).Solid().As(out var shade),
                Node("band")
                    .Rotated(4 * facing)
                    .As(out var band)
                    .Add(
                        Picture($"Battle/fx/band_{side.ArtName()}").Scaled(facing, 1),
                        Picture(out cutIn.CountryImg, 232, 232).Tinted(Color.White.WithAlpha(0.3f)).At(430 * facing, 0),
                        new Fx("streak", 112, 0.3f)
                            .At(0, 0)
                            .Many(90, 1200, 240)
                            .Over(CutInSeconds)
                            .Wide(3)
                            .Flying(90 + 90 * facing, 2200)
                            .Glowing(Color.White.WithAlpha(0.5f))
                            .Build(unscaled: true)
                    ),
                // Illustrations face left.
                Node("user")
                    .At(-290 * facing, 10)
                    .As(out var user)
                    .Add(
                        Node("facing")
                            .Scaled(-facing, 1)
                            .Add(Picture(out cutIn.SkillImg, 600, 600).Set<Image>(image => image.HideWhenEmpty = false))
                    ),
                Node("words")
                    .At(230 * facing, 16)
                    .Rotated(4 * facing)
                    .Add(
                        Text("", 60, Ink.Yellow, 560, FontWeight.ExtraBold).At(0, 44).As(out cutIn.SklillName),
                        Divider(520).At(0, -4).As(out var rule),
                        Message(out cutIn.SkillInfo, 540, 84).Inked(Ink.White).At(0, -60).Showing(ShownTexts.ActiveSkills)
                    ),
                Wash("flash", Color.White).As(out var flash)
            );

        // The band opens from no height to full by 0.16 s, under the fading flash, and closes the
        // same way at the end. The user rushes in by 0.22 s, drifts slowly from -16 to 20 so that
        // the picture never quite stands still, then speeds off the far side. The words are gone
        // by 1.25 s, before the band has closed at 1.35. Both TimeCtrl calls fall on that last
        // moment, with SkillEfPlay listed ahead of ObjSetFalse.
        return root.Animate(
                Clip(CutInSeconds)
                    .Fade(shade, (0, 0), (0.1f, 1), (Leaving, 1), (CutInSeconds, 0))
                    .Fade(flash, (0, 0.7f), (0.16f, 0))
                    .Squash(band, (0, 1, 0), (0.16f, 1, 1, Ease.OutBack), (Leaving, 1, 1), (CutInSeconds, 1, 0, Ease.InCubic))
                    .Move(
                        user,
                        (0, -600 * facing, 0),
                        (0.22f, -16 * facing, 0, Ease.OutCubic),
                        (Leaving, 20 * facing, 0),
                        (CutInSeconds, 900 * facing, 0, Ease.InCubic)
                    )
                    .Fade(user, (Leaving, 1), (CutInSeconds, 0))
                    .PopIn(cutIn.SklillName, 0.16f, 0.2f, from: 2.2f)
                    .Squash(rule, (0.2f, 0, 1), (0.4f, 1, 1, Ease.OutCubic))
                    .SlideIn(cutIn.SkillInfo, 80 * facing, 0, 0.24f, 0.2f)
                    .Fade("words", (Leaving, 1), (Leaving + 0.08f, 0))
                    .Call(CutInSeconds, time.SkillEfPlay)
                    .Call(CutInSeconds, time.ObjSetFalse),
                unscaled: true
            )
            .Hidden()
            .As(out cutIn.SkillCI);
    }
}
