namespace Quenmoor.Client.Framework;

public sealed partial class SceneChange
{
    public const string OpeningState = "start";
    public const string HeldClosedState = "start_end";
    public const string ClosingState = "end";
    public const string RestingState = "wait";
    public const string OpenTrigger = "open";
    public const string HoldClosedTrigger = "start_end";
    public const string CloseTrigger = "scene_end";

    /// <summary>Whether the tips show behind the closed curtain. Only for scenes that hide them with <see cref="CurtainOpen"/>.</summary>
    public bool TipsDispFlg { get; private set; }

    private Animator Curtain => field ??= Owner.Get<Animator>();

    public void SetAnimeOpen()
    {
        if (!Curtain.State.IsName(OpeningState))
            Curtain.SetTrigger(OpenTrigger);
    }

    public void SetAnimeOpenWait()
    {
        if (!Curtain.State.IsName(HeldClosedState))
            Curtain.SetTrigger(HoldClosedTrigger);
    }

    public void SetAnimeClose()
    {
        // An opening asked of a curtain that was open already is still pending, and would undo this closing.
        Curtain.ResetTrigger(OpenTrigger);
        if (!Curtain.State.IsName(ClosingState) && !Curtain.State.IsName(HeldClosedState))
            Curtain.SetTrigger(CloseTrigger);
    }

    /// <summary>Whether the curtain is open and at rest.</summary>
    public bool IsAnimeWait() => Curtain.State.IsName(RestingState);

    public void CheckEnable() => Curtain.Enabled = true;

    public void SetTipsDispFlg(bool flg) => TipsDispFlg = flg;

    /// <summary>Keeps a new scene covered until its driver calls <see cref="CurtainOpen"/>.</summary>
    public void CurtainCloseWait() => SetAnimeOpenWait();

    public void CurtainOpen(Action? callback = null)
    {
        HideTips();
        SetAnimeOpen();
        StartTask(NaviVoiceForSceneChange());
        if (callback is not null)
            StartTask(SceneStartCallback(callback));
    }

    /// <summary>Called by the closing clip.</summary>
    public void CurtainClose()
    {
        if (TipsDispFlg)
            LoadingManager.LoadingTipsStart();
    }

    /// <summary>Runs a callback behind the closed curtain, without changing scene.</summary>
    public void DoWhiteOut(Action? callback) => StartTask(DoWhiteOutCol(callback));

    private static void HideTips()
    {
        if (LoadingManager.IsTipsLoadingEnabled())
            LoadingManager.LoadingTipsStop();
    }

    private IEnumerator NaviVoiceForSceneChange()
    {
        yield return null;
        yield return new WaitForAnimation(Curtain);
        var front = Scenes.All is [_, var added, ..] ? added : Scenes.Active;
        AudioManager.Current?.PlayNaviVO(front.Name);
    }

    private IEnumerator SceneStartCallback(Action callback)
    {
        yield return new WaitForAnimation(Curtain);
        callback();
    }

    private IEnumerator DoWhiteOutCol(Action? callback)
    {
        TipsDispFlg = false;
        SetAnimeClose();
        yield return null;
        yield return new WaitForAnimation(Curtain);
        callback?.Invoke();
        SetAnimeOpen();
    }
}
