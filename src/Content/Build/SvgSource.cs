using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Quenmoor.Content.Build;

/// <summary>An SVG text with what its root element says, read without parsing the drawing.</summary>
public sealed partial class SvgSource
{
    private readonly Dictionary<string, string> _attributes;

    public SvgSource(string name, string text)
    {
        (Name, Text) = (name, text);
        _attributes = Attribute()
            .Matches(Root().Match(text).Value)
            .ToDictionary(match => match.Groups[1].Value, match => match.Groups[2].Value);
        Size =
            Numbers("width") is [var width] && Numbers("height") is [var height]
                ? new Vector2(width, height)
                : throw new InvalidDataException($"{name}: the svg element needs a width and a height.");
    }

    public string Name { get; }
    public string Text { get; }

    /// <summary>In canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>From data-border="left top right bottom", or one number for all four.</summary>
    public Insets Border =>
        Numbers("data-border") switch
        {
            [var all] => new Insets(Left: all, Top: all, Right: all, Bottom: all),
            [var left, var top, var right, var bottom] => new Insets(Left: left, Top: top, Right: right, Bottom: bottom),
            _ => default,
        };

    /// <summary>From data-pivot="x y", in the drawing's own units from its top left; the centre otherwise.</summary>
    public Vector2 Pivot => Numbers("data-pivot") is [var x, var y] ? new Vector2(x / Size.X, 1 - y / Size.Y) : new Vector2(0.5f);

    /// <summary>From data-scale: pixels to a canvas unit, where the default does not suit.</summary>
    public float? Scale => Numbers("data-scale") is [var scale] ? scale : null;

    /// <summary>Draws with the top left at the canvas's origin.</summary>
    public void Draw(SKCanvas canvas)
    {
        using var svg = new SKSvg();
        canvas.DrawPicture(svg.FromSvg(Text) ?? throw new InvalidDataException($"{Name} is not a drawing."));
    }

    private float[] Numbers(string attribute) =>
        [.. _attributes.GetValueOrDefault(attribute, "").Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(float.Parse)];

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex Root();

    [GeneratedRegex("""([\w:-]+)\s*=\s*["']([^"']*)["']""")]
    private static partial Regex Attribute();
}
