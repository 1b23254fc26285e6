using System.Collections.Concurrent;
using SkiaSharp;

namespace Quenmoor.Engine.Rendering;

/// <summary>The system's Japanese type in one weight, with other installed fonts standing in for glyphs that it lacks.</summary>
public sealed class Font
{
    private const float MeasuringSize = 256;
    private const char Probe = 'あ';

    private static readonly string[] Families =
    [
        "M PLUS 2",
        "M PLUS 1",
        "M+ 2p",
        "M+ 1p",
        "Noto Sans CJK JP",
        "Noto Sans JP",
        "Source Han Sans JP",
        "Yu Gothic UI",
        "Meiryo",
        "Hiragino Sans",
        "Hiragino Kaku Gothic ProN",
        "IPAexGothic",
    ];

    // Some Japanese fonts lack these brackets; when no installed font has one, the nearest that all of them carry stands in.
    private static readonly Dictionary<int, int> StandIns = new()
    {
        [0x3010] = 0xFF08,
        [0x3011] = 0xFF09,
        [0x300A] = 0x300E,
        [0x300B] = 0x300F,
        [0x3014] = 0xFF08,
        [0x3015] = 0xFF09,
    };

    private static readonly ConcurrentDictionary<FontWeight, Font> Loaded = [];

    // The system's font matcher is not safe to call from several threads.
    private static readonly Lock Gate = new();

    private readonly ConcurrentDictionary<int, Glyph> _glyphs = [];
    private readonly SKFontStyle _style;
    private readonly SKTypeface[] _preferred;

    private Font(FontWeight weight)
    {
        _style = new SKFontStyle((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        lock (Gate)
        {
            _preferred = [.. Families.Select(MatchExactly).OfType<SKTypeface>()];
            if (_preferred.Length == 0)
                _preferred = [MatchCharacter(Probe) ?? throw new FontNotFoundException()];
        }
    }

    /// <summary>The typeface itself, for art that has lettering in it.</summary>
    public SKTypeface Typeface => _preferred[0];

    /// <exception cref="FontNotFoundException"/>
    public static Font Get(FontWeight weight) => Loaded.GetOrAdd(weight, static w => new Font(w));

    /// <summary>Whether the font itself has the character; stand-ins do not count.</summary>
    public bool Contains(int codePoint) => GetGlyph(codePoint) is { Id: not 0 } glyph && glyph.Typeface == Typeface;

    /// <summary>Whether the character is drawn at all: by the font, another installed one, or a stand-in.</summary>
    public bool CanDraw(int codePoint) => GetGlyph(codePoint).Id != 0;

    internal Glyph GetGlyph(int codePoint) => _glyphs.GetOrAdd(codePoint, static (c, font) => font.Find(c), this);

    /// <summary>Unhinted, so that a text takes the same room at every resolution.</summary>
    internal static SKFont Sized(SKTypeface typeface, float size) =>
        new(typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            BaselineSnap = false,
        };

    private static Glyph Measure(SKTypeface typeface, int codePoint)
    {
        using var font = Sized(typeface, MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    private Glyph Find(int codePoint)
    {
        lock (Gate)
        {
            return Look(codePoint)
                ?? (StandIns.TryGetValue(codePoint, out var standIn) ? Look(standIn) : null)
                ?? Measure(Typeface, codePoint);
        }
    }

    private Glyph? Look(int codePoint)
    {
        foreach (var typeface in _preferred)
        {
            if (Measure(typeface, codePoint) is { Id: not 0 } glyph)
                return glyph;
            if (TwinOf(codePoint) is { } twin && Measure(typeface, twin) is { Id: not 0 } lookalike)
                return lookalike;
        }
        return MatchCharacter(codePoint) is { } other && Measure(other, codePoint) is { Id: not 0 } borrowed ? borrowed : null;
    }

    // Some Japanese fonts lack the full-width forms of ASCII, and carry only one of the two wave dashes, which two legacy
    // encodings mapped apart. A narrower lookalike from the same font beats a stand-in from another or an empty box.
    private static int? TwinOf(int codePoint) =>
        codePoint switch
        {
            0xFF5E => 0x301C,
            0x301C => 0xFF5E,
            >= 0xFF01 and <= 0xFF5D => codePoint - 0xFEE0,
            _ => null,
        };

    private SKTypeface? MatchExactly(string family)
    {
        using var styles = SKFontManager.Default.GetFontStyles(family);
        return styles is { Count: > 0 } ? styles.CreateTypeface(_style) : null;
    }

    private SKTypeface? MatchCharacter(int codePoint) => SKFontManager.Default.MatchCharacter(null, _style, ["ja"], codePoint);
}
