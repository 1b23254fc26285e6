namespace Quenmoor.Content.Theme;

/// <summary>The looks of text. They are materials because buttons overwrite a label's own colour with white or grey.</summary>
public static class Ink
{
    private const float Outline = 2.2f;

    public static readonly Material Plain = Shadowed("Plain", Palette.Ivory);
    public static readonly Material Muted = Shadowed("Muted", Palette.Mist);
    public static readonly Material Brass = Shadowed("Brass", Palette.Gold);

    /// <summary>For parchment, balloons and input boxes.</summary>
    public static readonly Material Sepia = new() { Name = "Sepia", Color = Palette.Sepia };

    /// <summary>Headings and warnings on parchment.</summary>
    public static readonly Material Rubric = new() { Name = "Rubric", Color = Palette.Crimson };

    // Outlined, so that they read on any picture.
    public static readonly Material White = Outlined("White", 0xFFFFFF, 0xF2ECDC, 0x141028);
    public static readonly Material Yellow = Outlined("Yellow", 0xFFF8D0, 0xF5C040, 0x2A1408);
    public static readonly Material Green = Outlined("Green", 0xE0FFC0, 0x66DC60, 0x0C2410);
    public static readonly Material Red = Outlined("Red", 0xFFB8A8, 0xFF5A54, 0x30080C);
    public static readonly Material Blue = Outlined("Blue", 0xE0F8FF, 0x68C0FF, 0x0A1838);

    private static Material Shadowed(string name, Color color) =>
        new()
        {
            Name = name,
            Color = color,
            ShadowColor = Palette.Night.WithAlpha(0.7f),
            ShadowOffset = new Vector2(0, -1.5f),
        };

    private static Material Outlined(string name, int top, int bottom, int edge) =>
        new()
        {
            Name = $"Main-Bold SDF_{name}",
            Color = Color.Hex(top),
            Gradient = true,
            GradientBottom = Color.Hex(bottom),
            OutlineWidth = Outline,
            OutlineColor = Color.Hex(edge),
        };
}
