/*
 * Lets the player pick a material stone and spend it on the base stone. SelectedBaseTStone must be
 * set before the panel is enabled, because OnEnabled refreshes the list and reads its id. OnExec
 * blocks input, starts StartAnimation and sends the request; animation and reply then run side by
 * side and meet in nextAnimation, which stays empty until ConnectedPowerupStone writes the
 * outcome. If the request fails, EndPresentation stops the animation and frees the panel again.
 */
using static Quenmoor.Client.Party.StoneManager;

namespace Quenmoor.Client.Party;

/// <summary>The panel on which one stone is spent on a chance of raising another. The server decides the outcome.</summary>
public sealed class PowerUpStone : Component
{
    public const string IdleState = "idle";
    private const float CertainRate = 100;

    [Wired]
    public Animator animator = null!;

    [Wired]
    public Animator probabilityUpAnimator = null!;

    [Wired]
    public ListStoneScrollEngine HaveStoneScrollScript = null!;

    [Wired]
    public Label CostText = null!;

    [Wired]
    public Label PowerupRateText = null!;

    [Wired]
    public Label PowerupAddRateText = null!;

    [Wired]
    public Label StoneHaveCountText = null!;

    [Wired]
    public Label StoneMaxText = null!;

    [Wired]
    public SceneObject LvMaxWindow = null!;

    [Wired]
    public SceneObject TapBlock = null!;

    [Wired]
    public ButtonEx ExecButton = null!;

    [Wired]
    public SortStoneController SortStoneController = null!;

    private List<TStone> StoneDatas = [];
    /// <summary>
    /// Holds the chosen material stone itself, not its cell, so reusing cells in the list does not
    /// disturb it. Null means that none is chosen.
    /// </summary>
    private TStone? SelectedMaterialStoneEngineScript;
    /// <summary>
    /// Empty means that no outcome has arrived; otherwise it is the name of the trigger to fire
    /// next.
    /// </summary>
    private string nextAnimation = "";
    private Action? CallbackStonePowerup;
    /// <summary>
    /// The base stone's added rate at the last UpdateDisp, kept so that StartAnimation can tell
    /// whether it has risen.
    /// </summary>
    private float stockProbability;
    private FrameTask? presentation;
    /// <summary>
    /// True while this panel has a loading overlay open, so that each start gets one stop.
    /// </summary>
    private bool holdsOverlay;

    /// <summary>
    /// The member names are passed to the animator as trigger names, so renaming one breaks its
    /// link with the animator.
    /// </summary>
    public enum AnimatorTrigger
    {
        power_up,
        success,
        ng,
    }

    /// <summary>Set before the panel is shown.</summary>
    public TStone SelectedBaseTStone { get; set; } = null!;

    public void SetCallbackPowerup(Action callback) => CallbackStonePowerup = callback;

    public string GetNextAnimation() => nextAnimation;

    public void OnTapAction(ListStoneEngine cell)
    {
        SelectedMaterialStoneEngineScript = cell.GetStoneData();
        HaveStoneScrollScript.SetCursol(StoneDatas.IndexOf(SelectedMaterialStoneEngineScript));
        UISounds.Play(UISounds.MiniPush);
        UpdateDisp();
    }

    public void SortStone()
    {
        // The choice is carried over by id, because the list is rebuilt below and the stone may
        // move or drop out.
        var chosenId = SelectedMaterialStoneEngineScript?.id;
        StoneDatas = GetSortStone();
        HaveStoneScrollScript.SetValue(StoneDatas);
        HaveStoneScrollScript.ReloadList();
        // With nothing chosen, or the stone gone, this is -1. ElementAtOrDefault then gives null,
        // which clears the choice, and the cursor is given -1 too.
        var place = StoneDatas.FindIndex(stone => stone.id == chosenId);
        SelectedMaterialStoneEngineScript = StoneDatas.ElementAtOrDefault(place);
        HaveStoneScrollScript.SetCursol(place);
        StoneHaveCountText.Text = StoneDatas.Count.ToString();
        UpdateDisp();
    }

    public void OnExec()
    {
        if (SelectedMaterialStoneEngineScript is not { } material || material.id == SelectedBaseTStone.id)
            return;
        // Blocks input before anything starts, so a second tap cannot send another request while
        // this one runs.
        TapBlock.SetActive(true);
        presentation = StartTask(StartAnimation());
        AudioManager.Instance.PlaySE(AudioClipList.SeList.se_gacha_step1);
        var request = new PowerupStone
        {
            Request = new PowerupStone.RequestData { stone_id_base = SelectedBaseTStone.id, stone_id_material = material.id },
        };
        // Attached before Send, so that no failure can be missed.
        request.Failed += EndPresentation;
        request.OnSuccess<PowerupStone.ResponseData>(ConnectedPowerupStone).Send();
    }

    public void CloseWindow()
    {
        // Keeps a power-up from being started while the closing animation plays.
        ExecButton.SetEnable(false);
        animator.SetTrigger(GrowthWindow.CloseTrigger);
    }

    protected override void OnCreated()
    {
        SortStoneController.SetCallBack(SortStone);
        // Has to be in place before the list is filled, since cells receive the action in Prepare.
        HaveStoneScrollScript.SetTapAction(OnTapAction);
    }

    protected override void OnStarted()
    {
        StoneMaxText.Text = UserManager.Instance.GetStoneMax().ToString();
        SortStone();
    }

    protected override void OnEnabled()
    {
        probabilityUpAnimator.Owner.SetActive(false);
        Refresh();
    }

    protected override void OnDisabled()
    {
        SelectedMaterialStoneEngineScript = null;
        HaveStoneScrollScript.CursolOff();
    }

    protected override void OnDestroyed() => CallbackStonePowerup = null;

