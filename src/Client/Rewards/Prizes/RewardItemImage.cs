/*
 * Switches one icon between two layouts, a plain picture and a composed unit face. Both SetImage
 * overloads first hide the two layouts through ResetImage, then fill and show the one that suits
 * the data. Each widget is optional, so a missing one is skipped.
 */
namespace Quenmoor.Client.Rewards;

/// <summary>The images of one icon: a plain picture, or a unit's face with its frame, weapon and rarity.</summary>
public sealed class RewardItemImage
{
    [Wired(Optional = true)]
    public Image? m_ItemImage;

    [Wired(Optional = true)]
    public SceneObject? m_UnitObject;

    [Wired(Optional = true)]
    public Image? m_UnitFaceImage;

    [Wired(Optional = true)]
    public Image? m_UnitPosFrameImage;

    [Wired(Optional = true)]
    public Image? m_UnitWeaponImage;

    [Wired(Optional = true)]
    public Image? m_UnitRareImage;

    public void SetImage(RewardData reward)
    {
        ResetImage();
        // Only UNIT gets the composed face; a RANDOM_UNIT prize takes its ticket's item picture,
        // as its DataId names an item.
        if (reward.type == RewardData.Types.UNIT)
            SetUnitImage(UnitManager.Instance.GetUnitMasterData(reward.DataId)!);
        else
            SetItemImage(reward.GetImageSprite(RewardData.Size.L));
    }

    public void SetImage(VariableIconData data)
    {
        ResetImage();
        if (data.GetUnitMasterData() is { } unit)
            SetUnitImage(unit);
        else
            SetItemImage(data.GetIconSprite());
    }

    public void ResetImage()
    {
        m_ItemImage?.Owner.SetActive(false);
        m_UnitObject?.SetActive(false);
    }

    /// <summary>
    /// Does not hide the plain picture itself; the SetImage overloads do so beforehand.
    /// </summary>
    public void SetUnitImage(UnitManager.UnitMasterData unit)
    {
        m_UnitObject?.SetActive(true);
        m_UnitFaceImage?.Sprite = ResourceManager.LoadSprite(PathUtility.GetUnitIcon(unit.id));
        m_UnitPosFrameImage?.Sprite = ResourceLoader.PosFrame(unit.pos);
        m_UnitWeaponImage?.Sprite = ResourceLoader.WeaponIcon(unit.weapon);
        m_UnitRareImage?.Sprite = ResourceLoader.RareInfo(unit.rare, unit.rareMax);
    }

    private void SetItemImage(Sprite? picture)
    {
        // Without a picture the object stays hidden.
        m_ItemImage?.Owner.SetActive(picture is not null);
        m_ItemImage?.Sprite = picture;
    }
}
