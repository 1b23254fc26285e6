/*
 * Lets the player choose how many pawns to recruit for a unit, shows the price and the gain in
 * power, and sends the order. SelectUnit must supply the unit before the plus, minus or recruit
 * buttons are used. Plus and minus go through SetPowerupNum, which prices the new count and
 * redraws the window. The reply, from the server or built locally in the tutorial, ends in
 * ConnectedPornPowerup, which updates the unit and items, clears the count and informs the screen.
 * DispTab switches between this tab and the class change tab.
 */
using static Quenmoor.Client.Units.UnitManager;

namespace Quenmoor.Client.Growth;

/// <summary>The pawn window's tab switch, and the tab on which pawns are recruited for items.</summary>
public sealed class PornPowerupController : GrowthWindow
{
    public const string NumUpTrigger = "num_up";

    [Wired]
    public PornInfo PornInfoScript = null!;

    [Wired]
    public ButtonEx PlusButton = null!;

    [Wired]
    public ButtonEx MinusButton = null!;

    [Wired]
    public ButtonEx PowerupButton = null!;

    [Wired]
    public Label PowerupNumText = null!;

    [Wired]
    public Label NeedItemNumText = null!;

    [Wired]
    public Label HaveItemNumText = null!;

    [Wired]
    public Animator Animator = null!;

    [Wired]
    public VariableIcon itemIcon = null!;

    [Wired]
    public Label BeforeTotalPowerText = null!;

    [Wired]
    public Label AfterTotalPowerText = null!;

    [Wired]
    public Label TotalPowerDiffText = null!;

    [Wired]
    public ButtonEx PowerupTab = null!;

    [Wired]
    public ButtonEx EvoTab = null!;

    [Wired]
    public SceneObject PowerupObj = null!;

    [Wired]
    public SceneObject EvoObj = null!;

    private Action? UpdateDataHandler;
    private int PowerupNum;
    private int NeedItemNum;
    /// <summary>
    /// A copy taken by ResetData and used for display; the recruit button checks the live
    /// OwnedItems instead.
    /// </summary>
    private int HaveItemNum;

    protected override Animator WindowAnimator => Animator;

    private static int OwnedItems => UserManager.Instance.GetItemUserDataWithItemId(ItemData.PornPowerupItemId).Num;

    private UnitData Unit => PornInfoScript.UnitData!;

    /// <summary>
    /// Counts the pawns already chosen as well: with 8 led, 2 chosen and a maximum of 10 there is
    /// no room left.
    /// </summary>
    private bool HasRoom => Unit.pornNum + PowerupNum < Unit.GetPornMaxNum();

    public void SetCallbackUpdateData(Action callback) => UpdateDataHandler = callback;

    public void DispPowerup() => DispTab(isPowerup: true);

    public void DispEvo() => DispTab(isPowerup: false);

    public void SelectUnit(UnitData unit)
    {
        PornInfoScript.SetUnit(unit);
        itemIcon.SetupIcon(VariableIconData.IconType.Item, ItemData.PornPowerupItemId);
        Reload();
        BorrowBackButton();
    }

    /// <summary>
    /// The only place that reads the owned items into HaveItemNum, so it must run after the stock
    /// has changed. It does not redraw.
    /// </summary>
    public void ResetData() => (PowerupNum, NeedItemNum, HaveItemNum) = (0, 0, OwnedItems);

    public void Reload()
    {
        // The window can be reloaded before a unit has been selected, when there is nothing to
        // draw.
        if (PornInfoScript.UnitData is null)
            return;
        PornInfoScript.SetPorn(Unit.pornId);
        DispPornWindow();
    }

    public void OnEnableToPopup()
    {
        // The reset comes first so that Reload draws the cleared numbers.
        ResetData();
        Reload();
    }

    /// <summary>
    /// Holds only until the next DispPornWindow, which works out all three buttons again.
    /// </summary>
    public void DisableButtonToPopup()
    {
        PlusButton.SetEnable(false);
        MinusButton.SetEnable(false);
        PowerupButton.SetEnable(false);
    }

    public void OnPlusNum()
    {
        if (HasRoom)
            SetPowerupNum(PowerupNum + 1);
    }

    public void OnMinusNum()
    {
        if (PowerupNum > 0)
            SetPowerupNum(PowerupNum - 1);
    }

