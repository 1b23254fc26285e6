/*
 * Checks how a button turns the length and place of a touch into a press, a long press, repeats or
 * nothing. The constructor counts both kinds of event and steps one frame so that the button is
 * ready for input.
 */
namespace Quenmoor.Client.Tests.UI;

public sealed class ButtonTests : ScreenTest
{
    private readonly ButtonEx button;
    private int presses;
    private int longPresses;

    public ButtonTests()
    {
        button = NewButton("Button", Root, () => presses++);
        button.OnLongPress.AddListener(() => longPresses++);
        World.Step();
    }

    /// <summary>
    /// The first long press comes at about 0.5 seconds and repeats follow every 0.1, so 1.05
    /// seconds give 6. A long press replaces the normal one.
    /// </summary>
    [Theory]
    [InlineData(0.4f, false, 1, 0)]
    [InlineData(1.05f, false, 0, 1)]
    [InlineData(1.05f, true, 0, 6)]
    public void HoldTimeDecidesBetweenPressLongPressAndRepeat(float seconds, bool repeats, int expectedPresses, int expectedLong)
    {
        button.LongPressEventLoop = repeats;
        Press(button.Owner);
        Wait(seconds);
        Release();
        Wait(1);
        Assert.Equal((expectedPresses, expectedLong), (presses, longPresses));
        Assert.Equal(Vector3.One, button.Owner.LocalScale);
        Assert.False(ButtonEx.HasPressedButton());
    }

    [Fact]
    public void FasterRepeatLastsForOnePress()
    {
        button.LongPressEventLoop = true;
        Press(button.Owner);
        // Set after the press begins. From 0.5 to 1 second at 0.05 makes 11, and the release
        // restores 0.1.
        button.overrideIntervalPressLoop = 0.05f;
        Wait(1);
        Release();
        Assert.Equal(11, longPresses);
        Assert.Equal(0.1f, button.GetIntervalPressLoop());
    }

    [Fact]
    public void SlidingOffHidingAndSwitchingOffAllGiveNoPress()
    {
        Drag(button.Owner, new Vector2(300, 0), frames: 1);

        Press(button.Owner);
        // Hiding must drop the held state, so the later release finds nothing to press.
        button.Owner.SetActive(false);
        Assert.False(ButtonEx.HasPressedButton());
        button.Owner.SetActive(true);
        Release();

        button.UseButtonToOFF();
        Tap(button.Owner);
        Wait(1);
        Assert.Equal((0, 0), (presses, longPresses));
    }

    [Fact]
    public void ToastEndsASecondAfterTheReleaseNotAfterTheLongPress()
    {
        var ended = false;
        button.ToastEvent = true;
        button.OnToastEnd.AddListener(() => ended = true);
        Press(button.Owner);
        // The long press is well over a second old by the release, yet the toast's second starts
        // there.
        Wait(3);
        Release();
        Wait(0.9f);
        Assert.False(ended);
        Wait(0.2f);
        Assert.Equal((true, 0, 1), (ended, presses, longPresses));
    }
}
