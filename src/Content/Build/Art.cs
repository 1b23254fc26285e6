using System.Collections.Concurrent;
using System.Text.Json;
using SkiaSharp;

namespace Quenmoor.Content.Build;

/// <summary>Turns drawings into sprites. Every result is cached, so an unchanged picture costs one file read.</summary>
public static class Art
{
    public const float DefaultScale = 2f;

    /// <summary>Pictures of more pixels than this are paintings, and are stored lossily.</summary>
    private const int LosslessPixels = 300_000;
    private const int PaintingQuality = 88;
    private const int AtlasGap = 4;

    private static readonly ConcurrentDictionary<string, Lazy<Sprite>> Sprites = [];
    private static readonly ConcurrentDictionary<Asset, string> Paths = [];

    /// <summary>The text of a drawing: "Home/wheel/gacha" is Home/Art/wheel/gacha.svg.</summary>
    public static string Source(string path)
    {
        var file = FileOf(path) + ".svg";
        return File.Exists(file)
            ? File.ReadAllText(file)
            : throw new FileNotFoundException($"There is no drawing {path} ({file}).");
    }

    /// <summary>The paths of the drawings directly in a folder such as "Home/wheel".</summary>
    public static IEnumerable<string> In(string folder) =>
        Directory
            .GetFiles(FileOf(folder), "*.svg")
            .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}")
            .Order(StringComparer.Ordinal);

    /// <summary>The one shared sprite of a drawing. Layouts that use it refer to its folder's art bundle.</summary>
    public static Sprite Sprite(string path) =>
        Sprites
            .GetOrAdd(
                path,
                _ => new Lazy<Sprite>(() =>
                {
                    var sprite = FromSvg(path[(path.LastIndexOf('/') + 1)..], Source(path));
                    Paths[sprite] = path;
                    return sprite;
                })
            )
            .Value;

    /// <summary>A sprite of a composed drawing; it is embedded in each bundle that uses it.</summary>
    public static Sprite FromSvg(string name, string svgText, float scale = DefaultScale)
    {
        var source = new SvgSource(name, svgText);
        var sprite = Paint(name, source.Size, svgText, source.Draw, source.Scale ?? scale);
        (sprite.Border, sprite.Pivot) = (source.Border, source.Pivot);
        if (source.Border != default)
            sprite.Opaque = OpaqueInsets(sprite);
        return sprite;
    }

    /// <summary>A sprite painted in code, in canvas units with y down. <paramref name="key"/> must change whenever the picture would.</summary>
    public static Sprite Paint(
        string name,
        Vector2 size,
        string key,
        Action<SKCanvas> paint,
        float scale = DefaultScale,
        int? quality = null
    )
    {
        var (width, height) = PixelSize(size, scale);
        var texture = Rasterise(
            name,
            width,
            height,
            $"{scale}|{key}",
            quality ?? (width * height > LosslessPixels ? PaintingQuality : null),
            canvas =>
            {
                canvas.Scale(width / size.X, height / size.Y);
                paint(canvas);
            }
        );
        var sprite = Engine.Rendering.Sprite.Create(texture, scale);
        sprite.Outline = Outlines(texture, [SKRectI.Create(width, height)], $"{width}x{height}|{scale}|{key}")[0];
        return sprite;
    }

    // Outlines are found by the engine's code, so they follow it too.
    private const string OutlineSource = "../Engine/Rendering/SpriteOutline.cs";

    /// <summary>The outlines of regions of a texture (<see cref="SpriteOutline"/>); <paramref name="key"/> must change whenever they would.</summary>
    public static Vector2[][] Outlines(Texture texture, IReadOnlyList<SKRectI> regions, string key)
    {
        var outlines = JsonSerializer.Deserialize<float[][]>(
            BakeCache.Get(
                $"outlines|{BakeCache.SourceDigest(OutlineSource)}|{key}",
                () =>
                {
                    using var bitmap = Pixels(texture);
                    float[][] found =
                    [
                        .. regions.Select(region =>
                            bitmap is null
                                ? []
                                : SpriteOutline
                                    .Of(bitmap.GetPixelSpan(), bitmap.RowBytes, region)
                                    .SelectMany(point => new[] { point.X, point.Y })
                                    .ToArray()
                        ),
                    ];
                    return JsonSerializer.SerializeToUtf8Bytes(found);
                }
            )
        )!;
        return [.. outlines.Select(flat => flat.Chunk(2).Select(pair => new Vector2(pair[0], pair[1])).ToArray())];
    }

    /// <summary>Packs drawings into one texture, so that they are drawn in one batch. The sprites keep the order given.</summary>
    public static SpriteAtlas Pack(string name, IEnumerable<SvgSource> drawings, float scale = DefaultScale, bool lossy = false)
    {
        var sources = drawings.ToList();
        var cells = Shelve([.. sources.Select(source => PixelSize(source.Size, scale))]);
        var texture = Rasterise(
            name,
            cells.Max(cell => cell.Right) + AtlasGap,
            cells.Max(cell => cell.Bottom) + AtlasGap,
            $"{scale}|{string.Concat(sources.Select(source => source.Text))}",
            lossy ? PaintingQuality : null,
            canvas =>
            {
                foreach (var (source, cell) in sources.Zip(cells))
                {
                    using var saved = new SKAutoCanvasRestore(canvas);
                    canvas.ClipRect(cell);
                    canvas.Translate(cell.Left, cell.Top);
                    canvas.Scale(scale);
                    source.Draw(canvas);
                }
            }
        );
        return new SpriteAtlas
        {
            Name = name,
            Sprites = [.. sources.Zip(cells, (source, cell) => Cut(texture, source, cell, scale))],
        };
    }

    /// <summary>The same picture under another name, for an atlas that is searched by name.</summary>
    public static Sprite Named(this Sprite sprite, string name) =>
        new()
        {
            Name = name,
            Texture = sprite.Texture,
            Source = sprite.Source,
            PixelsPerUnit = sprite.PixelsPerUnit,
            Pivot = sprite.Pivot,
            Border = sprite.Border,
            Outline = sprite.Outline,
        };

    /// <summary>The path that a sprite was asked for by, if it came from <see cref="Sprite"/>.</summary>
    internal static string? PathOf(Asset asset) => Paths.GetValueOrDefault(asset);

    private static string FileOf(string path) =>
        Path.Combine(ContentPaths.Sources, path.Split('/', 2) is [var folder, var rest] ? $"{folder}/Art/{rest}" : $"{path}/Art");

    private static (int Width, int Height) PixelSize(Vector2 size, float scale) =>
        ((int)MathF.Ceiling(size.X * scale), (int)MathF.Ceiling(size.Y * scale));

    private static Sprite Cut(Texture texture, SvgSource source, SKRectI cell, float scale) =>
        new()
        {
            Name = source.Name,
            Texture = texture,
            Source = new Rect(cell.Left, cell.Top, source.Size.X * scale, source.Size.Y * scale),
            PixelsPerUnit = scale,
            Pivot = source.Pivot,
            Border = source.Border,
        };

    private static Texture Rasterise(string name, int width, int height, string key, int? quality, Action<SKCanvas> paint)
    {
        var bytes = BakeCache.Get(
            $"picture|{width}x{height}|{quality}|{key}",
            () =>
            {
                using var surface = SKSurface.Create(new SKImageInfo(width, height));
                paint(surface.Canvas);
                using var image = surface.Snapshot();
                return Texture.FromImage(image, name, quality).Encoded;
            }
        );
        return Texture.FromEncoded(bytes, name) ?? throw new InvalidDataException($"{name} is too large for a texture.");
    }

    /// <summary>
    /// How far inside its edges a sliced sprite is opaque throughout, so that what it covers need not be drawn; null when its
    /// middle is not. The insets start at the border and grow outwards while every pixel they take in is opaque.
    /// </summary>
    private static Insets? OpaqueInsets(Sprite sprite)
    {
        using var bitmap = Pixels(sprite.Texture);
        if (bitmap is null)
            return null;
        var (width, height, density, border) = (bitmap.Width, bitmap.Height, sprite.PixelsPerUnit, sprite.Border);
        var pixels = bitmap.Bytes;
        var rowBytes = bitmap.RowBytes;
        var (left, top) = ((int)MathF.Ceiling(border.Left * density), (int)MathF.Ceiling(border.Top * density));
        var (right, bottom) = ((int)MathF.Ceiling(border.Right * density), (int)MathF.Ceiling(border.Bottom * density));
        if (left + right >= width || top + bottom >= height || !Opaque(left, top, width - right, height - bottom))
            return null;
        for (var grown = true; grown; )
        {
            grown = false;
            if (left > 0 && Opaque(left - 1, top, left, height - bottom))
                (left, grown) = (left - 1, true);
            if (top > 0 && Opaque(left, top - 1, width - right, top))
                (top, grown) = (top - 1, true);
            if (right > 0 && Opaque(width - right, top, width - right + 1, height - bottom))
                (right, grown) = (right - 1, true);
            if (bottom > 0 && Opaque(left, height - bottom, width - right, height - bottom + 1))
                (bottom, grown) = (bottom - 1, true);
        }
        return new Insets(left / density, top / density, right / density, bottom / density);

        bool Opaque(int fromX, int fromY, int toX, int toY)
        {
            for (var y = fromY; y < toY; y++)
            {
                for (var x = fromX; x < toX; x++)
                {
                    if (pixels[y * rowBytes + x * 4 + 3] != byte.MaxValue)
                        return false;
                }
            }
            return true;
        }
    }

    /// <summary>A texture's pixels as RGBA, four bytes each; null when its bytes are no picture.</summary>
    private static SKBitmap? Pixels(Texture texture)
    {
        using var decoded = SKBitmap.Decode(texture.Encoded);
        return decoded?.Copy(SKColorType.Rgba8888);
    }

    /// <summary>Rows of cells, tallest first, in a roughly square sheet.</summary>
    internal static SKRectI[] Shelve((int Width, int Height)[] sizes)
    {
        var sheetWidth = Math.Max(sizes.Max(size => size.Width), Math.Sqrt(sizes.Sum(size => size.Width * size.Height)) * 1.2);
        var cells = new SKRectI[sizes.Length];
        var (x, y, rowHeight) = (AtlasGap, AtlasGap, 0);
        foreach (var (index, size) in sizes.Index().OrderByDescending(each => each.Item.Height))
        {
            if (x > AtlasGap && x + size.Width > sheetWidth)
                (x, y, rowHeight) = (AtlasGap, y + rowHeight + AtlasGap, 0);
            cells[index] = SKRectI.Create(x, y, size.Width, size.Height);
            x += size.Width + AtlasGap;
            rowHeight = Math.Max(rowHeight, size.Height);
        }
        return cells;
    }
}
