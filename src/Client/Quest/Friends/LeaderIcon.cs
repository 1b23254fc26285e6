/*
 * Hands a row's or window's four images to RewardItemImage, which draws the unit; the id must be
 * known to the unit master data.
 */
namespace Quenmoor.Client.Quest;

/// <summary>Draws the leader that stands for a player.</summary>
public static class LeaderIcon
{
    public static void Show(int mId, Image face, Image frame, Image weapon, Image rarity) =>
        new RewardItemImage
        {
            m_UnitFaceImage = face,
            m_UnitPosFrameImage = frame,
            m_UnitWeaponImage = weapon,
            m_UnitRareImage = rarity,
        }.SetUnitImage(UnitManager.Instance.GetUnitMasterData(mId)!);
}
