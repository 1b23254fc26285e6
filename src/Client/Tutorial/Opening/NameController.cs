/*
 * Takes the player's name in two steps, entry and confirmation. Each change goes through SetName,
 * which keeps the field, the confirmation text and the OK button in step. Confirming runs the
 * action given to SetFixCallback, whose owner reads the name with GetInputName.
 */
namespace Quenmoor.Client.Tutorial;

/// <summary>The name entry panel and its confirmation.</summary>
public sealed class NameController : Component
{
    [Wired]
    public SceneObject NameInputGO = null!;

    [Wired]
    public ButtonEx OKButton = null!;

    [Wired]
    public InputField inputField = null!;

    [Wired]
    public Label NameConfirmText = null!;

    [Wired]
    public WindowControler NameConfirmWindow = null!;

    private Action? FixAction;

    private static int LongestName => SyncConstDefines.data.USERNAMENUM_MAX;

    public void Setup(string name)
    {
        inputField.CharacterLimit = LongestName;
        SetupNameInput();
        SetName(name);
        OnTapChangeName();
    }

    public void SetName(string name)
    {
        name = name.Trim();
        // The trimmed name is written back to the field as well, so both texts agree.
        inputField.Text = NameConfirmText.Text = name;
        SetButtonStatus(name);
    }

    /// <summary>
    /// Expects a trimmed name: one of spaces only has become empty and keeps the button off.
    /// </summary>
    public void SetButtonStatus(string name) => OKButton.SetEnable(name.Length > 0 && name.Length <= LongestName);

    public void SetupNameInput()
    {
        NameInputGO.SetActive(true);
        NameConfirmWindow.Owner.SetActive(false);
    }

    public void SetupConfirm()
    {
        NameInputGO.SetActive(false);
        NameConfirmWindow.WindowOpen();
    }

    public string GetInputName() => NameConfirmText.Text;

    /// <summary>
    /// Hides the confirmation and empties the name, but keeps the fix action for another try.
    /// </summary>
    public void ReopenNameInput() => Setup("");

    public void ConfirmWindowClose() => NameConfirmWindow.WindowCloseAnimation();

    public void SetFixCallback(Action action) => FixAction = action;

    public void OnTapChangeName() => inputField.BeginEdit();

    public void OnNameChanged(string text) => SetName(text);

    public void OnNameInput() => SetupConfirm();

    public void OnFixName() => FixAction?.Invoke();
}
