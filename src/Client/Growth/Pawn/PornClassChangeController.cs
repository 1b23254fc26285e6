/*
 * Lets the player choose a class in the tree, shows what the change would bring, and carries it
 * out. SelectUnit has to come first, since the other steps work on the unit it stores. Disp, and
 * later each tap in the tree, leads to OnChangePorn, which refreshes the chosen pawn, the item
 * cost and the power. OnPornEvo then sends the change to the server, by a separate request during
 * the tutorial, and both replies end in ConnectedPornEvo, which updates the local data and
 * notifies the owner.
 */
using static Quenmoor.Client.Units.UnitManager;

namespace Quenmoor.Client.Growth;

/// <summary>The tab on which a unit's pawns go one rank up their tree for items, or back down it for nothing.</summary>
public sealed class PornClassChangeController : Component
{
    [Wired]
    public PornInfo BeforePornInfoScript = null!;

    [Wired]
    public PornInfo AfterPornInfoScript = null!;

    [Wired]
    public PornIntroduction _PornIntroduction = null!;

    [Wired]
    public SceneObject AfterArrowObject = null!;

    [Wired]
    public PornClassRouteController PornClassRouteControllerScript = null!;

    [Wired]
    public PornClassChangeWin NeedItemWin = null!;

    [Wired]
    public SceneObject CheckPopupObj = null!;

    [Wired]
    public Label BeforeTotalPowerText = null!;

    [Wired]
    public Label AfterTotalPowerText = null!;

    [Wired]
    public Label TotalPowerDiffText = null!;

    /// <summary>
    /// Called after a successful change, when the unit, items and missions are already up to date.
    /// </summary>
    private Action? TapHandlerByClassChange;
    private UnitData TargetUnitData = null!;

    private PornClassRouteController Tree => PornClassRouteControllerScript;

    public void SetTapHandlerByClassChange(Action handler) => TapHandlerByClassChange = handler;

    public PornData? GetBeforePornData() => BeforePornInfoScript.PornData;

    public PornData? GetAfterPornData() => AfterPornInfoScript.PornData;

    public int GetAfterPornEvoRouteId() => Tree.GetSelectPornEvoRouteId();

    public void SelectUnit(UnitData unitData)
    {
        TargetUnitData = unitData;
        // The tree calls OnChangePorn directly, so a tap refreshes the right-hand side without a
        // full Disp.
        Tree.SetTapDelegate(OnChangePorn);
        Disp();
    }

    /// <summary>
    /// The tree is set up first because OnChangePorn reads its selection, and both panels receive
    /// the unit before they are given a pawn.
    /// </summary>
    public void Disp()
    {
        Tree.Setup(TargetUnitData);
        BeforePornInfoScript.SetUnit(TargetUnitData);
        AfterPornInfoScript.SetUnit(TargetUnitData);
        BeforePornInfoScript.SetPorn(TargetUnitData.pornId);
        BeforePornInfoScript.DispPorn();
        OnChangePorn();
    }

    /// <summary>
    /// Going down a rank opens the confirmation popup instead of sending at once; going up needs no
    /// confirmation here.
    /// </summary>
    public void OnPornEvoCheck()
    {
        if (Tree.IsClassDown())
            CheckPopupObj.SetActive(true);
        else
            OnPornEvo();
    }

    public void OnPornEvo()
    {
        LoadingManager.LoadingStart();
        if (TutorialManager.IsOver())
        {
            // Outside the tutorial the request names just the unit and the route, and the
            // resulting pawn, count and items come from the reply.
            var request = new PornEvo
            {
                Request = new PornEvo.RequestData { unit_id = TargetUnitData.id, evo_route_id = GetAfterPornEvoRouteId() },
            };
            request.SetCallbackResult(ResponseStatus.SUCCESS, (reply, _) => ConnectedPornEvo(reply));
            request.Send();
        }
        else
            new TutorialPornEvo { Request = OutcomeOnDevice(GetAfterPornData()!) }
                .OnSuccess<TutorialPornEvo.ResponseData>(ConnectedTutorialPornEvo)
                .Send();
    }

    public void DispBeforePornIntroduction() => _PornIntroduction.Setup(TargetUnitData.pornId, TargetUnitData.type);

    public void DispAfterPornIntroDuction() => _PornIntroduction.Setup(GetAfterPornData()!, TargetUnitData.type);

    /// <summary>
    /// The item depends on the weapon of the chosen pawn, not of the present one.
    /// </summary>
    private static ItemData ItemFor(PornData pawn) => ItemDatas.GetData().GetPornEvoItemWithWeaponType(pawn.weapon)!;

