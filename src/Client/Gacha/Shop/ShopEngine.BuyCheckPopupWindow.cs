/*
 * Fills the confirmation window for an item or a set. Each Offer has the inherited Show describe
 * the goods, then ShowCost writes the coins before and after and picks the panels. An item that is
 * used as it is bought gets the capacity panel in place of the owned count and the coins.
 */
using static Quenmoor.Client.UI.DisplayPointLimit;

namespace Quenmoor.Client.Gacha;

public sealed partial class ShopEngine
{
    /// <summary>The confirmation window, which adds what the purchase would change.</summary>
    public sealed class BuyCheckPopupWindow : BuyCheckoutPopupWindow
    {
        [Wired]
        public Label HaveText = null!;

        [Wired]
        public Label CoinBeforeText = null!;

        [Wired]
        public Label CoinAfterText = null!;

        [Wired]
        public Label CanBuyNumTxt = null!;

        [Wired]
        public Label ExNumTxt = null!;

        [Wired]
        public Label ExAfNumTxt = null!;

        [Wired]
        public Label MaxHaveNumTxt = null!;

        [Wired]
        public Label MaxHaveAfNumTxt = null!;

        [Wired]
        public SceneObject HavePlate = null!;

        [Wired]
        public SceneObject CoinUseObj = null!;

        [Wired]
        public SceneObject ExpansionObj = null!;

        [Wired]
        public SceneObject CanBuyNumObj = null!;

        public void Offer(ItemData item)
        {
            var owned = User.GetItemUserDataWithItemId(item.Id).Num;
            Show(item);
            ShowCost(item.Coin, extends: item.IsBuyAndUse());
            HaveText.Text = $"{GetDispValue(PointTypes.ITEM, owned)}";
            // Other items can stop here, as ShowCost has already hidden the panels that hold the
            // labels below.
            if (!item.IsBuyAndUse())
                return;
            var capacity = item.Is(ItemData.TypeOfExtention.UnitFrame) ? User.GetUnitMax() : User.GetStoneMax();
            // For such an item the owned number counts the purchases so far. With a limit of 20, 3
            // owned, a capacity of 50 and a Value of 5, the window shows 17 left, 3 to 4 and 50 to
            // 55.
            CanBuyNumTxt.Text = $"{ExtensionLimit(item, SyncConstDefines.data) - owned}";
            (ExNumTxt.Text, ExAfNumTxt.Text) = ($"{owned}", $"{owned + 1}");
            (MaxHaveNumTxt.Text, MaxHaveAfNumTxt.Text) = ($"{capacity}", $"{capacity + item.Value}");
        }

        public void Offer(ShopCampaignData set)
        {
            Show(set);
            ShowCost(set.Coin, extends: false);
            // Has to follow ShowCost, which turns the plate on when extends is false; no owned
            // number is written for a set.
            HavePlate.SetActive(false);
        }

        private void ShowCost(int price, bool extends)
        {
            CoinBeforeText.Text = $"{GetDispValue(PointTypes.COIN, User.GetCoin())}";
            // Only a preview reckoned on the device; the real balance comes with the server's
            // reply in Settle.
            CoinAfterText.Text = $"{GetDispValue(PointTypes.COIN, User.GetCoin() - price)}";
            HavePlate.SetActive(!extends);
            CoinUseObj.SetActive(!extends);
            ExpansionObj.SetActive(extends);
            CanBuyNumObj.SetActive(extends);
        }
    }
}
