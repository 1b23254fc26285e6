namespace Quenmoor.Client.Units;

/// <summary>Plays the motions of a figure in a window, returning to rest after each one that does not loop.</summary>
public sealed class SkUnitAnimeForGUI : IDisposable
{
    private readonly Skeleton skGraphic;
    private readonly float restPhase;
    private bool isLooping;
    private bool holding;

    /// <param name="restPhase">How far into a loop it starts, as a share of the loop.</param>
    public SkUnitAnimeForGUI(SceneObject figure, SkeletonData data, UnitMotion initialMotion, float restPhase = 0)
    {
        (skGraphic, this.restPhase) = (figure.Get<Skeleton>(), restPhase);
        SetSkeleton(data, initialMotion.ToString(), true);
        skGraphic.Completed += ReturnToRest;
    }

    public void SetSkeleton(SkeletonData data, string animeName, bool isLoop)
    {
        skGraphic.Initialize(data);
        Play(animeName, isLoop, false);
    }

    public void SetAnimation(UnitMotion motion, bool isLoop, bool unscaled) => SetAnimation(motion.ToString(), isLoop, unscaled);

    public void SetAnimation(string animeName, bool isLoop, bool unscaled)
    {
        holding = false;
        if (skGraphic.MotionName != animeName)
            Play(animeName, isLoop, unscaled);
    }

    /// <summary>Plays a motion once and stays in its last pose.</summary>
    public void Hold(UnitMotion motion)
    {
        Play(motion.ToString(), false, false);
        holding = true;
    }

    /// <summary>Lets go of the figure, so that another player can take it over.</summary>
    public void Dispose() => skGraphic.Completed -= ReturnToRest;

    private void Play(string animeName, bool isLoop, bool unscaled)
    {
        (isLooping, skGraphic.Unscaled) = (isLoop, unscaled);
        var loopSeconds = isLoop ? skGraphic.Data?.FindMotion(animeName)?.Duration ?? 0 : 0;
        skGraphic.Play(animeName, isLoop, restPhase * loopSeconds);
    }

    private void ReturnToRest(Motion finished)
    {
        if (!isLooping && !holding)
            Play(nameof(UnitMotion.unit_wait), true, false);
    }
}
