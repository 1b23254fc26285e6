/*
 * Draws the base class's sprites on a canvas image, mirroring by the sign of the object's scale
 * and fitting size and pivot to each new sprite.
 */
namespace kvt;

/// <summary>A sprite animation on a canvas.</summary>
public class SpriteAnimationForUI : SpriteAnimationBase
{
    /// <summary>Defaults to the image on this object.</summary>
    [Wired(Optional = true)]
    public Image? m_Image;

    public Image image => m_Image ??= Owner.Get<Image>();

    public override bool flipX
    {
        get => image.Owner.LocalScale.X < 0;
        // Only the sign changes: a scale of 1.5 flipped becomes -1.5, and flipping it again to
        // true leaves it at -1.5.
        set => image.Owner.SetLocalScaleX(MathF.CopySign(image.Owner.LocalScale.X, value ? -1 : 1));
    }

    public override bool flipY
    {
        get => image.Owner.LocalScale.Y < 0;
        set => image.Owner.SetLocalScaleY(MathF.CopySign(image.Owner.LocalScale.Y, value ? -1 : 1));
    }

    public override Sprite? GetSprite() => image.Sprite;

    public override void SetSprite(Sprite? sprite)
    {
        image.Sprite = sprite;
        // Clear hides the image while it has no sprite; white then shows the next one untinted,
        // replacing any colour set elsewhere.
        image.Color = sprite is null ? Color.Clear : Color.White;
        if (sprite is null)
            return;
        image.SetNativeSize();
        // Sprites of different sizes stay lined up on their own pivot points.
        image.Owner.Pivot = sprite.Pivot;
    }
}
