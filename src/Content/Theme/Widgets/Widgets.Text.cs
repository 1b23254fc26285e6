namespace Quenmoor.Content.Theme;

// A text is one centred line, as wide as its words unless it is given a width, and shrinks rather than spill.
public static partial class Widgets
{
    private const float LineHeight = 1.4f;
    private const float SmallestText = 14;
    private const float TextSlack = 6;

    public static SceneObject Text(string text, float size, Material ink, float width = 0, FontWeight weight = FontWeight.Bold)
    {
        var label = new Label
        {
            Text = text,
            FontSize = size,
            MinFontSize = MathF.Min(size, SmallestText),
            Weight = weight,
            Material = ink,
            Wrap = false,
            RaycastTarget = false,
        };
        var node = Node("text").With(label);
        var lines = text.Count('\n') + 1;
        return node.Sized(
            width > 0 ? width : MathF.Ceiling(label.PreferredWidth) + TextSlack,
            MathF.Ceiling(size * LineHeight * lines)
        );
    }

    public static SceneObject Heading(string text, float width = 0) => Text(text, 28, Ink.Yellow, width, FontWeight.ExtraBold);

    public static SceneObject Heading(out Label label, float width) => Heading("", width).As(out label);

    public static SceneObject Body(string text, float width = 0) => Text(text, 22, Ink.Plain, width);

    public static SceneObject Body(out Label label, float width) => Body("", width).As(out label);

    public static SceneObject Caption(string text, float width = 0) => Text(text, 18, Ink.Muted, width);

    public static SceneObject Caption(out Label label, float width) => Caption("", width).As(out label);

    /// <summary>Heavy outlined figures, or any short text that lies on a picture.</summary>
    public static SceneObject Numeral(string text, float width = 0, float size = 24) =>
        Text(text, size, Ink.White, width, FontWeight.ExtraBold);

    public static SceneObject Numeral(out Label label, float width, float size = 24) => Numeral("", width, size).As(out label);

    /// <summary>Wrapped text from the top left of a box.</summary>
    public static SceneObject Paragraph(string text, float width, float height, float size = 20) =>
        Text(text, size, Ink.Plain, width, FontWeight.Medium)
            .Sized(width, height)
            .Aligned(Alignment.TopLeft)
            .Set<Label>(label => label.Wrap = true);

    public static SceneObject Paragraph(out Label label, float width, float height, float size = 20) =>
        Paragraph("", width, height, size).As(out label);

    /// <summary>Wrapped text in the middle of a box: what a window has to say.</summary>
    public static SceneObject Message(string text, float width, float height) =>
        Paragraph(text, width, height, 24).Aligned(Alignment.Center);

    public static SceneObject Message(out Label label, float width, float height) => Message("", width, height).As(out label);

    /// <summary>A title on a crimson ribbon.</summary>
    public static SceneObject Ribbon(string title, float width = 400) =>
        Picture("Theme/ribbon", width, 64).Add(Numeral(title, width - 128, 26).At(0, 4));

    /// <summary>The heading of a section of a panel.</summary>
    public static SceneObject Section(string title, float width) =>
        Picture("Theme/band", width, 36).Add(Body(title, width - 40).Inked(Ink.Brass).AlignLeft().Left(32));

    /// <summary>A word on a coloured pill.</summary>
    public static SceneObject Chip(string text, Color color, float width = 96) =>
        Picture("Theme/chip", width, 28).Tinted(color).Add(Numeral(text, width - 12, 18));

    public static SceneObject Inked(this SceneObject node, Material ink) => node.Set<Label>(label => label.Material = ink);

    public static SceneObject OnParchment(this SceneObject node) => node.Inked(Ink.Sepia);

    public static SceneObject Aligned(this SceneObject node, Alignment alignment) =>
        node.Set<Label>(label => label.Alignment = alignment);

    public static SceneObject AlignLeft(this SceneObject node) => node.Aligned(Alignment.Left);

    public static SceneObject AlignRight(this SceneObject node) => node.Aligned(Alignment.Right);

    /// <summary>For whatever a player typed: mark-up is shown, not obeyed.</summary>
    public static SceneObject Verbatim(this SceneObject node) => node.Set<Label>(label => label.RichText = false);
}
