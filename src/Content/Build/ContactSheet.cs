/*
 * Collects pictures in memory and writes them out as PNG pages. Row and Add only record cells,
 * each with a callback that draws it, and return the sheet so that calls can be chained. Save does
 * the work: Paginate gives each heading and cell a position, using Wrap to break a row into lines,
 * and SavePage paints one page and runs its callbacks. Layout rests on the sizes given to Add, so
 * it runs no callback.
 */
using SkiaSharp;

namespace Quenmoor.Content.Build;

/// <summary>Labelled rows of pictures, saved as pages of a PNG each, for an artist to compare side by side.</summary>
public sealed class ContactSheet
{
    private const int Margin = 12;
    private const int Gap = 8;
    private const int LabelHeight = 18;
    private const int HeadingHeight = 24;
    private const int PageWidth = 1900;
    private const int PageHeight = 2200;

    private static readonly SKColor Paper = new(0x2a, 0x2c, 0x34);
    private static readonly SKColor Tile = new(0x5a, 0x5e, 0x6a);
    private static readonly SKColor TileDark = new(0x4c, 0x50, 0x5c);

    private readonly List<(string Heading, List<Cell> Cells)> _rows = [];

    public ContactSheet Row(string heading)
    {
        _rows.Add((heading, []));
        return this;
    }

    /// <summary>A picture drawn in a box of pixels with its origin at the top left.</summary>
    public ContactSheet Add(string label, int width, int height, Action<SKCanvas> draw)
    {
        // Cells need a row to go into, so one without a heading is opened when Row was not called
        // first.
        if (_rows.Count == 0)
            Row("");
        // The callback is kept until Save, so whatever it captures has to stay usable until then.
        _rows[^1].Cells.Add(new Cell(label, width, height, draw));
        return this;
    }

    /// <summary>A sprite fitted into a box, keeping its proportions.</summary>
    public ContactSheet Add(string label, Sprite? sprite, int box) =>
        sprite is null
            ? Add($"{label} MISSING", box, box, _ => { })
            : Add(label, Fit(sprite, box).Width, Fit(sprite, box).Height, canvas => Draw(canvas, sprite, box));

    /// <summary>Writes NAME.png, or NAME-1.png, NAME-2.png… when the rows fill more than a page.</summary>
    public void Save(string folder, string name)
    {
        // Listed first because the file names depend on the count: a single page gets no number,
        // and a sheet without rows writes no file.
        var pages = Paginate().ToList();
        foreach (var (page, index) in pages.Select((page, index) => (page, index)))
            SavePage(page, Path.Combine(folder, pages.Count == 1 ? $"{name}.png" : $"{name}-{index + 1}.png"));
    }

    private static (int Width, int Height) Fit(Sprite sprite, int box)
    {
        // The longer side fills the box, so small sprites are enlarged: 200 by 100 in a box of 50
        // becomes 50 by 25, and 22 by 44 in a box of 88 becomes 44 by 88.
        var zoom = box / Math.Max(sprite.Source.Width, sprite.Source.Height);
        return ((int)MathF.Ceiling(sprite.Source.Width * zoom), (int)MathF.Ceiling(sprite.Source.Height * zoom));
    }

    /// <summary>Draws a sprite fitted into a box at the canvas's origin.</summary>
    public static void Draw(SKCanvas canvas, Sprite sprite, int box)
    {
        var (width, height) = Fit(sprite, box);
        var source = SKRect.Create(sprite.Source.X, sprite.Source.Y, sprite.Source.Width, sprite.Source.Height);
        if (sprite.Texture.Image is { } image)
            canvas.DrawImage(image, source, SKRect.Create(width, height), new SKSamplingOptions(SKCubicResampler.Mitchell));
    }

