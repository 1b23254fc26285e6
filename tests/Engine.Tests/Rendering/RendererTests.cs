/*
 * Draws small scenes and checks single pixels, the number of drawing calls or the counts that the
 * renderer keeps. Scenes are built from nodes under Root, and positions are measured from the
 * middle of the screen with y upwards. Three sprites made in code give known colours at known
 * places. RecordedCalls draws into a recording instead of a surface, so tests can tell how well
 * pictures are gathered into meshes by comparing with the count for an empty screen.
 */
using Quenmoor.Engine.Tests.UI;
using SkiaSharp;

namespace Quenmoor.Engine.Tests.Rendering;

public sealed class RendererTests : Screenful
{
    /// <summary>40 units square at twice that resolution: red on the left, blue on the right, the top left corner clear.</summary>
    private static readonly Sprite Flag = MakeFlag();

    private static readonly Sprite White = MakeWhite();

    /// <summary>
    /// The flag is stretched five times here, so in Simple its clear corner covers x from -100 to
    /// -50 and y from 50 to 100. Sliced keeps that corner at 10 units, so (-70, 70) is red and only
    /// (-95, 95) is clear. A tile is 40 wide, which puts -70 at 30 units into the first, on its
    /// blue half. A quarter filled clockwise is the top right quadrant.
    /// </summary>
    [Theory]
    [InlineData(ImageType.Simple, -55, 0, "#ff0000")]
    [InlineData(ImageType.Simple, -70, 70, "#000000")]
    [InlineData(ImageType.Sliced, -70, 70, "#ff0000")]
    [InlineData(ImageType.Sliced, -95, 95, "#000000")]
    [InlineData(ImageType.Tiled, -70, 0, "#0000ff")]
    [InlineData(ImageType.Filled, 50, 50, "#0000ff")]
    [InlineData(ImageType.Filled, 50, -50, "#000000")]
    public void Images_cover_their_rectangle_by_type(ImageType type, float x, float y, string expected)
    {
        Node(Root, 200, 200)
            .Add(
                new Image
                {
                    Sprite = Flag,
                    Type = type,
                    FillMethod = FillMethod.Clockwise,
                    FillAmount = 0.25f,
                }
            );
        Assert.Equal(SKColor.Parse(expected), Pixel(x, y));
    }

    [Fact]
    public void A_raw_image_wraps_around()
    {
        Node(Root, 200, 200).Add(new RawImage { Texture = Flag.Texture, UvRect = new Rect(0.75f, 0, 1, 1) });
        // The image starts at three quarters of the texture. At -75 it reads 0.75 + 0.125 = 0.875,
        // which is blue, in the middle 1.25, which wraps to 0.25 and red, and at 75 1.625, which
        // wraps to 0.625 and blue.
        Assert.Equal((SKColors.Blue, SKColors.Red, SKColors.Blue), (Pixel(-75), Pixel(), Pixel(75)));
    }

    [Fact]
    public void Tint_group_and_material_combine()
    {
        var group = Node(Root).Add(new CanvasGroup { Alpha = 0.5f }).Owner;
        var material = new Material
        {
            Sprite = Flag,
            Effect = ColorEffect.Silhouette,
            Color = new Color(0, 1, 1),
        };
        Node(group).Add(new Image { Material = material, Color = new Color(1, 1, 0) });
        // The two tints multiply to pure green, and the group halves it over black. The point is
        // on the red half, which the same tint would turn black if the silhouette did not replace
        // the sprite's own colour.
        Assert.Equal(new SKColor(0, 128, 0), Pixel(-20));
    }

    [Fact]
    public void Masks_nest_and_end_with_their_children()
    {
        var shaped = Node(Root, 200, 200).Add(new Mask { Shape = Flag }).Owner;
        // The inner mask reaches from -10 to 190 in height and is wider than the outer one. Only
        // where both let it through may the huge white box show.
        Box(Node(shaped, 400, 200, y: 90).Add<Mask>().Owner, 999, 999);
        // A sibling of the masks, drawn after them, which must not be clipped.
        Box(Root, x: 300);

        Assert.Equal((SKColors.White, SKColors.White), (Pixel(0, 50), Pixel(300)));
        // In turn: beside the outer mask, below the inner one, and in the clear corner of the
        // outer mask's shape.
        Assert.All([Pixel(150, 50), Pixel(0, -50), Pixel(-95, 95)], pixel => Assert.Equal(SKColors.Black, pixel));
    }

