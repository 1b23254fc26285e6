/*
 * Feeds the stamina values to the recovery logic of its base class and draws the amount and bar.
 */
namespace Quenmoor.Client.Home;

/// <summary>The header's stamina: amount, bar and time until full.</summary>
public sealed class WindowAct : RecoveryWindow
{
    [Wired]
    public Label ActAtTimeText = null!;

    [Wired]
    public SceneObject GaugeBar = null!;

    [Wired]
    public WindowActOver WindowActOverObj = null!;

    private float GaugeSize;

    protected override Label TimeText => ActAtTimeText;

    protected override (int, int, long, long) Gauge =>
        (User.GetAct(), User.GetActMax(), User.GetActUseTime(), User.GetActOneHealTime());

    public void HealAct() => User.RecoverAct();

    /// <summary>
    /// Measured before the first drawing resizes the bar; ShowAmount scales from this full width.
    /// </summary>
    protected override void OnCreated() => GaugeSize = GaugeBar.SizeDelta.X;

    protected override void Heal() => HealAct();

    protected override void ShowAmount()
    {
        WindowActOverObj.Setup(User.GetAct(), User.GetActMax());
        // With a full width of 200, 30 of 120 gives 50, and 150 of 120 stays at 200. A maximum of
        // 0 is divided as 1.
        GaugeBar.SetSizeDeltaWidth(Math.Min(1f, (float)User.GetAct() / Math.Max(User.GetActMax(), 1)) * GaugeSize);
    }
}
