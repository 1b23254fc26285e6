namespace Quenmoor.Content.Theme;

/// <summary>The game's colours, for tinting white pictures and particles. Text takes its colour from an <see cref="Ink"/>.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x090E22);
    public static readonly Color Navy = Color.Hex(0x1A2752);
    public static readonly Color Royal = Color.Hex(0x3558A8);
    public static readonly Color Brass = Color.Hex(0xD9AE55);
    public static readonly Color Gold = Color.Hex(0xFFD970);
    public static readonly Color Crimson = Color.Hex(0xB01F33);
    public static readonly Color Ivory = Color.Hex(0xFFF8E8);
    public static readonly Color Mist = Color.Hex(0xB4C2E4);
    public static readonly Color Sepia = Color.Hex(0x46290F);
    public static readonly Color Dimmer = Night.WithAlpha(0.72f);

    public static readonly Color Attacker = Color.Hex(0xD93440);
    public static readonly Color Shooter = Color.Hex(0x4FBF52);
    public static readonly Color Defender = Color.Hex(0x3D8FE8);

    /// <summary>The colour of a unit's position, from 1 to 3.</summary>
    public static Color Role(int position) =>
        position switch
        {
            1 => Attacker,
            2 => Shooter,
            3 => Defender,
            _ => throw new ArgumentOutOfRangeException(nameof(position)),
        };

    /// <summary>Iron, copper, silver, gold and amethyst.</summary>
    public static Color Rarity(int stars) =>
        Color.Hex(
            stars switch
            {
                1 => 0x9AA7BD,
                2 => 0xD0824A,
                3 => 0xA8D0F8,
                4 => 0xF2C352,
                5 => 0xC080FF,
                _ => throw new ArgumentOutOfRangeException(nameof(stars)),
            }
        );
}
