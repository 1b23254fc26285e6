/*
 * Brings a battle to its end and on to the next scene. GameClear, GameOver and Draw set the final
 * phase first and show the outcome later, normally after a spell of slow motion; ShowOutcome then
 * restores normal speed, disables the unit buttons and changes the sound. SetNextScene keeps the
 * loading display up until canNextMove is set, and SceneChangeResult leaves. The error notices
 * stop the loading display too, since a failure can come while it shows.
 */
namespace Quenmoor.Client.Battle;

public abstract partial class BattleController
{
    private const float SlowMotion = 0.4f;
    private const float SlowMotionSeconds = 1;

    /// <summary>The server has answered the end request.</summary>
    protected bool canNextMove { get; set; }

    /// <summary>
    /// Gives Draw for any phase but Win and Lose, an unfinished battle included, so the answer
    /// means something just after the end.
    /// </summary>
    public BattleResultType GetBattleResultType() =>
        phase switch
        {
            PhaseState.Win => BattleResultType.Win,
            PhaseState.Lose => BattleResultType.Lose,
            _ => BattleResultType.Draw,
        };

    /// <summary>
    /// Shows the win without setting the phase, which End has already done when GameClear passes
    /// this method to it.
    /// </summary>
    public virtual void GameWin()
    {
        ShowOutcome("Win", "jingle_win");
        PlayerTroop.ForEach(troop => troop.SetEndAnimation());
        // Costly means that two or more of the player's troops fell: five at the start and three
        // left gives 2, which is over 1, while a single loss still plays a victory voice.
        var wasCostly = PlayerTroop.Count - playerGroup > 1;
        AudioManager.Instance.PlayNaviVO(wasCostly ? "battle_win" : $"battle_victory_{GameRandom.Range(1, 3)}");
    }

    public virtual void GameOver() => End(PhaseState.Lose, GameOverExec);

    public virtual void Draw()
    {
        // Sets the phase itself and starts slow motion at once, without the wait for a stopped
        // clock that End has.
        SetPhaseState(PhaseState.draw);
        AfterSlowMotion(() =>
        {
            ShowOutcome("Draw", "se_timeup");
            AudioManager.Instance.PlayNaviVO("battle_lose");
        });
    }

    public void DoGiveUp()
    {
        if (!IsGameEnd())
            GameOver();
    }

    public void SetNextScene()
    {
        LoadingManager.LoadingStart();
        StartTask(NextScene());
    }

    /// <summary>Also serves the result scene.</summary>
    public static void ShowLoadError(SceneChange sceneChange) =>
        ShowError("ロード中にエラーが発生しました。\nボタンを押すとタイトル画面に戻ります。", sceneChange.CallTitleScene);

    protected static void ConnectedErrorTerm(Action action) =>
        ShowError("有効期限を過ぎました。\nボタンを押すと戦闘開始前の画面に戻ります。", action);

    protected static void ConnectedErrorTermPvp(Action action) =>
        ShowError("有効期限を過ぎました。\nボタンを押すとタイトルに戻ります。", action);

    protected void ConnectedErrorVaridateBattleStart() => ShowLoadError(SceneChange);

    /// <summary>Sends a start or end request; a plain refusal leads to the title.</summary>
    protected void Send(Parameter request) => request.On(ResponseStatus.ERROR_DEFAULT, ConnectedErrorVaridateBattleStart).Send();

    protected void GameClear() => End(PhaseState.Win, GameWin);

    private static void ShowError(string text, Action action)
    {
        ErrorNotice.Show(text, action);
        LoadingManager.LoadingStop();
    }

    private static IEnumerator WaitForTimeScale(Action action)
    {
        yield return Delay.Until(() => GameTime.TimeScale > 0);
        action();
    }

    private void End(PhaseState outcome, Action present)
    {
        // The phase changes before the delay, so that blows landing in slow motion find IsGameEnd
        // true and start no second ending.
        SetPhaseState(outcome);
        // Slow motion would set a stopped clock running again, so in that case the outcome waits
        // until something else restarts it, and then shows without slow motion.
        if (GameTime.TimeScale > 0)
            AfterSlowMotion(present);
        else
            StartTask(WaitForTimeScale(present));
    }

    private void AfterSlowMotion(Action present)
    {
        GameTime.TimeScale = SlowMotion;
        CallAfter(SlowMotionSeconds, present);
    }

    private void GameOverExec()
    {
        ShowOutcome("Lose", "jingle_lose");
        EnemyTroop.ForEach(troop => troop.SetEndAnimation());
        AudioManager.Instance.PlayNaviVO("battle_lose");
    }

    private void ShowOutcome(string banner, string sound)
    {
        // Undoes SlowMotion; without it the banner and what follows would run at 0.4 of the speed.
        GameTime.TimeScale = 1;
        UiControl();
        Array.ForEach(BattleUnitIcon, icon => icon.CloseInfo());
        _MiniMap.Close();
        CICanvas.Child("BossAppear").SetActive(false);
        ShowBanner(banner);
        AudioManager.Instance.StopBGM();
        AudioManager.Instance.PlaySE(sound);
    }

    private IEnumerator NextScene()
    {
        yield return Delay.Until(() => canNextMove);
        LoadingManager.LoadingStop();
        // Stops keeping the device awake; where there is no device service the assignment is
        // skipped.
        App.TryService<IDevice>()?.KeepAwake = false;
        SceneChangeResult();
    }
}
