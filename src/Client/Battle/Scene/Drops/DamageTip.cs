/*
 * Splits a number into decimal digits, gives each a sprite renderer and centres the row on its
 * owner.
 */
namespace Quenmoor.Client.Battle;

/// <summary>A floating number made of digit sprites.</summary>
public sealed class DamageTip : Component
{
    private const float spriteInterval = 0.4f;
    private const float spriteIntervalHarf = 0.2f;

    [Wired]
    public Sprite[] numberSprite = [];

    /// <summary>The units digit comes first; the last slot stays empty.</summary>
    [Wired]
    public SpriteRenderer[] numberSpriteRenderer = [];

    public void SetupDamage(int damage)
    {
        var digits = 0;
        // Runs at least once, so 0 shows one digit. For 42, slot 0 gets the 2 at x = 0.2 and slot
        // 1 the 4 at -0.2.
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
