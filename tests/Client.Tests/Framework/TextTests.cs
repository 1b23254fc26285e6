/*
 * Checks the game's display texts at the limits of their tables and formats, and under cultures
 * that write numbers differently. Edges lists the source text of a call, its result and the
 * expected text; one theory compares row by row, and the culture test puts the whole table through
 * the same comparison. The calls run when Edges is read, not when a row is compared, so the
 * culture in force at that moment shapes the texts.
 */
using System.Globalization;
using static Quenmoor.Client.Framework.MiscText;
using ValueType = Quenmoor.Client.Party.StoneEffect.StoneValueTypes;

namespace Quenmoor.Client.Tests.Framework;

/// <summary>
/// ValueType in this class is the alias declared above, not System.ValueType.
/// </summary>
public sealed class TextTests
{
    // Named, since rows whose text and expectation agree would otherwise count as one.
    public static TheoryData<string, string, string> Edges =>
        new()
        {
            { "UnitSpeedText(-3)", UnitSpeedText(-3), "F" },
            { "UnitSpeedText(10)", UnitSpeedText(10), "A+" },
            { "UnitSpeedText(15)", UnitSpeedText(15), "A+" },
            { "ArenaRanking(0)", ArenaRanking(0), "-" },
            { "ArenaRankingPoint(1200, 0)", ArenaRankingPoint(1200, 0), "-" },
            { "ArenaRankingPoint(1200, 5)", ArenaRankingPoint(1200, 5), "1200" },
            { "Times(3)", Times(3), "3回" },
            { "Times(3, \"<color=red>\")", Times(3, "<color=red>"), "<color=red>3回</color>" },
            {
                "StoneEffectDescription(ValueType.HpFixUp, 12.9f)",
                StoneEffectDescription(ValueType.HpFixUp, 12.9f),
                "HP増加 +12"
            },
            {
                "StoneEffectDescription(ValueType.HpPerUp, 12.94f)",
                StoneEffectDescription(ValueType.HpPerUp, 12.94f),
                "HP増加 +12.9%"
            },
            { "StoneEffectDescription(ValueType.AtkPerUp, 5)", StoneEffectDescription(ValueType.AtkPerUp, 5), "ATK増加 +5.0%" },
            { "Rate(1.5f)", Rate(1.5f), "1.5%" },
            { "Slash(-1, 5)", Slash(-1, 5), "-1/5" },
            { "MissionNode.GaugeText(7, 5)", MissionNode.GaugeText(7, 5), "7/5" },
            { "IntArrayToString([-1, 2])", IntArrayToString([-1, 2]), "-1,2" },
            { "Countdown(3725)", Countdown(3725), "01:02:05" },
            { "StoneEffectDescription(0, 12.9f)", StoneEffectDescription(0, 12.9f), "" },
            { "GetErrorText((ErrorText)25)", GetErrorText((ErrorText)25), "エラーが発生しました" },
            { "GetStartupText((StartupText)12)", GetStartupText((StartupText)12), "初期データを取得・・・" },
            { "GetMapText((Map)15)", GetMapText((Map)15), "" },
            { "IntArrayToString(Array.Empty<int[]>())", IntArrayToString(Array.Empty<int[]>()), "" },
            { "LockMenuButtonText(10)", LockMenuButtonText(10), "国家レベル 10で開放" },
            { "Star(3)", Star(3), "★★★" },
            { "Percent(0.03f)", Percent(0.03f), "3.0%" },
            { "Percent(0)", Percent(0), "0.0%" },
            { "AddColorToText(\"x\", TextColor.red)", AddColorToText("x", TextColor.red), "<color=red>x</color>" },
        };

    /// <summary>
    /// The rows show where formats differ: Percent multiplies by 100 (0.03 gives 3.0%) while Rate
    /// doesn't (1.5 gives 1.5%), a fixed HP bonus of 12.9 loses its fraction, and a gauge of 7 out
    /// of 5 isn't capped. Assert.True is used for its message, which names the call that went
    /// wrong.
    /// </summary>
    [Theory]
    [MemberData(nameof(Edges))]
    public void TextsAtTheEdgesOfTheirTables(string call, string text, string expected) =>
        Assert.True(expected == text, $"{call} gave \"{text}\", not \"{expected}\"");

    // Cultures that write a decimal comma, another minus sign, or marks of writing direction before a number.
    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    public void TextsReadTheSameUnderAnyCulture(string culture)
    {
        // The current culture belongs to the thread, not to the test, so it is put back even when
        // a row fails.
        var before = CultureInfo.CurrentCulture;
        try
        {
            // Has to be set before Edges is read: the property builds a new table on each read, so
            // the numbers are formatted under this culture. A table built once and kept would
            // carry the culture of its first reader.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            foreach (var row in Edges)
                TextsAtTheEdgesOfTheirTables((string)row[0], (string)row[1], (string)row[2]);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
