namespace Quenmoor.Client.Rewards;

/// <summary>The window that announces the prize for clearing a stage or a floor.</summary>
public sealed class WindowIncentive : BackKeyWindow
{
    [Wired]
    public Image clearItem = null!;

    [Wired]
    public Label clearItemText = null!;

    [Wired(Optional = true)]
    public SceneObject? hardOpenObj;

    private Action? callBack;

    public void SetupDisplay(RewardData reward, bool isHardOpen = false)
    {
        clearItem.Sprite = reward.GetImageSprite(RewardData.Size.L);
        clearItemText.Text = reward.GetFullName();
        UISounds.Play("se_box_open");
        hardOpenObj?.SetActive(isHardOpen);
    }

    /// <summary>Runs once, when the window is next hidden.</summary>
    public void SetCallBack(Action? action) => callBack = action;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        var pending = callBack;
        callBack = null;
        pending?.Invoke();
    }
}
