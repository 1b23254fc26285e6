/*
 * Builds the five full-screen announcements of a battle, all hidden until something shows them.
 * Start and Boss run by themselves: their clips play the sounds and, at the last moment, call
 * BattleStart on the controller attached to the layer. Win, Lose and Draw pass their own parts to
 * Ending, which adds the gloom and a delayed tap area leading to the engine's next scene. The
 * clips find most parts by name, so renaming a node means renaming it in its clip too. Title,
 * Laurels and TapHint also serve the level-up window.
 */
namespace Quenmoor.Content.Battle;

/// <summary>The proclamations of a battle: its start, its boss and its three endings.</summary>
internal static class Banners
{
    /// <summary>
    /// Seconds before an ending accepts a tap, so a press left over from the fight cannot skip the
    /// result. The advice on the defeat screen slides in at the same moment.
    /// </summary>
    private const float TapDelay = 0.9f;

    /// <summary>
    /// The three colours follow Headline's order: top of the letters, foot of the gradient,
    /// outline. Golden is what Title falls back on when no ink is given.
    /// </summary>
    private static readonly Material Golden = Headline("Golden", 0xFFFBE0, 0xF0A828, 0x2A1408);
    private static readonly Material Fiery = Headline("Fiery", 0xFFF0D8, 0xFF6048, 0x28040A);
    private static readonly Material Ashen = Headline("Ashen", 0xE4E8F8, 0x7C84B8, 0x100C24);
    private static readonly Material Silver = Headline("Silver", 0xFFFFFF, 0x98D0F0, 0x0A1838);

    /// <summary>Large golden letters, as on the banners.</summary>
    public static SceneObject Title(string text, float size, Material? ink = null) =>
        Text(text, size, ink ?? Golden, weight: FontWeight.Black).Named("title");

    /// <summary>
    /// One picture serves both sides: the negative horizontal scale mirrors the right one. The gap
    /// is measured from the centre to each branch and is not scaled, so a gap of 196 puts them 392
    /// apart at any scale.
    /// </summary>
    public static SceneObject Laurels(float gap, float scale = 1) =>
        Node("laurels")
            .Add(
                Picture("Battle/scene/laurel").Scaled(scale).At(-gap, 0),
                Picture("Battle/scene/laurel").Scaled(-scale, scale).At(gap, 0)
            );

    /// <summary>
    /// The band opens by 0.15, the swords meet at 0.25 with the flash and the sound, and the title
    /// shrinks from 2.2 times its size until 0.45. All of it holds until 1.05 and has faded at 1.3,
    /// when BattleStart is called.
    /// </summary>
    public static SceneObject Start()
    {
        // Clash ties the swords, flash, title and sound together, so moving it shifts them all.
        // End is both the clip's length and the time of the final call; Leave must stay below it,
        // as the difference of 0.25 is the fade-out.
        const float Clash = 0.25f,
            Leave = 1.05f,
            End = 1.3f;
        return Layer("BattleStart")
            .With(out BattleEfCtrl banner)
            .Add(
                Picture("Battle/scene/band"),
                Sword("left", 1),
                Sword("right", -1),
                Node("clash").Add(Flash("flash", Color.White, 560), Sparks("sparks", Palette.Gold, 28, 300, 0.5f)).Hidden(),
                Title("戦闘開始", 92)
            )
            .Animate(
                Clip(End)
                    .Squash("band", (0, 1, 0), (0.15f, 1, 1, Ease.OutCubic), (Leave, 1, 1), (End, 1, 0, Ease.InCubic))
                    .Move("left", (0, -640, -200), (Clash, 0, 0, Ease.InCubic))
                    .Move("right", (0, 640, -200), (Clash, 0, 0, Ease.InCubic))
                    .Show("clash", Clash)
                    .PopIn("title", Clash, 0.2f, from: 2.2f)
                    .Fade(Self, (Leave, 1), (End, 0))
                    .Call(Clash, banner.BattleStartSEPlay)
                    .Call(End, banner.BattleStart)
            )
            .Hidden();
    }

    /// <summary>
    /// Ends like Start, with a call to BattleStart. The two warning stripes run in opposite
    /// directions, 240 units in 2 seconds, and the lower one is mirrored.
    /// </summary>
    public static SceneObject Boss()
    {
        // The impact is timed around Roar: the title is invisible until 0.35, drops from triple
        // size and lands at 0.55, and from then until 0.75 the whole layer shakes by -10 and then
        // 7 before it returns to 0. Leaving out that last key would leave the layer off its place.
        const float Roar = 0.55f,
            Leave = 1.7f,
            End = 2;
        return Layer("BossAppear")
            .With(out BattleEfCtrl banner)
            .Add(
                Wash("alarm", Palette.Crimson.WithAlpha(0.35f)),
                Picture("Battle/scene/warning").Named("upper").At(0, 76),
                Picture("Battle/scene/warning").Named("lower").Scaled(-1, 1).At(0, -76),
                Wash("band", Palette.Night.WithAlpha(0.85f)).Sized(1136, 120),
                Shockwave("roar", Palette.Attacker, 1000, 0.6f).Hidden(),
                Title("強敵出現", 84, Fiery)
            )
            .Animate(
                Clip(End)
                    .Fade("alarm", (0, 0), (0.25f, 1), (0.5f, 0.2f), (0.75f, 1), (1.1f, 0.2f), (1.4f, 1))
                    .Squash("band", (0, 1, 0), (0.2f, 1, 1, Ease.OutCubic))
                    .Move("upper", (0, -120, 0), (End, 120, 0))
                    .Move("lower", (0, 120, 0), (End, -120, 0))
                    .Scale("title", (Roar - 0.2f, 3), (Roar, 1, Ease.InCubic), (End, 1.08f))
                    .Fade("title", (Roar - 0.2f, 0), (Roar, 1))
                    .Move(Self, (Roar, 0, 0), (Roar + 0.04f, 0, -10), (Roar + 0.1f, 0, 7), (Roar + 0.2f, 0, 0))
                    .Show("roar", Roar)
                    .Fade(Self, (0, 0), (0.15f, 1), (Leave, 1), (End, 0))
                    .Call(0, banner.BossApear01SEPlay)
                    .Call(Roar, banner.BossApear02SEPlay)
                    .Call(End, banner.BattleStart)
            )
            .Hidden();
    }

