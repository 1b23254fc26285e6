/*
 * Counts the rebirth items to be fed to a unit. OnPlus and OnMinus share UpDownButtonExec, which
 * picks the step from how long the press has lasted, keeps the count within what is owned and what
 * the unit can still take, and has the window recalculate. The window reads the count through
 * GetItemNum, and its RemainingExpToMax limits the next step.
 */
namespace Quenmoor.Client.Growth;

/// <summary>The counter of rebirth items, which runs in tens when a button is held for long.</summary>
public sealed class RebirthDetailItem : Component
{
    private const int RepeatChangesAt = 6;
    private const int RepeatFrames = 7;
    private const int LargeStepsFrom = 16;
    private const int LargeStep = 10;

    [Wired]
    public RebirthDetailWindow OwnScript = null!;

    [Wired]
    public Label ItemHaveText = null!;

    [Wired]
    public ButtonEx ButtonMinus = null!;

    [Wired]
    public ButtonEx ButtonPlus = null!;

    [Wired]
    public VariableIcon itemIcon = null!;

    [Wired]
    public Label ItemUseText = null!;

    [Wired]
    public SceneObject CursolObj = null!;

    /// <summary>
    /// Steps taken since OnFast last zeroed it; it governs both the repeat interval and the step
    /// size.
    /// </summary>
    private int PressContinueCount;
    private int ItemCount;
    private int myItemNum;

    /// <summary>
    /// The 15th step in a row still moves by 1, the 16th by 10.
    /// </summary>
    public static int ChangePressContinueItemCount(int count) => count < LargeStepsFrom ? 1 : LargeStep;

    public int GetItemNum() => ItemCount;

    public void Setup(UnitManager.UnitData unit)
    {
        var item = ItemDatas.GetData().GetDataWithCategory(ItemData.CategoryType.Rebirth)[0];
        myItemNum = UserManager.Instance.GetItemUserDataWithItemId(item.Id).Num;
        itemIcon.SetupIcon(VariableIconData.IconType.Item, ItemData.REBIRTH_ID);
        OnCleanSelected(unit);
    }

    public void OnCleanSelected(UnitManager.UnitData unit)
    {
        ButtonPlus.SetEnable(unit.rebirthNum < UnitManager.REBIRTH_NUM_MAX && myItemNum > 0);
        ButtonMinus.SetEnable(false);
        ItemHaveText.Text = $"所持数{GrowthTexts.Items(myItemNum)}";
        (ItemCount, ItemUseText.Text) = (0, "0");
    }

    public void OnPlus()
    {
        if (!OwnScript.IsExpMax())
            UpDownButtonExec(up: true);
    }

    public void OnMinus() => UpDownButtonExec(up: false);

    public void OnFast() => PressContinueCount = 0;

    public void OnButton()
    {
        CursolObj.SetActive(true);
        OwnScript.OnPressButtonByItem();
    }

    private void UpDownButtonExec(bool up)
    {
        if (++PressContinueCount >= RepeatChangesAt)
            (up ? ButtonPlus : ButtonMinus).overrideIntervalPressLoop = ConstDefines.FrameToFPS(RepeatFrames);
        var step = ChangePressContinueItemCount(PressContinueCount) * (up ? 1 : -1);
        // Caps the count at the stock: with 12 owned, 8 chosen and a validated step of 10, it ends
        // at 12.
        ItemCount = Math.Min(myItemNum, ItemCount + ValidateAddItemCount(step));
        UpdateItemCount(ItemCount);
    }

    /// <summary>
    /// An item is worth one point of experience, so the remaining experience limits the step
    /// directly: 10 with 4 remaining becomes 4. The lower bound stops the count at zero: -10 with 7
    /// chosen becomes -7.
    /// </summary>
    private int ValidateAddItemCount(int step) => Math.Max(Math.Min(step, OwnScript.RemainingExpToMax()), -ItemCount);

    private void UpdateItemCount(int value)
    {
        ItemUseText.Text = value.ToString();
        ButtonMinus.SetEnable(value > 0);
        ButtonPlus.SetEnable(value < myItemNum);
        OwnScript.OnPressButtonByItem();
    }
}
