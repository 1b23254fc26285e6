namespace Quenmoor.Client.UI;

// TODO(UI)
public sealed class DialogManager : SingletonComponent<DialogManager>
{
    public bool IsEnableDialog() => true;

    public void CreateOK(string text, Action<DialogResult>? callback = null, bool force = false) { }

    public void CloseDialog() { }
}
