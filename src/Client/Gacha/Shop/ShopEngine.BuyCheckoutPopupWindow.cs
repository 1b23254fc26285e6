/*
 * Writes the name, price, description and icon of the goods. Two public overloads pick the values
 * from an item or a set and pass them to one private method, which the confirmation window uses
 * too by inheritance.
 */
namespace Quenmoor.Client.Gacha;

public sealed partial class ShopEngine
{
    /// <summary>The parts that describe the goods: all there is to the result window.</summary>
    public class BuyCheckoutPopupWindow
    {
        [Wired]
        public Image IconImage = null!;

        [Wired]
        public Label TitleText = null!;

        [Wired]
        public Label PriceText = null!;

        [Wired]
        public Label DescriptionText = null!;

        public void Show(ItemData item) => Show(item.Name, item.Description, item.Coin, item.Id);

        /// <summary>
        /// A set names its picture by ImageId, whereas an item's own Id serves; both are looked up
        /// as item icons.
        /// </summary>
        public void Show(ShopCampaignData set) => Show(set.Name, set.Description, set.Coin, set.ImageId);

        private void Show(string name, string description, int price, int iconId)
        {
            (TitleText.Text, PriceText.Text, DescriptionText.Text) = (name, $"{price}", description);
            IconImage.Sprite = ResourceManager.LoadSprite(PathUtility.GetItemIcon(iconId));
        }
    }
}
