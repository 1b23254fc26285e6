/*
 * Checks who answers the Escape key: the front window first, then those behind it, then the
 * header's back button. Buttons take part through a BackKeyObserver, and the one registered last
 * gets the key. NewHeader and OpenWindow build the usual receivers, and EscapeAndSettle presses
 * the key and waits until any closing is over, so that each press meets a settled screen.
 */
namespace Quenmoor.Client.Tests.UI;

public sealed class BackKeyTests : ScreenTest
{
    [Fact]
    public void EscapeClosesStackedWindowsFrontFirstAndThenReachesTheHeader()
    {
        var left = 0;
        NewHeader().SetActionForState(() => left++, "");
        var (back, front) = (OpenWindow("Back"), OpenWindow("Front"));

        EscapeAndSettle();
        Assert.Equal((true, false), (back.ActiveSelf, front.ActiveSelf));
        EscapeAndSettle();
        Assert.Equal((false, 0), (back.ActiveSelf, left));
        // With no window left, the key reaches the header, whose state action stays in place and
        // runs on both presses.
        EscapeAndSettle();
        EscapeAndSettle();
        Assert.Equal(2, left);
    }

    [Fact]
    public void EscapeDoesNothingWhileAButtonIsHeldOrADialogOrBlockerIsUp()
    {
        var window = OpenWindow("Window");
        // Held down and not released until after Escape, on a button away from the window.
        Press(NewButton("Other", Root, () => { }, x: 400).Owner);
        EscapeAndSettle();
        Release();

        Dialogs.Create().CreateOK("message");
        EscapeAndSettle();
        DialogManager.Instance.CloseDialog();

        var blocker = Root.Add<BackKeyTapBlocker>();
        EscapeAndSettle();
        blocker.Enabled = false;
        // One check covers the three obstacles, since a window closed by any of them would stay
        // closed.
        Assert.True(window.ActiveSelf);

        EscapeAndSettle();
        Assert.False(window.ActiveSelf);
    }

    [Fact]
    public void OnlyTheLastObserverCountsAndOneHiddenBelowTheTopKeepsItsPlace()
    {
        var (lasting, once) = (0, 0);
        var lastingButton = NewButton("Lasting", Root, () => lasting++, x: -300).Owner;
        lastingButton.Add(new BackKeyObserver { m_NotOneTime = true, m_TutorialActive = true });
        // Registered after the lasting button, so it stands on top, and without m_NotOneTime it is
        // used up by its first Escape.
        NewButton("Once", Root, () => once++, x: 300).Owner.Add(new BackKeyObserver { m_TutorialActive = true });
        World.Step();

        lastingButton.SetActive(false);
        EscapeAndSettle();
        // The one-time observer is spent and the lasting one hidden, so this press runs nothing.
        EscapeAndSettle();
        Assert.Equal((0, 1), (lasting, once));

        lastingButton.SetActive(true);
        EscapeAndSettle();
        EscapeAndSettle();
        // Shown again, the lasting observer still has its place and answers both presses.
        Assert.Equal((2, 1), (lasting, once));
    }

    [Fact]
    public void ActionLentBeforeTheHeaderStartsRunsOnceAndGivesTheTitleBack()
    {
        List<string> ran = [];
        var header = NewHeader();
        header.SetBaseAct(() => ran.Add("base"));
        // Lent before the header's first frame, so its start must not overwrite the title or the
        // action.
        BackBtn.GetInstance().SetAction(() => ran.Add("lent"), "詳細");
        World.Step();
        Assert.Equal("詳細", header.title.Text);

        Tap(header.Owner);
        Assert.Equal("一覧", header.title.Text);
        Tap(header.Owner);
        Tap(header.Owner);
        Assert.Equal(["lent", "base", "base"], ran);
    }

    [Fact]
    public void TweenedWindowTakesNoPressWhileItMovesAndReportsItsClosingOnce()
    {
        var closings = 0;
        // 0.15 seconds leave the opening tween unfinished, so the tap below must be ignored.
        var window = OpenWindow("Window", settle: 0.15f);
        var animation = window.Get<WindowAnimation>();
        animation.SetCloseCallBack(() => closings++);
        Tap(window);
        Wait(1);
        Assert.True(window.ActiveSelf);

        for (var showing = 0; showing < 2; showing++)
        {
            // No change in the first round, as the window is still open; in the second it reopens
            // it, and closings stays 1 because the callback was used up.
            window.SetActive(true);
            Wait(1);
            Assert.Equal(Vector3.One, window.LocalScale);
            Tap(window);
            Wait(1);
            Assert.Equal((false, 1), (window.ActiveSelf, closings));
        }
    }

    private BackBtn NewHeader()
    {
        var plate = SceneObject.Create("title_name_win", SceneObject.Create(BackBtn.HeaderName, Root));
        var button = NewButton("back_btn", plate, () => { }, x: -400).Owner;
        button.Add(new BackKeyObserver { m_TutorialActive = true });
        return button.Add(new BackBtn { title = plate.Add(new Label { Text = "一覧" }) });
    }

    private SceneObject OpenWindow(string name, float settle = 0.5f)
    {
        var window = NewBox(name, Root, 400, 300);
        // Inactive until its parts are in place, so the opening starts with the close button and
        // its observer present.
        window.SetActive(false);
        window.Add<WindowControler>();
        NewButton("Close", window, window.Add<WindowAnimation>().WindowClose)
            .Owner.Add(new BackKeyObserver { m_TutorialActive = true });
        window.SetActive(true);
        Wait(settle);
        return window;
    }

    private void EscapeAndSettle()
    {
        Escape();
        Wait(0.5f);
    }
}
