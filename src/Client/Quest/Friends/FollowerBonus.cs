/*
 * Shows a bonus that has not been collected yet, or goes straight on when there is none; the flow
 * continues through the caller's callback, run at once or later by HomeStart.
 */
namespace Quenmoor.Client.Quest;

/// <summary>Tells the player, once, how many others took their leader along and what that earned.</summary>
public sealed class FollowerBonus : Component
{
    [Wired]
    public SceneObject FollowerBonusWindow = null!;

    [Wired]
    public Label followNum = null!;

    [Wired]
    public Label getPoint = null!;

    private Action? callback;

    public void CheckFollowerBonus(Action callback)
    {
        this.callback = callback;
        if (LoginBonusData.GetData().UserData.GetFollowerBonusData is not { gotFlg: false } bonus)
        {
            callback();
            return;
        }
        followNum.Text = $"{bonus.followNum}";
        getPoint.Text = $"{bonus.followPoint}";
        // Marked as the window opens, so a later check on the same data skips it.
        bonus.gotFlg = true;
        FollowerBonusWindow.SetActive(true);
    }

    public void HomeStart() => callback?.Invoke();
}
