namespace Quenmoor.Client.Rewards;

/// <summary>A ticket that the server turns into a drawn unit when it is taken.</summary>
public class RandomUnitRewardData : RewardData
{
    public override string GetName() => GetItem().Name;

    public override string GetNumAndUnit() => MiscText.UnitNum(Num);

    public override string GetFullName() => NameAndCount();

    public override Sprite? GetImageSprite(Size size) => ResourceManager.LoadSprite(PathUtility.GetItemIcon(DataId));

    public override string GetInfo() => GetItem().Description;

    public override void Got() => AddServerUnit();
}
