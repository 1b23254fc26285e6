namespace Quenmoor.Client.Gacha;

/// <summary>Shows how the player's coins divide into free and paid ones.</summary>
public sealed class CoinPreviewWindow : Component
{
    [Wired]
    public Label CoinFreeText = null!;

    [Wired]
    public Label CoinPaymentText = null!;

    [Wired]
    public Label CoinTotalText = null!;

    // On every opening, since the shop around the window changes the coins.
    protected override void OnEnabled()
    {
        var user = UserManager.Instance;
        CoinFreeText.Text = Count(user.GetCoinFree());
        CoinPaymentText.Text = Count(user.GetCoinPay());
        CoinTotalText.Text = Count(user.GetCoin());
    }

    private static string Count(int coins) => $"{DisplayPointLimit.GetDispValue(DisplayPointLimit.PointTypes.COIN, coins)}枚";
}
