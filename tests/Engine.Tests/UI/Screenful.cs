/*
 * Gives UI tests a live world: the constructor builds it with one canvas, and derived tests hang
 * nodes on that canvas, feed pointer input and read back hits or pixels. Input goes through Do,
 * which steps the world until the input system is idle, so later assertions see the settled
 * result. Disposal fails the test if the world logged anything.
 */
using SkiaSharp;

namespace Quenmoor.Engine.Tests.UI;

/// <summary>A world with one canvas, and a player's hand and eye. Places are measured from the middle of the screen.</summary>
public abstract class Screenful : IDisposable
{
    private readonly List<string> _logged = [];

    protected Screenful()
    {
        World = new World(new WorldOptions { LogSink = (_, line) => _logged.Add(line) });
        Root = AddCanvas();
    }

    protected World World { get; }
    protected SceneObject Root { get; }
    protected InputSystem Hand => World.System<InputSystem>();

    public void Dispose()
    {
        // Disposed before the check, so that lines logged during teardown count too.
        World.Dispose();
        Assert.Empty(_logged);
    }

    protected static SceneObject AddCanvas(
        string layer = SortingLayers.Default,
        int order = 0,
        CanvasMode mode = CanvasMode.Camera
    )
    {
        var canvas = SceneObject.Create("canvas");
        canvas.Add(
            new Canvas
            {
                SortingLayer = layer,
                SortingOrder = order,
                Mode = mode,
            }
        );
        canvas.Add<Raycaster>();
        return canvas;
    }

    protected static SceneObject Node(SceneObject parent, float width = 100, float height = 100, float x = 0, float y = 0)
    {
        var node = SceneObject.Create("node", parent);
        (node.Size, node.AnchoredPosition) = (new Vector2(width, height), new Vector2(x, y));
        return node;
    }

    protected static SceneObject Box(SceneObject parent, float width = 100, float height = 100, float x = 0, float y = 0) =>
        Node(parent, width, height, x, y).Add<Image>().Owner;

    protected static Vector2 At(float x, float y) => Screen.Center + new Vector2(x, y);

    protected SceneObject? Hit(float x = 0, float y = 0) => World.System<EventSystem>().HitTest(At(x, y));

    protected void Press(float x = 0, float y = 0) => Do(() => Hand.Press(At(x, y)));

    protected void Move(float x, float y) => Do(() => Hand.MovePointer(At(x, y)));

    protected void Release() => Do(Hand.Release);

    protected void Tap(float x = 0, float y = 0)
    {
        // Press steps the world at least once, so press and release don't share a frame.
        Press(x, y);
        Release();
    }

    protected void Do(Action feed)
    {
        feed();
        // One step runs even when the feed leaves the hand idle.
        do World.Step();
        while (!Hand.IsIdle);
    }

    protected SKColor Pixel(float x = 0, float y = 0)
    {
        using var image = Renderer.Capture(World);
        using var pixels = image.PeekPixels();
        // Screen y grows upwards and image rows downwards, hence the minus: y = 50 reads the row
        // 50 above the middle.
        return pixels.GetPixelColor((int)(Screen.Center.X + x), (int)(Screen.Center.Y - y));
    }
}
