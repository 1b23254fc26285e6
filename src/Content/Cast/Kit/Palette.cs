using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Quenmoor.Content.Cast;

/// <summary>Swaps the swatches of Art/palette.svg, in which the kit is painted, for four tones of a look's own colours.</summary>
public sealed partial class Palette
{
    private static readonly Dictionary<string, string> Swatches = XElement
        .Parse(Art.Source("Cast/palette"))
        .Elements()
        .ToDictionary(swatch => (string)swatch.Attribute("id")!, swatch => (string)swatch.Attribute("fill")!);

    private readonly Dictionary<string, string> _swaps = [];

    public Palette(IReadOnlyDictionary<string, string> colours)
    {
        foreach (var (channel, hex) in colours)
        {
            var colour = SKColor.Parse(hex);
            var rgb = new Vector3(colour.Red, colour.Green, colour.Blue);
            Swap($"{channel}-base", rgb);
            Swap($"{channel}-light", Vector3.Lerp(rgb, new Vector3(255, 252, 235), 0.2f + rgb.Length() / 1100));
            // Shadows lean to violet and outlines keep a trace of the hue: plain darkening looks muddy.
            Swap(
                $"{channel}-shade",
                rgb * (channel == "skin" ? new Vector3(0.8f, 0.46f, 0.5f) : new Vector3(0.62f, 0.5f, 0.68f))
            );
            Swap($"{channel}-line", rgb * 0.17f + new Vector3(20, 8, 22));
        }
    }

    public string Recolour(string svg) => Hex().Replace(svg, match => _swaps.GetValueOrDefault(match.Value, match.Value));

    private void Swap(string swatch, Vector3 rgb) => _swaps[Swatches[swatch]] = $"#{(int)rgb.X:x2}{(int)rgb.Y:x2}{(int)rgb.Z:x2}";

    [GeneratedRegex("#[0-9a-f]{6}")]
    private static partial Regex Hex();
}
