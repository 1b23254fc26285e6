namespace Quenmoor.Client.UI;

/// <summary>Says that the player has none of an item, and offers the shop.</summary>
public sealed class DialogItemNone : ItemDialog
{
    [Wired]
    public Label cautionText = null!;

    [Wired]
    public Label itemNum = null!;

    public void SetupDisplay(int itemId)
    {
        if (ShowItem(itemId) is { } held)
            (cautionText.Text, itemNum.Text) = ($"{itemName.Text}を所持していません", $"{held}");
    }

    public void OnClick_Shop() => RecordAndClose(DialogResult.DialogResultType.SHOP);

    public void OnClick_No() => Record(DialogResult.DialogResultType.NO);
}
