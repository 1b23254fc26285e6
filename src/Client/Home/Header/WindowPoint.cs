/*
 * Writes three balances from UserManager, at the start and again on each change the base class is
 * told of.
 */
namespace Quenmoor.Client.Home;

/// <summary>The header's three currencies.</summary>
public sealed class WindowPoint : PlayerValueWindow
{
    [Wired]
    public Label GachaPointText = null!;

    [Wired]
    public Label PowerPointText = null!;

    [Wired]
    public Label CoinText = null!;

    public void Repaint() => Setup();

    public override void Setup()
    {
        GachaPointText.Text = User.GetGachaPoint().ToString();
        // Power points and coins pass through DisplayPointLimit before they are shown; gacha
        // points are written as they are.
        PowerPointText.Text = DisplayPointLimit
            .GetDispValue(DisplayPointLimit.PointTypes.POWERUP_POINT, User.GetKyokaPoint())
            .ToString();
        CoinText.Text = DisplayPointLimit.GetDispValue(DisplayPointLimit.PointTypes.COIN, User.GetCoin()).ToString();
    }
}
