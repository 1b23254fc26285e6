/*
 * Checks that the regular font covers certain Japanese punctuation, either with its own glyphs or
 * by some other way of drawing them.
 */
namespace Quenmoor.Engine.Tests.Rendering;

public sealed class FontTests
{
    [Theory]
    [InlineData('～')]
    [InlineData('〜')]
    [InlineData('［')]
    [InlineData('％')]
    [InlineData('＋')]
    public void Wave_dashes_and_full_width_forms_are_drawn_by_the_japanese_font_itself(char character) =>
        Assert.True(Font.Get(FontWeight.Regular).Contains(character));

    /// <summary>
    /// Asks CanDraw and not Contains, since a bracket may be drawn without being in the font
    /// itself.
    /// </summary>
    [Theory]
    [InlineData('【')]
    [InlineData('】')]
    [InlineData('《')]
    [InlineData('［')]
    public void Brackets_that_a_font_lacks_are_still_drawn(char bracket) =>
        Assert.True(Font.Get(FontWeight.Regular).CanDraw(bracket));
}
