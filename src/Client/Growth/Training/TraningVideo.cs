/*
 * Switches between two inner windows, the offer and the result, through Show, which takes one flag
 * for each. Setup opens the offer, ViewComplete fills in the times and opens the result, and
 * ForceCancel closes both.
 */
namespace Quenmoor.Client.Growth;

/// <summary>The window that offers the reward video, and then shows the time that it saved.</summary>
public sealed class TraningVideo : Component
{
    [Wired]
    public SceneObject m_CheckWin = null!;

    [Wired]
    public SceneObject m_CompleteWin = null!;

    [Wired]
    public Label m_BeforeDate = null!;

    [Wired]
    public Label m_AfterDate = null!;

    public void Setup() => Show(check: true, complete: false);

    public void ViewComplete(string beforeTime, string afterTime)
    {
        (m_BeforeDate.Text, m_AfterDate.Text) = (beforeTime, afterTime);
        Show(check: false, complete: true);
    }

    public void ForceCancel() => Show(check: false, complete: false);

    private void Show(bool check, bool complete)
    {
        m_CheckWin.SetActive(check);
        m_CompleteWin.SetActive(complete);
        // The outer object closes together with the last inner window.
        Owner.SetActive(check || complete);
    }
}
