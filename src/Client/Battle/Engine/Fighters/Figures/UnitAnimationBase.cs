/*
 * The common face of skeletal and sprite figures: BattleUnitAnimation calls down through the
 * abstract methods, and implementations report back through parent.
 */
namespace kvt;

/// <summary>What the battle needs of a figure, however it is animated.</summary>
public abstract class UnitAnimationBase(BattleUnitAnimation parent) : IDisposable
{
    public bool unscaled
    {
        get;
        set
        {
            // Stored before the hook runs, because implementations read the property there to pass
            // it on; the hook runs even when the value is unchanged.
            field = value;
            OnSetUnscaled();
        }
    }

    protected BattleUnitAnimation? parent { get; private set; } = parent;

    public virtual void Dispose()
    {
        // Events that arrive later find no parent and are dropped.
        parent = null;
        GC.SuppressFinalize(this);
    }

    public abstract void PrepareEventTrigger();

    public abstract void SetAnimation(UnitMotion unitMotion, bool isLoop, bool unscale);

    public abstract string? GetAnimationName();

    public abstract void SetColorChange(Animator animator, UnitColorAnime color);

    public void SetColorChangeDamage(Animator animator) => SetColorChange(animator, UnitColorAnime.damage);

    public abstract bool GetFlipX();

    public abstract void SetFlipX(bool flip);

    public void Flip() => SetFlipX(!GetFlipX());

    protected abstract void OnSetUnscaled();
}
