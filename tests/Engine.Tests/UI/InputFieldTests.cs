/*
 * Types into a focused InputField through Hand and checks the kept text, the shown text and what
 * OnEndEdit reports. The constructor builds the field with 初 in it and taps it, and xUnit runs
 * that anew for each case, so each test starts focused and with nothing in _ended.
 */
namespace Quenmoor.Engine.Tests.UI;

public sealed class InputFieldTests : Screenful
{
    private readonly InputField _field;
    private readonly List<string> _ended = [];

    public InputFieldTests()
    {
        var frame = Box(Root, 400, 50);
        _field = frame.Add(new InputField { TextLabel = Node(frame, 400, 50).Add<Label>(), Text = "初" });
        _field.OnEndEdit.AddListener(_ended.Add);
        Tap();
    }

    /// <summary>
    /// The 初 already there counts towards the limit: with 3, a and b fit, the refused x takes no
    /// place and c is dropped. The emoji is two UTF-16 units, so with one place left it is refused
    /// whole.
    /// </summary>
    [Theory]
    [InlineData(InputContent.Text, 0, "<size=9>\n", "初<size=9>", "初<size=9>")]
    [InlineData(InputContent.Text, 3, "axbc", "初ab", "初ab")]
    [InlineData(InputContent.Text, 2, "😀", "初", "初")]
    [InlineData(InputContent.Digits, 0, "1a２3", "初13", "初13")]
    [InlineData(InputContent.Password, 0, "ab", "初ab", "●●●")]
    public void Typed_text_is_filtered_and_shown_without_tags(
        InputContent content,
        int limit,
        string typed,
        string kept,
        string shown
    )
    {
        (_field.Content, _field.CharacterLimit) = (content, limit);
        _field.Validator = (_, _, added) => added == 'x' ? '\0' : added;
        Do(() => Hand.TypeText(typed));
        Assert.Equal((kept, shown), (_field.Text, _field.TextLabel.PlainText));
    }

    [Fact]
    public void A_composition_shows_but_counts_only_once_settled()
    {
        Do(() => Hand.Compose("ゆうしゃ"));
        // Neither key may reach the field during a composition: the text stays, and the single
        // entry in _ended below shows that Enter did not end the edit.
        Keys(InputKey.Backspace, InputKey.Enter);
        Assert.Equal(("初", "初ゆうしゃ"), (_field.Text, _field.TextLabel.Text));
        Pixel();

        Do(() => Hand.TypeText("勇者"));
        Do(() => Hand.Compose("さま"));
        // Tapping outside the field ends the edit and settles the pending さま into the text.
        Tap(0, 200);
        Assert.Equal(["初勇者さま"], _ended);
    }

    [Fact]
    public void Keys_edit_whole_characters_and_escape_cancels_without_going_back()
    {
        Do(() => Hand.TypeText("😀a😀"));
        // From the end of 初😀a😀, two steps left put the caret before the a. Backspace removes the
        // whole first emoji, does nothing at the start after Home, and Delete then takes 初.
        Keys(InputKey.Left, InputKey.Left, InputKey.Backspace, InputKey.Home, InputKey.Backspace, InputKey.Delete);
        Assert.Equal("a😀", _field.Text);

        Keys(InputKey.Escape);
        Assert.Equal(["初"], _ended);
        Assert.Equal((true, false, false), (_field.WasCanceled, _field.IsFocused, Input.BackKeyWentDown));
    }

    private void Keys(params InputKey[] keys) => Do(() => Array.ForEach(keys, Hand.PressKey));
}
