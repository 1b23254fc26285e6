/*
 * Holds a kind and an id, and resolves the pair into game data or a sprite on request. The
 * constructor parameters are the mutable state: the setters overwrite them and each getter reads
 * them afresh, so nothing is cached between calls. A caller sets both before asking, since the
 * same id names different things under different kinds.
 */
namespace Quenmoor.Client.UI;

/// <summary>What a <see cref="VariableIcon"/> shows: a kind, and an id whose meaning depends on the kind.</summary>
public sealed class VariableIconData(VariableIconData.IconType type = VariableIconData.IconType.Unknown, int dataId = -1)
{
    /// <summary>The kinds ending in M take a master id; <c>Unit</c> and <c>Stone</c> take the id of an owned one.</summary>
    public enum IconType
    {
        Unknown,
        UnitM,
        StoneM,
        Item,
        Unit,
        Stone,
        /// <summary>
        /// The id leads to a reward row, and that row's stone is drawn without a frame.
        /// </summary>
        StoneReward,
        /// <summary>
        /// The picture is the same whatever the id holds; the two point kinds below also ignore it.
        /// </summary>
        Coin,
        PowerUpPoint,
        GachaPoint,
        StoneNoFrame,
        /// <summary>
        /// The id is that of a shop campaign row, whose ImageId picks an item picture.
        /// </summary>
        SetItem,
    }

    public IconType GetIconType() => type;

    public void SetIconType(IconType value) => type = value;

    public int GetDataId() => dataId;

    public void SetDataId(int value) => dataId = value;

    /// <summary>
    /// This and the lookups below pass the id on without checking the kind, so the caller must know
    /// which table the id belongs to.
    /// </summary>
    public UnitManager.UnitData? GetUnitData() => UnitManager.Instance.GetUnitData(dataId);

    public UnitManager.UnitMasterData? GetUnitMData() => UnitManager.Instance.GetUnitMasterData(dataId);

    public StoneManager.TStone? GetTStoneData() => StoneManager.Instance.GetTStone(dataId);

    public StoneManager.StoneMData? GetStoneMData() => StoneManager.Instance.GetStoneData(dataId);

    public StoneManager.StoneReward? GetStoneReward() => StoneManager.Instance.GetStoneReward(dataId);

    public ItemData? GetItemData() => ItemDatas.GetData().GetDataWithId(dataId);

    public ShopCampaignData? GetItemSetData() => ShopCampaignDatas.GetData().GetDataWithId(dataId);

    /// <summary>
    /// Leads both unit kinds to a master row. An owned unit with id 7 and mId 12 gives master row
    /// 12, as UnitM with id 12 does directly; other kinds, or an owned id that is not found, give
    /// null.
    /// </summary>
    public UnitManager.UnitMasterData? GetUnitMasterData() =>
        type switch
        {
            IconType.Unit when GetUnitData() is { } unit => UnitManager.Instance.GetUnitMasterData(unit.mId),
            IconType.UnitM => GetUnitMData(),
            _ => null,
        };

    /// <summary>Null when the thing does not exist or its picture cannot be loaded.</summary>
    public Sprite? GetIconSprite() =>
        type switch
        {
            IconType.UnitM => ResourceManager.LoadSprite(PathUtility.GetUnitIcon(dataId)),
            IconType.Unit when GetUnitData() is { } unit => ResourceManager.LoadSprite(PathUtility.GetUnitIcon(unit.mId)),
            IconType.StoneM when GetStoneMData() is { } kind => ResourceManager.LoadSprite(PathUtility.GetStoneIcon(kind.id)),
            IconType.StoneNoFrame when GetStoneMData() is { } kind => ResourceManager.LoadSprite(
                PathUtility.GetStoneIconNoFrame(kind.id)
            ),
            IconType.Stone when GetTStoneData() is { } stone => ResourceManager.LoadSprite(
                PathUtility.GetStoneIcon(stone.mStoneId)
            ),
            IconType.StoneReward when GetStoneReward() is { } reward => ResourceManager.LoadSprite(
                PathUtility.GetStoneIconNoFrame(reward.mStoneId)
            ),
            IconType.Item => ResourceManager.LoadSprite(PathUtility.GetItemIcon(dataId)),
            IconType.SetItem when GetItemSetData() is { } set => ResourceManager.LoadSprite(PathUtility.GetItemIcon(set.ImageId)),
            IconType.Coin => ResourceManager.LoadSprite(PathUtility.GetCoinIcon(1)),
            IconType.PowerUpPoint => ResourceManager.LoadSprite(AssetPath.StrPtIcon),
            IconType.GachaPoint => ResourceManager.LoadSprite(AssetPath.GachaPtIcon),
            _ => null,
        };
}
