using System.Globalization;

namespace Quenmoor.Server.Home;

/// <summary>The rules for what players write about themselves, which other players get to read.</summary>
public sealed class Wording : IMaster
{
    private readonly string[] forbidden;

    public Wording(MasterSource source) => forbidden = source.Read<string[]>("Home/Data/forbidden-words.yaml");

    /// <summary>Returns the trimmed name, or refuses the request.</summary>
    public string CheckName(string text, int longest, ResponseStatus tooLong) =>
        Check(text, longest, tooLong, c => NameRule.Allows(c, MayHaveGlyph(c)));

    /// <summary>Returns the trimmed comment, or refuses the request. The comment's input refuses only emoji.</summary>
    public string CheckComment(string text, int longest) =>
        Check(text, longest, ResponseStatus.ERROR_OVER, c => !char.IsSurrogate(c) && !NameRule.IsInvisible(c));

    private string Check(string text, int longest, ResponseStatus tooLong, Func<char, bool> allowed)
    {
        text = text.Trim();
        Refusal.Unless(text != "" && text.All(c => !char.IsControl(c) && allowed(c)), ResponseStatus.ERROR_NONE);
        Refusal.Unless(text.Length <= longest, tooLong);
        Refusal.Unless(
            !forbidden.Any(word => text.Contains(word, StringComparison.OrdinalIgnoreCase)),
            ResponseStatus.ERROR_NG_WORD
        );
        return text;
    }

    // The server does not know the device's font, so it takes any assigned character that a font could draw.
    private static bool MayHaveGlyph(char c) =>
        char.GetUnicodeCategory(c) is not (UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned);
}
