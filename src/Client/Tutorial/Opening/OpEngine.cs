namespace Quenmoor.Client.Tutorial;

/// <summary>Plays the opening movie, then offers the way on.</summary>
public sealed class OpEngine : Component
{
    private const int FramesBeforeButton = 120;

    /// <summary>An animation that hides itself when it has played to its end.</summary>
    [Wired]
    public SceneObject Movie = null!;

    [Wired]
    public SceneObject EndButton = null!;

    [Wired]
    public SceneObject EndText = null!;

    public void OnFinish()
    {
        EndButton.SetActive(false);
        TutorialManager.Instance.GoToNextStep();
    }

    /// <summary>The movie's sound track.</summary>
    public void PlayTheme() => AudioManager.Instance.PlayBGM(AudioClipList.BgmList.bgm_op);

    protected override void OnCreated() => SceneChange.GetInstance().CurtainCloseWait();

    protected override void OnStarted()
    {
        AudioManager.Instance.StopBGM();
        SceneChange.GetInstance().CurtainOpen(() => StartTask(PlayMovie()));
    }

    private IEnumerator PlayMovie()
    {
        yield return Yielders.Get(0.5f);
        Movie.SetActive(true);
        yield return Delay.While(() => Movie.ActiveSelf);
        yield return Delay.RealSeconds(ConstDefines.FrameToFPS(FramesBeforeButton));
        EndButton.SetActive(true);
        EndText.SetActive(true);
    }
}
