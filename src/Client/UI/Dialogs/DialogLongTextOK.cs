namespace Quenmoor.Client.UI;

/// <summary>A long message to acknowledge.</summary>
public sealed class DialogLongTextOK : DialogOK
{
    public DialogLongTextOK() => m_Type = DialogManager.DialogType.LONG_TEXT_OK;
}
