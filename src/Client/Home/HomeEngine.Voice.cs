/*
 * Gives the home screen its sounds: the navigator's spoken lines and the button effects. Touch
 * handlers are wired to the navigator in Setup, and Greet runs from HomeStart once the entry
 * phases are over. An idle line plays when no pointer press comes for a while; OnFrame starts that
 * wait anew at each press.
 */
namespace Quenmoor.Client.Home;

public sealed partial class HomeEngine
{
    private const int GreetingCount = 6;
    private const int TouchesUntilAngriest = 3;
    private const float IdleSeconds = 180;
    private const float IdleRetrySeconds = 5;

    private int spTouchNum;

    private static AudioManager Audio => AudioManager.Instance;

    public void NaviTouch()
    {
        if (Audio.IsPlayingNavi())
            return;
        PlayAnyGreeting();
        spTouchNum = 0;
    }

    public void NaviTouchSp()
    {
        if (Audio.IsPlayingNavi())
            return;
        // Cycles 1, 2, 0, so the third touch in a row gets the stronger line; an ordinary touch
        // that is answered resets the count.
        spTouchNum = (spTouchNum + 1) % TouchesUntilAngriest;
        Audio.PlayNaviVO(spTouchNum == 0 ? "navi_touch_sp_max" : "navi_touch_sp");
        Navi.SetAngry();
    }

    public void OnTraningFinish() => Audio.PlayNaviVO("traning_end");

    public void DecisionSEPlay() => Audio.PlaySE("se_decision");

    public void CancelSEPlay() => Audio.PlaySE("se_cancel");

    public void WindowOpenSEPlay() => Audio.PlaySE("se_win_open");

    public void TabSEPlay() => Audio.PlaySE("se_tab");

    protected override void OnFrame()
    {
        if (!Input.PointerWentDown)
            return;
        // The old wait must go first, or several waits would run side by side and each would
        // speak.
        StopTask(nameof(PlayNoOperationVoice));
        StartTask(PlayNoOperationVoice());
    }

    private static void PlayAnyGreeting() => Audio.PlayNaviVO($"default_{GameRandom.Range(1, GreetingCount + 1)}");

    private static void Greet()
    {
        if (User.GetAct() < User.GetActMax())
            PlayAnyGreeting();
        else
            Audio.PlayNaviVO("act_max");
    }

    private static IEnumerator PlayNoOperationVoice()
    {
        yield return Yielders.Get(IdleSeconds);
        // Puts the line off once, by five seconds, if a voice is playing; it isn't checked again
        // after that.
        if (Audio.IsPlayingVO() || Audio.IsPlayingNavi())
            yield return Yielders.Get(IdleRetrySeconds);
        Audio.PlayNaviVO($"no_operation_{GameRandom.Range(1, 3)}");
    }
}
