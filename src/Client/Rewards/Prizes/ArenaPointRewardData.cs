namespace Quenmoor.Client.Rewards;

/// <summary>A prize of arena medals, which are counted as the item named by its id.</summary>
public class ArenaPointRewardData : RewardData
{
    public override string GetName() => MiscText.ArenaPoint();

    public override string GetNumAndUnit() => MiscText.ItemNum(Num);

    public override string GetFullName() => NameAndCount();

    public override Sprite? GetImageSprite(Size size) => ResourceManager.LoadSprite(PathUtility.GetItemIcon(ARENA_POINT_ID));

    public override string GetInfo() => MiscText.DescriptionArenaPoint();

    public override void Got() => AddToOwnedItem();
}
