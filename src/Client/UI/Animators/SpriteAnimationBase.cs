/*
 * Turns sprite names into sprites from the atlas given to Setup and hands them to the subclass,
 * which knows how to draw them. Motions are started through animator triggers, and the events of a
 * motion are passed on to whichever listeners are set. Setup has to come before the first sprite
 * name, since names are ignored while there is no atlas.
 */
namespace kvt;

/// <summary>Shows atlas sprites as the clips of an animator call for them.</summary>
public abstract class SpriteAnimationBase : KvtBehaviour
{
    private static readonly int loopAnimeHash = Animator.Hash("Loop");

    /// <summary>Defaults to the animator on this object.</summary>
    [Wired(Optional = true)]
    public Animator? m_Animator;

    /// <summary>
    /// Hash of the trigger set last, or 0 before the first one.
    /// </summary>
    private int m_PreAnimation;
    private AtlasSprite? m_AtlasSprite;

    public IAnimeComplete? onComplete { get; set; }
    public IAnimeTrigger? onTrigger { get; set; }
    public IAnimeSkeletonTrigger? onSkeletonTrigger { get; set; }
    public Animator animator => m_Animator ??= Owner.Get<Animator>();
    public abstract bool flipX { get; set; }
    public abstract bool flipY { get; set; }

    public abstract Sprite? GetSprite();

    public abstract void SetSprite(Sprite? sprite);

    public void Init() => Reset();

    public void Reset()
    {
        // With the atlas gone, later sprite names are ignored, so the picture stays empty until
        // the next Setup.
        m_AtlasSprite = null;
        SetSprite(null);
    }

    public void Setup(AtlasSprite? atlasSprite)
    {
        m_AtlasSprite = atlasSprite;
        OnSetup();
    }

    public virtual void OnSetup() { }

    public void SetAnimation(int animeHash)
    {
        // A trigger stays set until a transition uses it up, so an unused earlier one could still
        // fire after the new motion.
        if (m_PreAnimation != 0)
            ResetAnimation(m_PreAnimation);
        animator.SetTrigger(animeHash);
        m_PreAnimation = animeHash;
    }

    public void ResetAnimation(int animeHash) => animator.ResetTrigger(animeHash);

    public void SetLoopAnimation(bool loop) => animator.SetFlag(loopAnimeHash, loop);

    public void InvokeEvent(string text) => onTrigger?.OnAnimeTrigger(text);

    public void InvokeUnitEvent(SkeletonTrigger trigger) => onSkeletonTrigger?.OnAnimeTrigger(trigger);

    public void OnSetPawnSprite(PawnSprite pawnSprite) => OnSetSprite(pawnSprite.GetName());

    public void OnSetSprite(string spriteName)
    {
        if (m_AtlasSprite is not null)
            SetSprite(m_AtlasSprite.GetSprite(spriteName));
    }
}
