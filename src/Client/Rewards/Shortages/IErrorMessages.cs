namespace Quenmoor.Client.Rewards;

/// <summary>Base of the shortage popups.</summary>
public abstract class IErrorMessages : Component
{
    private ErrorMessageEngine? errorMessageEngine;
    private Action? Action;
    private bool cancelDialog;

    /// <summary>The player opened the popup with a button, so nothing need have run short.</summary>
    public bool execUser { get; set; }

    public void Disp(ErrorMessageEngine parent)
    {
        errorMessageEngine = parent;
        Owner.SetActive(true);
        SetupDisp();
    }

    public abstract void SetupDisp();

    public virtual void Hide()
    {
        Owner.SetActive(false);
        errorMessageEngine?.OnClose();
    }

    public void SetAction(Action? action) => Action = action;

    public void CallbackAction() => Action?.Invoke();

    public void SetHiddenNextFrame()
    {
        if (Owner.ActiveInHierarchy)
            StartTask(HideNextFrame());
    }

    public void OnCancelDialog() => cancelDialog = true;

    /// <summary>A pane also closes to make way for the next one, which must not end the popup.</summary>
    public void OnCloseConfirmDialog()
    {
        if (cancelDialog)
            SetHiddenNextFrame();
    }

    public void OnCloseNotEnoughDialog() => OnCloseConfirmDialog();

    public void OnCloseUsingDialog() => SetHiddenNextFrame();

    public void OnCloseVideoDialog() => SetHiddenNextFrame();

    protected override void OnEnabled() => cancelDialog = false;

    private IEnumerator HideNextFrame()
    {
        yield return null;
        Hide();
    }
}
