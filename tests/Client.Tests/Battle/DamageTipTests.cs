/*
 * Checks how DamageTip lays out a number, by reading the sprite and X position of each filled
 * slot.
 */
namespace Quenmoor.Client.Tests;

public sealed class DamageTipTests
{
    [Theory]
    [InlineData(0, "0@0")]
    [InlineData(507, "7@0.4 0@0 5@-0.4")]
    [InlineData(91234, "4@0.6 3@0.2 2@-0.2 1@-0.6")]
    public void Digits_are_centred_with_the_units_on_the_right_and_the_last_slot_empty(int damage, string shown)
    {
        var tip = new DamageTip
        {
            numberSprite = [.. Enumerable.Range(0, 10).Select(digit => new Sprite { Name = $"{digit}" })],
            numberSpriteRenderer = [.. Enumerable.Range(0, 5).Select(_ => new SceneObject("digit").Add<SpriteRenderer>())],
        };
        // A four-digit number goes first, so a shorter one also shows that old digits are cleared.
        tip.SetupDamage(8888);
        tip.SetupDamage(damage);
        // Digits stand 0.4 apart around zero; 91234 loses its 9 and fills four of five slots.
        var digits = tip.numberSpriteRenderer.Where(slot => slot.Sprite is not null);
        Assert.Equal(
            shown,
            string.Join(
                ' ',
                digits.Select(slot => FormattableString.Invariant($"{slot.Sprite!.Name}@{slot.Owner.LocalPosition.X:0.#}"))
            )
        );
    }
}
