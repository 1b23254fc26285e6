/*
 * Adapts a SpriteAnimation to UnitAnimationBase. It registers itself as completion listener on
 * construction and as trigger listener in PrepareEventTrigger, and hands both kinds of event to
 * the parent. Motions are started by hash, so the current name is remembered here.
 */
namespace kvt;

/// <summary>A pawn's figure, drawn frame by frame from its atlas.</summary>
public sealed class SpriteUnitAnimation : UnitAnimationBase, IAnimeComplete, IAnimeSkeletonTrigger
{
    private readonly SpriteAnimation m_SpriteAnime;

    // The animator starts in this motion by itself.
    private string m_AnimationName = nameof(UnitMotion.unit_wait);

    public SpriteUnitAnimation(BattleUnitAnimation parent, SpriteAnimation spriteAnime, AtlasSprite? atlas)
        : base(parent)
    {
        m_SpriteAnime = spriteAnime;
        spriteAnime.Setup(atlas);
        spriteAnime.onComplete = this;
    }

    /// <summary>
    /// Unhooks both listeners so that the sprite no longer calls this object, then lets the base
    /// clear the parent.
    /// </summary>
    public override void Dispose()
    {
        (m_SpriteAnime.onSkeletonTrigger, m_SpriteAnime.onComplete) = (null, null);
        base.Dispose();
    }

    public override void PrepareEventTrigger() => m_SpriteAnime.onSkeletonTrigger = this;

    public override void SetAnimation(UnitMotion unitMotion, bool isLoop, bool unscale)
    {
        m_SpriteAnime.SetAnimation(unitMotion.GetAnimeHash());
        m_SpriteAnime.SetLoopAnimation(isLoop);
        (unscaled, m_AnimationName) = (unscale, unitMotion.GetName());
    }

    /// <summary>
    /// The motion last asked for, kept after it has finished; this is what stops
    /// BattleUnitAnimation from restarting it.
    /// </summary>
    public override string GetAnimationName() => m_AnimationName;

    public override void SetColorChange(Animator animator, UnitColorAnime color) => animator.SetTrigger(color.GetAnimeHash());

    public override bool GetFlipX() => m_SpriteAnime.flipX;

    public override void SetFlipX(bool flip) => m_SpriteAnime.flipX = flip;

    public void OnComplete() => parent?.OnCompleteAnime();

    public void OnAnimeTrigger(SkeletonTrigger trigger) => parent?.OnTriggerEvent(trigger);

    protected override void OnSetUnscaled() => m_SpriteAnime.animator.Unscaled = unscaled;
}
