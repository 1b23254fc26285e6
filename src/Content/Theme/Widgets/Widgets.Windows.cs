namespace Quenmoor.Content.Theme;

// A window's object is its frame, so whatever is added to it is placed by the frame's edges and moves with it.
public static partial class Widgets
{
    /// <summary>Covers the screen from wherever the window stands and however far it has shrunk.</summary>
    private const float DimmerSize = 4096;

    private const float OpenSeconds = 0.22f;
    private const float CloseSeconds = 0.12f;

    /// <summary>A hidden modal window: <c>WindowOpen</c> pops it up, <c>WindowCloseAnimation</c> folds it away.</summary>
    public static SceneObject Window(string name, float width, float height, out WindowControler window) =>
        Window(name, width, height, window = new WindowControler());

    public static SceneObject Window(string name, float width, float height, WindowControler window) =>
        Modal(name, width, height)
            .With(window, new WindowAnimeBehaviour())
            .Animate(WindowStates(window, Unfold(), Fold()), unscaled: true);

    /// <summary>A hidden modal window for a component that shows and hides it by itself. It pops up whenever it is activated.</summary>
    public static SceneObject Popup(string name, float width, float height) =>
        Modal(name, width, height).Animate(Unfold(), unscaled: true);

    /// <summary>A hidden window that fills the screen below the header and leaves the header's buttons in reach.</summary>
    public static SceneObject Page(string name, WindowControler window) =>
        Layer(name)
            .With(new CanvasGroup(), window, new WindowAnimeBehaviour())
            .Animate(
                WindowStates(
                    window,
                    Clip(OpenSeconds).SlideIn(Self, 48, 0, length: OpenSeconds),
                    Clip(CloseSeconds).SlideOut(Self, 48, 0, length: CloseSeconds)
                ),
                unscaled: true
            )
            .Add(Blocker())
            .Hidden();

    /// <summary>Darkens and blocks everything behind it.</summary>
    public static SceneObject Dimmer() => Wash("dimmer", Palette.Dimmer).Sized(DimmerSize).Solid();

    /// <summary>Hangs a ribbon over the top edge. The contents then start 56 below that edge.</summary>
    public static SceneObject Titled(this SceneObject window, string title) => window.Titled(title, out _);

    public static SceneObject Titled(this SceneObject window, string title, out Label label) =>
        window.Add(Ribbon(title, Math.Clamp(window.Size.X - 176, 280, 480)).Top(-18).As(out label));

    /// <summary>Puts a close button, which the back key presses too, on the top right corner.</summary>
    public static SceneObject Closable(this SceneObject window, Action? close = null) =>
        window.Add(CloseButton().TopRight(-10, -10).OnPress(close ?? window.Get<WindowControler>().WindowCloseAnimation));

    private static ClipBuilder Unfold() => Clip(OpenSeconds).PopIn(Self, length: OpenSeconds, from: 0.82f);

    private static ClipBuilder Fold() =>
        Clip(CloseSeconds).Scale(Self, (0, 1), (CloseSeconds, 0.88f, Ease.InQuad)).Fade(Self, (0, 1), (CloseSeconds, 0));

    private static StatesBuilder WindowStates(WindowControler window, ClipBuilder opening, ClipBuilder closing) =>
        States()
            .Triggered(WindowControler.kAnimeOpen, opening, WindowAnimeBehaviour.IsOpenTag, restarts: false)
            .Triggered(
                WindowControler.kAnimeClose,
                closing.Call(closing.Seconds, window.WindowClose),
                WindowAnimeBehaviour.IsCloseTag,
                restarts: false
            );

    private static SceneObject Modal(string name, float width, float height) =>
        Node(name, width, height)
            .AtDepth(Depth.Window)
            .With<CanvasGroup>()
            .Add(Dimmer(), Picture("Theme/shadow").Fill(-28, -20, -28, -40), Picture("Theme/window").Named("frame").Fill())
            .Hidden();
}
