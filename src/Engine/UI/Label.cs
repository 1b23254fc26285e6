using SkiaSharp;

namespace Quenmoor.Engine.UI;

/// <summary>All text. It is laid out only when it is drawn or measured, and again only when something changed.</summary>
public sealed partial class Label : Graphic
{
    private readonly List<TextRun> _runs = [];
    private Measurement? _fitted;
    private Measurement? _unbounded;
    private Measurement? _wrapped;
    private (TextLayout? Layout, float Align, int Visible) _runsKey;

    [Wired]
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => Resize(ref field, value ?? "");
    } = "";

    [Wired]
    public float FontSize
    {
        get;
        set => Resize(ref field, value);
    } = 24;

    /// <summary>When above 0, a text that does not fit shrinks, but not below this size.</summary>
    [Wired]
    public float MinFontSize { get; set; }

    [Wired]
    public FontWeight Weight
    {
        get;
        set => Resize(ref field, value);
    } = FontWeight.Bold;

    [Wired]
    public Alignment Alignment { get; set; } = Alignment.Center;

    [Wired]
    public bool Wrap
    {
        get;
        set => Resize(ref field, value);
    } = true;

    /// <summary>Whether size and colour tags are obeyed. Off for whatever a player typed.</summary>
    [Wired]
    public bool RichText
    {
        get;
        set => Resize(ref field, value);
    } = true;

    /// <summary>From one baseline to the next, in font sizes.</summary>
    [Wired]
    public float LineSpacing
    {
        get;
        set => Resize(ref field, value);
    } = 1.35f;

    [Wired]
    public float LetterSpacing
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>Shows only the first characters, each where it will stay once all are shown.</summary>
    [Wired]
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public Font Font => Font.Get(Weight);

    /// <summary>The text as the player reads it, without tags.</summary>
    public string PlainText => RichText ? Rendering.RichText.Strip(Text) : Text;

    /// <summary>The number of characters, tags not counted.</summary>
    public int CharacterCount => Fitted.CharacterCount;

    public int LineCount => Fitted.LineCount;

    /// <summary>Each line as it is laid out in the rectangle.</summary>
    public IReadOnlyList<string> Lines => [.. Fitted.Lines];

    /// <summary>Where the text breaks against the Japanese rules, as "大切で/す。": none, unless the box leaves no other way.</summary>
    public IReadOnlyList<string> BadBreaks => Text.Length > 0 ? Fitted.Faults : [];

    /// <summary>The size in use after shrinking.</summary>
    public float FittedFontSize => Fitted.FontSize;

    /// <summary>The width of the longest line if none is wrapped.</summary>
    public float PreferredWidth => Measure(ref _unbounded, new Vector2(float.PositiveInfinity), 0).Size.X;

    /// <summary>The height of the text at the rectangle's present width.</summary>
    public float PreferredHeight => Measure(ref _wrapped, new Vector2(Owner.Size.X, float.PositiveInfinity), 0).Size.Y;

    /// <summary>Whether the text sticks out of its rectangle even at its smallest size.</summary>
    public bool Overflows => Text.Length > 0 && !Fitted.Fits(Owner.Size);

    /// <summary>The characters of the text that no installed font has.</summary>
    public string MissingGlyphs =>
        string.Concat(
            Rendering
                .RichText.Parse(Text, FontSize, RichText)
                .Select(c => c.CodePoint)
                .Where(c => c != '\n' && !Font.CanDraw(c))
                .Distinct()
                .Select(char.ConvertFromUtf32)
        );

    /// <summary>The part of the object's rectangle that the lines fill, in the object's space.</summary>
    public Rect TextRect
    {
        get
        {
            var (area, size) = (Owner.Rect, Fitted.Size);
            var offset = (area.Size - size) * Alignment.FromTopLeft();
            return new Rect(area.X + offset.X, area.YMax - offset.Y - size.Y, size.X, size.Y);
        }
    }

    private TextLayout Fitted => Measure(ref _fitted, Owner.Size, MinFontSize);

    protected override void Draw(Painter painter, SKRect area, Color color)
    {
        if (Editing is { } editing)
            DrawEdited(painter, area, color, editing);
        else if (Text.Length > 0)
            painter.DrawText(Runs(), Origin(area), color, Material);
    }

    protected override void OnDestroyed() => ReleaseRuns();

    private SKPoint Origin(SKRect area)
    {
        var offset = (new Vector2(area.Width, area.Height) - Fitted.Size) * Alignment.FromTopLeft();
        return new SKPoint(area.Left + offset.X, area.Top + offset.Y);
    }

    private List<TextRun> Runs()
    {
        var key = (Layout: Fitted, Align: Alignment.FromTopLeft().X, VisibleCharacters);
        if (_runsKey != key)
        {
            ReleaseRuns();
            key.Layout.BuildRuns(_runs, key.Align, VisibleCharacters);
            _runsKey = key;
        }
        return _runs;
    }

    private void ReleaseRuns()
    {
        foreach (var run in _runs)
            run.Blob.Dispose();
        _runs.Clear();
        _runsKey = default;
    }

    private TextLayout Measure(ref Measurement? cache, Vector2 box, float minSize)
    {
        var request = new Request(
            Text,
            new TextStyle(FontSize, Weight, LineSpacing, LetterSpacing, RichText),
            box,
            Wrap,
            minSize
        );
        if (cache?.Request != request)
            cache = new Measurement(request, request.Lay());
        return cache.Layout;
    }

    /// <summary>For setters of whatever the preferred size depends on.</summary>
    private void Resize<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;
        storage = value;
        LayoutController.MarkDirty(Owner);
    }

    private sealed record Measurement(Request Request, TextLayout Layout);

    private readonly record struct Request(string Text, TextStyle Style, Vector2 Box, bool Wrap, float MinSize)
    {
        /// <summary>
        /// Shrinks until the text fits, but first lets lines break inside words rather than between phrases; at the smallest
        /// size, fills them. Ending lines early for phrases saves no line, so a size at which the words do not fit is passed by.
        /// </summary>
        public TextLayout Lay()
        {
            var text = new ShapedText(Text, Style);
            var byPhrase = Lay(text, Style.Size, LineFill.Phrases);
            if (MinSize <= 0 || byPhrase.Fits(Box))
                return byPhrase;
            for (var size = Style.Size; ; size = MathF.Max(size - 1, MinSize))
            {
                var byWord = Lay(text, size, LineFill.Words);
                if (byWord.Fits(Box))
                {
                    var shrunk = size < Style.Size && Wrap ? Lay(text, size, LineFill.Phrases) : byWord;
                    return shrunk.Fits(Box) ? shrunk : byWord;
                }
                if (size <= MinSize)
                    return Lay(text, size, LineFill.Full);
            }
        }

        private TextLayout Lay(ShapedText text, float size, LineFill fill) =>
            new(text, Wrap ? Box.X : float.PositiveInfinity, size / Style.Size, fill);
    }
}
