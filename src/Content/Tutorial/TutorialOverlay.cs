/*
 * Builds the tutorial's overlay, a loose finger pointer and the battle guide, and registers each
 * as a template. Build makes a TutorialEngine and lets the tree's calls fill its fields with the
 * mask, dialogue, tap area and finger, which all start hidden. Dialogue and Finger are public
 * building blocks that return a new object on each call; the name screen uses the same Dialogue
 * without the shade.
 */
using Quenmoor.Content.Quest;

namespace Quenmoor.Content.Tutorial;

/// <summary>The overlay that lies above every screen while the tutorial runs.</summary>
public sealed class TutorialOverlay : IContentModule
{
    public void Build(ContentSet content)
    {
        var overlay = new TutorialEngine();
        // Sibling order matters here: the mask comes first, the dialogue over it, and the tap area
        // over both, so that once shown it takes presses ahead of them. The finger has a depth of
        // its own.
        content.Template(
            "Manager/TutorialEngine",
            Node("TutorialEngine")
                .With(overlay)
                .Add(
                    Node("Controllers").As(out overlay.ControllerObject),
                    ScreenCanvas("TutorialCanvas", Depth.Tutorial)
                        .As(out overlay.CanvasObject)
                        .Add(
                            Mask("tutorial_mask", out overlay.MaskDim, out overlay.MaskOpening)
                                .Animate(Clip(0.15f).Fade(Self, (0, 0.5f), (0.15f, 1)), unscaled: true)
                                .As(out overlay.MaskObject)
                                .Hidden(),
                            Dialogue(out overlay.TutorialStory, overScreen: true, Shade("shade", 0.45f)).Hidden(),
                            TapArea("tutorial_next")
                                .Sounding(Click.Tick)
                                .OnPress(overlay.OnTap)
                                .As(out overlay.TapAreaObject)
                                .Hidden(),
                            Finger().AtDepth(Depth.Finger).As(out overlay.FingerObject).Hidden()
                        )
                )
        );
        // A second, separate hand, run by its own FingerCursol and not by the overlay.
        content.Template("Tutorial/finger_cursol", Finger().AtDepth(Depth.Finger).With<FingerCursol>());
        content.Template("Tutorial/BattleNavi", BattleGuide());
    }

    /// <summary>The dialogue player with its own two tap areas.</summary>
    public static SceneObject Dialogue(out TutorialStory story, bool overScreen = false, params IEnumerable<SceneObject> behind)
    {
        // Both names refer to one player. It has to be assigned before the layer is built, because
        // the calls below fill its fields and bind its methods.
        var own = story = new TutorialStory();
        // Whatever the caller passes as behind is added first and so lies under the talk stage,
        // and it is shown and hidden with the whole layer. The two tap areas come last, above the
        // stage, and start hidden; the ending one plays its sound through the player instead of a
        // click sound.
        return Layer("dialogue")
            .With(own)
            .Add(behind)
            .Add(
                TalkStage.Build(own, overScreen).As(out own.Window),
                TapArea("story_next").Sounding(Click.Tick).OnPress(own.Next).As(out own.TapAreaObj).Hidden(),
                TapArea("story_end").OnPress(own.DecisionSEPlay).OnPress(own.OnEndTalk).As(out own.EndTriggerObj).Hidden()
            );
    }

    /// <summary>A hand pointing up with a ring at its fingertip.</summary>
    public static SceneObject Finger() =>
        Node("finger")
            .Add(
                Node("hand")
                    .Add(
                        Picture("Theme/ring", 72, 72)
                            .Tinted(Palette.Gold)
                            .Animate(
                                Loop(0.9f).Scale(Self, (0, 0.3f), (0.9f, 1, Ease.OutCubic)).Fade(Self, (0, 1), (0.9f, 0)),
                                unscaled: true
                            ),
                        Picture("Theme/finger")
                            .At(8, -52)
                            .Animate(Loop(0.9f).Move(Self, (0, 0, 0), (0.45f, 0, -16), (0.9f, 0, 0)), unscaled: true)
                    )
            );

    private static SceneObject BattleGuide()
    {
        var navi = new BattleTutoNavi();
        // The bust comes as an atlas. Sprite 1_2 is nested in sprite 1 at the same size, so the
        // two stay aligned when the outer one is moved. At 208 units they are larger than the 136
        // unit frame, hence the clipping.
        var face = Cast.CastContent.Speaker(1).Bust();
        // Face and balloon are placed to match: the frame ends at 96 + 136 = 232, 8 units short of
        // the balloon, and both have their middle 180 units down (112 + 68 and 132 + 48). Resizing
        // one means moving the other.
        return Layer("BattleNavi")
            .AtDepth(Depth.Tutorial)
            .With(navi)
            .Add(
                Picture("Theme/window", 136, 136)
                    .TopLeft(96, 112)
                    .Add(Layer("face").Fill(10).Clipped(8).Add(Layered(face, "1").Add(Layered(face, "1_2")).At(0, 8))),
                Parchment("balloon", 800, 96)
                    .TopLeft(240, 132)
                    .As(out navi.TextWindow)
                    .Add(Message(out navi.NaviText, 752, 72).OnParchment().Showing(ShownTexts.BattleTutorialLines))
                    .Animate(Clip(0.2f).PopIn(Self, length: 0.2f, from: 0.9f), unscaled: true),
                TapArea("navi_next").Sounding(Click.Tick).OnPress(navi.ManualText).As(out navi.TouchArea).Hidden()
            );

        static SceneObject Layered(SpriteAtlas bust, string name) =>
            Node(name, 208, 208).With(new Image { Sprite = bust.GetSprite(name) });
    }

    /// <summary>
    /// A sheet over the whole screen that swallows presses, with a dim under which the raised object stands clear, framed by a
    /// rim that the overlay fits around it. The dim has a canvas of its own, which the overlay moves under the object's window.
    /// </summary>
    private static SceneObject Mask(string name, out Canvas dim, out SceneObject opening) =>
        Blocker(name)
            .Fill()
            .With<CanvasGroup>()
            .Add(
                Wash("dim", Palette.Night.WithAlpha(0.6f)).Fill().AtDepth(Depth.Tutorial).As(out dim),
                Node("opening", 0, 0).As(out opening).Add(Highlight().Named("rim"))
            );

    /// <summary>
    /// Lighter than the mask's dim at the 0.45 that the overlay passes, and part of the dialogue
    /// layer, so it needs no switching of its own.
    /// </summary>
    private static SceneObject Shade(string name, float opacity) => Wash(name, Palette.Night.WithAlpha(opacity)).Fill().Solid();
}
