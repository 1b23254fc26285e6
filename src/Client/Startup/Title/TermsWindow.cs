namespace Quenmoor.Client.Startup;

/// <summary>The terms of use: to be agreed to on the title, and only to be read elsewhere.</summary>
public sealed class TermsWindow : Component
{
    [Wired]
    public SceneObject closeButtonObj = null!;

    [Wired]
    public SceneObject AgreeButtonObj = null!;

    [Wired]
    public SceneObject disagreeButtonObj = null!;

    [Wired]
    public SceneObject CheckIconObj = null!;

    [Wired]
    public SceneObject AgreeMaskObj = null!;

    private Action? agreeAction;
    private Action? disagreeAction;

    public void SetupByTitleScene()
    {
        ShowChoice(true);
        SetChecked(false);
    }

    public void SetupByOtherScene() => ShowChoice(false);

    /// <summary>The check box, which lifts the mask from the agree button.</summary>
    public void ToggleCheck() => SetChecked(!CheckIconObj.ActiveSelf);

    public void AgreeTerms() => agreeAction?.Invoke();

    public void DisagreeTerms() => disagreeAction?.Invoke();

    public void SetAgreeAction(Action action) => agreeAction = action;

    public void SetDisagreeAction(Action action) => disagreeAction = action;

    protected override void OnDestroyed() => agreeAction = disagreeAction = null;

    private void ShowChoice(bool choice)
    {
        AgreeButtonObj.SetActive(choice);
        disagreeButtonObj.SetActive(choice);
        closeButtonObj.SetActive(!choice);
    }

    private void SetChecked(bool isChecked)
    {
        CheckIconObj.SetActive(isChecked);
        AgreeMaskObj.SetActive(!isChecked);
    }
}
