/*
 * Turns tagged text into a flat list of characters, each with its own size and colour. Parse walks
 * the text once and offers each possible tag to OpenTags, which holds the open sizes and colours
 * and answers whether it took the tag. ShapedText measures the result for layout, while Strip
 * keeps just the characters.
 */
using System.Globalization;
using System.Text;

namespace Quenmoor.Engine.Rendering;

/// <summary>Reads size and colour tags. Whatever is not a well-formed tag is shown as it stands.</summary>
public static class RichText
{
    /// <summary>The text as the player reads it.</summary>
    public static string Strip(string text) =>
        string.Concat(Parse(text, 1, tags: true).Select(c => char.ConvertFromUtf32(c.CodePoint)));

    internal static List<StyledCharacter> Parse(ReadOnlySpan<char> text, float size, bool tags)
    {
        var characters = new List<StyledCharacter>(text.Length);
        var open = new OpenTags(size);
        while (!text.IsEmpty)
        {
            // The '>' must lie past index 1, so "<>" stays text and Apply gets at least one
            // character. When Apply refuses, only the '<' is taken as text and reading resumes
            // right after it.
            if (tags && text[0] == '<' && text.IndexOf('>') is > 1 and var end && open.Apply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }
            // A lone surrogate decodes to U+FFFD with length 1, so the loop still moves on.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value == '\n' || !Rune.IsControl(rune))
                characters.Add(new StyledCharacter(rune.Value, open.Size, open.Color));
        }
        return characters;
    }

    private static Color? ParseColor(ReadOnlySpan<char> value) =>
        value switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "grey" or "gray" => Color.Gray,
            "red" => Color.Red,
            "green" => Color.Green,
            "blue" => Color.Blue,
            "yellow" => Color.Yellow,
            "orange" => Color.Hex(0xFF8000),
            ['#', var r, var g, var b] => ParseColor($"#{r}{r}{g}{g}{b}{b}"),
            ['#', ..] when Color.TryParse(value, out var color) => color,
            _ => null,
        };

    private static float? ParseSize(ReadOnlySpan<char> value, float baseSize)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number))
            return null;
        // With a base of 30, "50%" gives 15, "+4" gives 34, "-4" gives 26 and "12" gives 12. The
        // base is the whole text's size, not that of an enclosing tag.
        var size = value switch
        {
            [.., '%'] => baseSize * number / 100,
            ['+' or '-', ..] => baseSize + number,
            _ => number,
        };
        return MathF.Max(size, 1);
    }

    private sealed class OpenTags(float baseSize)
    {
        /// <summary>
        /// Separate stacks let size and colour tags overlap without being properly nested.
        /// </summary>
        private readonly Stack<float> _sizes = [];
        private readonly Stack<Color> _colors = [];

        public float Size => _sizes.TryPeek(out var size) ? size : baseSize;
        public Color? Color => _colors.TryPeek(out var color) ? color : null;

        public bool Apply(ReadOnlySpan<char> tag)
        {
            // Without '=' the index is -1, so the slice is the whole tag, as the short form "#f80"
            // needs.
            var value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
            if (tag is "/size")
                _sizes.TryPop(out _);
            else if (tag is "/color")
                _colors.TryPop(out _);
            else if (tag.StartsWith("size=") && ParseSize(value, baseSize) is { } size)
                _sizes.Push(size);
            else if ((tag.StartsWith("color=") || tag[0] == '#') && ParseColor(value) is { } color)
                _colors.Push(color);
            else
                return false;
            return true;
        }
    }
}
