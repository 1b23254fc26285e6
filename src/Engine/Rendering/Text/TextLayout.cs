/*
 * Places a shaped text's characters in lines and turns them into glyph runs. The constructor does
 * all the breaking and measuring: LineBreaker yields spans, and AddLine stacks each below the last
 * while growing Size. SlotBefore and BuildRuns then read the finished lines and apply the
 * alignment, which the layout itself does not store. Indices count the characters left after tag
 * parsing, not UTF-16 units.
 */
using SkiaSharp;

namespace Quenmoor.Engine.Rendering;

/// <summary>A text broken into lines. Positions are measured from the top left of the block, y down.</summary>
internal sealed class TextLayout
{
    /// <summary>A line's box in font sizes. It is fixed, not the font's own, so that layouts hold with any installed font.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>
    /// From a line's top to its baseline, in font sizes: at size 20 the line is 24 high and its
    /// baseline lies 19.6 down.
    /// </summary>
    private const float BaselineDepth = 0.98f;

    private readonly ShapedText _text;
    private readonly List<Line> _lines = [];
    /// <summary>
    /// Kept with its spans because Faults asks about them only when first read.
    /// </summary>
    private readonly LineBreaker _breaker;
    private readonly List<LineSpan> _spans;
    private readonly float _scale;

    /// <param name="scale">Shrinks all sizes, tagged ones too.</param>
    public TextLayout(string text, TextStyle style, float wrapWidth, float scale = 1, LineFill fill = LineFill.Phrases)
        : this(new ShapedText(text, style), wrapWidth, scale, fill) { }

    public TextLayout(ShapedText text, float wrapWidth, float scale, LineFill fill)
    {
        (_text, _scale) = (text, scale);
        // Each advance includes the spacing after it, but a line's last spacing takes no room.
        // Three advances of 22 with spacing 2 sum to 66 yet need 64, so the limit is widened by
        // one spacing.
        _breaker = new LineBreaker(text, scale, wrapWidth + Style.LetterSpacing * scale, fill);
        _spans = _breaker.Break();
        foreach (var span in _spans)
            AddLine(span);
    }

    public Vector2 Size { get; private set; }
    public int LineCount => _lines.Count;
    public int CharacterCount => _text.Count;
    public float FontSize => Style.Size * _scale;

    /// <summary>Each line as it reads.</summary>
    public IEnumerable<string> Lines => _lines.Select(line => Characters(line.Start, line.End));

    /// <summary>Breaks against the Japanese rules, each shown as a little of the text with a slash where it breaks.</summary>
    public IReadOnlyList<string> Faults => field ??= [.. _breaker.Faults(_spans).Select(Excerpt)];

    /// <summary>The room above the first line's glyphs and below the last's holds no ink and may stick out.</summary>
    public bool Fits(Vector2 box) => Size.X <= box.X + 0.5f && Size.Y - (LineHeight - 1) * FontSize <= box.Y + 0.5f;

    /// <summary>The line-high, zero-width slot before a character.</summary>
    public SKRect SlotBefore(int index, float align)
    {
        // An index at a line's start belongs to that line, not to the end of the one above.
        var line = _lines.FindLast(l => l.Start <= index);
        var x = (Size.X - line.Width) * align;
        // Stopping at the line's end puts the slot there for characters that no line holds, such
        // as spaces dropped at a wrap.
        for (var i = line.Start; i < Math.Min(index, line.End); i++)
            x += Advance(i);
        return SKRect.Create(x, line.Top, 0, line.Size * LineHeight);
    }

    public void BuildRuns(List<TextRun> runs, float align, int visibleCount)
    {
        foreach (var line in _lines)
        {
            // An align of 0 is left, 0.5 centred and 1 right. The full line's width is used even
            // when visibleCount hides part of it, so text does not shift as more is revealed.
            var x = (Size.X - line.Width) * align;
            var end = Math.Min(line.End, visibleCount);
            for (int start = line.Start, next; start < end; start = next)
            {
                next = start + 1;
                // A run has one look, so it grows until typeface, size or colour changes.
                while (next < end && LookOf(next) == LookOf(start))
                    next++;
                runs.Add(BuildRun(start, next, ref x, line.Top + line.Size * BaselineDepth));
            }
        }
    }

    /// <summary>
    /// The pen position x goes by reference, so the next run of the line starts where this one
    /// stopped. The range must not be empty, or the builder would have no blob to give.
    /// </summary>
    private TextRun BuildRun(int start, int end, ref float x, float baseline)
    {
        var (typeface, size, color) = LookOf(start);
        var ids = new ushort[end - start];
        var offsets = new float[ids.Length];
        for (var i = start; i < end; i++)
        {
            (ids[i - start], offsets[i - start]) = (GlyphAt(i).Id, x);
            x += Advance(i);
        }
        using var sized = Font.Sized(typeface, size);
        using var builder = new SKTextBlobBuilder();
        builder.AddHorizontalRun(ids, sized, offsets, 0);
        return new TextRun(builder.Build()!, baseline, size, color);
    }

    /// <summary>
    /// The typeface comes from the glyph, so characters of equal style can still need separate
    /// runs.
    /// </summary>
    private (SKTypeface Typeface, float Size, Color? Color) LookOf(int index) =>
        (GlyphAt(index).Typeface, SizeAt(index), _text.Characters[index].Color);

    private TextStyle Style => _text.Style;

    private Glyph GlyphAt(int index) => _text.Font.GetGlyph(_text.CodePoint(index));

    private float SizeAt(int index) => _text.Characters[index].Size * _scale;

    private float Advance(int index) => _text.Advances[index] * _scale;

    private void AddLine(LineSpan span)
    {
        var (start, end) = (span.Start, span.End);
        // An empty line takes the style's size so that it keeps its height. Others start one
        // spacing below zero, which cancels the spacing after the last character.
        var (width, size) = end == start ? (0f, FontSize) : (-Style.LetterSpacing * _scale, 0f);
        for (var i = start; i < end; i++)
            (width, size) = (width + Advance(i), MathF.Max(size, SizeAt(i)));

        // Size.Y is still the bottom of the line above. With font size 20 and line spacing 1.5 the
        // gap is 6, so untagged lines start at 0, 30, 60.
        var top = _lines.Count == 0 ? 0 : Size.Y + (Style.LineSpacing - LineHeight) * FontSize;
        _lines.Add(new Line(start, end, width, top, size));
        Size = new Vector2(MathF.Max(Size.X, width), top + size * LineHeight);
    }

    /// <summary>
    /// The index names the line above the break, so a line must follow it.
    /// </summary>
    private string Excerpt(int lineIndex)
    {
        const int Reach = 6;
        var (line, next) = (_lines[lineIndex], _lines[lineIndex + 1]);
        return $"{Characters(Math.Max(line.Start, line.End - Reach), line.End)}/{Characters(next.Start, Math.Min(next.End, next.Start + Reach))}";
    }

    private string Characters(int start, int end) =>
        string.Concat(_text.Characters.GetRange(start, end - start).Select(c => char.ConvertFromUtf32(c.CodePoint)));

    private readonly record struct Line(int Start, int End, float Width, float Top, float Size);
}
