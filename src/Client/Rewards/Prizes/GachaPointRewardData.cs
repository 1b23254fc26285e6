/*
 * Describes gacha points with fixed texts and icon; Got adds Num to the balance read from
 * UserManager, without applying the limit that FitsBeside tests.
 */
namespace Quenmoor.Client.Rewards;

/// <summary>A prize of gacha points.</summary>
public class GachaPointRewardData : RewardData
{
    public override string GetName() => MiscText.GachaPoint();

    public override string GetNumAndUnit() => MiscText.GachaPoint(Num);

    public override string GetFullName() => NameAndCount();

    public override Sprite? GetImageSprite(Size size) => ResourceManager.LoadSprite(AssetPath.GachaPtIcon);

    public override string GetInfo() => MiscText.DescriptionGachaPoint();

    public override void Got() => UserManager.Instance.SetGachaPoint(UserManager.Instance.GetGachaPoint() + Num);
}
