/*
 * Shows the state of the training on its button: not set, counting down or complete. Setup picks
 * the state once the user data has loaded, and OnFrame keeps the countdown going while it is in
 * progress. Each change goes through Show, which sets state, material and text together.
 */
namespace Quenmoor.Client.Home;

/// <summary>The countdown on the home screen's training button.</summary>
public sealed class HomeTraningButtonController : Component
{
    [Wired]
    public SceneObject FinishIcon = null!;

    [Wired]
    public Label m_Timer = null!;

    [Wired]
    public Material m_MaterialNotSet = null!;

    [Wired]
    public Material m_MaterialProgress = null!;

    [Wired]
    public Material m_MaterialComplete = null!;

    /// <summary>
    /// The seconds left at the last update. It starts at 0, which a running countdown never equals,
    /// so the first update always writes the text.
    /// </summary>
    private long shownSeconds;

    public enum TrainingState
    {
        Nop,
        inProgress,
        Complete,
    }

    public TrainingState trainingState { get; private set; }

    private static TraningUserData Training => UserManager.Instance.GetTraningUserData();

    public void Setup()
    {
        m_Timer.Owner.SetActive(true);
        // Until the tutorial is over, the button shows the training as not set, whatever the user
        // data says.
        if (TutorialManager.IsOver() && Training.IsFinish())
            SetCompleteText();
        else if (TutorialManager.IsOver() && Training.IsTraning())
            UpdateProgress();
        else
            SetNotSetText();
    }

    public void UpdateProgress()
    {
        // Skipped time brings the end forward. With an end of 10000, a skip of 600 and a present
        // time of 5675, 3725 seconds are left, shown as 1 hour, 2 minutes and 5 seconds.
        var seconds = Training.EndTime.Timestamp - Training.SkipTime - TimeData.NowTimestamp();
        // Switching to Complete also stops the updates from OnFrame. Otherwise the text is set
        // only when the second has changed, not each frame.
        if (seconds < 1)
            SetCompleteText();
        else if (seconds != shownSeconds)
            SetProgressText((int)(seconds / 3600), (int)(seconds / 60 % 60), (int)(seconds % 60));
        shownSeconds = seconds;
    }

    public void SetNotSetText() => Show(TrainingState.Nop, m_MaterialNotSet, MiscText.TrainingNoSetting());

    public void SetCompleteText() => Show(TrainingState.Complete, m_MaterialComplete, MiscText.TrainingComplete());

    public void SetProgressText(int hour, int minute, int sec) =>
        Show(TrainingState.inProgress, m_MaterialProgress, MiscText.TrainingTime(hour, minute, sec));

    public void ViewFinishIcon() => FinishIcon.SetActive(true);

    protected override void OnCreated()
    {
        // The icon appears when the finish listeners are invoked, not when the countdown reaches
        // its end.
        UserManager.Instance.AddTraningFinishListener(ViewFinishIcon);
        FinishIcon.SetActive(false);
        m_Timer.Owner.SetActive(false);
        StartTask(SetupWhenLoaded());
    }

    protected override void OnFrame()
    {
        if (trainingState == TrainingState.inProgress)
            UpdateProgress();
    }

    private IEnumerator SetupWhenLoaded()
    {
        yield return DataManager.Until(DataManager.IsSetup<UserData>);
        Setup();
    }

    private void Show(TrainingState state, Material look, string text) =>
        (trainingState, m_Timer.Material, m_Timer.Text) = (state, look, text);
}
