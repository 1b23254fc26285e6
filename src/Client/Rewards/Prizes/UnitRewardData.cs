/*
 * Reads name and description from the unit master under DataId, while Got adds the separate server
 * record, which must be set beforehand and is cleared afterwards.
 */
namespace Quenmoor.Client.Rewards;

/// <summary>A prize of the unit form named by its id.</summary>
public class UnitRewardData : RewardData
{
    private UnitManager.UnitData Unit => UnitManager.Instance.GetUnitMData(DataId);

    public override string GetName() => Unit.name;

    public override string GetNumAndUnit() => MiscText.UnitNum(Num);

    public override string GetFullName() => NameAndCount();

    public override Sprite? GetImageSprite(Size size) => ResourceManager.LoadSprite(PathUtility.GetUnitIcon(DataId));

    public override string GetInfo() => Unit.description;

    public override void Got() => AddServerUnit();
}
