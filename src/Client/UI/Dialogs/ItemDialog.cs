namespace Quenmoor.Client.UI;

/// <summary>Base of the dialogs that show one of the player's items.</summary>
public abstract class ItemDialog : DialogBase
{
    [Wired]
    public Image itemImage = null!;

    [Wired]
    public Label itemName = null!;

    /// <summary>Shows the item's name and picture and returns how many are held, or null while there is no player.</summary>
    protected int? ShowItem(int itemId)
    {
        if (UserManager.Current is not { } user)
        {
            Log.Debug("UserManagerが見つかりません");
            return null;
        }
        var item = ItemDatas.GetData().GetDataWithId(itemId)!;
        itemName.Text = item.Name;
        itemImage.Sprite = item.GetImage();
        return user.GetItemUserDataWithItemId(itemId).Num;
    }
}
