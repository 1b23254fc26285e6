/*
 * Switches between two confirmation windows and raises an event once a choice is confirmed. OnOk
 * and OnRetry each close the other question before opening their own, so that the two do not stand
 * open together. OnOkFix and OnRetryFix act through the wired events, while the cancel methods
 * just close their question.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>The tutorial's choice between keeping a roll and rolling again, each behind its own question.</summary>
public sealed class GachaRetryCtrl : Component
{
    [Wired]
    public GameEvent ActionFix = new();

    [Wired]
    public GameEvent ActionRetry = new();

    [Wired]
    public Label UnitListText = null!;

    [Wired]
    public WindowControler RetryOkCheckWindow = null!;

    [Wired]
    public WindowControler RetryCheckWindow = null!;

    public void SetUnitNames(string names) => UnitListText.Text = names;

    public void OnOk()
    {
        RetryCheckWindow.WindowClose();
        RetryOkCheckWindow.WindowOpen();
    }

    public void OnOkFix() => ActionFix.Invoke();

    public void OnOkCancel() => RetryOkCheckWindow.WindowCloseAnimation();

    public void OnRetry()
    {
        RetryOkCheckWindow.WindowClose();
        RetryCheckWindow.WindowOpen();
    }

    public void OnRetryFix() => ActionRetry.Invoke();

    public void OnRetryCancel() => RetryCheckWindow.WindowCloseAnimation();
}
