/*
 * Shows one item prize with its icon and new mark, and hands itself to the tap action that its
 * owner set.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>An item's cell in a roll's result.</summary>
public sealed class GachaResultListItem : Component
{
    [Wired]
    public Image Icon = null!;

    [Wired]
    public SceneObject NewIcon = null!;

    private Action<GachaResultListItem>? TapAction;

    /// <summary>
    /// Null until SetItemData has run, so the cell needs its item before a tap action reads it.
    /// </summary>
    public ItemData GetItemData { get; private set; } = null!;

    public void SetItemData(ItemData data) =>
        (GetItemData, Icon.Sprite) = (data, ResourceManager.LoadSprite(PathUtility.GetItemIcon(data.Id)));

    public void SetNewFlg(bool newFlg) => NewIcon.SetActive(newFlg);

    public void SetTapAction(Action<GachaResultListItem> callback) => TapAction = callback;

    public void TapReaction() => TapAction?.Invoke(this);
}