    /// <summary>
    /// The emblem pops in as one node, so rays, swords, laurels and title keep their positions to
    /// each other while they grow.
    /// </summary>
    public static SceneObject Win(BattleVer3Engine engine) =>
        Ending(
            "Win",
            engine,
            0.3f,
            Confetti("confetti", 1136).Top(-16),
            Node("emblem")
                .At(0, 72)
                .Add(
                    Rays(720),
                    Sword("left", 1),
                    Sword("right", -1),
                    Laurels(196, 1.1f),
                    Title("勝利", 132),
                    StarBurst("stars", Palette.Gold, 32, 420, 1)
                )
                .Animate(Clip(0.5f).PopIn(Self, length: 0.5f, from: 0.2f))
        );

    /// <summary>
    /// Three separate clips play in turn, tied only by their times. The sword falls until 0.3, the
    /// title then fades in and bounces down until 1, and from 0.9 it tips by 5 degrees. A change to
    /// the sword's fall needs the title's first keys moved with it.
    /// </summary>
    public static SceneObject Lose(BattleVer3Engine engine) =>
        Ending(
            "Lose",
            engine,
            0.66f,
            Motes("ashes", Palette.Mist.WithAlpha(0.5f), 1136, 560),
            Picture("Battle/scene/sword")
                .Rotated(-102)
                .Tinted(Color.Hex(0x8088A8))
                .Scaled(0.8f)
                .At(0, 108)
                .Animate(Clip(0.3f).Move(Self, (0, 90, 480), (0.3f, 0, 0, Ease.InCubic))),
            Title("敗北", 124, Ashen)
                .At(0, 72)
                .Animate(
                    Clip(1.2f)
                        .Fade(Self, (0.3f, 0), (0.7f, 1))
                        .Move(Self, (0.3f, 0, 64), (1, 0, 0, Ease.OutBounce))
                        .Rotate(Self, (0.9f, 0), (1.2f, -5, Ease.OutBack))
                ),
            Strip("advice", 880)
                .At(0, -96)
                .Add(Body("ユニットを強化したり、兵士を増やしたりして再挑戦しよう"))
                .SlidingIn(0, -16, TapDelay)
        );

    /// <summary>
    /// Starting from 1.6 makes the emblem shrink into place, where the victory emblem grows from
    /// 0.2.
    /// </summary>
    public static SceneObject Draw(BattleVer3Engine engine) =>
        Ending(
            "Draw",
            engine,
            0.5f,
            Node("emblem")
                .At(0, 72)
                .Add(Picture("Battle/scene/band"), Title("引き分け", 92, Silver), Chip("TIME UP", Palette.Royal, 144).At(0, 80))
                .Animate(Clip(0.35f).PopIn(Self, length: 0.35f, from: 1.6f))
        );

    /// <summary>The blinking line that asks for a tap.</summary>
    public static SceneObject TapHint() => Strip("hint", 400, 44).Add(Numeral("タップして次へ", size: 22).Pulsing());

    /// <summary>The tap area goes away as it is used, so the scene is left once.</summary>
    private static SceneObject Ending(string name, BattleVer3Engine engine, float gloom, params SceneObject[] parts)
    {
        // With has to come before the second OnPress, because it creates the object whose
        // MyInActive is passed there. One press triggers both handlers: the scene change and the
        // switching off.
        var tap = TapArea("Tap_next")
            .Sounding(Click.Decide)
            .With(out InActiveAnimObj once)
            .OnPress(engine.SetNextScene)
            .OnPress(once.MyInActive)
            .Add(TapHint().At(0, -148));
        // The gloom is full at 0.4 and the tap area appears at 0.9, as the clip ends. It is added
        // after the parts so that it lies over them, and kept in a variable because the clip shows
        // it by reference, not by name.
        return Layer(name)
            .Add(Wash("gloom", Palette.Night.WithAlpha(gloom)).Solid())
            .Add(parts)
            .Add(tap.Hidden())
            .Animate(Clip(TapDelay).Fade("gloom", (0, 0), (0.4f, 1)).Show(tap, TapDelay))
            .Hidden();
    }

    /// <summary>
    /// Mirroring happens on the outer node and the rotation on the picture inside, so a facing of
    /// -1 turns the lean round as well. The clips move the outer node, whose own mirroring does not
    /// reverse its path.
    /// </summary>
    private static SceneObject Sword(string name, int facing) =>
        Node(name).Scaled(facing, 1).Add(Picture("Battle/scene/sword").Rotated(36));

    /// <summary>
    /// Outline width and shadow are common to all the styles, so a change here alters every
    /// headline, while a new style needs just three colours.
    /// </summary>
    private static Material Headline(string name, int top, int bottom, int edge) =>
        new()
        {
            Name = name,
            Color = Color.Hex(top),
            Gradient = true,
            GradientBottom = Color.Hex(bottom),
            OutlineWidth = 6,
            OutlineColor = Color.Hex(edge),
            ShadowColor = Palette.Night.WithAlpha(0.6f),
            ShadowOffset = new Vector2(0, -6),
        };
}