    public void OnPornPowerupButton()
    {
        // Returns before the loading display starts, since with no order no reply would come to
        // stop it.
        if (PowerupNum <= 0)
            return;
        LoadingManager.LoadingStart();
        // In the tutorial nothing is sent. A reply is built here instead, with the item count left
        // after paying (10 owned and 4 needed gives 6), and takes the same path as a real one.
        if (!TutorialManager.IsOver())
        {
            ConnectedPornPowerup(
                new() { level_up_cnt = PowerupNum, updateItems = [new(ItemData.PornPowerupItemId, OwnedItems - NeedItemNum)] }
            );
            return;
        }
        new PornPowerup
        {
            Request = new PornPowerup.RequestData
            {
                unit_id = Unit.id,
                level_up_cnt = PowerupNum,
                use_item_num = NeedItemNum,
            },
        }
            .OnSuccess<PornPowerup.ResponseData>(ConnectedPornPowerup)
            .Send();
    }

    /// <summary>
    /// The window starts on the recruiting tab each time it is enabled.
    /// </summary>
    protected override void OnEnabled() => DispPowerup();

    private void DispTab(bool isPowerup)
    {
        PowerupTab.SetTab(isPowerup);
        EvoTab.SetTab(!isPowerup);
        PowerupObj.SetActive(isPowerup);
        EvoObj.SetActive(!isPowerup);
    }

    private void SetPowerupNum(int num)
    {
        PowerupNum = num;
        // Prices the whole step from the present count, not just the last pawn added: 12 led and 3
        // chosen asks for the price from 12 to 15. Going back to 0 makes both ends equal.
        NeedItemNum = PornPowerupParam.GetParamWithData(Unit.GetNowPornRank(), Unit.pornNum, Unit.pornNum + num);
        DispPornWindow();
    }

    private void DispPornWindow()
    {
        PlusButton.SetEnable(HasRoom);
        MinusButton.SetEnable(PowerupNum > 0);
        DispPowerupButton();
        DispParam();
    }

    private void DispPowerupButton()
    {
        // The plus button is limited by room alone, so a count can be chosen that the player
        // cannot pay for; this check is what stops the order.
        PowerupButton.SetEnable(PowerupNum > 0 && OwnedItems >= NeedItemNum);
        // The tutorial counts the presses.
        if (!TutorialManager.IsOver())
            PlusButton.OnLongPress = new();
    }

    private void DispParam()
    {
        PornInfoScript.DispPorn();
        PowerupNumText.Text = PowerupNum.ToString();
        // Shows what would remain after paying. With 3 held and 5 needed the value is -2, and the
        // font below turns red; holding exactly enough gives 0 in white.
        HaveItemNumText.Text = GrowthTexts.Items(HaveItemNum - NeedItemNum);
        NeedItemNumText.Text = MiscText.Mul(NeedItemNum);
        HaveItemNumText.SetFont(
            NeedItemNum < 1 ? GrowthTexts.Green
            : HaveItemNum < NeedItemNum ? GrowthTexts.Red
            : GrowthTexts.White
        );
        // The second power uses the same class with the chosen pawns added, so with a count of 0
        // it is worked out for the present number.
        GrowthTexts.DispPower(
            BeforeTotalPowerText,
            AfterTotalPowerText,
            TotalPowerDiffText,
            Unit.GetTotalPowerWithPawn(),
            Unit.GetTotalPowerWithPawn(Unit.pornId, Unit.pornNum + PowerupNum)
        );
    }

    private void ConnectedPornPowerup(PornPowerup.ResponseData reply)
    {
        Animator.SetTrigger(NumUpTrigger);
        // The unit and the items are updated before ResetData, which reads the stock again, and
        // before the redraw. The callback follows, so the list and the class change tab are
        // refreshed from the new values.
        Unit.pornNum += reply.level_up_cnt;
        UserManager.Instance.UpdateItemData(reply.updateItems);
        ResetData();
        DispPornWindow();
        UpdateDataHandler?.Invoke();
        MissionManager.Instance.UpdateTotalMission(reply.getTotalMissionDatas);
        LoadingManager.LoadingStop();
        AudioManager.Instance.PlaySE(AudioClipList.SeList.se_lvup);
    }
}
