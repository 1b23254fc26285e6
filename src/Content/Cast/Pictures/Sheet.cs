/*
 * Lays out a set of pictures as cells of one texture, paints them and returns a sprite for each,
 * in the order of the items. The cell layout is cached as JSON beside the texture, and the
 * pictures are recorded lazily, at most once per call, by whichever of the two needs them first.
 * Layout, texture and outlines all hang on the same key and must describe the same pictures.
 */
using System.Text.Json;
using SkiaSharp;

namespace Quenmoor.Content.Cast;

/// <summary>Packs pictures into one texture, each trimmed to its bounds and pivoted on its origin.</summary>
public static class Sheet
{
    /// <summary>
    /// Margin added beyond the furthest cell on the right and at the bottom.
    /// </summary>
    private const int Gap = 4;

    /// <param name="key">Must change whenever the pictures would; they are recorded only when the cache lacks them.</param>
    /// <param name="zoom">Pixels to one unit of the pictures.</param>
    public static List<Sprite> Pack(
        string key,
        IReadOnlyList<(string Name, Func<SKPicture> Record)> items,
        float zoom,
        float pixelsPerUnit
    )
    {
        var pictures = new Lazy<SKPicture[]>(() => [.. items.Select(item => item.Record())]);
        var cells = JsonSerializer.Deserialize<Cell[]>(
            BakeCache.Get($"cells|{key}", () => JsonSerializer.SerializeToUtf8Bytes(Arrange(pictures.Value, zoom)))
        )!;
        // Max throws on an empty sequence, so at least one item is needed.
        var size = new Vector2(cells.Max(cell => cell.X + cell.Width) + Gap, cells.Max(cell => cell.Y + cell.Height) + Gap);
        // The density is 1 because the cells are already measured in pixels, with zoom applied.
        var texture = Ink.Paint("sheet", size, key, canvas => Draw(canvas, pictures.Value, cells, zoom), 1).Texture;
        var outlines = Art.Outlines(
            texture,
            [.. cells.Select(cell => SKRectI.Create(cell.X, cell.Y, cell.Width, cell.Height))],
            $"cells|{key}"
        );
        // Pivots are fractions of the cell, with y counted from the bottom. A cell 40 by 60 whose
        // origin lies at (12, 50) from its top left gets the pivot (0.3, 0.167).
        return
        [
            .. items.Select(
                (item, index) =>
                    new Sprite
                    {
                        Name = item.Name,
                        Texture = texture,
                        Source = new Rect(cells[index].X, cells[index].Y, cells[index].Width, cells[index].Height),
                        PixelsPerUnit = pixelsPerUnit,
                        Pivot = new Vector2(
                            (float)cells[index].OriginX / cells[index].Width,
                            1 - (float)cells[index].OriginY / cells[index].Height
                        ),
                        Outline = outlines[index],
                    }
            ),
        ];
    }

    private static Cell[] Arrange(SKPicture[] pictures, float zoom)
    {
        var scaling = SKMatrix.CreateScale(zoom, zoom);
        // Ceiling also rounds the left and top edges up, which takes less than a pixel off those
        // sides; the inflation by 2 leaves a margin there.
        var bounds = pictures
            .Select(picture => SKRectI.Ceiling(SKRect.Inflate(scaling.MapRect(picture.CullRect), 2, 2)))
            .ToArray();
        // Places must come back in the order of the boxes, since Zip pairs them by position.
        var places = Art.Shelve([.. bounds.Select(box => (box.Width, box.Height))]);
        return
        [
            .. places.Zip(bounds, (place, box) => new Cell(place.Left, place.Top, box.Width, box.Height, -box.Left, -box.Top)),
        ];
    }

    private static void Draw(SKCanvas canvas, SKPicture[] pictures, Cell[] cells, float zoom)
    {
        // The picture's origin lands at the cell's corner plus its offset, so drawing left of or
        // above the origin still falls inside the cell.
        foreach (var (picture, cell) in pictures.Zip(cells))
            canvas.DrawPicture(
                picture,
                SKMatrix.CreateScaleTranslation(zoom, zoom, cell.X + cell.OriginX, cell.Y + cell.OriginY)
            );
    }

    private sealed record Cell(int X, int Y, int Width, int Height, int OriginX, int OriginY);
}
