/*
 * Checks the polygon that SpriteOutline.Of finds round the visible pixels of shapes painted with
 * SkiaSharp. The geometry tests paint a bitmap with Picture and judge the returned corners, with
 * Inside and Area in the case of the disc; corners are measured from the region's own corner, not
 * the bitmap's. The last test gives such a polygon to a Sprite and compares two captures of one
 * scene from Drawn, with the outline and without.
 */
using Quenmoor.Engine.Tests.UI;
using SkiaSharp;

namespace Quenmoor.Engine.Tests.Rendering;

public sealed class SpriteOutlineTests : Screenful
{
    [Fact]
    public void A_disc_is_outlined_by_a_few_corners_that_hold_all_it_shows_and_none_of_its_neighbour()
    {
        using var bitmap = Picture(
            100,
            80,
            canvas => canvas.DrawCircle(50, 40, 25, new SKPaint { IsAntialias = true, Color = SKColors.White })
        );
        // The disc spans 25 to 75 across and 15 to 65 down, so 5 clear pixels remain on each side
        // and its centre is (30, 30) in the outline's coordinates.
        var region = SKRectI.Create(20, 10, 60, 60);

        var outline = SpriteOutline.Of(bitmap.GetPixelSpan(), bitmap.RowBytes, region);

        Assert.InRange(outline.Length, 3, SpriteOutline.MostCornersCut);
        Assert.All(outline, corner => Assert.True(corner is { X: >= 0 and <= 60, Y: >= 0 and <= 60 }, $"{corner}"));
        for (var y = 0; y < region.Height; y++)
        {
            for (var x = 0; x < region.Width; x++)
            {
                if (bitmap.GetPixel(region.Left + x, region.Top + y).Alpha == 0)
                    continue;
                // Filtering reaches half a pixel beyond each pixel that shows.
                foreach (
                    var (dx, dy) in (ReadOnlySpan<(float, float)>)[(-0.5f, -0.5f), (1.5f, -0.5f), (-0.5f, 1.5f), (1.5f, 1.5f)]
                )
                {
                    // Clamped because the outline ends at the region's edge: a pixel at x = 0
                    // would otherwise ask for a corner at -0.5.
                    var at = new Vector2(Math.Clamp(x + dx, 0, 60), Math.Clamp(y + dy, 0, 60));
                    Assert.True(Inside(outline, at), $"({x}, {y}) shows outside the outline");
                }
            }
        }
        // The disc fills about 1963 of the region's 3600 square pixels, or 55%, so the polygon
        // must cut at least 12% off the square but need not hug the curve.
        Assert.InRange(Area(outline), 0.5f * 60 * 60, 0.88f * 60 * 60);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_region_that_is_all_opaque_or_all_clear_has_no_outline(bool opaque)
    {
        using var bitmap = Picture(40, 40, canvas => canvas.Clear(opaque ? SKColors.Red : SKColors.Transparent));
        Assert.Empty(SpriteOutline.Of(bitmap.GetPixelSpan(), bitmap.RowBytes, SKRectI.Create(40, 40)));
    }

    [Fact]
    public void A_picture_drawn_inside_its_outline_looks_as_drawn_whole()
    {
        using var bitmap = Picture(
            80,
            80,
            canvas => canvas.DrawCircle(40, 40, 36, new SKPaint { IsAntialias = true, Color = SKColors.Orange })
        );
        using var image = SKImage.FromBitmap(bitmap);
        var outlined = Sprite.Create(Texture.FromImage(image));
        outlined.Outline = SpriteOutline.Of(bitmap.GetPixelSpan(), bitmap.RowBytes, SKRectI.Create(80, 80));
        Assert.NotEmpty(outlined.Outline);
        var figures = new List<SpriteRenderer>();
        foreach (var (x, angle) in (ReadOnlySpan<(float, float)>)[(-300f, 0f), (0f, 30f), (300f, -70f)])
        {
            var figure = Node(Root, x: x);
            (figure.LocalScale, figure.LocalEulerAngles) = (new Vector3(2.5f, 2, 1), new Vector3(0, 0, angle));
            figures.Add(figure.Add(new SpriteRenderer { Sprite = outlined }));
        }
        var inside = Drawn();

        // The new sprites share the texture but are given no outline, and the figures stay where
        // they are, so only the drawn geometry differs between the captures.
        figures.ForEach(figure => figure.Sprite = Sprite.Create(outlined.Texture));
        // Other triangles round the texture's coordinates otherwise, by a level at most.
        var whole = Drawn();
        Assert.Equal(whole.Length, inside.Length);
        Assert.InRange(whole.Zip(inside, (a, b) => Math.Abs(a - b)).Max(), 0, 1);
        Assert.True(whole.Zip(inside).Count(pair => pair.First != pair.Second) < whole.Length / 1000);
    }

    private byte[] Drawn()
    {
        World.Step();
        using var shot = Renderer.Capture(World);
        // The copy outlives the capture, which is disposed on return.
        return shot.PeekPixels().GetPixelSpan().ToArray();
    }

    private static SKBitmap Picture(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Pixels that paint leaves alone must have alpha 0, since the disc test takes alpha as the
        // sign of what shows. The caller disposes the bitmap.
        bitmap.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(bitmap);
        paint(canvas);
        return bitmap;
    }

    /// <summary>
    /// A point is inside a convex polygon if it lies on the same side of each edge, whichever way
    /// the corners run. In a 60 by 60 square, (70, 30) gives 1800 for the top edge and -600 for the
    /// right one, so it is outside. Values within 0.001 of zero count as on the edge.
    /// </summary>
    private static bool Inside(Vector2[] outline, Vector2 at)
    {
        var (positive, negative) = (false, false);
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var cross = (to.X - from.X) * (at.Y - from.Y) - (to.Y - from.Y) * (at.X - from.X);
            (positive, negative) = (positive || cross > 1e-3f, negative || cross < -1e-3f);
        }
        return !(positive && negative);
    }

    /// <summary>
    /// Shoelace formula: the cross products of neighbouring corners add up to twice the area, with
    /// a sign that depends on the winding, hence the absolute value.
    /// </summary>
    private static float Area(Vector2[] outline)
    {
        var twice = 0f;
        for (var i = 0; i < outline.Length; i++)
            twice += outline[i].X * outline[(i + 1) % outline.Length].Y - outline[(i + 1) % outline.Length].X * outline[i].Y;
        return MathF.Abs(twice) / 2;
    }
}
