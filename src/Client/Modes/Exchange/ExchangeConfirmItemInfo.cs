namespace Quenmoor.Client.Modes;

/// <summary>An offer's prize: an item with its description, or a unit with its first stats.</summary>
public sealed class ExchangeConfirmItemInfo
{
    [Wired]
    public Label ItemNameTxt = null!;

    [Wired]
    public Image ItemImg = null!;

    [Wired]
    public Label ItemInfoTxt = null!;

    [Wired]
    public SceneObject UnitInfo = null!;

    [Wired]
    public UnitPortrait Unit = new();

    [Wired]
    public Label HpTxt = null!;

    [Wired]
    public Label AtkTxt = null!;

    [Wired]
    public Label DefTxt = null!;

    [Wired]
    public Image SpdImg = null!;

    [Wired]
    public Image SoldierImg = null!;

    public static string NameWithCount(RewardData reward, int exNum) =>
        exNum > 0 ? $"{reward.GetName()}×{exNum * reward.Num}" : reward.GetName();

    public void Setup(RewardData reward, int exNum)
    {
        ItemNameTxt.Text = NameWithCount(reward, exNum);
        var unit = reward.type == RewardData.Types.UNIT ? UnitManager.Instance.GetUnitMData(reward.DataId) : null;
        UnitInfo.SetActive(unit is not null);
        ItemInfoTxt.Owner.SetActive(unit is null);
        ItemImg.Owner.SetActive(unit is null);
        if (unit is null)
        {
            (ItemInfoTxt.Text, ItemImg.Sprite) = (reward.GetInfo(), reward.GetImageSprite(RewardData.Size.L));
            return;
        }
        Unit.Setup(unit.id);
        (HpTxt.Text, AtkTxt.Text, DefTxt.Text) = ($"{unit.hp}", $"{unit.defAtk}", $"{unit.defDef}");
        SpdImg.Sprite = ResourceLoader.SpeedIcon(unit.speed);
        SoldierImg.Sprite = ResourceManager.LoadSprite(PathUtility.GetPawnIcon(unit.pornId));
    }
}
