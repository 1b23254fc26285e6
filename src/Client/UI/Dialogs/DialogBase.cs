namespace Quenmoor.Client.UI;

/// <summary>Base of the modal dialogs: records the answer and hands it on once the dialog has closed.</summary>
public abstract class DialogBase : Component
{
    [Wired]
    public DialogManager.DialogType m_Type;

    private readonly DialogResult dialogResult = new();

    public Action<DialogResult>? callback { private get; set; }

    public bool IsType(DialogManager.DialogType type) => m_Type == type;

    public DialogResult GetDialogResult() => dialogResult;

    public void OnCloseWindow()
    {
        if (DialogManager.Current is not { } manager)
            return;

        // Closed first, so that the callback may open the next dialog.
        manager.CloseDialog();
        var answered = callback;
        callback = null;
        answered?.Invoke(dialogResult);
    }

    protected void Record(DialogResult.DialogResultType answer) => dialogResult.resultType = answer;

    protected void RecordAndClose(DialogResult.DialogResultType answer)
    {
        Record(answer);
        OnCloseWindow();
    }
}