    [Fact]
    public void A_sprite_outside_any_canvas_keeps_its_size_and_sorts_among_canvases()
    {
        Box(Root, 999, 999);
        var sprite = SceneObject
            .Create("sprite")
            .Add(
                new SpriteRenderer
                {
                    Sprite = Flag,
                    SortingOrder = 1,
                    FlipX = true,
                }
            );
        sprite.Owner.Position = new Vector3(1, 0, 0);
        // One unit of world position is 100 on the screen, so the sprite spans 80 to 120. It is
        // flipped, which puts red on the right, and 125 shows the white canvas behind it.
        Assert.Equal((SKColors.Red, SKColors.White), (Pixel(115), Pixel(125)));
        // The layer outweighs the sorting order: the sprite now lies under the white canvas.
        sprite.SortingLayer = SortingLayers.Background;
        Assert.Equal(SKColors.White, Pixel(115));
    }

    [Fact]
    public void Pictures_gathered_by_texture_keep_their_order_tint_flip_and_clip()
    {
        Node(Root, 80, 80, x: -60).Add(new Image { Sprite = Flag });
        Node(Root, 80, 80, x: -40).Add(new Image { Sprite = White, Color = new Color(0, 1, 0) });
        Node(Root, 80, 80, x: -20).Add(new Image { Sprite = Flag });
        var clip = Node(Root, 40, 40, x: 100).Add<Mask>().Owner;
        // The tint turns the red half black and leaves the blue half as it is. The flag is much
        // larger than its mask, so it would show at 130 and at a height of 30 if the clip were
        // lost.
        Node(clip, 200, 200).Add(new Image { Sprite = Flag, Color = new Color(0, 1, 1) });
        Node(Root, x: 200).Add(new SpriteRenderer { Sprite = Flag, FlipX = true });

        // The three pictures overlap in steps of 20. At -70 the green one covers the first flag,
        // and at -50 the second flag covers the green one, although both flags come from one
        // texture.
        Assert.Equal((SKColors.Red, SKColors.Lime, SKColors.Red), (Pixel(-90), Pixel(-70), Pixel(-50)));
        Assert.Equal((SKColors.Black, SKColors.Blue), (Pixel(90), Pixel(110)));
        Assert.Equal((SKColors.Black, SKColors.Black), (Pixel(130), Pixel(110, 30)));
        Assert.Equal((SKColors.Blue, SKColors.Red), (Pixel(190), Pixel(210)));
    }

    [Fact]
    public void A_crowd_of_one_texture_is_drawn_in_one_call_and_what_is_off_screen_not_at_all()
    {
        var empty = RecordedCalls();
        // Far outside the screen, so it must add no call. It stays in the scene for the second
        // count as well.
        Node(Root, x: 5000).Add(new SpriteRenderer { Sprite = White });
        Assert.Equal(empty, RecordedCalls());

        for (var i = 0; i < 100; i++)
        {
            // Tint, flip and angle differ from figure to figure, and none of them may split the
            // mesh.
            var figure = new SpriteRenderer
            {
                Sprite = Flag,
                Color = new Color(1, i / 100f, 1),
                FlipX = i % 2 == 0,
            };
            Node(Root, x: i * 10 - 500, y: i % 7 * 20).Add(figure).Owner.LocalEulerAngles = new Vector3(0, 0, i);
        }
        // The mesh, and the matrix that it is drawn in.
        Assert.Equal(empty + 2, RecordedCalls());
    }

