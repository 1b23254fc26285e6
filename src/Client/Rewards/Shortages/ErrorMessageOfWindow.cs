namespace Quenmoor.Client.Rewards;

/// <summary>Base of the popups that are one window and end with it.</summary>
public abstract class ErrorMessageOfWindow : IErrorMessages
{
    [Wired]
    public WindowControler windowController = null!;

    public override void SetupDisp()
    {
        windowController.WindowOpen();
        windowController.AddAnimationEndEvent(OnAnimationEnd);
    }

    /// <summary>Runs when the player has closed the window, and not when another popup or a scene change removes it.</summary>
    public void OnAnimationEnd()
    {
        CallbackAction();
        Hide();
    }

    public override void Hide()
    {
        windowController.AnimationEndEvent.RemoveListener(OnAnimationEnd);
        windowController.WindowClose();
        base.Hide();
    }
}