    /// <summary>Rows laid out in lines of cells that wrap at the page's width.</summary>
    private IEnumerable<List<Placed>> Paginate()
    {
        var page = new List<Placed>();
        var y = Margin;
        foreach (var (heading, cells) in _rows)
        {
            var lines = Wrap(cells).ToList();
            var height = HeadingHeight + lines.Sum(line => line.Max(cell => cell.Height) + LabelHeight + Gap);
            // A row is never split between pages. The count check keeps a row taller than
            // PageHeight from leaving an empty page before it; such a row makes its page taller,
            // as SavePage sizes the image by its contents.
            if (page.Count > 0 && y + height > PageHeight)
            {
                yield return page;
                (page, y) = ([], Margin);
            }
            // The heading travels as a cell of no size whose callback does nothing; SavePage tells
            // it apart by the flag.
            page.Add(new Placed(new Cell(heading, 0, 0, _ => { }), Margin, y, true));
            y += HeadingHeight;
            foreach (var line in lines)
            {
                var x = Margin;
                foreach (var cell in line)
                {
                    page.Add(new Placed(cell, x, y, false));
                    x += cell.Width + Gap;
                }
                y += line.Max(cell => cell.Height) + LabelHeight + Gap;
            }
        }
        if (page.Count > 0)
            yield return page;
    }

    private static IEnumerable<List<Cell>> Wrap(List<Cell> cells)
    {
        var line = new List<Cell>();
        var width = Margin;
        foreach (var cell in cells)
        {
            // The first cell of a line is taken whatever its width, so no line is empty and
            // Paginate can call Max on it. With cells 568 wide, the third ends at 12 + 2 * 576 +
            // 568 = 1732, within 1888; the fourth would end at 2308, so it wraps.
            if (line.Count > 0 && width + cell.Width > PageWidth - Margin)
            {
                yield return line;
                (line, width) = ([], Margin);
            }
            line.Add(cell);
            width += cell.Width + Gap;
        }
        if (line.Count > 0)
            yield return line;
    }

    private static void SavePage(List<Placed> page, string file)
    {
        // Headings count as zero wide and label text is not measured; the minimum of 400 leaves
        // some room for both on a narrow page. Max would throw on an empty page, but Paginate
        // yields none.
        var width = Math.Max(400, page.Max(each => each.X + each.Cell.Width) + Margin);
        var height = page.Max(each => each.Y + each.Cell.Height + (each.IsHeading ? HeadingHeight : LabelHeight)) + Margin;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        canvas.Clear(Paper);
        using var font = new SKFont(SKTypeface.Default, 13);
        using var bold = new SKFont(SKTypeface.FromFamilyName(null, SKFontStyle.Bold), 17);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var (cell, x, y, isHeading) in page)
        {
            if (isHeading)
            {
                canvas.DrawText(cell.Label, x, y + 17, SKTextAlign.Left, bold, ink);
                continue;
            }
            DrawTiles(canvas, SKRect.Create(x, y, cell.Width, cell.Height));
            // Restores the clip and the offset after each cell, so that neither carries over to
            // its label or to the next cell.
            using (new SKAutoCanvasRestore(canvas))
            {
                canvas.ClipRect(SKRect.Create(x, y, cell.Width, cell.Height));
                canvas.Translate(x, y);
                cell.Draw(canvas);
            }
            canvas.DrawText(cell.Label, x, y + cell.Height + 14, SKTextAlign.Left, font, ink);
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }

    /// <summary>A checked ground, so that what is see-through shows as such.</summary>
    private static void DrawTiles(SKCanvas canvas, SKRect box)
    {
        const int side = 16;
        using var light = new SKPaint { Color = Tile };
        using var dark = new SKPaint { Color = TileDark };
        canvas.DrawRect(box, light);
        // Every second row starts one tile in, which makes the chequer. Min cuts tiles at the
        // edges: in a box 40 wide, the first row has dark tiles at 0 and 32, the latter 8 wide.
        for (var y = 0; y < box.Height; y += side)
        for (var x = (y / side % 2) * side; x < box.Width; x += 2 * side)
            canvas.DrawRect(
                SKRect.Create(box.Left + x, box.Top + y, Math.Min(side, box.Width - x), Math.Min(side, box.Height - y)),
                dark
            );
    }

    private sealed record Cell(string Label, int Width, int Height, Action<SKCanvas> Draw);

    private sealed record Placed(Cell Cell, int X, int Y, bool IsHeading);
}
