using System.Globalization;

namespace Quenmoor.Content.Sound;

/// <summary>How one speaker sounds: the pitch they murmur at, the size of their throat and the pace of their speech.</summary>
/// <param name="Throat">Larger than 1 lowers the vowels' formants, as a longer throat does; smaller brightens them.</param>
/// <param name="Pace">Larger than 1 speaks faster.</param>
internal sealed record Voice(int Key, float Throat, float Pace)
{
    /// <summary>Reads "G3", or "G3 throat 96 pace 104", the last two in percent.</summary>
    public static Voice Parse(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        float Percent(string name) =>
            Array.IndexOf(words, name) is var at and >= 0 ? float.Parse(words[at + 1], CultureInfo.InvariantCulture) / 100 : 1;
        return new(Scale.KeyOf(words[0]), Percent("throat"), Percent("pace"));
    }
}
