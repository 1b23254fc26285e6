/*
 * Describes free coins with fixed texts and an icon that does not depend on the amount, and
 * credits them to the user.
 */
namespace Quenmoor.Client.Rewards;

/// <summary>A prize of free coins.</summary>
public class CoinRewardData : RewardData
{
    public override string GetName() => MiscText.Coin();

    public override string GetNumAndUnit() => MiscText.Coin(Num);

    public override string GetFullName() => NameAndCount();

    public override Sprite? GetImageSprite(Size size) => ResourceManager.LoadSprite(PathUtility.GetCoinIcon(1));

    public override string GetInfo() => MiscText.DescriptionCoin();

    public override void Got()
    {
        var user = UserManager.Instance;
        // SetCoin takes both balances, so the paid one is passed back as read.
        user.SetCoin(user.GetCoinPay(), user.GetCoinFree() + Num);
    }
}
