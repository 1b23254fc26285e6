/*
 * Builds the loading nodes and wires them to their scripts. Build makes one manager with a canvas
 * that holds the tips and the spinner, both hidden at first; ProgressBar makes a separate gauge.
 * The scripts are created before their nodes, because the builder calls write the new parts
 * straight into the scripts' fields.
 */
namespace Quenmoor.Content.Assets;

/// <summary>The persistent overlay for waits: a small spinner, and the tips that cover a scene change.</summary>
public static class LoadingOverlay
{
    public static SceneObject Build()
    {
        // Must exist before the tree, whose out arguments fill its fields.
        var manager = new LoadingManager();
        return Node("LoadingManager")
            .With(manager)
            .Add(
                ScreenCanvas("LoadingCanvas", Depth.Loading)
                    .As(out manager.m_LoadingCanvas)
                    .Add(Tips(out manager.m_LoadingTips), Spinner(out manager.m_LoadingPopup))
            );
    }

    /// <summary>The bar of the start-up scenes, with its state line above.</summary>
    public static SceneObject ProgressBar(out LoadingGauge gauge)
    {
        gauge = new LoadingGauge();
        // The script gets the fill's owner as its target, and the bar starts full at 1.
        var bar = Gauge(out Image fill, 880, Bar.Yellow, 24);
        (gauge.GaugeTarget, fill.FillAmount) = (fill.Owner, 1);
        return Node("gauge", 880, 64)
            .With(gauge)
            .Add(
                bar.Bottom(),
                Numeral(out var state, 640, 22).AlignLeft().TopLeft(8),
                Numeral(out gauge.GaugePerText, 160, 22).AlignRight().TopRight(8)
            )
            .Set<LoadingGauge>(own => own.LoadStateText = state);
    }

    // It blocks at once but shows late, so that a quick reply does not flash it.
    private static SceneObject Spinner(out LoadingPopup popup) =>
        Layer("LoadingPopup")
            .With(out popup)
            .Add(Blocker(), Mark().As(out SceneObject mark))
            .Animate(Clip(0.5f).Fade(mark, (0, 0), (0.3f, 0), (0.5f, 1)), unscaled: true)
            .Hidden();

    /// <summary>
    /// Makes a new node on each call, so the spinner and the tips have one each. It turns once a
    /// second, unscaled, so it does not follow the game's time scale.
    /// </summary>
    private static SceneObject Mark() =>
        Plate("mark", 216, 52)
            .BottomRight(16, 16)
            .Add(
                Icon(Symbol.Refresh, 36).Left(14).Animate(Loop(1).Rotate(Self, (0, 0), (1, -360, Ease.Linear)), unscaled: true),
                Body("読み込み中…", 144).Right(16)
            );

    private static SceneObject Tips(out LoadingTips tips)
    {
        // The local name lets the calls below fill the script's fields and pass its tap handler.
        var own = tips = new LoadingTips();
        // Built ahead of the layer because the slide-in clip needs a reference to it.
        var card = Parchment("card", 760, 184)
            .Bottom(88)
            .Add(Message(out own.TipText, 696, 144).OnParchment().Showing(ShownTexts.Tips));
        return Layer("LoadingTips")
            .With(own)
            .Add(card, Mark(), TapArea("tips_area").OnPress(own.OnClickTips))
            .Animate(Clip(0.25f).SlideIn(card, 0, -24, length: 0.25f), unscaled: true)
            .As(out own.Animator)
            .Hidden();
    }
}
