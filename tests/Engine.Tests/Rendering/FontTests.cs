namespace Quenmoor.Engine.Tests.Rendering;

public sealed class FontTests
{
    [Theory]
    [InlineData('～')]
    [InlineData('〜')]
    public void Both_wave_dashes_are_drawn_by_the_japanese_font_itself(char dash) =>
        Assert.True(Font.Get(FontWeight.Regular).Contains(dash));

    [Theory]
    [InlineData('【')]
    [InlineData('】')]
    [InlineData('《')]
    [InlineData('［')]
    public void Brackets_that_a_font_lacks_are_still_drawn(char bracket) =>
        Assert.True(Font.Get(FontWeight.Regular).CanDraw(bracket));
}
