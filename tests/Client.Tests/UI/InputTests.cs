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
        Device.TypeText("ゆう😀\u0E01シャーｱ王国");
        World.Step();
        Assert.Equal("ゆうシャーｱ", field.Text);

        filter.Enabled = false;
        Assert.Null(field.Validator);
    }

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
}
