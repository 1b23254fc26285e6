/*
 * Fills in the text and held count, then records the answer; without a player the labels stay as
 * they were.
 */
namespace Quenmoor.Client.UI;

/// <summary>Asks whether to use an item.</summary>
public sealed class DialogItemCheck : ItemDialog
{
    [Wired]
    public Label itemMain = null!;

    [Wired]
    public Label itemNum = null!;

    public void SetupDisplay(int itemId, string text)
    {
        if (ShowItem(itemId) is { } held)
            (itemMain.Text, itemNum.Text) = (text, $"{held}");
    }

    public void OnClick_Yes() => RecordAndClose(DialogResult.DialogResultType.YES);

    /// <summary>
    /// Only records: OnCloseWindow must also be called to close the dialog and run the callback.
    /// </summary>
    public void OnClick_No() => Record(DialogResult.DialogResultType.NO);
}
