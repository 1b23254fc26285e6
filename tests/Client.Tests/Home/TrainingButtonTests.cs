/*
 * Checks how the home screen's training button chooses its state and text from the player's
 * training data and the clock. The constructor fixes the time at Now, and Open loads a training
 * that ends a given number of seconds later, builds the button's scene and runs one frame. The
 * tests then read the state, the timer text and the finish icon, either at once or after letting
 * time pass. Dispose drops the cached user data before the world is taken down.
 */
using static Quenmoor.Client.Home.HomeTraningButtonController;

namespace Quenmoor.Client.Tests.Home;

public sealed class TrainingButtonTests : WorldTest
{
    private const long Now = 1_800_000_000;

    public TrainingButtonTests()
    {
        UserManager.Create();
        TimeData.SetTimestamp(Now);
    }

    public override void Dispose()
    {
        CacheManager.Instance.ResetInstance();
        base.Dispose();
    }

    /// <summary>
    /// With the tutorial unfinished, a running training is still reported as Nop. 3661 seconds are
    /// 1 hour, 1 minute and 1 second, hence 01:01:01. Skipped time counts against the remainder:
    /// 600 skipped seconds outweigh the 500 left, so the training is complete.
    /// </summary>
    [Theory]
    [InlineData(false, 3661, 0, TrainingState.Nop, "訓練未設定")]
    [InlineData(true, 3661, 0, TrainingState.inProgress, "01:01:01")]
    [InlineData(true, 500, 600, TrainingState.Complete, "訓練完了")]
    public void TheButtonReadsTheTrainingThatRunsOnceTheTutorialIsOver(
        bool tutorialOver,
        int secondsLeft,
        int skipped,
        TrainingState state,
        string text
    )
    {
        var button = Open(tutorialOver, secondsLeft, skipped);
        Assert.Equal(state, button.trainingState);
        Assert.Contains(text, button.m_Timer.Text);
        Assert.True(button.m_Timer.Owner.ActiveSelf);
        Assert.False(button.FinishIcon.ActiveSelf);
    }

    [Fact]
    public void TheCountdownTurnsIntoTheFinishedLookWhenItsTimeIsUp()
    {
        var button = Open(tutorialOver: true, secondsLeft: 2, skipped: 0);
        Assert.Contains("00:00:02", button.m_Timer.Text);
        Wait(1);
        Assert.Contains("00:00:01", button.m_Timer.Text);
        Wait(1);
        Assert.Equal((TrainingState.Complete, "訓練完了"), (button.trainingState, button.m_Timer.Text));

        // Reaching zero changes only state and text; the icon waits for the finish listeners to be
        // invoked, which is why the completed row above still finds it hidden.
        UserManager.Instance.TraningFinishListenerInvoke();
        Assert.True(button.FinishIcon.ActiveSelf);
    }

    private HomeTraningButtonController Open(bool tutorialOver, int secondsLeft, int skipped)
    {
        var training = TraningUserData.Create(1, TimeData.CreateTimeData(Now + secondsLeft));
        training.SkipTime = skipped;
        UserData.SetupData(
            new()
            {
                Pre = !tutorialOver,
                TraningData = training,
                GachaData = null!,
            }
        );
        var root = SceneObject.Create("traning_btn");
        var button = root.Add(
            new HomeTraningButtonController
            {
                FinishIcon = SceneObject.Create("finish", root),
                m_Timer = SceneObject.Create("timer", root).Add<Label>(),
                m_MaterialNotSet = new(),
                m_MaterialProgress = new(),
                m_MaterialComplete = new(),
            }
        );
        // The button needs a frame after it joins the scene before its state and text can be read.
        World.Step();
        return button;
    }
}
