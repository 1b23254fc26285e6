namespace Quenmoor.Content.Theme;

public static partial class Widgets
{
    /// <summary>The height that the header takes from the top of the screen.</summary>
    public const float HeaderHeight = 68;

    /// <summary>Publishes a scene with the main camera and the curtain that every scene needs.</summary>
    public static void Screen(this ContentSet content, SceneNames scene, params IEnumerable<SceneObject> roots) =>
        content.Scene(
            scene.GetName(),
            SceneChange.IsLocalScene(scene) ? Delivery.BuiltIn : Delivery.Main,
            [MainCamera(), Curtain.Build(), .. roots]
        );

    public static SceneObject MainCamera() =>
        Node("Main Camera").With(new Camera { IsMain = true, Background = Palette.Night }, new AudioListener());

    /// <summary>A root canvas as large as the screen.</summary>
    public static SceneObject ScreenCanvas(string name = "Canvas", Depth? depth = null) =>
        Node(name, Engine.Rendering.Screen.Width, Engine.Rendering.Screen.Height).AtDepth(depth ?? Depth.Screen);

    /// <summary>Gives an object a canvas of its own, drawn and hit at that depth wherever it is in the tree.</summary>
    public static SceneObject AtDepth(this SceneObject node, Depth depth)
    {
        var canvas = node.GetOrAdd<Canvas>();
        (canvas.OverrideSorting, canvas.SortingLayer, canvas.SortingOrder) = (true, depth.Layer, depth.Order);
        node.GetOrAdd<Raycaster>();
        return node;
    }

    /// <summary>A picture over the whole screen: one of <see cref="Backdrops"/>, or the screen's own.</summary>
    public static SceneObject Backdrop(string path) => Picture(path).Named("backdrop").Fill();

    /// <summary>The 1104 by 548 that the header leaves, less a margin.</summary>
    public static SceneObject BelowHeader(string name) => Node(name).Fill(16, HeaderHeight + 8, 16, 16);

    /// <summary>The bar along the top of a screen. Put it before the screen's windows, so that the back key serves them first.</summary>
    public static SceneObject Header(string title) => HeaderBar.Build(title);
}
