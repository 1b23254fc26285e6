/*
 * Holds the wired dialogs that DialogManager reuses for each request, looked up by type.
 */
namespace Quenmoor.Client.UI;

/// <summary>The dialog manager's one dialog of each kind.</summary>
public sealed class DialogList
{
    [Wired]
    public DialogOK dialogOK = null!;

    [Wired]
    public DialogYesNo dialogYesNo = null!;

    [Wired]
    public DialogLongTextOK dialogLongTextOK = null!;

    /// <summary>
    /// A type without a dialog gives null, on which DialogManager drops the request and shows
    /// nothing.
    /// </summary>
    public TextDialog? GetDialogBase(DialogManager.DialogType type) =>
        type switch
        {
            DialogManager.DialogType.OK => dialogOK,
            DialogManager.DialogType.LONG_TEXT_OK => dialogLongTextOK,
            DialogManager.DialogType.YES_NO => dialogYesNo,
            _ => null,
        };
}
