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
}
