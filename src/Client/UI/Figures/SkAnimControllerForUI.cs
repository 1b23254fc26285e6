namespace Quenmoor.Client.UI;

/// <summary>Shows the animated figure of a unit or pawn on a screen, loading it in the background.</summary>
public class SkAnimControllerForUI : Component, IDetailUnitData, IPawnAnimeController
{
    [Wired]
    public UnitMotion defaultMotion;

    [Wired]
    public UnitMotion selectMotion = UnitMotion.unit_win;

    [Wired]
    public Skeleton skGraphic = null!;

    /// <summary>Loads unit figures at once. Pawns always load in the background.</summary>
    [Wired]
    public bool m_NotAsync;

    /// <summary>How far into its resting loop the figure starts, as a share of the loop: figures side by side do not blink as one.</summary>
    [Wired]
    public float m_RestPhase;

    private UnitManager.UnitData? m_UnitData;
    private (bool IsPawn, int Id) shown;
    private UnitMotion? heldMotion;

    protected SkUnitAnimeForGUI? unitAnime { get; private set; }

    public void SetParamUnit(UnitManager.UnitData unitData)
    {
        m_UnitData = unitData;
        SetParamUnit(unitData.mId);
    }

    public void SetParamUnit(int mId) => Show(mId, isUnit: true);

    public void SetParamPawn(UnitManager.PornData pawnData) => SetParamPawn(pawnData.id);

    public void SetParamPawn(int pawnId) => Show(pawnId, isUnit: false);

    public void SetSelectedReaction() => SetAnimation(selectMotion);

    /// <summary>Plays a motion once; the figure then returns to rest by itself.</summary>
    public void SetAnimation(UnitMotion motion) => unitAnime?.SetAnimation(motion, false, false);

    /// <summary>Plays a motion once and keeps its last pose; a figure still loading takes it when it arrives.</summary>
    public void HoldAnimation(UnitMotion motion)
    {
        heldMotion = motion;
        unitAnime?.Hold(motion);
    }

    public void SetColor(Color color) => skGraphic.Color = color;

    public void SetAnimeDisp(bool visible) => skGraphic.Owner.SetActive(visible);

    /// <summary>Whether that figure is shown or on its way; from now on it counts as such.</summary>
    public bool CheckLoaded(bool isPawn, int id)
    {
        var same = shown == (isPawn, id);
        shown = (isPawn, id);
        return same;
    }

    public void SetParamSkeletonDataAsset(SkeletonData? data)
    {
        SetAnimeDisp(data is not null);
        unitAnime?.Dispose();
        unitAnime = data is null ? null : new SkUnitAnimeForGUI(skGraphic.Owner, data, defaultMotion, m_RestPhase);
        if (heldMotion is { } held)
            unitAnime?.Hold(held);
    }

    public DetailViewer.Type DetailType() => DetailViewer.Type.Unit;

    public UnitManager.UnitData? DetailUnitData() => m_UnitData;

    public UnitManager.UnitMasterData? DetailUnitMData() =>
        m_UnitData is null ? null : UnitManager.Instance.GetUnitMasterData(m_UnitData.mId);

    internal static SkeletonData? LoadNow(int id, bool isUnit) =>
        ResourceManager.Load<SkeletonData>(PathUtility.GetSkeleton(id, isUnit))?.GetAsset<SkeletonData>();

    private void Show(int id, bool isUnit)
    {
        if (CheckLoaded(!isUnit, id))
            return;

        // Only the figure asked for last may arrive.
        Owner.TryGet<iResourceLoader>()?.Reset();
        if (isUnit && m_NotAsync)
        {
            SetParamSkeletonDataAsset(LoadNow(id, isUnit) ?? LoadNow(id, isUnit));
            return;
        }
        SetAnimeDisp(false);
        var loader = iResourceLoader.Init(Owner);
        loader.LoadSkeleton(
            new iResourceLoader.SkeletonLoader(
                id,
                isUnit,
                job => SetParamSkeletonDataAsset(job.resource?.GetAsset<SkeletonData>()),
                _ => SetParamSkeletonDataAsset(LoadNow(id, isUnit))
            )
        );
        loader.Run();
    }
}