    private void Refresh()
    {
        (nextAnimation, SelectedMaterialStoneEngineScript) = ("", null);
        SortStone();
    }

    private List<TStone> GetSortStone()
    {
        // Stones in a deck and the base stone itself may not be spent. If 3, 5 and 8 are owned, 5
        // is in a deck and 8 is the base, only 3 is offered.
        HashSet<int> excluded = [.. UnitManager.Instance.GetAllDeckStoneIds(), SelectedBaseTStone.id];
        return SortStoneController.GetSortStone(new(StoneManager.Instance.tStone.Where(owned => !excluded.Contains(owned.Key))));
    }

    private void UpdateDisp()
    {
        var (stone, material) = (SelectedBaseTStone, SelectedMaterialStoneEngineScript);
        var cost = StoneManager.Instance.CalcPowerupCost(stone);
        stockProbability = stone.addSuccessRate;
        CostText.Text = stone.IsMaxGrade() ? "0" : $"{cost}";
        // Empty without a material or a matching rate entry. Below 100 the rate has one decimal,
        // so 7 shows as "7.0"; from 100 up it is written plainly, as "100". The invariant format
        // keeps the decimal point the same in every locale.
        PowerupRateText.Text = (
            material is null ? null : StoneManager.Instance.GetStonePowerUpWithRare(stone.nowRare, material.nowRare)?.rate
        ) switch
        {
            null => "",
            < CertainRate and var rate => FormattableString.Invariant($"{rate:F1}"),
            var rate => FormattableString.Invariant($"{rate}"),
        };
        PowerupAddRateText.Text = FormattableString.Invariant($"+{stone.addSuccessRate:F1}");
        CheckExecBtn(cost);
    }

    private void CheckExecBtn(int cost)
    {
        var stone = SelectedBaseTStone;
        // Zero is taken to mean that the cost is not yet known, so it is worked out again.
        if (cost == 0)
            cost = StoneManager.Instance.CalcPowerupCost(stone);
        ExecButton.SetEnable(
            SelectedMaterialStoneEngineScript is not null && UserManager.Instance.GetKyokaPoint() >= cost && !stone.IsMaxGrade()
        );
    }

    private void ConnectedPowerupStone(PowerupStone.ResponseData reply)
    {
        // This ends the wait in StartAnimation and also names the trigger that it fires next.
        nextAnimation = reply.successFlg ? nameof(AnimatorTrigger.success) : nameof(AnimatorTrigger.ng);
        UserManager.Instance.SetKyokaPoint(reply.after_point);
        StoneManager.Instance.UpdateTStone(reply.tStone);
        StoneManager.Instance.RemoveStone(reply.stoneIdMaterial);
        // The base stone may stand in several decks, so the effects of each deck are worked out
        // again.
        foreach (var deckNo in UnitManager.Instance.decks.Keys)
            StoneManager.Instance.SetupDeckStoneEffect(deckNo);
        MissionManager.Instance.UpdateTotalMission(reply.getTotalMissionDatas);
        MissionManager.Instance.UpdateDailyMission(reply.getDailyMissionDatas);
    }

    private IEnumerator StartAnimation()
    {
        animator.SetTrigger(nameof(AnimatorTrigger.power_up));
        // One frame lets the animator act on the trigger; without it the wait could look at the
        // state before.
        yield return null;
        yield return new WaitForAnimation(animator);
        // The overlay appears only if the first animation ends before the reply. A quick reply
        // goes straight on to the result.
        HoldOverlay(nextAnimation == "");
        yield return Delay.Until(() => nextAnimation != "");
        HoldOverlay(false);

        animator.SetTrigger(nextAnimation);
        AudioManager.Instance.PlaySE(
            nextAnimation == nameof(AnimatorTrigger.success)
                ? AudioClipList.SeList.se_get_rank1
                : AudioClipList.SeList.shield_break
        );
        yield return null;
        yield return new WaitForAnimation(animator);

        // Compared before Refresh, which reaches UpdateDisp and overwrites stockProbability with
        // the new rate.
        if (SelectedBaseTStone.addSuccessRate > stockProbability)
            StartTask(SetProbabilityAnimation());
        // Clears nextAnimation for the next attempt, so it must follow the last use above. It also
        // rebuilds the list without the spent stone.
        Refresh();
        LvMaxWindow.SetActive(SelectedBaseTStone.IsMaxGrade());
        CallbackStonePowerup?.Invoke();
        TapBlock.SetActive(false);
    }

    private IEnumerator SetProbabilityAnimation()
    {
        probabilityUpAnimator.Owner.SetActive(true);
        yield return null;
        yield return new WaitForAnimation(probabilityUpAnimator);
        probabilityUpAnimator.Owner.SetActive(false);
    }

    private void EndPresentation()
    {
        // The reply can fail after the panel has been destroyed, when there is nothing left to
        // restore.
        if (!this.IsAlive())
            return;
        // Without this the coroutine would go on waiting for an outcome that never comes. Once
        // stopped it can no longer close the overlay or lift the block, so that is done here.
        presentation?.Stop();
        HoldOverlay(false);
        // A trigger not yet consumed would otherwise start the animation again from idle.
        animator.ResetTrigger(nameof(AnimatorTrigger.power_up));
        animator.Play(IdleState);
        TapBlock.SetActive(false);
    }

    private void HoldOverlay(bool hold)
    {
        // Acts only on a change: holding twice calls LoadingStart once, and releasing when nothing
        // is held does nothing.
        if (hold && !holdsOverlay)
            LoadingManager.LoadingStart();
        else if (holdsOverlay && !hold)
            LoadingManager.LoadingStop();
        holdsOverlay = hold;
    }
}
