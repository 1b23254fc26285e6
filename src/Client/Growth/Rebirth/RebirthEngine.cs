/*
 * Runs the rebirth screen: RebirthState steers its flow, and the detail window hands the finished
 * choice to HandlerExec, which sends it to the server. The reply updates items, units and
 * missions, after which the list is sorted again and the window animates the result. OnCreated has
 * to run first, as Setup, OnFrame and ButtonAction use the state object made there.
 */
namespace Quenmoor.Client.Growth;

/// <summary>The rebirth screen, where items and units of the same family raise a unit's level cap and skill.</summary>
public sealed class RebirthEngine : GrowthEngine, RebirthExecHandler
{
    public const string CanvasName = "RebirthCanvas";

    [Wired]
    public RebirthDetailWindow m_RebirthDetailWindow = null!;

    [Wired]
    public SceneObject checkObj = null!;

    /// <summary>
    /// Follows the check mark, and its inverse is written to filterRebirthMax whenever the list is
    /// fetched.
    /// </summary>
    private bool rebirthDispFlg;
    private RebirthState m_State = null!;

    public override void Setup()
    {
        base.Setup();
        m_State.Start();
    }

    public override List<UnitManager.UnitData> GetSortUnit()
    {
        unitFindParam.filterRebirthMax = !rebirthDispFlg;
        return base.GetSortUnit();
    }

    public override void ButtonAction(ListUnitEngine cell) => m_State.Choose(cell, UISounds.MiniPush);

    public void OnClickCheckMark(bool on)
    {
        SetCheckButton(on);
        Sort(true);
    }

    public void HandlerExec(RebirthDetailWindow.SetupData setupData, RebirthDetailWindow.ConsumeData useData)
    {
        Log.Debug($"HandlerExec(){setupData.UnitId}:{useData.ItemNum}:{string.Join(',', useData.UnitIds)}");
        LoadingManager.LoadingStart();
        // GetUnitIds makes a new array, so the request does not share the list that the window
        // goes on changing.
        new RebirthRebirth
        {
            Request = new RebirthRebirth.RequestData
            {
                unit_id = setupData.UnitId,
                use_value = useData.ItemNum,
                use_item_id = ItemData.REBIRTH_ID,
                unit_ids = useData.GetUnitIds(),
            },
        }
            .OnSuccess<RebirthRebirth.ResponseData>(ConnectedRebirthRebirth)
            .Send();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_State = new(this);
        SetCheckButton(false);
    }

    protected override void OnFrame() => m_State.Update();

    private void SetCheckButton(bool on) => checkObj.SetActive(rebirthDispFlg = on);

    private void ConnectedRebirthRebirth(RebirthRebirth.ResponseData reply)
    {
        ConsumeItem(reply.updateItems);
        ConsumeUnits(reply.unit_ids);
        // Takes the experience and count from the reply, not from the window's preview, whose
        // count may run past the maximum.
        UnitManager.Instance.Rebirth(reply.target_unit_id, reply.rebirth_exp_after, reply.rebirth_num_after);
        MissionManager.Instance.UpdateTotalMission(reply.getTotalMissionDatas);
        // Follows the updates above, so that the list is built without the spent units and with
        // the target's new count.
        Sort(true);
        LoadingManager.LoadingStop();
        // Has to follow the unit updates, because it sets the window up again from the owned unit.
        m_RebirthDetailWindow.RebirthAnimation(reply.rebirth_num_before, reply.rebirth_num_after);
    }

    private static void ConsumeItem(ItemUserData[]? items) => UserManager.Instance.UpdateItemData(items);

    private static void ConsumeUnits(int[] ids)
    {
        foreach (var id in ids)
            ConsumeUnit(id);
    }

    private static void ConsumeUnit(int id) => UnitManager.Instance.RemoveUnit(id);
}