    [Fact]
    public void Pictures_of_two_textures_taking_turns_share_a_mesh_each_unless_one_must_stay_on_top()
    {
        var empty = RecordedCalls();
        // None of the six overlap, so the flags may be drawn together and the white squares
        // together without a visible change.
        for (var i = 0; i < 6; i++)
            Node(Root, 40, 40, x: i * 100 - 300).Add(new Image { Sprite = i % 2 == 0 ? Flag : White });
        // Two meshes, and the matrix that they are drawn in.
        Assert.Equal(empty + 3, RecordedCalls());

        // These two lie on the first flag. The white one can join the white mesh, but the second
        // flag has to come after it and so needs a third mesh.
        Node(Root, 40, 40, x: -300).Add(new Image { Sprite = White });
        Node(Root, 40, 40, x: -300).Add(new Image { Sprite = Flag });
        Assert.Equal(empty + 4, RecordedCalls());
        Assert.Equal((SKColors.Red, SKColors.Blue, SKColors.White), (Pixel(-310), Pixel(-290), Pixel(-200)));
    }

    [Fact]
    public void What_an_opaque_picture_drawn_later_covers_is_left_out_unless_it_shows_through()
    {
        // A sprite of its own, because its opaque area is changed below and White is shared
        // between tests.
        var solid = MakeWhite();
        solid.Opaque = new Insets(0);
        var empty = RecordedCalls();
        Node(Root, 20, 20).Add(new Image { Sprite = White });
        Node(Root, 80, 80).Add(new Image { Sprite = Flag });
        var cover = Node(Root, 40, 40).Add(new Image { Sprite = solid, Color = new Color(0, 1, 0) });
        // The flag around the cover, and the cover: the white square under it is not drawn.
        Assert.Equal(empty + 3, RecordedCalls());
        Assert.Equal((SKColors.Red, SKColors.Lime, SKColors.Blue), (Pixel(-30), Pixel(-18), Pixel(30)));

        // At half alpha the cover no longer hides what is under it, so the white square has to be
        // drawn again and adds a mesh.
        cover.Color = new Color(0, 1, 0, 0.5f);
        Assert.Equal(empty + 4, RecordedCalls());
    }

