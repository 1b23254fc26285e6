namespace Quenmoor.Client.UI;

/// <summary>A question. Yes closes it; the No button must also call <see cref="DialogBase.OnCloseWindow"/>.</summary>
public sealed class DialogYesNo : TextDialog
{
    public DialogYesNo() => m_Type = DialogManager.DialogType.YES_NO;

    public void OnClick_Yes() => RecordAndClose(DialogResult.DialogResultType.YES);

    public void OnClick_No() => Record(DialogResult.DialogResultType.NO);
}
