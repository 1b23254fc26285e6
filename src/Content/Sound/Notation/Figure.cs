using System.Text.RegularExpressions;

namespace Quenmoor.Content.Sound;

/// <summary>One written note of a tune or pattern, timed in eighths from the start of its line.</summary>
internal sealed partial record Figure(char Sign, int Shift, float Start, float Length, bool IsSoft)
{
    private const char Rest = '.';

    /// <summary>Reads bars, each of which must be full; rests are left out.</summary>
    public static List<Figure> ParseBars(string text, int barLength)
    {
        List<Figure> figures = [];
        var time = 0f;
        foreach (var (index, bar) in text.Split('|').Index())
        {
            foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (Written().Match(word) is not { Success: true } match)
                    throw new FormatException($"\"{word}\" is not a note");
                var length = (1f + word.Count('-')) / (1 + word.Count('/'));
                figures.Add(new(match.Groups[1].Value[0], Scale.Shift(word), time, length, word.EndsWith('?')));
                time += length;
            }
            if (time != (index + 1) * barLength)
                throw new FormatException($"the bar \"{bar.Trim()}\" is not {barLength} eighths long");
        }
        return figures.FindAll(figure => figure.Sign != Rest);
    }

    [GeneratedRegex(@"^[#b]?([1-9rfotcx.])[',]*-*/?\??$")]
    private static partial Regex Written();
}
