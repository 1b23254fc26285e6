/*
 * Counts whole seconds down from TimerStart and declares a draw at zero. OnFrame collects frame
 * time and calls Tick after each second; it stays idle before the start, at zero and once the
 * battle has ended.
 */
namespace Quenmoor.Client.Battle;

/// <summary>The arena's countdown, in seconds of battle time.</summary>
public sealed class BattleTimer : Component
{
    private const int WarningSeconds = 10;

    [Wired]
    public Label timer = null!;

    private int nowTime;
    private float timeleft = 1;

    public void TimerStart(int endTime)
    {
        timer.Text = $"{endTime}";
        Owner.SetActive(true);
        nowTime = endTime;
    }

    protected override void OnEnabled() => Owner.TweenLocalMoveY(-60, 0.8f);

    protected override void OnFrame()
    {
        if (nowTime < 1 || BattleVer3Engine.Instance.battle.IsGameEnd())
            return;
        timeleft -= GameTime.DeltaTime;
        if (timeleft > 0)
            return;
        timeleft = 1;
        Tick();
    }

    private void Tick()
    {
        // Checked before the count drops, so the pulsing starts as 10 turns into 9.
        if (nowTime == WarningSeconds)
            timer.TweenColor(new Color(0.8f, 0.4f, 0.4f, 1), 0.6f).Eased(Ease.Linear).Looped(yoyo: true);
        timer.Text = $"{--nowTime}";
        if (nowTime == 0)
            BattleVer3Engine.Instance.battle.Draw();
    }
}
