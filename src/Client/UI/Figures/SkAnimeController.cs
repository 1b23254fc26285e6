namespace Quenmoor.Client.UI;

/// <summary>Drives a unit's figure in the world of the home and training screens.</summary>
public class SkAnimeController : Component
{
    private const string RestMotion = nameof(MotionType.unit_wait);

    /// <summary>When not 0, the unit shown from the start.</summary>
    [Wired]
    public int DebugUnitMId;

    private bool hasFigure;
    private bool isLoop;

    public enum MotionType
    {
        unit_wait,
        unit_walk,
        unit_attack,
        unit_dead,
        unit_win,
        unit_skill,
        MAX,
    }

    public Skeleton SkAnime => field ??= Owner.GetInChildren<Skeleton>(includeInactive: true)!;

    public void SetUnit(int unitMId) => SetSkeleton(unitMId, RestMotion, true);

    public void SetSkeleton(int mId, string? anime, bool isRoop)
    {
        if (SkAnimControllerForUI.LoadNow(mId, isUnit: true) is not { } data)
            return;
        SkAnime.Initialize(data);
        hasFigure = true;
        if (anime is not null)
            SetAnimation(anime, isRoop);
    }

    public void SetAnimation(MotionType type, bool isRoop) => SetAnimation(type.ToString(), isRoop);

    /// <summary>A motion played once is followed by the resting motion.</summary>
    public void SetAnimation(string anime, bool isRoop)
    {
        if (!hasFigure)
            return;
        isLoop = isRoop;
        SkAnime.Completed -= ResetAnime;
        SkAnime.Play(anime, isRoop);
        if (!isRoop && anime != RestMotion)
            SkAnime.Completed += ResetAnime;
    }

    public MotionType GetAnimationType() =>
        Enum.TryParse<MotionType>(SkAnime.MotionName, out var type) ? type : MotionType.unit_wait;

    /// <summary>The loop flag last asked for; the return to rest does not change it.</summary>
    public bool GetIsLoop() => isLoop;

    protected override void OnCreated()
    {
        if (DebugUnitMId != 0)
            SetUnit(DebugUnitMId);
    }

    private void ResetAnime(Motion finished)
    {
        SkAnime.Completed -= ResetAnime;
        SkAnime.Play(RestMotion, true);
    }
}
