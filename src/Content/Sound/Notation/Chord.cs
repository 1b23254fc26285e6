using System.Text.RegularExpressions;

namespace Quenmoor.Content.Sound;

/// <summary>A chord, and the keys that an accompanist picks from it.</summary>
internal sealed partial record Chord(int Root, int[] Intervals)
{
    private const int LowestBass = 38;
    private const int LowestVoicing = 55;
    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII"];

    private int Bass => LowestBass + (Root - LowestBass + 120) % 12;

    public static Chord Parse(string text, Scale scale)
    {
        var match = Symbol().Match(text);
        var numeral = match.Groups[2].Value;
        var degree = Array.IndexOf(Numerals, numeral.ToUpperInvariant()) + 1;
        if (degree == 0)
            throw new FormatException($"\"{text}\" is not a chord");
        var third = char.IsUpper(numeral[0]) ? 4 : 3;
        return new(
            scale.Degree(degree) + Scale.Shift(match.Groups[1].Value),
            match.Groups[3].Value switch
            {
                "7" => [0, third, 7, 10],
                "M" => [0, third, 7, 11],
                "s" => [0, 5, 7],
                "o" => [0, 3, 6],
                _ => [0, third, 7],
            }
        );
    }

    /// <summary>The keys that one sign of a pattern stands for.</summary>
    public IEnumerable<int> Pick(char sign) =>
        sign switch
        {
            'r' or 'x' => [Bass],
            'f' => [Bass + Intervals[2]],
            'o' => [Bass + 12],
            't' => [Bass + 12 + Intervals[1]],
            'c' => Voicing.Take(Intervals.Length),
            >= '1' and <= '9' => [Voicing.ElementAt(sign - '1')],
            _ => throw new FormatException($"a pattern has no sign '{sign}'"),
        };

    /// <summary>The nearest tone that lies at least a third below a key.</summary>
    public int Under(int key) => Enumerable.Range(key - 14, 12).Last(Contains);

    // Every chord is voiced within the same octave, so that the inner parts move by small steps.
    private IEnumerable<int> Voicing => Enumerable.Range(LowestVoicing, 48).Where(Contains);

    private bool Contains(int key) => Intervals.Contains((key - Root + 120) % 12);

    [GeneratedRegex("^([#b]?)([IViv]+)([7Mso]?)$")]
    private static partial Regex Symbol();
}
