/*
 * Carries a purchase from the confirmation window to the result window. OpenBuyCheckPopupWindow
 * remembers the goods, BuyShopItem sends the matching request, and the success handlers take over
 * the balance through Settle before they refresh the list. Each request starts the loading
 * overlay, and its handlers for success or refusal stop it.
 */
namespace Quenmoor.Client.Gacha;

public sealed partial class ShopEngine
{
    [Wired]
    public BuyCheckPopupWindow BuyCheckPopupWindows = new();

    [Wired]
    public BuyCheckoutPopupWindow BuyCheckoutPopupWindows = new();

    [Wired]
    public SceneObject BuyPopup = null!;

    [Wired]
    public SceneObject BuyResultPopup = null!;

    /// <summary>
    /// At most one of these two is set, since each overload of OpenBuyCheckPopupWindow clears the
    /// other; BuyShopItem tells the kind of goods by it.
    /// </summary>
    private ItemData? BuyItemData;
    private ShopCampaignData? BuyCampaignData;

    public void OpenBuyCheckPopupWindow(ItemData item)
    {
        (BuyItemData, BuyCampaignData) = (item, null);
        BuyCheckPopupWindows.Offer(item);
    }

    public void OpenBuyCheckPopupWindow(ShopCampaignData set)
    {
        (BuyItemData, BuyCampaignData) = (null, set);
        BuyCheckPopupWindows.Offer(set);
    }

    /// <summary>
    /// Does nothing while no goods have been chosen.
    /// </summary>
    public void BuyShopItem()
    {
        if (BuyItemData is { } item)
        {
            LoadingManager.LoadingStart();
            new ShopBuy { Request = new ShopBuy.RequestData { m_item_id = item.Id } }
                .OnSuccess<ShopBuy.ResponseData>(OnItemBought)
                .Send();
        }
        else if (BuyCampaignData is { } set)
        {
            LoadingManager.LoadingStart();
            new ShopCampaignBuy { Request = new ShopCampaignBuy.RequestData { m_item_id = set.Id } }
                .OnSuccess<ShopCampaignBuy.ResponseData>(OnSetBought)
                .On(ResponseStatus.ERROR_LIMIT_OVER, OnSetRefused)
                .Send();
        }
    }

    private void OnItemBought(ShopBuy.ResponseData reply)
    {
        // Comes before the list is reset, so that the cells judge what is affordable by the new
        // balance.
        Settle(reply);
        BuyCheckoutPopupWindows.Show(ItemDatas.GetData().GetDataWithId(reply.buy_item_id)!);
        ItemControllerLimitedScript.ResetScrollView();
        LoadingManager.LoadingStop();
        AudioManager.Instance.PlayNaviVO("buy_item");
    }

    private void OnSetBought(ShopCampaignBuy.ResponseData reply)
    {
        Settle(reply);
        var set = ShopCampaignDatas.GetData().GetDataWithId(reply.buy_item_id)!;
        // Keeps the device's count in step with the purchase: 3 becomes 2, while 0 or a negative
        // number is left alone.
        if (set.SellNum > 0)
            set.SellNum--;
        BuyCheckoutPopupWindows.Show(set);
        ResetCampaignList();
        LoadingManager.LoadingStop();
        AudioManager.Instance.PlayNaviVO("buy_campaign");
    }

    /// <summary>
    /// Answers ERROR_LIMIT_OVER: no balance changes, and the notice is given ResetCampaignList so
    /// that the list is read again.
    /// </summary>
    private void OnSetRefused()
    {
        BuyPopup.SetActive(false);
        LoadingManager.LoadingStop();
        ErrorNotice.Show("こちらの商品は現在購入できません。", ResetCampaignList);
    }

    /// <summary>
    /// Serves both kinds of reply. The paid coins go first in SetCoin, then the free ones.
    /// </summary>
    private void Settle(CoinPurchase.ResponseData reply)
    {
        BuyPopup.SetActive(false);
        BuyResultPopup.SetActive(true);
        User.SetCoin(reply.new_pay_coin, reply.new_free_coin);
        User.UpdateItemData(reply.updateItems);
        User.UseItem(reply.consumeItems);
    }

    /// <summary>
    /// Fetches the list again, since a purchase can change which sets are on sale, and gives the
    /// scroll view the new count before it redraws.
    /// </summary>
    private void ResetCampaignList()
    {
        CampaignShopDatas = ShopCampaignDatas.GetData().GetShopDatas();
        CampaignItemControllerLimitedScript.SetMax(CampaignShopDatas.Count);
        CampaignItemControllerLimitedScript.ResetScrollView();
    }
}
