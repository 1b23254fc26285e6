/*
 * Builds the template of the talk between the two leaders before a battle. A BeforeBattleCutin
 * object collects every portrait, flag, label and node while the tree is made, and is then
 * attached to the outer layer. The sides, the line, the versus mark, the flash and the touch area
 * all start hidden, so that object's code decides when each appears, and each brings its own clip.
 * Side and Speech serve both leaders through a sign: -1 is the player on the left, 1 the enemy on
 * the right.
 */
namespace Quenmoor.Content.Battle;

/// <summary>The two leaders face each other across a slanted line before the battle.</summary>
internal static class LeaderTalk
{
    public static SceneObject Build()
    {
        // Created before the tree, since the out arguments write straight into its fields and the
        // touch area needs its Init.
        var talk = new BeforeBattleCutin();
        // Raising the screen by FieldDrop cancels the drop of a field canvas: -64 + 64 = 0, so the
        // talk is centred on the screen when it hangs under one. The touch area is added last, to
        // lie above the rest. The flash is fully white from 0.35 to 0.45 and hides itself at 0.9.
        var screen = Layer("screen")
            .Shifted(0, BattleScreen.FieldDrop)
            .Add(
                Side(
                        "player",
                        -1,
                        Color.Hex(0x3F74E0),
                        out talk.PlayerUnitImage,
                        out talk.PlayerCountryImage,
                        out talk.PlayerCountryImageBg
                    )
                    .Add(Speech(-1, out talk.PlayerName, out talk.PlayerUnitName, out talk.PlayerText, out talk.PlayerCursol))
                    .As(out talk.PlayerObj),
                Side(
                        "enemy",
                        1,
                        Color.Hex(0xD8304A),
                        out talk.EnemyUnitImage,
                        out talk.EnemyCountryImage,
                        out talk.EnemyCountryImageBg
                    )
                    .Add(Speech(1, out talk.EnemyName, out talk.EnemyUnitName, out talk.EnemyText, out talk.EnemyCursol))
                    .As(out talk.EnemyObj),
                Picture("Battle/scene/talk_line")
                    .Animate(Clip(0.2f).Scale(Self, (0, 0), (0.2f, 1, Ease.OutCubic)))
                    .Hidden()
                    .As(out talk.LineObj),
                Versus().At(6, 48).Hidden().As(out talk.vsObj),
                Wash("flash", Color.White)
                    .Animate(Clip(0.9f).Fade(Self, (0, 0), (0.35f, 1), (0.45f, 1), (0.9f, 0)).Hide(Self, 0.9f))
                    .Hidden()
                    .As(out talk.blightObj),
                TapArea("touch").Sounding(Click.Tick).OnPress(talk.Init).Hidden().As(out talk.TouchObj)
            );
        // The controller sits on the outer layer, which is not hidden, and not on one of the parts
        // it has to switch on.
        return Layer("BeforeBattleCutin").AtDepth(Depth.Hud).With(talk).Add(screen);
    }

    // Illustrations face left, so the player's is turned round to face the enemy.
    private static SceneObject Side(string name, int sign, Color color, out Image portrait, out Image flag, out Image backdrop) =>
        Layer(name)
            .Add(
                Picture("Battle/scene/talk_panel").Tinted(color).Rotated(sign < 0 ? 0 : 180).At(sign * 262, 0),
                Picture(out backdrop, 400, 450).Tinted(Color.White.WithAlpha(0.16f)).At(sign * 320, 56),
                Node("stand")
                    .Scaled(sign * 0.8f, 0.8f)
                    .At(sign * 300, 60)
                    .Add(Picture(out portrait, 640, 640))
                    .SlidingIn(sign * 200, 0, 0.05f),
                Picture(out flag, 96, 108).At(sign * 500, 256)
            )
            .SlidingIn(sign * 560, 0)
            .Hidden();

    /// <summary>
    /// At 308 from the centre with a width of 488, the player's box covers -552 to -64 and the
    /// enemy's 64 to 552, so they never meet. The names strip is 68 high and raised by 66, which
    /// lets it overlap the box by 2 and leaves no gap. The marker starts hidden and is handed out
    /// to be shown later.
    /// </summary>
    private static SceneObject Speech(int sign, out Label army, out Label name, out Label line, out SceneObject marker) =>
        Parchment("speech", 488, 120)
            .Solid(false)
            .At(sign * 308, -244)
            .Add(
                Strip("names", 488, 68)
                    .Top(-66)
                    .Add(Caption(out army, 400).Inked(Ink.White).Verbatim().Top(3), Heading(out name, 420).Bottom(2)),
                Paragraph(out line, 432, 84, 22).Aligned(Alignment.Left).OnParchment().Showing(ShownTexts.LeaderLines),
                Icon(Symbol.ArrowDown, 28).BottomRight(16, 12).Bobbing(y: 6, seconds: 0.7f).Hidden().As(out marker)
            );

    /// <summary>
    /// The mark is invisible until 0.15, falls from four times its size to 0.92 at 0.35, and
    /// settles at 1 by 0.5. The impact is shown at 0.35 to match the landing, so those two times
    /// must change together.
    /// </summary>
    private static SceneObject Versus() =>
        Node("versus")
            .Add(
                Node("impact")
                    .Add(Rays(400), Shockwave("wave", Color.White, 720), Sparks("sparks", Palette.Gold, 24, 260, 0.5f))
                    .Hidden(),
                Picture("Battle/scene/versus")
            )
            .Animate(
                Clip(0.5f)
                    .Scale("versus", (0.15f, 4), (0.35f, 0.92f, Ease.InCubic), (0.5f, 1, Ease.OutBack))
                    .Fade("versus", (0.15f, 0), (0.3f, 1))
                    .Show("impact", 0.35f)
            );
}