    private static int OwnedCount(ItemData item) => UserManager.Instance.GetItemUserDataWithItemId(item.Id).Num;

    /// <summary>
    /// Going down is free. Going up is priced by the unit's highest rarity and the rank to be
    /// reached, so a unit at rank 2 looks up rank 3.
    /// </summary>
    private int Cost() =>
        Tree.IsClassDown()
            ? 0
            : PornClassChangeParam.GetParamWithData(TargetUnitData.rareMax, TargetUnitData.GetNowPornRank() + 1);

    /// <summary>
    /// Converts the present pawns into their number at the chosen pawn's rank: that rank's level
    /// data works out the count coming from the current rank. The power preview and the tutorial
    /// request share this result.
    /// </summary>
    private int CountAs(PornData pawn) =>
        UnitManager
            .Instance.GetPornLvData(TargetUnitData.GetPornRankFromPornId(pawn.id))
            .CountComingFrom(TargetUnitData.GetNowPornRank());

    /// <summary>
    /// Refreshes everything that depends on the selection. With nothing selected, the arrow is
    /// hidden, the item window shows its empty form and the power texts are blank.
    /// </summary>
    private void OnChangePorn()
    {
        var chosen = Tree.GetSelectPornData();
        AfterPornInfoScript.SetPorn(chosen);
        AfterPornInfoScript.DispPorn();
        AfterArrowObject.SetActive(chosen is not null);
        SetupItem(chosen);
        SetTotalPower(chosen);
    }

    private void SetupItem(PornData? chosen)
    {
        if (chosen is null)
        {
            NeedItemWin.SetupNoItem();
            return;
        }
        var item = ItemFor(chosen);
        // The error list is told whether this is a step down, and the cost is then 0, so the
        // window gets matching values for both directions.
        NeedItemWin.Setup(
            UnitManager.Instance.GetErrorListOfPornEvo(TargetUnitData, chosen, Tree.IsClassDown()),
            item.Id,
            item.Name,
            Cost(),
            OwnedCount(item)
        );
    }

    /// <summary>
    /// Compares the unit's power now with its power if it had the chosen pawn in the converted
    /// count.
    /// </summary>
    private void SetTotalPower(PornData? chosen)
    {
        if (chosen is null)
            BeforeTotalPowerText.Text = AfterTotalPowerText.Text = TotalPowerDiffText.Text = "";
        else
            GrowthTexts.DispPower(
                BeforeTotalPowerText,
                AfterTotalPowerText,
                TotalPowerDiffText,
                TargetUnitData.GetTotalPowerWithPawn(),
                TargetUnitData.GetTotalPowerWithPawn(chosen.id, CountAs(chosen))
            );
    }

    private TutorialPornEvo.RequestData OutcomeOnDevice(PornData chosen) =>
        new()
        {
            unit_id = TargetUnitData.id,
            evo_porn_id = chosen.id,
            porn_num = CountAs(chosen),
            evo_route_id = GetAfterPornEvoRouteId(),
            updateItems = Tree.IsClassDown() ? [] : [new(ItemFor(chosen).Id, OwnedCount(ItemFor(chosen)) - Cost())],
        };

    /// <summary>
    /// Repacks the tutorial's reply as a normal one, so that both kinds of change are applied by
    /// the same code.
    /// </summary>
    private void ConnectedTutorialPornEvo(TutorialPornEvo.ResponseData reply) =>
        ConnectedPornEvo(
            FWWWW.CreateDebugData(
                new PornEvo.ResponseData
                {
                    unit_id = reply.unit_id,
                    evo_porn_id = reply.evo_porn_id,
                    porn_num = reply.porn_num,
                    updateItems = reply.updateItems,
                }
            )
        );

    /// <summary>
    /// The local data is updated before the handler runs, so a listener that redraws sees the new
    /// class and item counts. The loading display ends last, after that redraw.
    /// </summary>
    private void ConnectedPornEvo(FWWWW www)
    {
        var reply = www.GetData<PornEvo.ResponseData>();
        UnitManager.Instance.PornClassChange(TargetUnitData, reply.evo_porn_id, reply.porn_num);
        UserManager.Instance.UpdateItemData(reply.updateItems);
        MissionManager.Instance.UpdateTotalMission(reply.getTotalMissionDatas);
        TapHandlerByClassChange?.Invoke();
        LoadingManager.LoadingStop();
    }
}
