using System.Globalization;

namespace Quenmoor.Client.UI;

/// <summary>The characters that a player's name may hold. The name input and the server judge by this one rule.</summary>
public static class NameRule
{
    /// <param name="hasGlyph">Whether the font that shows the name draws the character.</param>
    public static bool Allows(char c, bool hasGlyph) => !char.IsSurrogate(c) && !IsInvisible(c) && (hasGlyph || IsCommon(c));

    /// <summary>
    /// Zero-width, joining and direction marks, line breaks and the Hangul fillers: they draw nothing, yet let one name pass for
    /// another, or for none.
    /// </summary>
    public static bool IsInvisible(char c) =>
        c is '\u115F' or '\u1160' or '\u3164' or '\uFFA0'
        || char.GetUnicodeCategory(c)
            is UnicodeCategory.Format
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator;

    // ASCII, kana, the common ideographs, and the half- and full-width forms.
    private static bool IsCommon(char c) =>
        c is <= '\u007F' or (>= '\u3040' and <= '\u30FF') or (>= '\u4E00' and <= '\u9FD5') or (>= '\uFF00' and <= '\uFFEF');
}
