/*
 * Fills a confirmation window for one owned item and holds the count that TraningProgress.UseItem
 * reads for items used several at a time. SetItemUserData opens the window at a count of 1. OnPlus
 * and OnMinus go through SetupNum, which redraws the count and both buttons where the window has
 * them.
 */
namespace Quenmoor.Client.Growth;

/// <summary>Asks before a training item is used; for time-skip items it also asks how many.</summary>
public sealed class TraningItemUseCheck : Component
{
    public const int DefaultUseNum = 1;

    [Wired]
    public Image IconImage = null!;

    [Wired]
    public Label TitleText = null!;

    [Wired]
    public Label DescriptionText = null!;

    [Wired(Optional = true)]
    public Label? UseNumText;

    [Wired]
    public Label haveNumText = null!;

    [Wired(Optional = true)]
    public ButtonEx? PlusButton;

    [Wired(Optional = true)]
    public ButtonEx? MinusButton;

    private int UseNum;
    private TraningUserData UserData = null!;
    private ItemUserData ItemUserData = null!;

    private ItemData Item => ItemDatas.GetData().GetDataWithId(ItemUserData.Id)!;

    public int GetNum() => UseNum;

    public void SetItemUserData(ItemUserData owned)
    {
        Owner.SetActive(true);
        (ItemUserData, UserData) = (owned, UserManager.Instance.GetTraningUserData());
        (TitleText.Text, haveNumText.Text, DescriptionText.Text) = (Item.Name, $"{owned.Num}", Item.Description);
        IconImage.Sprite = Item.GetImage();
        SetupNum(DefaultUseNum);
    }

    public void OnPlus() => SetupNum(UseNum + 1);

    public void OnMinus() => SetupNum(UseNum - 1);

    public void ForceCancel() => Owner.SetActive(false);

    private void SetupNum(int num)
    {
        UseNum = num;
        UseNumText?.Text = num.ToString();
        // Plus stays on while the chosen count does not skip past the end and more are owned. With
        // 5000 seconds left and items of 1800, a count of 2 skips 3600 and allows a third; 3 skip
        // 5400, so plus goes off.
        PlusButton?.SetEnable(!UserData.IsFinishAddSkipTime(num * Item.Value) && num < ItemUserData.Num);
        MinusButton?.SetEnable(num > DefaultUseNum);
    }
}
