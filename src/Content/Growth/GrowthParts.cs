/*
 * Builds the pieces that growth screens are put together from: pages, stages, value rows and short
 * effects. Cover makes a hidden page with a child named "sheet"; Opening, AtRest and Closing
 * animate that child by name, and WindowStates joins them into a window's states. Many builders
 * hand components back through out parameters or bind them to the UnitInfo they are given. A
 * Celebration hides itself at its end, and Replay restarts such an effect by hiding and showing
 * it.
 */
namespace Quenmoor.Content.Growth;

/// <summary>What the growth screens have in common: the page over the list, the hero's stage, previews and celebrations.</summary>
internal static class GrowthParts
{
    public const float BodyWidth = 1104;
    public const float BodyHeight = 548;
    /// <summary>
    /// The space that a list leaves free at its foot. The footer's plate is 4 less, at 52.
    /// </summary>
    public const float FooterHeight = 56;
    /// <summary>
    /// Shared because the opening state leads to this name and the resting state bears it; the two
    /// must be equal.
    /// </summary>
    public const string IdleState = "idle";
    private const float SlideSeconds = 0.22f;

    /// <summary>A hidden page that covers the list and leaves the header in reach.</summary>
    public static SceneObject Cover(string name, string backdrop, params IEnumerable<SceneObject> contents) =>
        Layer(name).Add(Backdrop(backdrop).Solid(), BelowHeader("sheet").Add(contents)).Hidden();

    /// <summary>
    /// The page is opaque after 0.11 seconds, while its sheet goes on sliding in from 48 until
    /// 0.22.
    /// </summary>
    public static ClipBuilder Opening(SceneObject page) =>
        Clip(SlideSeconds).Fade(page, (0, 0), (SlideSeconds / 2, 1)).SlideIn(page.Child("sheet"), 48, 0, length: SlideSeconds);

    /// <summary>
    /// A clip of no length that sets opacity and position to their final values. It serves both the
    /// idle state and the skipped opening, so a page that never played its opening still ends up
    /// visible and in place.
    /// </summary>
    public static ClipBuilder AtRest(SceneObject page) =>
        Clip(0).Fade(page, (0, 1)).Fade(page.Child("sheet"), (0, 1)).Move(page.Child("sheet"), (0, 0, 0));

    /// <summary>
    /// The fade takes the second half of the slide. Switching the page off has to come last: sooner
    /// would cut the animation short, and without it the page would stay active though transparent.
    /// </summary>
    public static ClipBuilder Closing(SceneObject page) =>
        Clip(SlideSeconds)
            .SlideOut(page.Child("sheet"), 48, 0, length: SlideSeconds)
            .Fade(page, (SlideSeconds / 2, 1), (SlideSeconds, 0))
            .Call(SlideSeconds, page.SetActive, false);

    /// <summary>The states that a <see cref="GrowthWindow"/> expects.</summary>
    public static StatesBuilder WindowStates(SceneObject page, Action? onOpening = null) =>
        States()
            .State("open", onOpening is null ? Opening(page) : Opening(page).Call(0, onOpening))
            .Then(IdleState)
            .State(IdleState, AtRest(page))
            .Triggered(GrowthWindow.SkipOpenTrigger, onOpening is null ? AtRest(page) : AtRest(page).Call(0, onOpening))
            .Triggered(GrowthWindow.CloseTrigger, Closing(page), restarts: false);

    /// <summary>The bar under a list, with a word on what to do.</summary>
    public static SceneObject Footer(string hint, params IEnumerable<SceneObject> controls) =>
        Plate("footer", BodyWidth, FooterHeight - 4).Bottom(16).Add(Body(hint).Left(28)).Add(controls);

    public static SceneObject Filter(out Toggle toggle, string text, Action<bool> onChange)
    {
        var box = CheckBox(out toggle, text, 336).Named("show_all");
        // CheckBox has to assign the toggle before a handler can be wired to it.
        toggle.OnValueChanged.Wire(onChange);
        return box;
    }

    /// <summary>A lit view of a place, cut to a frame.</summary>
    public static SceneObject Stage(string name, float width, float height, string place = Backdrops.Terrace) =>
        Panel(name, width, height)
            .Add(
                Node("view", width - 20, height - 20)
                    .Clipped(8)
                    .Add(
                        Picture(place, MathF.Max(width, height * 1136 / 640), MathF.Max(height, width * 640 / 1136)),
                        Picture("Theme/glow", width * 1.3f, height).Tinted(Palette.Ivory.WithAlpha(0.45f)),
                        Motes("motes", Palette.Gold, width, height * 0.7f, 5)
                    )
            );

    public static SceneObject HeroStage(UnitInfo info, float width)
    {
        // At a height of 548, Stage makes the place picture at least 548 * 1136 / 640, about 973,
        // wide, so a narrower frame crops it instead of squeezing it.
        var stage = Stage("hero", width, BodyHeight).With(info);
        // The illustration goes into the clipped view. The name plate is added to the stage
        // afterwards, and so lies over it.
        stage
            .Child("view")
            .Add(
                Rays(560).At(0, 48),
                Managed(out info.ManagedUnitImage, 432).Named("illustration").At(0, 40).Bobbing(y: 5, seconds: 4)
            );
        return stage.Add(NamePlate(info, width - 40).Bottom(24));
    }

