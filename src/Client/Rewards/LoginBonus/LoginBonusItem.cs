/*
 * Draws one day of the sheet from the record given to SetData. A past day shows GotStampObject at
 * once, while OnPlayAnimationGet switches on the separate StampObject when the current day is
 * stamped.
 */
namespace Quenmoor.Client.Rewards;

/// <summary>One day of the login sheet.</summary>
public sealed class LoginBonusItem : Component
{
    [Wired]
    public Image ItemImage = null!;

    [Wired]
    public SceneObject GotStampObject = null!;

    [Wired]
    public SceneObject StampObject = null!;

    private LoginBonusItemData ItemData;

    public void SetData(LoginBonusItemData data)
    {
        ItemData = data;
        Setup();
    }

    public void Setup()
    {
        // A day with no entry in the sheet has null data and so gets a null sprite.
        ItemImage.Sprite = ItemData.Data?.GetImageSprite(RewardData.Size.L);
        UpdateData();
    }

    public void UpdateData() => GotStampObject.SetActive(ItemData.GotFlg);

    public void OnPlayAnimationGet() => StampObject.SetActive(true);

    /// <summary>A day's prize, and whether that day is past.</summary>
    public readonly record struct LoginBonusItemData(RewardData? Data, bool GotFlg)
    {
        public static LoginBonusItemData Create(RewardData? data, bool gotFlg) => new(data, gotFlg);
    }
}
