using SkiaSharp;

namespace Quenmoor.Engine.Rendering;

/// <summary>A region of a texture with its logical size, pivot and nine-slice border.</summary>
public sealed class Sprite : Asset
{
    [Wired]
    public Texture Texture { get; set; } = null!;

    /// <summary>In pixels from the texture's top left. Regions that share a texture need a few clear pixels between them.</summary>
    [Wired]
    public Rect Source { get; set; }

    /// <summary>Pixels to one canvas unit: 2 for art baked at twice its logical size.</summary>
    [Wired]
    public float PixelsPerUnit { get; set; } = 1;

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    [Wired]
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The edges that a sliced image does not stretch, in canvas units.</summary>
    [Wired]
    public Insets Border { get; set; }

    /// <summary>
    /// Inside these distances from its edges, in canvas units, every pixel is opaque; null where that is not known. A sliced
    /// sprite's lie within its border.
    /// </summary>
    [Wired]
    public Insets? Opaque { get; set; }

    /// <summary>
    /// A convex outline in pixels from the region's top left, outside which every pixel is clear (<see cref="SpriteOutline"/>);
    /// empty where that is not known.
    /// </summary>
    [Wired]
    public Vector2[] Outline { get; set; } = [];

    /// <summary>The logical size in canvas units.</summary>
    public Vector2 Size => new Vector2(Source.Width, Source.Height) / PixelsPerUnit;

    public override IEnumerable<Asset> SubAssets => [Texture];

    internal SKRect Pixels => SKRect.Create(Source.X, Source.Y, Source.Width, Source.Height);

    /// <summary>A sprite of the whole texture, named after it.</summary>
    public static Sprite Create(Texture texture, float pixelsPerUnit = 1, Insets border = default) =>
        new()
        {
            Name = texture.Name,
            Texture = texture,
            Source = new Rect(0, 0, texture.Width, texture.Height),
            PixelsPerUnit = pixelsPerUnit,
            Border = border,
        };
}
