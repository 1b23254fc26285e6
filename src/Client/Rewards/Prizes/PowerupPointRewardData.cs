/*
 * Describes power-up points with fixed texts and icon; Got adds Num to what UserManager calls the
 * Kyoka point balance, the same one that Held reads.
 */
namespace Quenmoor.Client.Rewards;

/// <summary>A prize of power-up points.</summary>
public class PowerupPointRewardData : RewardData
{
    public override string GetName() => MiscText.PowerupPoint();

    public override string GetNumAndUnit() => $"{Num}Pt";

    public override string GetFullName() => NameAndCount();

    public override Sprite? GetImageSprite(Size size) => ResourceManager.LoadSprite(AssetPath.StrPtIcon);

    public override string GetInfo() => MiscText.DescriptionPowerupPoint();

    public override void Got() => UserManager.Instance.SetKyokaPoint(UserManager.Instance.GetKyokaPoint() + Num);
}
