/*
 * Fills a scroll cell with one set and opens the confirmation for it. UpdateItem passes the cell
 * to ShopEngine, which finds the set for the index and calls Show; the set is kept there for
 * ButtonAction.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>The shop's cell for one set.</summary>
public sealed class ShopScrollCampaignContentItem : ShopCell
{
    [Wired]
    public Label DescriptionText = null!;

    [Wired]
    public Label TimeLimitText = null!;

    [Wired]
    public Label LimitNumText = null!;

    private ShopCampaignData OwnShopCampaignData = null!;

    public override void UpdateItem(int count) => ShopEngine.Instance.UpdateCampaignItemBuyItem(count, this);

    public override void ButtonAction() => ShopEngine.Instance.OpenBuyCheckPopupWindow(OwnShopCampaignData);

    public void Show(ShopCampaignData set)
    {
        OwnShopCampaignData = set;
        Owner.Name = $"set{set.Id}";
        ItemImage.SetupIcon(VariableIconData.IconType.SetItem, set.Id);
        DescriptionText.Text = set.Description;
        TimeLimitText.Owner.SetActive(set.IsTimeLimit());
        if (set.IsTimeLimit())
            TimeLimitText.Text = $"{set.EndDate.ToDatetimeStringYMD()}まで";
        LimitNumText.Text =
            !set.IsBuyNumLimit() ? "購入制限なし"
            : set.IsSoldOut() ? "購入上限です"
            : $"あと{set.SellNum}個購入可能";
        // Too few coins are named before a sold-out set, the reverse of the item cell. When both
        // apply, LimitNumText above still tells that the set is sold out.
        Show(
            set.Name,
            set.Coin,
            !CanAfford(set.Coin) ? TooFewCoins
                : set.IsSoldOut() ? "購入\n上限"
                : null
        );
    }
}
