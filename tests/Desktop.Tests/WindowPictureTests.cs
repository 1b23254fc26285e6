/*
 * Compares frames drawn by a real GameWindow with those that Renderer draws on the processor from
 * the same World. Each test builds a small scene with Place and Picture, then usually calls
 * AssertSameAsProcessor, which steps the world and compares sample pixels. Repeated calls matter,
 * because the window keeps a backdrop that is drawn alike again, and the kept copy must stay true
 * to the scene. Scene positions count from the middle of a 1136 by 640 canvas, with y upwards, so
 * the sample points hold only at that window size.
 */
using Quenmoor.Desktop.Windowing;
using SkiaSharp;

namespace Quenmoor.Desktop.Tests;

/// <summary>The window draws pictures from textures of its own, which must show what the processor shows.</summary>
public sealed class WindowPictureTests
{
    /// <summary>
    /// Four strongly different colours, so a flipped, turned or stale picture changes the sampled
    /// pixels far beyond the tolerance.
    /// </summary>
    private static readonly SKColor[] Quarters = [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Yellow];

    [Fact]
    public void Pictures_drawn_whole_and_shrunk_match_the_processors_and_follow_a_new_picture()
    {
        // Without an X display no window can open, so the test returns early and counts as passed.
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
            return;
        using var window = GameWindow.Open("Pictures", waitForDisplay: false);
        using var world = new World();
        var canvas = SceneObject.Create("canvas").Add<Canvas>().Owner;
        var whole = Place(canvas, Picture(Quarters), side: 256, x: -200);
        // Uses the same sprite at an eighth of its size, so one texture is drawn both whole and
        // shrunk in one frame.
        Place(canvas, whole.Sprite!, side: 32, x: 200);

        AssertSameAsProcessor(window, world);
        // Swaps the sprite on the existing image, which fails if the window goes on using the
        // texture it made for the old one.
        whole.Sprite = Picture([.. Quarters.Reverse()]);
        AssertSameAsProcessor(window, world);
    }

    [Fact]
    public void A_backdrop_kept_from_frame_to_frame_shows_what_the_processor_shows_and_follows_a_change()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
            return;
        using var window = GameWindow.Open("Backdrop", waitForDisplay: false);
        using var world = new World();
        var canvas = SceneObject.Create("canvas").Add<Canvas>().Owner;
        var backdrop = SceneObject.Create("backdrop", canvas);
        backdrop.Size = new Vector2(1136, 640);
        var picture = backdrop.Add(new RawImage { Texture = Picture(Quarters).Texture });

