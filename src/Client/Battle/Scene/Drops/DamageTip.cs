namespace Quenmoor.Client.Battle;

/// <summary>A floating number made of digit sprites.</summary>
public sealed class DamageTip : Component
{
    private const float spriteInterval = 0.4f;
    private const float spriteIntervalHarf = 0.2f;
    private const float LightScale = 0.8f;
    private const float StrongScale = 1.25f;
    private const float HealScale = 1.2f;

    [Wired]
    public Sprite[] numberSprite = [];

    /// <summary>The units digit comes first; the last slot stays empty.</summary>
    [Wired]
    public SpriteRenderer[] numberSpriteRenderer = [];

    /// <summary>Carries the number to a spot of its own, leaving the hit's spark where the blow landed.</summary>
    [Wired]
    public SceneObject lift = null!;

    /// <summary>Lays over the digits of a number that stands out.</summary>
    [Wired(Optional = true)]
    public Material? strongLook;

    /// <summary>Rises with every showing, so that a record of an earlier one is known to be stale.</summary>
    public int Showing { get; private set; }

    public void ShowAnew() => Showing++;

    public void Lift(Vector2 by) => lift.SetLocalPosition(by.X, by.Y);

    /// <summary>Sizes the number by its weight; a strong one also takes its own colour.</summary>
    public void Weigh(NumberWeight weight)
    {
        var (scale, look) = weight switch
        {
            NumberWeight.Light => (LightScale, null),
            NumberWeight.Strong => (StrongScale, strongLook),
            NumberWeight.Heal => (HealScale, null),
            _ => (1f, (Material?)null),
        };
        lift.LocalScale = new Vector3(scale, scale, 1);
        foreach (var slot in numberSpriteRenderer)
            slot.Material = look;
    }

    public void SetupDamage(int damage)
    {
        var digits = 0;
        do
        {
            numberSpriteRenderer[digits++].Sprite = numberSprite[damage % 10];
            damage /= 10;
        } while (damage > 0 && digits < numberSpriteRenderer.Length - 1);
        for (var slot = 0; slot < numberSpriteRenderer.Length; slot++)
        {
            if (slot < digits)
                numberSpriteRenderer[slot].Owner.SetLocalPositionX((digits - 1) * spriteIntervalHarf - slot * spriteInterval);
            else
                numberSpriteRenderer[slot].Sprite = null;
        }
    }
}
