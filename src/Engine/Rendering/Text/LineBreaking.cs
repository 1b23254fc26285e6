using System.Buffers;

namespace Quenmoor.Engine.Rendering;

/// <summary>Where a Japanese line may break: anywhere, except inside a Latin word or number and next to clinging marks.</summary>
internal static class LineBreaking
{
    private static readonly SearchValues<char> NeverFirst = SearchValues.Create(
        "、。，．・：；？！゛゜ヽヾゝゞ々ー〜～…‥’”）〕］｝〉》」』】ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ％♪ 　,.:;?!)]}%｡､｣ｰ"
    );

    private static readonly SearchValues<char> NeverLast = SearchValues.Create("‘“（〔［｛〈《「『【￥＄([{$｢");

    public static bool AllowsBreak(int before, int after) =>
        !IsIn(NeverFirst, after) && !IsIn(NeverLast, before) && !(IsWordPart(before) && IsWordPart(after));

    public static bool IsSpace(int codePoint) => codePoint is ' ' or '　';

    private static bool IsIn(SearchValues<char> set, int codePoint) =>
        codePoint <= char.MaxValue && set.Contains((char)codePoint);

    private static bool IsWordPart(int codePoint) => codePoint is (> ' ' and < 0x250) or (>= '０' and <= '９');
}
