/*
 * Fills a scroll cell with one item and opens the confirmation for it. ShopEngine turns the index
 * from UpdateItem into an item and calls Show, which keeps it for ButtonAction.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>The shop's cell for one item.</summary>
public sealed class ShopScrollContentItem : ShopCell
{
    private ItemData OwnItemData = null!;

    public override void UpdateItem(int count) => ShopEngine.Instance.UpdateItemBuyItem(count, this);

    public override void ButtonAction() => ShopEngine.Instance.OpenBuyCheckPopupWindow(OwnItemData);

    public void Show(ItemData item)
    {
        OwnItemData = item;
        Owner.Name = $"item{item.Id}";
        ItemImage.SetupIcon(VariableIconData.IconType.Item, item.Id);
        // The limit is named before the coins, since more coins would not lift it.
        Show(
            item.Name,
            item.Coin,
            IsAtLimit(item) ? "購入\r\n上限"
                : CanAfford(item.Coin) ? null
                : TooFewCoins
        );
    }

    /// <summary>
    /// Holds only for items used as they are bought: with a limit of 20, an owned number of 20
    /// refuses the next one.
    /// </summary>
    private static bool IsAtLimit(ItemData item) =>
        item.IsBuyAndUse()
        && UserManager.Instance.GetItemUserDataWithItemId(item.Id).Num >= ShopEngine.ExtensionLimit(item, SyncConstDefines.data);
}
