/*
 * Draws name, description and icon from the item that DataId names; an id missing from the item
 * table makes GetName and GetInfo throw through GetItem.
 */
namespace Quenmoor.Client.Rewards;

/// <summary>A prize of items.</summary>
public class ItemRewardData : RewardData
{
    public override string GetName() => GetItem().Name;

    public override string GetNumAndUnit() => MiscText.ItemNum(Num);

    public override string GetFullName() => NameAndCount();

    public override Sprite? GetImageSprite(Size size) => ResourceManager.LoadSprite(PathUtility.GetItemIcon(DataId));

    public override string GetInfo() => GetItem().Description;

    public override void Got() => AddToOwnedItem();
}
