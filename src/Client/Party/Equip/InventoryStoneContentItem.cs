/*
 * Draws a stone row and serves as the source for its detail view. The selection lives in the row's
 * data, not in the cell, so Setup can restore the cursor from it. Select changes data and cursor
 * together to keep them in step.
 */
namespace Quenmoor.Client.Party;

/// <summary>A cell of the party screen's stone list.</summary>
public sealed class InventoryStoneContentItem : IScrollNodeContentItem, IDetailStoneData
{
    [Wired]
    public Image stoneIconImage = null!;

    [Wired]
    public Image WeaponTypeImage = null!;

    [Wired]
    public Image RareImage = null!;

    [Wired]
    public SceneObject cursolObj = null!;

    [Wired]
    public Label ParamText = null!;

    [Wired]
    public Label RemoveText = null!;

    [Wired]
    public Color DefaultColor = Color.White;

    [Wired]
    public Color RemoveColor;

    public override void Setup()
    {
        var (row, stone) = (GetItemData(), GetTStone());
        cursolObj.SetActive(row.isSelected);
        // A row that is already marked as selected acts as if tapped when it is set up.
        if (row.isSelected)
            OnTap();
        // Only the slot's own stone, offered for taking out, gets the removal label and tint;
        // other rows return to the default colour.
        RemoveText.Owner.SetActive(row.isDetach);
        stoneIconImage.Color = row.isDetach ? RemoveColor : DefaultColor;
        stoneIconImage.Sprite = ResourceManager.LoadSprite(PathUtility.GetStoneIcon(stone.mStoneId));
        RareImage.Sprite = ResourceLoader.RareInfo(stone.nowRare, StoneManager.GetStoneMaxRare());
        WeaponTypeImage.Sprite = ResourceLoader.WeaponIcon(stone.weaponType);
        ParamText.Text = Param();
    }

    public void Select(bool on)
    {
        GetItemData().isSelected = on;
        cursolObj.SetActive(on);
    }

    public string Param() => $"Lv:{GetTStone().lv}";

    public StoneManager.TStone GetTStone() => GetItemData().tStone;

    public InventoryStoneScrollItemData GetItemData() => GetData<InventoryStoneScrollItemData>();

    public int GetIndex() => Index;

    public StoneManager.TStone? DetailStoneData() => GetTStone();

    public int DetailStoneId() => GetTStone().id;

    public StoneManager.StoneReward? DetailStoneRewardData() => null;

    /// <summary>
    /// When the detail view cannot open, the gesture counts as a plain tap.
    /// </summary>
    public void DetailFailedAction() => OnTap();

    public DetailViewer.Type DetailType() => DetailViewer.Type.Stone;
}
