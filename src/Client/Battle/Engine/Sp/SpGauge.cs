namespace Quenmoor.Client.Battle;

/// <summary>Shows the player's SP as a number that counts to each new value, also while the battle stands still.</summary>
public sealed class SpGauge : Component
{
    private const float CountSeconds = 0.4f;

    [Wired]
    public Label NowSp = null!;

    /// <summary>A bar that fills with the number.</summary>
    [Wired(Optional = true)]
    public Image? Fill;

    private int m_NowGoalSp;

    public int nowSp
    {
        get;
        set
        {
            field = value;
            NowSp.Text = $"{value}";
            Fill?.FillAmount = value / SpController.maxSp;
        }
    }

    public void Setup(int nowSp) => this.nowSp = m_NowGoalSp = nowSp;

    public void AddSp(int nowSp)
    {
        if (nowSp == m_NowGoalSp)
            return;
        Tween.KillAll(this);
        m_NowGoalSp = nowSp;
        Tween.Count(this, this.nowSp, nowSp, CountSeconds, value => this.nowSp = value).Unscaled();
    }
}
