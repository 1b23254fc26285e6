using System.Buffers;

namespace Quenmoor.Engine.Rendering;

/// <summary>Where a Japanese line may break: anywhere, except inside a Latin word or number and next to clinging marks.</summary>
internal static class LineBreaking
{
    /// <summary>A last line with fewer characters than this, closing marks not counted, looks like the end of a word left behind, unless it starts a phrase.</summary>
    public const int ShortestLastLine = 3;

    /// <summary>How much of its width a line may leave empty so as to break between phrases rather than inside a word.</summary>
    public const float PhraseSlack = 0.25f;

    /// <summary>How much of its width a line ended early, to keep a word whole, must still fill.</summary>
    public const float ShortestEarlyLine = 1 / 3f;

    /// <summary>The most kana of a cut word that may not lead a line where the line above could have ended between phrases.</summary>
    public const int LongestCutTail = 4;

    private static readonly SearchValues<char> NeverFirst = SearchValues.Create(
        "、。，．・：；？！‼⁇⁈⁉゛゜ヽヾゝゞ々〻ー〜～…‥’”）〕］｝〉》」』】〙〗〟ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ％♪ 　,.:;?!)]}%｡､｣ｧｨｩｪｫｬｭｮｯｰ"
    );

    private static readonly SearchValues<char> NeverLast = SearchValues.Create("‘“（〔［｛〈《「『【〘〖〝￥＄([{$｢");

    /// <summary>Marks that may lead a line that the writer began: a list's bullet, a pause, a note.</summary>
    private static readonly SearchValues<char> Leaders = SearchValues.Create("・…‥〜～♪");

    /// <summary>Punctuation and closing brackets: they end a phrase, and do not make a line long enough to stand alone.</summary>
    private static readonly SearchValues<char> Closing = SearchValues.Create(
        "、。，．：；？！‼⁇⁈⁉…‥’”）〕］｝〉》」』】〙〗〟,.:;?!)]}｡､｣"
    );

    public static bool AllowsBreak(int before, int after) =>
        !IsIn(NeverFirst, after) && !IsIn(NeverLast, before) && !(IsWordPart(before) && IsWordPart(after));

    /// <summary>Whether a line may begin with this character after a break that the writer made.</summary>
    public static bool MayStartLine(int codePoint) =>
        IsSpace(codePoint) || IsIn(Leaders, codePoint) || !IsIn(NeverFirst, codePoint);

    public static bool MayEndLine(int codePoint) => !IsIn(NeverLast, codePoint);

    /// <summary>A break between phrases rather than inside a word: after punctuation, or where kana gives way to a kanji, katakana or Latin word.</summary>
    public static bool IsPhraseBreak(int before, int after) => AllowsBreak(before, after) && SeparatesPhrases(before, after);

    /// <summary>Whether a break that the rules allow falls between phrases.</summary>
    public static bool SeparatesPhrases(int before, int after) =>
        IsClosing(before) || IsSpace(before) || IsHiragana(before) && !IsHiragana(after) && !IsHonorific(before, after);

    public static bool IsClosing(int codePoint) => IsIn(Closing, codePoint);

    public static bool IsSpace(int codePoint) => codePoint is ' ' or '　';

    /// <summary>お and ご before a kanji begin a word rather than end one.</summary>
    private static bool IsHonorific(int before, int after) => before is 'お' or 'ご' && after is >= 0x4E00 and <= 0x9FFF;

    private static bool IsIn(SearchValues<char> set, int codePoint) =>
        codePoint <= char.MaxValue && set.Contains((char)codePoint);

    public static bool IsHiragana(int codePoint) => codePoint is >= 'ぁ' and <= 'ゖ';

    private static bool IsWordPart(int codePoint) => codePoint is (> ' ' and < 0x250) or (>= '０' and <= '９');
}
