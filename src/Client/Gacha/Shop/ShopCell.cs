namespace Quenmoor.Client.Gacha;

/// <summary>What the cells of items and sets have in common: goods, a price and perhaps a reason not to sell.</summary>
public abstract class ShopCell : Component, IInfiniteScrollItem
{
    protected const string TooFewCoins = "コイン\n不足";

    [Wired]
    public Label TitleText = null!;

    [Wired]
    public Label notBuyText = null!;

    [Wired]
    public Label priceText = null!;

    [Wired]
    public VariableIcon ItemImage = null!;

    [Wired]
    public ButtonEx Button = null!;

    public abstract void UpdateItem(int count);

    public abstract void ButtonAction();

    protected static bool CanAfford(int price) => UserManager.Instance.GetCoin() >= price;

    protected void Show(string name, int price, string? refusal)
    {
        (TitleText.Text, priceText.Text, notBuyText.Text) = (name, $"{price}", refusal ?? "");
        Button.SetEnable(refusal is null);
        notBuyText.Owner.SetActive(refusal is not null);
    }
}