        // The first frame is drawn afresh, the second repeats it and so makes the backdrop worth
        // keeping, and the third can use the kept copy.
        foreach (var _ in Enumerable.Range(0, 3))
            AssertSameAsProcessor(window, world);
        // Only the part of the texture shown changes, while the object, its size and its texture
        // stay the same, so a copy kept from the earlier frames would now be wrong.
        picture.UvRect = new Rect(0.5f, 0, 1, 1);
        foreach (var _ in Enumerable.Range(0, 3))
            AssertSameAsProcessor(window, world);
    }

    [Fact]
    public void A_picture_filled_inside_its_outline_shows_as_when_filled_whole()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
            return;
        using var window = GameWindow.Open("Outline", waitForDisplay: false);
        using var world = new World();
        var canvas = SceneObject.Create("canvas").Add<Canvas>().Owner;
        // The pixel format is spelled out because the raw bytes are handed to SpriteOutline.Of
        // below.
        using var bitmap = new SKBitmap(new SKImageInfo(128, 128, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        using (var disc = new SKCanvas(bitmap))
            disc.DrawCircle(64, 64, 60, new SKPaint { IsAntialias = true, Color = SKColors.Orange });
        using var image = SKImage.FromBitmap(bitmap);
        var outlined = Sprite.Create(Texture.FromImage(image));
        outlined.Outline = SpriteOutline.Of(bitmap.GetPixelSpan(), bitmap.RowBytes, SKRectI.Create(128, 128));
        var picture = Place(canvas, outlined, side: 300, x: -100);
        // The turn makes the outline's edges cross the pixel grid at a slant, where gaps or
        // doubled edges would show.
        picture.Owner.LocalEulerAngles = new Vector3(0, 0, 25);

        world.Step();
        using var inside = SKBitmap.Decode(window.CapturePng(world));
        // A new sprite on the same texture has no outline set, so the second capture differs from
        // the first only in how the picture is filled.
        picture.Sprite = Sprite.Create(outlined.Texture);
        world.Step();
        using var whole = SKBitmap.Decode(window.CapturePng(world));

        var differences = inside.Pixels.Zip(whole.Pixels).Select(pair => Difference(pair.First, pair.Second)).ToArray();
        // The limit applies to the worst pixel of the whole frame, with its four channel
        // differences added together.
        Assert.InRange(differences.Max(), 0, 3);
        // Guards against two equally empty captures; the point is the middle of the disc, at x =
        // -100 from the centre.
        Assert.NotEqual(SKColors.Black, whole.GetPixel(568 - 100, 320));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void A_kept_backdrop_lets_what_lies_beneath_show_through_where_it_is_not_opaque(float opacity)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
            return;
        using var window = GameWindow.Open("Backdrop", waitForDisplay: false);
        using var world = new World();
        var canvas = SceneObject.Create("canvas").Add<Canvas>().Owner;
        // Placed before the backdrop and so drawn beneath it. At opacity 1 it must vanish, and at
        // 0.5 its colours must mix with the reversed ones above.
        Place(canvas, Picture(Quarters), side: 256, x: -200);
        var backdrop = SceneObject.Create("backdrop", canvas);
        backdrop.Size = new Vector2(1136, 640);
        backdrop.Add(new RawImage { Texture = Picture([.. Quarters.Reverse()]).Texture, Color = Color.White.WithAlpha(opacity) });

        foreach (var _ in Enumerable.Range(0, 3))
            AssertSameAsProcessor(window, world);
    }

    [Fact]
    public void A_kept_backdrop_is_copied_only_where_no_opaque_picture_drawn_later_hides_it()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
            return;
        using var window = GameWindow.Open("Hidden", waitForDisplay: false);
        using var world = new World();
        var canvas = SceneObject.Create("canvas").Add<Canvas>().Owner;
        var backdrop = SceneObject.Create("backdrop", canvas);
        backdrop.Size = new Vector2(1136, 640);
        backdrop.Add(new RawImage { Texture = Picture([.. Quarters.Reverse()]).Texture });
        var card = Picture(Quarters);
        // Zero insets declare the picture opaque right to its edges, which lets the window skip
        // the backdrop behind it.
        card.Opaque = new Insets(0);
        Place(canvas, card, side: 256, x: -200);
        var small = Picture(Quarters);
        small.Opaque = new Insets(0);
        Place(canvas, small, side: 32, x: 200);

        foreach (var _ in Enumerable.Range(0, 3))
            AssertSameAsProcessor(window, world);
        // The card hides all but its outermost pixels; the small picture is not worth cutting round.
        var (whole, hidden) = (1136 * 640, 252 * 252);
        // The card loses two pixels on each side, 256 - 4 = 252, so 727040 - 63504 = 663536 pixels
        // are copied. The small picture's area is not subtracted.
        Assert.Equal(whole - hidden, window.LastFill.Copied);
    }

    [Fact]
    public void A_frame_handed_to_the_GPU_in_parts_keeps_its_order()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
            return;
        using var window = GameWindow.Open("Parts", waitForDisplay: false);
        using var world = new World();
        var canvas = SceneObject.Create("canvas").Add<Canvas>().Owner;
        var (straight, reversed) = (Picture(Quarters), Picture([.. Quarters.Reverse()]));
        // One picture more than three full parts forces at least a fourth. All lie on the same
        // spot with neighbours in opposite colours, so if the wrong one ends on top, the samples
        // show it.
        foreach (var i in Enumerable.Range(0, 3 * Renderer.PicturesPerHandOver + 1))
            Place(canvas, i % 2 == 0 ? straight : reversed, side: 256, x: -200);
        Place(canvas, reversed, side: 32, x: 200);

        AssertSameAsProcessor(window, world);
    }

    [Fact]
    public void Frames_presented_while_the_window_changes_size_are_its_size_and_show_what_the_processor_shows()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
            return;
        using var window = GameWindow.Open("Sizes", waitForDisplay: false);
        using var world = new World();
        var canvas = SceneObject.Create("canvas").Add<Canvas>().Owner;
        Place(canvas, Picture(Quarters), side: 256, x: -200);
        Place(canvas, Picture([.. Quarters.Reverse()]), side: 32, x: 200);

        // Goes up, down and back again; the last size must be 1136 by 640, because
        // AssertSameAsProcessor reads fixed pixels.
        foreach (var (width, height) in new[] { (1136, 640), (1920, 1080), (568, 320), (1136, 640) })
        {
            window.Resize(width, height);
            // Presents several frames at each size before the capture, so that the size is checked
            // after frames have really gone to the window.
            foreach (var _ in Enumerable.Range(0, 5))
                window.Present(world);
            using var shot = SKBitmap.Decode(window.CapturePng(world));
            Assert.Equal((width, height), (shot.Width, shot.Height));
        }
        AssertSameAsProcessor(window, world);
    }

    [Fact]
    public void A_frame_left_to_show_later_is_shown_whole_even_when_the_next_reads_pixels_back()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
            return;
        using var window = GameWindow.Open("Queued", waitForDisplay: false);
        // Given the same title as the window above, and reads what the display shows rather than
        // what the window has drawn.
        using var shown = new ShownPixels("Queued");
        using var world = new World();
        var canvas = SceneObject.Create("canvas").Add<Canvas>().Owner;
        var backdrop = SceneObject.Create("backdrop", canvas);
        backdrop.Size = new Vector2(1136, 640);
        backdrop.Add(new RawImage { Texture = Picture(Quarters).Texture });
        // The marker is the only difference between the two frames, so its pixel tells which one
        // is on the display.
        var marker = Place(canvas, Picture([.. Enumerable.Repeat(SKColors.Magenta, 4)]), side: 64, x: 300);
        (int X, int Y) markerAt = (568 + 300, 320),
            backdropAt = (100, 100);

        world.Step();
        window.Present(world);
        // The backdrop is drawn alike a second time, so it is kept, which reads its pixels back.
        marker.Owner.SetActive(false);
        world.Step();
        window.Present(world);
        // The second frame has been presented but still waits, so the display must show the first,
        // marker included.
        Assert.Equal(SKColors.Magenta, Shown(markerAt));

        // Brings up the waiting frame, in which the marker is gone.
        window.ShowQueued();
        Assert.NotEqual(SKColors.Magenta, Shown(markerAt));

        SKColor Shown((int X, int Y) at)
        {
            // The display gets a swapped frame a moment after the swap.
            for (var tries = 0; tries < 100 && shown.At(backdropAt.X, backdropAt.Y) == SKColors.Black; tries++)
                Thread.Sleep(10);
            // Leaves time for a later frame to arrive too, so that one shown too early would be
            // caught.
            Thread.Sleep(50);
            return shown.At(at.X, at.Y);
        }
    }

    /// <summary>
    /// Steps the world once and captures it twice, so both pictures show the same state. A caller
    /// that changes the scene needs no step of its own.
    /// </summary>
    private static void AssertSameAsProcessor(GameWindow window, World world)
    {
        world.Step();
        using var drawn = SKBitmap.Decode(window.CapturePng(world));
        using var expected = SKBitmap.Decode(Renderer.CapturePng(world));
        // The first four points are the middles of the quarters of a 256 picture at x = -200; the
        // last two lie in opposite quarters of a 32 picture at x = 200.
        foreach (var (x, y) in new[] { (-264, -64), (-136, -64), (-264, 64), (-136, 64), (192, -8), (208, 8) })
        {
            // Image rows run downwards, so y is subtracted: (-264, -64) becomes pixel (304, 384).
            var (at, want) = (drawn.GetPixel(568 + x, 320 - y), expected.GetPixel(568 + x, 320 - y));
            // Allows for small rounding differences between the two renderers, whereas red against
            // lime would differ by 510. Alpha is not compared.
            Assert.True(
                Math.Abs(at.Red - want.Red) + Math.Abs(at.Green - want.Green) + Math.Abs(at.Blue - want.Blue) < 24,
                $"At ({x}, {y}) the window shows {at}, the processor {want}."
            );
        }
    }

    private static int Difference(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha);

    /// <summary>
    /// Later calls on the same canvas draw over earlier ones. The image is returned so that a test
    /// can swap its sprite or reach its object.
    /// </summary>
    private static Image Place(SceneObject canvas, Sprite sprite, float side, float x)
    {
        var node = SceneObject.Create("picture", canvas);
        (node.Size, node.AnchoredPosition) = (new Vector2(side), new Vector2(x, 0));
        return node.Add(new Image { Sprite = sprite });
    }

    /// <summary>Four quarters, clockwise from the bottom left as the screen counts.</summary>
    private static Sprite Picture(SKColor[] quarters)
    {
        using var bitmap = new SKBitmap(256, 256);
        // Bitmap rows run downwards, so the bottom left quarter has rows 128 to 255.
        bitmap.Erase(quarters[0], new SKRectI(0, 128, 128, 256));
        bitmap.Erase(quarters[1], new SKRectI(0, 0, 128, 128));
        bitmap.Erase(quarters[2], new SKRectI(128, 0, 256, 128));
        bitmap.Erase(quarters[3], new SKRectI(128, 128, 256, 256));
        using var image = SKImage.FromBitmap(bitmap);
        return Sprite.Create(Texture.FromImage(image));
    }
}