    /// <summary>
    /// Fills info's fields but doesn't attach it, which is left to the caller. The name gets width
    /// - 188: 56 before it, 128 for the rarity and its margin, and 4 to spare. At 384 it spans 56
    /// to 252, and the rarity starts at 256.
    /// </summary>
    public static SceneObject NamePlate(UnitInfo info, float width) =>
        Plate("name", width, 48)
            .Add(
                Picture(out info.PosIcon, 40, 40).Left(12),
                Numeral(out info.Name, width - 188, 24).AlignLeft().Left(56),
                Picture(out info.Rare, 112, 26).Right(16)
            );

    /// <summary>A value before and after, and the difference.</summary>
    public static SceneObject Preview(
        Symbol symbol,
        string caption,
        out Label before,
        out Label after,
        out Label gain,
        float width,
        float height = 44
    )
    {
        // Of the 136 set aside, 44 goes to margin and arrow and 92 to icon and caption. A width of
        // 436 gives columns of 100: counted from the right, gain covers 12 to 112, after 112 to
        // 212, and before 244 to 344.
        var figures = (width - 136) / 3;
        return Well(caption, width, height)
            .Add(
                Icon(symbol, 30).Left(6),
                Text(caption, 20, Ink.Brass).Left(40),
                Numeral(out before, figures, 22).Named("before").AlignRight().Right(2 * figures + 44),
                Icon(Symbol.ArrowRight, 22).Right(2 * figures + 12),
                Numeral(out after, figures, 24).Named("after").Inked(Ink.Yellow).Right(figures + 12),
                Numeral(out gain, figures, 20).Named("gain").Inked(Ink.Green).AlignRight().Right(12)
            );
    }

    /// <summary>A count between a minus and a plus button, named "minus_btn" and "plus_btn".</summary>
    public static SceneObject Stepper(out ButtonEx minus, out Label count, out ButtonEx plus) =>
        Row(
            "stepper",
            12,
            MinusButton(60).Named("minus_btn").As(out minus),
            Well("count", 128, 56).Add(Numeral(out count, 112, 32)),
            PlusButton(60).Named("plus_btn").As(out plus)
        );

    /// <summary>Steps once for a tap, and again and again while held.</summary>
    public static void Repeat(this ButtonEx button, Action step) =>
        button.Owner.OnPress(step).OnLongPress(step, repeat: true).OnLongPress(button.PlayMiniPushSe, repeat: true);

    public static SceneObject ItemIcon(out VariableIcon icon, float size)
    {
        // PrizeIcon hands out the images of the picture it builds, and the VariableIcon attached
        // to that same object takes them over.
        var picture = PrizeIcon(out var images, size).Named("item_icon");
        return picture.With(icon = new VariableIcon { m_Images = images });
    }

    /// <summary>Light, stars and a word. It plays whenever it is shown, and hides itself.</summary>
    public static SceneObject Celebration(string name, string word, Color color, float seconds = 1.3f)
    {
        // Rays and banner are kept in variables because the clip animates them separately from the
        // other effects.
        var rays = Picture("Theme/rays", 520, 520).Tinted(color);
        var banner = Strip("banner", 440, 88).At(0, -112).Add(Text(word, 52, Ink.Yellow, 400, FontWeight.Black));
        var root = Node(name)
            .Add(
                rays,
                Flash("flash", color, 760, 0.5f),
                Shockwave("wave", color, 560, 0.6f),
                StarBurst("stars", Palette.Gold, 36, 240, 1),
                banner
            )
            .Hidden();
        // At the default 1.3 seconds the banner pops in from 0.05 to 0.35 and fades from 1.05. A
        // length under 0.6 would make the two overlap. The last call hides the root, which readies
        // it to be shown again.
        return root.Animate(
            Clip(seconds)
                .Scale(rays, (0, 0.2f), (0.5f, 1.1f, Ease.OutCubic))
                .Rotate(rays, (0, 0), (seconds, -40))
                .Fade(rays, (0.3f, 1), (seconds, 0))
                .PopIn(banner, 0.05f, 0.3f, from: 1.8f)
                .Fade(banner, (seconds - 0.25f, 1), (seconds, 0))
                .Call(seconds, root.SetActive, false)
        );
    }

    /// <summary>Shows a self-hiding effect from its beginning, even if it is still playing.</summary>
    public static ClipBuilder Replay(this ClipBuilder clip, SceneObject effect, float at = 0) =>
        clip.Hide(effect, at).Show(effect, at);

    /// <summary>Keeps every press and the back key from acting while it is shown.</summary>
    public static SceneObject Shield() =>
        Layer("tap_block").AtDepth(Depth.Menu).With<BackKeyTapBlocker>().Add(Blocker()).Hidden();

    /// <summary>
    /// The pulse is on the inner text, so a caller can place the outer node without disturbing it.
    /// </summary>
    public static SceneObject TapPrompt() => Node("prompt").Add(Numeral("タップして次へ").Pulsing());

    /// <summary>A window that only has something to announce.</summary>
    public static SceneObject Notice(string name, string title, Symbol symbol, string text) =>
        Window(name, 600, 384, out var window)
            .Titled(title)
            .Add(
                Rays(240).At(0, 64),
                Icon(symbol, 112).At(0, 64),
                Twinkles("twinkles", Palette.Gold, 360, 140, 10).At(0, 64),
                Message(text, 520, 72).At(0, -40),
                ButtonRow(PrimaryButton("OK").OnBackKey().OnPress(window.WindowCloseAnimation))
            );

    /// <summary>
    /// Centred unless the caller aligns it again, as EvolutionScreen does to keep its reasons at
    /// the top.
    /// </summary>
    public static SceneObject Warning(out Label label, float width, float height, float size = 20) =>
        Paragraph(out label, width, height, size).Aligned(Alignment.Center).Inked(Ink.Red);
}
