/*
 * Feeds the battle point values to its base class, which runs the countdown and calls Heal when a
 * recovery step is due; WindowBpOver then draws the amount and icons.
 */
namespace Quenmoor.Client.Home;

/// <summary>The header's battle points: amount, icons and time until full.</summary>
public sealed class WindowBp : RecoveryWindow
{
    [Wired]
    public Label BpAtTimeText = null!;

    [Wired]
    public WindowBpOver WindowBpOverObj = null!;

    protected override Label TimeText => BpAtTimeText;

    protected override (int, int, long, long) Gauge =>
        (User.GetBp(), User.GetBpMax(), User.GetBpUseTime(), User.GetBpOneHealTime());

    public void HealBp() => User.RecoverBp();

    protected override void Heal() => HealBp();

    protected override void ShowAmount() => WindowBpOverObj.Setup(User.GetBp(), User.GetBpMax());
}
