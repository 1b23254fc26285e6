/*
 * Drives one figure through a UnitAnimationBase, skeletal or sprite, so that callers need not know
 * which. Each public constructor finds the colour animator, then Begin stores the figure and
 * starts its first motion looped. Motion requests go down to the figure; its events come back
 * through OnCompleteAnime, which raises a flag to be polled, and OnTriggerEvent, which passes the
 * trigger to the fighter. After Dispose the figure is null, and calls meant for it do nothing or
 * return a default.
 */
namespace Quenmoor.Client.Battle;

/// <summary>Plays, tints and turns the figure of a fighter or of a marker, and tells when a motion has ended.</summary>
public sealed class BattleUnitAnimation : IDisposable
{
    public const string FigureName = "unit";

    private readonly BattleUnit? m_BattleUnit;
    private readonly Animator? m_ColorChange;
    private UnitAnimationBase? m_UnitAnimation;

    public BattleUnitAnimation(BattleUnit battleUnit, SkeletonData? data, UnitMotion initMotion)
        : this(battleUnit) =>
        Begin(new SkeletonUnitAnimation(this, battleUnit.Owner.Child(FigureName).Get<Skeleton>(), data), initMotion);

    public BattleUnitAnimation(BattleUnit battleUnit, AtlasSprite? atlas, UnitMotion initMotion)
        : this(battleUnit) =>
        Begin(new SpriteUnitAnimation(this, battleUnit.Owner.Child(FigureName).Get<SpriteAnimation>(), atlas), initMotion);

    /// <summary>A figure with no fighter behind it.</summary>
    public BattleUnitAnimation(SceneObject figure, SkeletonData? data, UnitMotion initMotion)
    {
        (transformCache, m_ColorChange) = (figure, figure.TryGet<Animator>());
        Begin(new SkeletonUnitAnimation(this, figure.Get<Skeleton>(), data), initMotion);
    }

    /// <summary>
    /// An animator on the fighter's own object wins over one on its figure child; with neither,
    /// both tinting methods do nothing.
    /// </summary>
    private BattleUnitAnimation(BattleUnit battleUnit) =>
        (m_BattleUnit, m_ColorChange) = (
            battleUnit,
            battleUnit.Owner.TryGet<Animator>() ?? battleUnit.Owner.Child(FigureName).TryGet<Animator>()
        );

    [Flags]
    public enum Flag
    {
        None = 0,
        Dead = 1,
        CompleteAnime = 2,
    }

    /// <summary>Only a figure without a fighter has one.</summary>
    public SceneObject? transformCache { get; }
    public Flag flag { get; private set; }

    /// <summary>The current motion is never restarted, even after it has finished.</summary>
    public void SetAnimation(UnitMotion type, bool isLoop, bool unscaled)
    {
        // Only the name is compared, so asking for the current motion with another isLoop or
        // unscaled changes nothing either.
        if (IsAnime(type.GetName()))
            return;
        // Cleared before the new motion plays, or the end of the previous motion would be taken
        // for the end of this one.
        DelFlag(Flag.CompleteAnime);
        m_UnitAnimation?.SetAnimation(type, isLoop, unscaled);
        // Only one-shot motions go further: a looped unit_dead, for example, does not raise Dead.
        if (type == UnitMotion.unit_wait || isLoop)
            return;
        if (type == UnitMotion.unit_dead)
            AddFlag(Flag.Dead);
        m_BattleUnit?.SetResetAnimeToWait();
    }

    public string? GetAnimationName() => m_UnitAnimation?.GetAnimationName();

    public bool IsAnime(string animeName) => GetAnimationName() == animeName;

    public void OnCompleteAnime() => AddFlag(Flag.CompleteAnime);

    /// <summary>
    /// True when at least one bit of f is set, so None always gives false.
    /// </summary>
    public bool HasFlag(Flag f) => (flag & f) != 0;

    public void AddFlag(Flag f) => flag |= f;

    public void DelFlag(Flag f) => flag &= ~f;

    public void SetFlag(Flag f, bool on) => flag = on ? flag | f : flag & ~f;

    /// <summary>
    /// Reads and clears in one go, so an event is reported once: after one completion the first
    /// call gives true and the next false.
    /// </summary>
    public bool OneTimeFlag(Flag f)
    {
        var wasSet = HasFlag(f);
        DelFlag(f);
        return wasSet;
    }

    public void ColorChange(UnitColorAnime color)
    {
        if (m_ColorChange is not null)
            m_UnitAnimation?.SetColorChange(m_ColorChange, color);
    }

    public void ColorChangeDam()
    {
        if (m_ColorChange is not null)
            m_UnitAnimation?.SetColorChangeDamage(m_ColorChange);
    }

    public void Flip() => m_UnitAnimation?.Flip();

    public void SetFlipX(bool flip) => m_UnitAnimation?.SetFlipX(flip);

    public bool GetFlipX() => m_UnitAnimation?.GetFlipX() ?? false;

    public void PrepareForSkeletonTrigger() => m_UnitAnimation?.PrepareEventTrigger();

    public void OnTriggerEvent(SkeletonTrigger trigger) => m_BattleUnit?.SetSkeletonTrigger(trigger);

    public void Dispose()
    {
        m_UnitAnimation?.Dispose();
        m_UnitAnimation = null;
    }

    private void Begin(UnitAnimationBase figure, UnitMotion initMotion)
    {
        // Must be stored first, since SetAnimation plays through this field. A sprite figure
        // already reports unit_wait, so starting it in that motion returns early there.
        m_UnitAnimation = figure;
        SetAnimation(initMotion, isLoop: true, unscaled: false);
    }
}