    [Fact]
    public void A_frame_counts_the_pictures_it_gathers_and_the_pixels_they_fill()
    {
        Node(Root, 100, 100).Add(new Image { Sprite = Flag });
        Node(Root, 40, 20, x: 300).Add(new Image { Sprite = White, Type = ImageType.Sliced });
        Node(Root, 40, 40, x: 5000).Add(new Image { Sprite = White });
        World.Step();
        // Twice the screen's size in both directions, so one square unit fills 4 pixels.
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width * 2, Screen.Height * 2));
        using var renderer = new Renderer();

        renderer.Draw(World, surface.Canvas, Screen.Width * 2, Screen.Height * 2);

        // The picture at 5000 is off the screen and is not counted. The other two fill 4 * (10,000
        // + 800) = 43,200 pixels.
        Assert.Equal(new FillCount(2, 4 * (100 * 100 + 40 * 20), 0), renderer.LastFill);
    }

    [Fact]
    public void Pictures_filled_in_part_are_cut_to_the_fill_and_a_row_of_them_is_one_mesh()
    {
        var empty = RecordedCalls();
        for (var i = 0; i < 5; i++)
        {
            Node(Root, 80, 80, x: i * 100 - 200)
                .Add(
                    new Image
                    {
                        Sprite = Flag,
                        Type = ImageType.Filled,
                        FillMethod = i % 2 == 0 ? FillMethod.FromLeft : FillMethod.FromRight,
                        FillAmount = 0.5f,
                    }
                );
        }
        Assert.Equal(empty + 2, RecordedCalls());
        // The first picture spans -240 to -160 and is filled from the left, so it ends at -200.
        // The second spans -140 to -60 and is filled from the right, so it begins at -100.
        Assert.Equal((SKColors.Red, SKColors.Black), (Pixel(-220), Pixel(-180)));
        Assert.Equal((SKColors.Black, SKColors.Blue), (Pixel(-120), Pixel(-80)));
    }

    [Fact]
    public void An_opaque_picture_drawn_large_hides_nothing_its_soft_edge_shows()
    {
        Node(Root, 120, 120).Add(new Image { Sprite = White, Color = new Color(1, 0, 0) });
        // At this size one texel covers 25 units, so the white meets its clear ring in a wide
        // blend and not in a sharp line.
        var cover = Node(Root, 100, 100).Add(new Image { Sprite = MakeRinged() });
        // Three units inside the edge of the white, and read before the sprite is declared opaque,
        // so this is the colour with the red fully drawn beneath.
        var shown = Pixel(-22);
        // Marks everything within the ring as opaque. If the red were cut away right up to that
        // border, it would be missing from the blend.
        cover.Sprite!.Opaque = new Insets(25);
        Assert.Equal(shown, Pixel(-22));
    }

    [Fact]
    public void Text_shows_its_tagged_colour_and_only_its_visible_characters()
    {
        var label = Node(Root, 400)
            .Add(
                new Label
                {
                    Text = "■<color=#00ff00>■</color>",
                    FontSize = 80,
                    Color = Color.Red,
                }
            );
        Assert.Equal((SKColors.Red, SKColors.Lime), (Pixel(-40), Pixel(40)));
        label.VisibleCharacters = 1;
        // The first square stays where it was, so hiding characters does not lay the text out
        // again. The tag is not counted as characters.
        Assert.Equal((SKColors.Red, SKColors.Black), (Pixel(-40), Pixel(40)));
    }

    [Fact]
    public void Text_is_drawn_on_whole_pixels_wherever_it_is_placed()
    {
        const float Scale = 1.5f;
        var label = Node(Root, 300, 60)
            .Add(
                new Label
                {
                    Text = "戦記 Ag",
                    FontSize = 31,
                    Material = new Material { OutlineWidth = 2, ShadowColor = Color.Black },
                }
            )
            .Owner;

        // Returns the bytes of the whole picture, so that a shift by part of a pixel would also be
        // noticed.
        byte[] At(float x)
        {
            label.AnchoredPosition = new Vector2(x, 0.3f);
            World.Step();
            using var image = Renderer.Capture(World, Scale);
            return image.PeekPixels().GetPixelSpan().ToArray();
        }

        // A unit is 1.5 pixels here: 0.1 is 0.15 of a pixel and rounds to none, while 0.6 is 0.9
        // and rounds to one. The last check shows that a move of a whole pixel does change the
        // picture.
        Assert.Equal(At(0), At(0.1f));
        Assert.Equal(At(1 / Scale), At(0.6f));
        Assert.NotEqual(At(0), At(1 / Scale));
    }

    [Fact]
    public void A_warm_frame_allocates_nothing()
    {
        // Puts masks, layout, text effects, tags, a button and scrolling into one scene, so that
        // the check reaches many of the paths a frame can take.
        var list = Node(Root, 300, 300).Add(new Mask { CornerRadius = 8 }).Owner.Add<ColumnLayout>().Owner;
        var material = new Material
        {
            OutlineWidth = 2,
            Gradient = true,
            ShadowColor = Color.Black,
            ShadowBlur = 2,
        };
        Node(list).Add(new Label { Text = "戦<size=40>記</size>", Material = material });
        Node(list)
            .Add(
                new Image
                {
                    Sprite = Flag,
                    Type = ImageType.Sliced,
                    Color = Color.Gray,
                }
            )
            .Owner.Add<Button>();
        Root.Add(new ScrollView { Content = list });
        using var surface = SKSurface.Create(new SKImageInfo(568, 320));
        using var renderer = new Renderer();
        Press();

        long Frame()
        {
            // Only this thread's allocations between the two readings count, so the query that
            // calls Frame does not disturb the result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            World.Step();
            renderer.Draw(World, surface.Canvas, 568, 320);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The lowest of five, because early frames may still fill caches. One frame without
        // allocation is enough.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => Frame()));
    }

    /// <summary>
    /// At 2272 wide the picture is 1280 high, which leaves bars of 360 above and below, so its
    /// bottom edge is at 360 + 1280 = 1640 counted downwards. At 1000 by 320 it is 568 wide, with
    /// bars of 216 at the sides.
    /// </summary>
    [Theory]
    [InlineData(2272, 2000, 0, 1640)]
    [InlineData(1000, 320, 216, 320)]
    public void The_letterbox_maps_its_bottom_left_corner_to_the_origin(int width, int height, float x, float y) =>
        Assert.Equal(Vector2.Zero, Letterbox.Fit(width, height).ToScreen(new Vector2(x, y)));

    [Fact]
    public void Equal_textures_share_pixels_and_other_bytes_are_no_texture()
    {
        // The bytes are copied first, so the image can be shared only by their content and not by
        // the identity of the array.
        Assert.Same(Flag.Texture.Image, Texture.FromEncoded([.. Flag.Texture.Encoded])!.Image);
        Assert.Null(Texture.FromEncoded("<html>"u8.ToArray()));
        Assert.Null(Texture.FromEncoded([]));
    }

    [Fact]
    public void A_frame_is_handed_over_every_so_many_pictures_with_those_pictures_already_drawn()
    {
        const int Pictures = 250;
        // Lays the pictures out in rows of 25, 20 units apart. At 8 units in size they do not
        // touch, so each can be checked by its middle pixel.
        static Vector2 Place(int index) => new(-240 + index % 25 * 20, -90 + index / 25 * 20);
        for (var i = 0; i < Pictures; i++)
            Node(Root, 8, 8, Place(i).X, Place(i).Y).Add(new Image { Sprite = White });
        World.Step();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var seen = new List<(SKColor Last, SKColor Next)>();
        using var renderer = new Renderer
        {
            HandOver = () =>
            {
                // The call being handled is not yet in the list, hence the added one. The picture
                // before this index must be on the surface already and the one at it must not.
                var drawn = (seen.Count + 1) * Renderer.PicturesPerHandOver;
                seen.Add((PixelOf(surface, Place(drawn - 1)), PixelOf(surface, Place(drawn))));
            },
        };

        renderer.Draw(World, surface.Canvas, Screen.Width, Screen.Height);

        Assert.Equal([(SKColors.White, SKColors.Black), (SKColors.White, SKColors.Black)], seen);
        Assert.Equal(SKColors.White, PixelOf(surface, Place(Pictures - 1)));
    }

    /// <summary>
    /// Bitmap rows run downwards while y runs upwards, so y is subtracted. It fits only a surface
    /// of the screen's own size, where one unit is one pixel.
    /// </summary>
    private static SKColor PixelOf(SKSurface surface, Vector2 at)
    {
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelColor((int)(Screen.Center.X + at.X), (int)(Screen.Center.Y - at.Y));
    }

    /// <summary>
    /// A fresh renderer each time keeps earlier frames from affecting the count. The number
    /// includes the calls of an empty frame, so it is useful only in comparison.
    /// </summary>
    private int RecordedCalls()
    {
        World.Step();
        using var recorder = new SKPictureRecorder();
        using var renderer = new Renderer();
        var canvas = recorder.BeginRecording(SKRect.Create(Screen.Width, Screen.Height));
        renderer.Draw(World, canvas, Screen.Width, Screen.Height);
        using var picture = recorder.EndRecording();
        return picture.ApproximateOperationCount;
    }

    /// <summary>
    /// 8 texels at 0.1 to the unit make 80 units square, which matters only where the sprite is
    /// drawn without a size of its own.
    /// </summary>
    private static Sprite MakeWhite()
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(SKColors.White);
        using var image = SKImage.FromBitmap(bitmap);
        return Sprite.Create(Texture.FromImage(image), pixelsPerUnit: 0.1f);
    }

    /// <summary>Four texels square to the hundred units: white within a clear ring one texel wide.</summary>
    private static Sprite MakeRinged()
    {
        using var bitmap = new SKBitmap(4, 4);
        bitmap.Erase(SKColors.Transparent);
        bitmap.Erase(SKColors.White, new SKRectI(1, 1, 3, 3));
        using var image = SKImage.FromBitmap(bitmap);
        // The border is given in units: 25 is the one texel of the ring.
        return Sprite.Create(Texture.FromImage(image), pixelsPerUnit: 0.04f, border: 25);
    }

    private static Sprite MakeFlag()
    {
        using var bitmap = new SKBitmap(80, 80);
        bitmap.Erase(SKColors.Red);
        bitmap.Erase(SKColors.Blue, new SKRectI(40, 0, 80, 80));
        // The clear corner is 20 texels or 10 units wide, and the border of 12 units takes it in
        // whole, so slicing does not stretch it.
        bitmap.Erase(SKColors.Transparent, new SKRectI(0, 0, 20, 20));
        using var image = SKImage.FromBitmap(bitmap);
        return Sprite.Create(Texture.FromImage(image), pixelsPerUnit: 2, border: 12);
    }
}
