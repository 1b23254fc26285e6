namespace Quenmoor.Client.UI;

/// <summary>Shows an item's count before and after the use that has just been applied.</summary>
public sealed class DialogItemUse : ItemDialog
{
    [Wired]
    public Label mainText = null!;

    [Wired]
    public Label beforeNum = null!;

    [Wired]
    public Label afterNum = null!;

    public void SetupDisplay(int itemId)
    {
        if (ShowItem(itemId) is { } held)
            (beforeNum.Text, afterNum.Text) = ($"{held + 1}", $"{held}");
    }

    public void OnClick_OK() => Record(DialogResult.DialogResultType.OK);
}
