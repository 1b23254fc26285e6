/*
 * Carries out the sprite and flip operations of the base class on a world sprite renderer. The
 * renderer itself holds the sprite and both flips, so nothing here needs keeping in step with it.
 */
namespace kvt;

/// <summary>A sprite animation in the world.</summary>
public class SpriteAnimation : SpriteAnimationBase
{
    /// <summary>Defaults to the renderer on this object.</summary>
    [Wired(Optional = true)]
    public SpriteRenderer? m_SpriteRenderer;

    /// <summary>
    /// Looked up on first use and then kept; a wired renderer is used as it is.
    /// </summary>
    public SpriteRenderer spriteRenderer => m_SpriteRenderer ??= Owner.Get<SpriteRenderer>();

    public override bool flipX
    {
        get => spriteRenderer.FlipX;
        set => spriteRenderer.FlipX = value;
    }

    public override bool flipY
    {
        get => spriteRenderer.FlipY;
        set => spriteRenderer.FlipY = value;
    }

    public override Sprite? GetSprite() => spriteRenderer.Sprite;

    public override void SetSprite(Sprite? sprite) => spriteRenderer.Sprite = sprite;
}
