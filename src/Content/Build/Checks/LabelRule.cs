namespace Quenmoor.Content.Build;

/// <summary>A text must fit its box, have all its glyphs and break by the Japanese rules, and so must what code writes into it.</summary>
internal sealed class LabelRule : IComponentRule
{
    public IEnumerable<string> Check(Component component)
    {
        if (component is not Label label)
            yield break;
        if (label.Text.Length > 0)
        {
            if (label.Overflows && !IsSizedByLayout(label.Owner))
                yield return $"overflows its {label.Owner.Size.X} x {label.Owner.Size.Y} box with 「{Flat(label)}」.";
            if (label.MissingGlyphs is { Length: > 0 } missing)
                yield return $"has no glyph for 「{missing}」.";
        }
        foreach (var problem in BadBreaks(label).Concat(Shown.TextsFor(label).SelectMany(text => BadBreaks(Probe(label, text)))))
            yield return problem;
    }

    private static IEnumerable<string> BadBreaks(Label label) =>
        label.BadBreaks.Select(fault =>
            $"breaks 「{fault}」 in its {label.Owner.Size.X} x {label.Owner.Size.Y} box: 「{string.Join("/", label.Lines)}」."
        );

    /// <summary>A label like this one, in a box of its size, that shows the text.</summary>
    private static Label Probe(Label label, string text) =>
        new SceneObject("probe") { Size = label.Owner.Size }.Add(
            new Label
            {
                Text = text,
                FontSize = label.FontSize,
                MinFontSize = label.MinFontSize,
                Weight = label.Weight,
                Wrap = label.Wrap,
                RichText = label.RichText,
                LineSpacing = label.LineSpacing,
                LetterSpacing = label.LetterSpacing,
            }
        );

    private static string Flat(Label label) => label.PlainText.ReplaceLineEndings(" ");

    private static bool IsSizedByLayout(SceneObject node) =>
        (node.TryGet<LayoutController>() ?? node.Parent?.TryGet<LayoutController>()) is not null;
}
