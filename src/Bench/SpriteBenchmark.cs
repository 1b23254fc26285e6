/*
 * Draws the same moving balls in two ways in one window, through the engine's objects and by plain
 * canvas calls, and compares the time per frame. Mover and DrawBare both take their positions from
 * Pose, so a change to what one way draws needs its match in the other, or the ratio loses its
 * meaning.
 */
using Quenmoor.Desktop.Windowing;
using SkiaSharp;

namespace Quenmoor.Bench;

/// <summary>Moving sprites over a background in the real window: a whole engine frame against the bare draw calls.</summary>
public sealed class SpriteBenchmark : IBenchmark
{
    private const int Count = 1200;
    private const int Side = 48;
    private const int Frames = 300;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Texture _background = Paint(Screen.Width, Screen.Height, SKColors.SteelBlue, SKColors.MidnightBlue);
    private readonly Texture _ball = Paint(Side, Side, SKColors.Gold, SKColors.Transparent);
    private int _bareFrame;

    public IEnumerable<Figure> Run()
    {
        // Without waiting for the display, a frame's time is its work and not the pause until the
        // next refresh.
        using var window = GameWindow.Open("Sprites", waitForDisplay: false);
        using var world = new World();
        Populate();
        // Converted once, since passing the method itself would allocate a new delegate in each
        // bare frame.
        Action<SKCanvas> drawBare = DrawBare;

        void EngineFrame()
        {
            window.Pump(world);
            world.Step();
            window.Present(world);
        }

        var times = Measure.Milliseconds(Frames, EngineFrame, () => window.Present(drawBare));
        return
        [
            new($"{Count} sprites, engine frame", times[0], "ms"),
            new($"{Count} sprites, bare draw calls", times[1], "ms"),
            new($"{Count} sprites, engine against bare", times[0] / times[1], "times", AtMost: 1.3),
            new($"{Count} sprites, allocated in a warm frame", Measure.Bytes(Frames, EngineFrame), "bytes", AtMost: 0),
        ];
    }

    /// <summary>
    /// Depends on index and frame alone. Ball 2 in frame 10 lies at (94, 192) before the wrap at
    /// the screen's edges, turned by 32 degrees.
    /// </summary>
    private static (Vector2 Place, float Degrees) Pose(int index, int frame) =>
        (new Vector2((index * 37 + frame * 2) % Screen.Width, (index * 91 + frame) % Screen.Height), index + frame * 3);

    private static Texture Paint(int width, int height, SKColor inner, SKColor outer)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        // The gradient reaches the outer colour at half the width, and Clamp carries that colour
        // on into the corners; a transparent one leaves a round ball.
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(width / 2f, height / 2f),
            width / 2f,
            [inner, outer],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.DrawPaint(paint);
        using var image = surface.Snapshot();
        return Texture.FromImage(image);
    }

    private void Populate()
    {
        var canvas = SceneObject.Create("Canvas").Add<Canvas>().Owner;
        SceneObject.Create("Background", canvas).Add(new Image { Sprite = Sprite.Create(_background) }).SetNativeSize();
        var ball = Sprite.Create(_ball);
        for (var i = 0; i < Count; i++)
            SceneObject.Create("Ball", canvas).Add(new Mover(i)).Owner.Add(new Image { Sprite = ball }).SetNativeSize();
    }

    private void DrawBare(SKCanvas canvas)
    {
        _bareFrame++;
        var (ball, area) = (_ball.Image, SKRect.Create(-Side / 2, -Side / 2, Side, Side));
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(_background.Image, SKRect.Create(Screen.Width, Screen.Height), Smooth);
        for (var i = 0; i < Count; i++)
        {
            var (place, degrees) = Pose(i, _bareFrame);
            // The left factor applies first: the ball turns about its own middle, which area puts
            // at the origin, and then moves to its place. The other way round it would circle the
            // canvas's corner.
            var matrix = (
                Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(place)
            ).ToSkia();
            canvas.SetMatrix(in matrix);
            canvas.DrawImage(ball, area, Smooth);
        }
        // SetMatrix replaces the matrix outright, so the last ball's would otherwise still apply
        // to the next frame's background.
        canvas.ResetMatrix();
    }

    private sealed class Mover(int index) : Component
    {
        protected override void OnFrame()
        {
            var (place, degrees) = Pose(index, GameTime.FrameCount);
            // Pose counts from the corner of the screen, the anchored position from its centre.
            Owner.AnchoredPosition = place - Screen.Center;
            Owner.LocalEulerAngles = new Vector3(0, 0, degrees);
        }
    }
}
