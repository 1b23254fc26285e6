/*
 * Fills the supporter's card from one friend's data and a gacha point number, then switches the
 * card's object on.
 */
namespace Quenmoor.Client.Battle;

/// <summary>The card of the supporter who fought along.</summary>
public sealed class BattleResult_FollowerData : Component
{
    [Wired]
    public Image UnitIcon = null!;

    [Wired]
    public Image UnitPosFrame = null!;

    [Wired]
    public Image UnitWeapon = null!;

    [Wired]
    public Image RareIcon = null!;

    [Wired]
    public Label userName = null!;

    [Wired]
    public Label userLv = null!;

    [Wired]
    public Label userComment = null!;

    [Wired]
    public Label gachaPt = null!;

    [Wired]
    public Label lastLogin = null!;

    /// <summary>
    /// UnitIcon is looked up by leaderUnitMId, but frame, weapon and rarity come from unitData, so
    /// both must describe the same unit or the card mixes two.
    /// </summary>
    public void SetInit(FriendManager.FriendListData data, int gachaPoint)
    {
        UnitIcon.Sprite = ResourceManager.LoadSprite(PathUtility.GetUnitIcon(data.leaderUnitMId));
        UnitPosFrame.Sprite = ResourceLoader.PosFrame(data.unitData.pos);
        UnitWeapon.Sprite = ResourceLoader.WeaponIcon(data.unitData.weapon);
        RareIcon.Sprite = ResourceLoader.RareInfo(data.unitData.rare, data.unitData.rareMax);
        (userLv.Text, userName.Text, userComment.Text) = ($"{data.lv}", data.userName, data.comment);
        (lastLogin.Text, gachaPt.Text) = (data.GetLastLoginText(), $"{gachaPoint}");
        // Comes last, so that a card which starts hidden appears with its pictures and texts in
        // place.
        Owner.SetActive(true);
    }
}
