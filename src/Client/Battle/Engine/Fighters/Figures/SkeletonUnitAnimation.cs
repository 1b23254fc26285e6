/*
 * Adapts a Skeleton to UnitAnimationBase: motions are played by member name, and the skeleton's
 * completion and named events go back to the parent. Triggers arrive only after
 * PrepareEventTrigger has subscribed to them. Once the base Dispose has cleared the parent, both
 * handlers do nothing.
 */
namespace Quenmoor.Client.Battle;

/// <summary>A leader's skeletal figure.</summary>
public sealed class SkeletonUnitAnimation : UnitAnimationBase
{
    private readonly Skeleton m_SkAnime;

    public SkeletonUnitAnimation(BattleUnitAnimation parent, Skeleton skeleton, SkeletonData? data)
        : base(parent)
    {
        m_SkAnime = skeleton;
        skeleton.Initialize(data);
        skeleton.Completed += OnCompleteAnime;
    }

    public override void PrepareEventTrigger() => m_SkAnime.EventRaised += GetSkeletonTrigger;

    public override void SetAnimation(UnitMotion unitMotion, bool isLoop, bool unscale)
    {
        m_SkAnime.Play(unitMotion.GetName(), isLoop);
        unscaled = unscale;
    }

    public override string? GetAnimationName() => m_SkAnime.MotionName;

    public override void SetColorChange(Animator animator, UnitColorAnime color)
    {
        // A tint needs the animator running, so it is switched on before the trigger is set; off
        // sends its trigger and leaves Enabled as it was.
        if (color != UnitColorAnime.off)
            animator.Enabled = true;
        animator.SetTrigger(color.GetAnimeHash());
    }

    public override bool GetFlipX() => m_SkAnime.FlipX;

    public override void SetFlipX(bool flip) => m_SkAnime.FlipX = flip;

    protected override void OnSetUnscaled() => m_SkAnime.Unscaled = unscaled;

    private void OnCompleteAnime(Motion finished) => parent?.OnCompleteAnime();

    private void GetSkeletonTrigger(string eventName)
    {
        // Names are filtered before parsing, because GetEnumByName would throw on any other event
        // in the skeleton's data.
        if (eventName is nameof(SkeletonTrigger.attack) or nameof(SkeletonTrigger.effect))
            parent?.OnTriggerEvent(SkeletonTriggerExtention.GetEnumByName(eventName));
    }
}
