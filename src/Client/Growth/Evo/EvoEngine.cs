/*
 * Lists the units to evolve, sends the request for the chosen one and later shows its result.
 * Because a success leaves for the effect scene, everything needed afterwards travels through the
 * cache: ConnectedEvoEvo writes it, and Setup and SetupResult read and remove it on the way back.
 * EvoState drives the list and the window, and sets TmpSetupData, from which OnEvo and its reply
 * find the unit.
 */
using CacheKey = Quenmoor.Client.Net.CacheManager.CacheKey;

namespace Quenmoor.Client.Growth;

/// <summary>The evolution screen. A success leaves for the effect scene, which comes back here for the result.</summary>
public sealed class EvoEngine : GrowthEngine
{
    public const string CanvasName = "EvoCanvas";

    [Wired]
    public EvoUnitInfoWindow EvoUnitInfoWindowScript = null!;

    [Wired]
    public EvoResultWindow EvoResultWindowScript = null!;

    [Wired]
    public Toggle ShowAllToggle = null!;

    [Wired]
    public SceneObject checkObj = null!;

    /// <summary>
    /// When true, the list also holds units that cannot evolve.
    /// </summary>
    private bool evoDispFlg;
    private EvoState m_State = null!;

    public EvoUnitInfoWindow.SetupData TmpSetupData { get; set; }

    private static CacheManager Cache => CacheManager.Instance;

    private UnitManager.UnitData Evolving => UnitManager.Instance.GetUnitData(TmpSetupData.UnitId)!;

    /// <summary>
    /// Restores the check box before base.Setup, so that a list built there through GetSortUnit is
    /// filtered by the right flag. The state machine starts last, once the flag and any result are
    /// in place.
    /// </summary>
    public override void Setup()
    {
        // The current flag is the default, so a missing entry changes nothing.
        SetCheckButton(Cache.GetBool(CacheKey.EvoCheckBoxFlg, evoDispFlg));
        Cache.Remove(CacheKey.EvoCheckBoxFlg);
        ShowAllToggle.IsOn = evoDispFlg;
        base.Setup();
        if (Cache.GetBool(CacheKey.EvoResult))
            SetupResult();
        m_State.Start();
    }

    public override List<UnitManager.UnitData> GetSortUnit() =>
        UnitManager.Instance.FindUnitdataList(
            base.GetSortUnit().KeyedBy(unit => unit.id),
            new() { filterCannotEvo = !evoDispFlg }
        );

    public override void ButtonAction(ListUnitEngine cell) => m_State.Choose(cell, UISounds.WindowOpen);

    public void OnClickCheckMark(bool on)
    {
        SetCheckButton(on);
        Sort(true);
    }

    public void OnEvo()
    {
        LoadingManager.LoadingStart();
        new EvoEvo { Request = new EvoEvo.RequestData { unit_id = Evolving.id } }
            .OnSuccess<EvoEvo.ResponseData>(ConnectedEvoEvo)
            .Send();
    }

    /// <summary>
    /// Both values are read before the keys are removed. The removal makes the result appear once,
    /// not again on the next Setup.
    /// </summary>
    public void SetupResult()
    {
        var (mId, itemNum) = (Cache.GetInt(CacheKey.EvoUnitMId), Cache.GetInt(CacheKey.EvoResultItemNum));
        foreach (
            var key in (CacheKey[])[CacheKey.EvoBeforeUnitMId, CacheKey.EvoUnitMId, CacheKey.EvoResultItemNum, CacheKey.EvoResult]
        )
            Cache.Remove(key);
        EvoResultWindowScript.DispInfo(mId);
        EvoResultWindowScript.DispReturnRebirth(itemNum);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Setup, ButtonAction and OnFrame all use the state machine, so it has to exist from
        // creation on.
        m_State = new(this);
        SetCheckButton(false);
    }

    protected override void OnFrame() => m_State.Update();

    private void SetCheckButton(bool on) => checkObj.SetActive(evoDispFlg = on);

    private void ConnectedEvoEvo(EvoEvo.ResponseData reply)
    {
        // Fetched before UseEvoResource, which passes the unit to UnitManager.Evo; the master ids
        // cached below must be those of the old form and its successor.
        var before = Evolving;
        UseEvoResource(reply);
        MissionManager.Instance.UpdateTotalMission(reply.getTotalMissionDatas);
        Cache.Set(CacheKey.EvoBeforeUnitMId, before.mId);
        Cache.Set(CacheKey.EvoUnitMId, before.evoId);
        Cache.Set(CacheKey.EvoUnitId, reply.unit.id);
        // A reply without a gift is stored as 0, for which EvoResultWindow keeps the returned
        // items hidden.
        Cache.Set(CacheKey.EvoResultItemNum, reply.rebirth_gift?.Data.Num ?? 0);
        Cache.Set(CacheKey.EvoResult, true);
        Cache.Set(CacheKey.EvoCheckBoxFlg, evoDispFlg);
        SceneChange.GetInstance().CallEvoEfScene();
        LoadingManager.LoadingStop();
    }

    /// <summary>
    /// Brings the local data in line with the reply: the unit, the items, the points and the gift.
    /// A missing gift, or one with a count of 0, adds nothing to the gift list.
    /// </summary>
    private void UseEvoResource(EvoEvo.ResponseData reply)
    {
        UnitManager.Instance.Evo(Evolving, reply.unit);
        UserManager.Instance.UpdateItemData(reply.updateItems);
        UserManager.Instance.SetKyokaPoint(reply.new_point);
        if (reply.rebirth_gift is { Data.Num: > 0 } gift)
            GiftDatas.AddRewardData(gift.Id, gift.Data, gift.Description);
    }
}
