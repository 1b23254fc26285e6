using System.Collections.Concurrent;

namespace Quenmoor.Content.Build;

/// <summary>A text must fit its box, have all its glyphs and break by the Japanese rules, and so must what code writes into it.</summary>
internal sealed class LabelRule : IComponentRule
{
    // Templates recur in many scenes and many labels show the same texts, so each text is laid out once in each kind of box.
    private readonly ConcurrentDictionary<Box, string[]> _checked = [];

    public IEnumerable<string> Check(Component component)
    {
        if (component is not Label label)
            yield break;
        var box = new Box(label, label.Text, IsSizedByLayout(label.Owner));
        foreach (var problem in Layout(box))
            yield return problem;
        if (label.Text.Length > 0 && label.MissingGlyphs is { Length: > 0 } missing)
            yield return $"has no glyph for 「{missing}」.";
        foreach (var problem in Shown.TextsFor(label).SelectMany(text => Layout(box with { Text = text })))
            yield return problem;
    }

    private string[] Layout(Box box) => _checked.GetOrAdd(box, static box => [.. Problems(box.Probe(), box.SizedByLayout)]);

    /// <summary>Where the text sticks out of its box or breaks against the rules; a box that a layout sizes grows with its text.</summary>
    private static IEnumerable<string> Problems(Label label, bool sizedByLayout)
    {
        var box = $"{label.Owner.Size.X} x {label.Owner.Size.Y} box";
        if (label.Overflows && !sizedByLayout)
            yield return $"overflows its {box} with 「{Flat(label)}」.";
        foreach (var fault in label.BadBreaks)
            yield return $"breaks 「{fault}」 in its {box}: 「{string.Join("/", label.Lines)}」.";
    }

    private static string Flat(Label label) => label.PlainText.ReplaceLineEndings(" ");

    private static bool IsSizedByLayout(SceneObject node) =>
        (node.TryGet<LayoutController>() ?? node.Parent?.TryGet<LayoutController>()) is not null;

    /// <summary>All that decides how a text is laid out in a label.</summary>
    private readonly record struct Box(
        string Text,
        Vector2 Size,
        float FontSize,
        float MinFontSize,
        FontWeight Weight,
        bool Wrap,
        bool RichText,
        float LineSpacing,
        float LetterSpacing,
        bool SizedByLayout
    )
    {
        public Box(Label label, string text, bool sizedByLayout)
            : this(
                text,
                label.Owner.Size,
                label.FontSize,
                label.MinFontSize,
                label.Weight,
                label.Wrap,
                label.RichText,
                label.LineSpacing,
                label.LetterSpacing,
                sizedByLayout
            ) { }

        /// <summary>A label of this kind, in a box of this size, that shows the text.</summary>
        public Label Probe() =>
            new SceneObject("probe") { Size = Size }.Add(
                new Label
                {
                    Text = Text,
                    FontSize = FontSize,
                    MinFontSize = MinFontSize,
                    Weight = Weight,
                    Wrap = Wrap,
                    RichText = RichText,
                    LineSpacing = LineSpacing,
                    LetterSpacing = LetterSpacing,
                }
            );
    }
}
