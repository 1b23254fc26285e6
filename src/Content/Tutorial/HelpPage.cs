using SkiaSharp;

namespace Quenmoor.Content.Tutorial;

/// <summary>One help page: a screen's real layout, with call-outs on some of its objects, and a caption below it.</summary>
/// <param name="caption">One or two lines of about 30 characters.</param>
/// <param name="screen">Builds the layout afresh, and fills in what code would; see <see cref="Samples"/>.</param>
public sealed class HelpPage(string caption, Func<SceneObject> screen)
{
    private const float CaptionHeight = 104;
    private const float Gap = 8;
    private const float BalloonHeight = 60;
    private const float BalloonGap = 22;

    private readonly List<string> _switches = [];
    private readonly List<(string Target, string Text)> _callOuts = [];

    /// <summary>Shows the objects of these names, or hides those whose name is given with a leading "-".</summary>
    public HelpPage Showing(params IEnumerable<string> names)
    {
        _switches.AddRange(names);
        return this;
    }

    /// <summary>Frames the first visible object whose path ends so, and says a few words about it.</summary>
    public HelpPage Pointing(string target, string text = "")
    {
        _callOuts.Add((target, text));
        return this;
    }

    /// <summary>Draws the screen, shrunk, above a band that holds the caption, so that the caption covers none of it.</summary>
    internal void Draw(SKCanvas canvas, int width, int height)
    {
        using var renderer = new Renderer();
        using (var page = Preview.Open([ScreenCanvas("page").Add(Wash("ground", Palette.Navy), Caption().Bottom(Gap))], []))
            renderer.Draw(page, canvas, width, height);

        using var sample = SKSurface.Create(new SKImageInfo(width, height));
        using (var world = Preview.Open([screen().ShowingPurse()], _switches))
        {
            var targets = _callOuts.ConvertAll(each => (Area: Find(world, each.Target).ScreenRect(), each.Text));
            world.Stage.Open(
                "notes",
                [ScreenCanvas("notes", Depth.TapEffect).Add(targets.Select(each => CallOut(each.Area, each.Text)))],
                additive: true
            );
            world.Step();
            renderer.Draw(world, sample.Canvas, width, height);
        }

        var scale = (Engine.Rendering.Screen.Height - CaptionHeight - 3 * Gap) / Engine.Rendering.Screen.Height;
        var area = SKRect.Create(
            (1 - scale) * width / 2,
            Gap * height / Engine.Rendering.Screen.Height,
            scale * width,
            scale * height
        );
        using var image = sample.Snapshot();
        canvas.DrawImage(image, area, new SKSamplingOptions(SKCubicResampler.Mitchell));
        using var rim = new SKPaint
        {
            Color = Palette.Brass.ToSkia(),
            IsStroke = true,
            StrokeWidth = 2f * height / Engine.Rendering.Screen.Height,
            IsAntialias = true,
        };
        canvas.DrawRect(area, rim);
    }

    private static SceneObject Find(World world, string target) =>
        world.Stage.ActiveObjects().FirstOrDefault(each => $"/{each.Path}".EndsWith($"/{target}", StringComparison.Ordinal))
        ?? throw new InvalidOperationException($"A help page points at {target}, which it does not show.");

    private static SceneObject CallOut(Rect target, string text)
    {
        var centre = target.Center - Engine.Rendering.Screen.Center;
        var frame = Node("call_out", target.Width + 8, target.Height + 8).At(centre.X, centre.Y).Add(Highlight(), Highlight());
        if (text == "")
            return frame;

        var words = Text(text, 28, Ink.Rubric, weight: FontWeight.ExtraBold);
        var width = words.Size.X + 40;
        var room = (Engine.Rendering.Screen.Width - width) / 2 - 8;
        var shift = Math.Clamp(centre.X, -room, room) - centre.X;
        var balloon = Balloon("balloon", width, BalloonHeight, -shift).Add(words);
        if (target.Center.Y + target.Height / 2 + BalloonGap + BalloonHeight < Engine.Rendering.Screen.Height)
            return frame.Add(balloon.Top(-BalloonHeight - BalloonGap, shift));
        words.Scaled(1, -1);
        return frame.Add(balloon.Scaled(1, -1).Bottom(-BalloonHeight - BalloonGap, shift));
    }

    private SceneObject Caption() =>
        Parchment("caption", Engine.Rendering.Screen.Width - 32, CaptionHeight)
            .Add(Text(caption, 28, Ink.Sepia, Engine.Rendering.Screen.Width - 96));
}
