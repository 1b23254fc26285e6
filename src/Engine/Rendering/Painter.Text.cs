/*
 * Paints laid-out text runs in layers: shadow, outline, then faces. DrawText snaps the origin to a
 * surface pixel, works out the shared opacity and picks for each run a tagged, shaded or plain
 * face. The two paints are reused by every call, so each step must set or clear what an earlier
 * one may have left on them. Gradients and blurs are made on first use and kept until the painter
 * is disposed.
 */
using SkiaSharp;

namespace Quenmoor.Engine.Rendering;

public sealed partial class Painter
{
    private readonly SKPaint _facePaint = new() { IsAntialias = true };
    private readonly SKPaint _edgePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<(Color Top, Color Bottom, float Size), SKShader> _gradients = [];
    private readonly Dictionary<float, SKMaskFilter> _blurs = [];

    /// <summary>Draws shadow, outline and face in turn over all runs, so that no outline covers a neighbour's face.</summary>
    internal void DrawText(List<TextRun> runs, SKPoint origin, Color color, Material? material)
    {
        origin = OnPixel(origin);
        // Used for the edges and tagged runs; Resolve applies the same inherited opacity itself
        // for the other faces.
        var alpha = color.A * (material?.Color.A ?? 1) * Alpha;
        if (material is { ShadowColor.A: > 0 })
        {
            // The material's offset has y up while the painter's y points down, hence the sign.
            var offset = new SKPoint(material.ShadowOffset.X, -material.ShadowOffset.Y);
            DrawEdges(runs, origin + offset, material.ShadowColor, alpha, material.OutlineWidth, material.ShadowBlur);
        }
        if (material is { OutlineWidth: > 0 })
            DrawEdges(runs, origin, material.OutlineColor, alpha, material.OutlineWidth, blur: 0);

        // Only faces take the additive blend; the edge paint's blend mode is left alone.
        _facePaint.BlendMode = BlendOf(material);
        foreach (var run in runs)
        {
            // A tag's colour replaces both the tint and the gradient, and takes only opacity from
            // them.
            if (run.Color is { } tagged)
                DrawFace(run, origin, new Color(tagged.R, tagged.G, tagged.B, tagged.A * alpha).ToSkia());
            else if (material is { Gradient: true })
                DrawShadedFace(run, origin, Resolve(color, null), material);
            else
                DrawFace(run, origin, Resolve(color, material));
        }
    }

    private void DrawEdges(List<TextRun> runs, SKPoint origin, Color color, float alpha, float width, float blur)
    {
        _edgePaint.Style = width > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // A stroke is centred on the glyph's contour, so only half of it lies outside: a width of
        // 3 needs a stroke of 6.
        _edgePaint.StrokeWidth = width * 2;
        _edgePaint.MaskFilter = blur > 0 ? Blur(blur) : null;
        foreach (var run in runs)
        {
            // The edge shows through a fading face, so it fades faster.
            var opacity = alpha * (run.Color?.A ?? 1);
            // At an opacity of 0.5 the edge is drawn at 0.25 of its own alpha.
            _edgePaint.Color = new Color(color.R, color.G, color.B, color.A * opacity * opacity).ToSkia();
            Canvas.DrawText(run.Blob, origin.X, origin.Y + run.Baseline, _edgePaint);
        }
    }

    private void DrawFace(TextRun run, SKPoint origin, SKColor color)
    {
        _facePaint.Color = color;
        Canvas.DrawText(run.Blob, origin.X, origin.Y + run.Baseline, _facePaint);
    }

    private void DrawShadedFace(TextRun run, SKPoint origin, SKColor tint, Material material)
    {
        _facePaint.Color = tint;
        // A shader replaces the paint's hue and keeps only its alpha, so the tint has to come in
        // through the colour filter.
        _facePaint.Shader = Gradient(material.Color, material.GradientBottom, run.Size);
        _facePaint.ColorFilter = _tints.Get(tint, ColorEffect.None);
        Canvas.Save();
        // The gradient is defined around a baseline at y = 0, so moving the canvas lets runs of
        // one size share a shader at any position.
        Canvas.Translate(origin.X, origin.Y + run.Baseline);
        Canvas.DrawText(run.Blob, 0, 0, _facePaint);
        Canvas.Restore();
        // Left in place, these would also colour the next plain face.
        _facePaint.Shader = null;
        _facePaint.ColorFilter = null;
    }

    /// <summary>
    /// The point nearest this one that lies on a whole pixel of the surface. A text keeps the spacing of its glyphs and moves by
    /// whole pixels: the drawing library lays a text out again unless it moved by whole pixels since, which the words over
    /// moving fighters otherwise never do.
    /// </summary>
    private SKPoint OnPixel(SKPoint at)
    {
        // Reading Canvas draws the gathered pictures and applies Transform, so the matrix is
        // current.
        var matrix = Canvas.TotalMatrix;
        // Under rotation, skew or perspective the axes cannot be rounded separately, and a zero
        // scale would divide by zero below.
        if (matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 } || matrix.ScaleX == 0 || matrix.ScaleY == 0)
            return at;
        var device = matrix.MapPoint(at);
        // At scale 2 with no offset, x = 10.3 maps to 20.6, which rounds to 21, so x becomes 10.5.
        return new SKPoint(
            at.X + (MathF.Round(device.X) - device.X) / matrix.ScaleX,
            at.Y + (MathF.Round(device.Y) - device.Y) / matrix.ScaleY
        );
    }

    private SKShader Gradient(Color top, Color bottom, float size)
    {
        if (!_gradients.TryGetValue((top, bottom, size), out var shader))
        {
            // For size 20 the shading runs from y = -14 to the baseline; clamping keeps the end
            // colours above and below that.
            _gradients[(top, bottom, size)] = shader = SKShader.CreateLinearGradient(
                new SKPoint(0, -0.7f * size),
                SKPoint.Empty,
                [top.ToSkia(), bottom.ToSkia()],
                SKShaderTileMode.Clamp
            );
        }
        return shader;
    }

    private SKMaskFilter Blur(float radius)
    {
        if (!_blurs.TryGetValue(radius, out var filter))
            _blurs[radius] = filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius / 2);
        return filter;
    }

    private void DisposeTextResources()
    {
        _facePaint.Dispose();
        _edgePaint.Dispose();
        foreach (var resource in _gradients.Values.Concat<IDisposable>(_blurs.Values))
            resource.Dispose();
    }
}
