using System.Buffers;

namespace Quenmoor.Engine.Rendering;

/// <summary>Where a Japanese line may break: anywhere, except inside a Latin word or number and next to clinging marks.</summary>
internal static class LineBreaking
{
    /// <summary>A last line shorter than this looks like a word left behind.</summary>
    public const int ShortestLastLine = 3;

    private static readonly SearchValues<char> NeverFirst = SearchValues.Create(
        "、。，．・：；？！‼⁇⁈⁉゛゜ヽヾゝゞ々〻ー〜～…‥’”）〕］｝〉》」』】〙〗〟ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ％♪ 　,.:;?!)]}%｡､｣ｧｨｩｪｫｬｭｮｯｰ"
    );

    private static readonly SearchValues<char> NeverLast = SearchValues.Create("‘“（〔［｛〈《「『【〘〖〝￥＄([{$｢");

    /// <summary>Marks after which a new phrase begins.</summary>
    private static readonly SearchValues<char> PhraseEnds = SearchValues.Create("、。，．！？）〕］｝〉》」』】 　,.!?)]}");

    public static bool AllowsBreak(int before, int after) =>
        !IsIn(NeverFirst, after) && !IsIn(NeverLast, before) && !(IsWordPart(before) && IsWordPart(after));

    /// <summary>Whether a line may begin with this character after a break that the writer made.</summary>
    public static bool MayStartLine(int codePoint) => IsSpace(codePoint) || !IsIn(NeverFirst, codePoint);

    public static bool MayEndLine(int codePoint) => !IsIn(NeverLast, codePoint);

    /// <summary>A break between phrases rather than inside a word: after punctuation, or where kana gives way to a kanji, katakana or Latin word.</summary>
    public static bool IsPhraseBreak(int before, int after) =>
        AllowsBreak(before, after) && (IsIn(PhraseEnds, before) || IsHiragana(before) && !IsHiragana(after));

    public static bool IsSpace(int codePoint) => codePoint is ' ' or '　';

    private static bool IsIn(SearchValues<char> set, int codePoint) =>
        codePoint <= char.MaxValue && set.Contains((char)codePoint);

    private static bool IsHiragana(int codePoint) => codePoint is >= 'ぁ' and <= 'ゖ';

    private static bool IsWordPart(int codePoint) => codePoint is (> ' ' and < 0x250) or (>= '０' and <= '９');
}
