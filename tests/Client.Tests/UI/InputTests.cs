/*
 * Checks how typed text and pointer movement are read: which characters a name field keeps, which
 * direction a movement counts as, and which drags count as flicks. The character rules are tested
 * through a field with real typing, through the filter alone and through NameRule. The flick tests
 * drag across the canvas, collect events as words in a list and compare the list, so both the
 * events and their order must match.
 */
namespace Quenmoor.Client.Tests.UI;

public sealed class InputTests : ScreenTest
{
    [Fact]
    public void NameFieldTakesKanaRefusesEmojiAndStopsAtItsLimit()
    {
        var box = NewBox("Name", Root);
        var field = box.Add(new InputField { TextLabel = SceneObject.Create("Text", box).Add<Label>(), CharacterLimit = 6 });
        var filter = box.Add(new CustomInputValidation { m_CustomValidation = CustomInputValidation.CustomValidation.UserName });
        World.Step();
        Tap(box);
        // The emoji and U+0E01 are dropped without using up the limit: the six characters kept are
        // ゆうシャーｱ, and 王国 arrives when the field is full.
        Device.TypeText("ゆう😀\u0E01シャーｱ王国");
        World.Step();
        Assert.Equal("ゆうシャーｱ", field.Text);

        // Disabling the filter must also take its validator off the field.
        filter.Enabled = false;
        Assert.Null(field.Validator);
    }

    // Without a field there is no font, so only the fixed ranges pass the name rule. Characters are in hex: test
    // arguments cannot carry half a surrogate pair.
    [Theory]
    [InlineData(
        CustomInputValidation.CustomValidation.UserName,
        "0001 0061 30FC FF71 4E00 9FD5",
        "D83D DE00 3001 3000 00E9 9FD6"
    )]
    [InlineData(CustomInputValidation.CustomValidation.RejectSurrogate, "0001 00E9 3001 9FD6", "D83D DE00")]
    [InlineData(CustomInputValidation.CustomValidation.None, "0001 D83D DE00 9FD6", "")]
    [InlineData((CustomInputValidation.CustomValidation)3, "", "0001 0061 4E00")]
    public void EachModePassesItsCharactersAndRefusesTheRest(
        CustomInputValidation.CustomValidation mode,
        string passing,
        string refused
    )
    {
        // Validate answers with the character itself to accept it and with '\0' to refuse it. In
        // the name mode 9FD5 passes and 9FD6 does not, which pins the end of the fixed range. Mode
        // 3, reached by a cast, refuses everything.
        var filter = SceneObject.Create("Name").Add(new CustomInputValidation { m_CustomValidation = mode });
        Assert.All(Characters(passing), c => Assert.Equal(c, filter.Validate("", 0, c)));
        Assert.All(Characters(refused), c => Assert.Equal('\0', filter.Validate("", 0, c)));
    }

    // The server judges names by the same rule, so what draws nothing or turns the text is refused even where the font has it.
    [Theory]
    [InlineData(false, "0061 30FC FF71 4E00", "00E9 3001 9FD6 202E 200B 2066 FEFF 2028 D83D DE00 FFA0 3164")]
    [InlineData(true, "0061 00E9 3001 9FD6", "202E 200B 200D 2066 FEFF 2028 D83D DE00 FFA0 3164 115F 1160")]
    public void The_name_rule_refuses_invisible_marks_whatever_the_font_draws(bool hasGlyph, string passing, string refused)
    {
        // A glyph in the font turns 00E9, 3001 and 9FD6 from refused to allowed, but 202E, 200B
        // and the surrogates stay refused in both rows.
        Assert.All(Characters(passing), c => Assert.True(NameRule.Allows(c, hasGlyph)));
        Assert.All(Characters(refused), c => Assert.False(NameRule.Allows(c, hasGlyph)));
    }

    /// <summary>
    /// Sideways needs the larger x: (3, 3) is a tie and counts as Up, while (-4, 3) is Left.
    /// </summary>
    [Theory]
    [InlineData(0, 0, FlickEventArgs.Direction4.None)]
    [InlineData(3, 3, FlickEventArgs.Direction4.Up)]
    [InlineData(-3, 3, FlickEventArgs.Direction4.Up)]
    [InlineData(3, -3, FlickEventArgs.Direction4.Down)]
    [InlineData(-4, 3, FlickEventArgs.Direction4.Left)]
    [InlineData(4, -3, FlickEventArgs.Direction4.Right)]
    public void DiagonalsCountAsUpOrDown(float x, float y, FlickEventArgs.Direction4 direction)
    {
        Assert.Equal(direction, FlickEventArgs.VectorDirection4(x, y));
        var flick = new FlickPanelArgs(default, new Vector2(x, y), default);
        // Turns the four flags back into one direction to compare with VectorDirection4. A zero
        // movement must set both up and down, which stands for None; no flag at all gives 99,
        // which matches no row.
        var panelDirection = (flick.IsUp(), flick.IsDown(), flick.IsLeft(), flick.IsRight()) switch
        {
            (true, true, _, _) => FlickEventArgs.Direction4.None,
            (true, _, _, _) => FlickEventArgs.Direction4.Up,
            (_, true, _, _) => FlickEventArgs.Direction4.Down,
            (_, _, true, _) => FlickEventArgs.Direction4.Left,
            (_, _, _, true) => FlickEventArgs.Direction4.Right,
            _ => (FlickEventArgs.Direction4)99,
        };
        Assert.Equal(direction, panelDirection);
    }

    /// <summary>
    /// 300 units in 4 frames is a flick. With 240 frames of rest before the release it has started
    /// but never completes, and 30 units over 120 frames does not even start one.
    /// </summary>
    [Theory]
    [InlineData(300, 4, 0, "start complete right")]
    [InlineData(-300, 4, 0, "start complete left")]
    [InlineData(300, 4, 240, "start")]
    [InlineData(30, 120, 0, "")]
    public void OnlyADragThatIsStillFastAtItsEndIsAFlick(float distance, int frames, int restFrames, string expected)
    {
        List<string> events = [];
        var panel = NewBox("Panel", Root, 1000, 400).Add<FlickPanel>();
        panel.onFlickStart.AddListener(_ => events.Add("start"));
        panel.onFlickComplete.AddListener(_ => events.Add("complete"));
        panel.onFlickRight.AddListener(() => events.Add("right"));
        panel.onFlickLeft.AddListener(() => events.Add("left"));
        World.Step();
        Drag(panel.Owner, new Vector2(distance, 0), frames, restFrames);
        Assert.Equal(expected, string.Join(' ', events));
    }

    /// <summary>
    /// The flick is reported while the pointer is still down, so "Down", the direction, comes
    /// before "up", and the completion follows the release.
    /// </summary>
    [Fact]
    public void TouchManagerReportsAFlickWithItsDirection()
    {
        List<string> events = [];
        var touch = SceneObject.Create("Touch").Add<TouchManager>();
        touch.TouchStart += (_, _) => events.Add("down");
        touch.TouchEnd += (_, _) => events.Add("up");
        touch.FlickStart += (_, flick) => events.Add($"{flick.Direction}");
        touch.FlickComplete += (_, _) => events.Add("complete");
        World.Step();
        Drag(Root, new Vector2(0, -200), frames: 4);
        Assert.Equal(["down", "Down", "up", "complete"], events);
    }

    /// <summary>
    /// An empty string gives no characters, so the Assert.All over it passes without checking
    /// anything.
    /// </summary>
    private static IEnumerable<char> Characters(string hex) =>
        hex.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(code => (char)Convert.ToInt32(code, 16));
}
