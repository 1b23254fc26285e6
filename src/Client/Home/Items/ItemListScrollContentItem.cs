/*
 * Shows one held item with its icon, name and count. It remembers the item's master data, by which
 * ItemListEngine finds the current count when the row is refreshed.
 */
namespace Quenmoor.Client.Home;

/// <summary>One row of the item list.</summary>
public sealed class ItemListScrollContentItem : Component, IInfiniteScrollItem
{
    [Wired]
    public VariableIcon IconImage = null!;

    [Wired]
    public Label NameText = null!;

    [Wired]
    public Label HaveText = null!;

    private ItemData? MyItemData;

    /// <summary>
    /// The index is ignored: the row is refreshed by the item it already carries.
    /// </summary>
    public void UpdateItem(int count) => ItemListEngine.Instance.UpdateScrollContentItem(this);

    public void SetupWithData(ItemUserData itemUserData)
    {
        MyItemData = ItemDatas.GetData().GetDataWithId(itemUserData.Id);
        IconImage.SetupIcon(VariableIconData.IconType.Item, itemUserData.Id);
        NameText.Text = MyItemData?.Name ?? "";
        // The count passes through DisplayPointLimit, so the text may differ from the number held.
        HaveText.Text = DisplayPointLimit.GetDispValue(DisplayPointLimit.PointTypes.ITEM, itemUserData.Num).ToString();
    }

    public ItemData? GetItemData() => MyItemData;
}
