namespace Quenmoor.Content.Build;

/// <summary>A text must fit its box, have all its glyphs and break by the Japanese rules, and so must what code writes into it.</summary>
internal sealed class LabelRule : IComponentRule
{
    public IEnumerable<string> Check(Component component)
    {
        if (component is not Label label)
            yield break;
        var sizedByLayout = IsSizedByLayout(label.Owner);
        foreach (var problem in Layout(label, sizedByLayout))
            yield return problem;
        if (label.Text.Length > 0 && label.MissingGlyphs is { Length: > 0 } missing)
            yield return $"has no glyph for 「{missing}」.";
        foreach (var problem in Shown.TextsFor(label).SelectMany(text => Layout(Probe(label, text), sizedByLayout)))
            yield return problem;
    }

    /// <summary>Where the text sticks out of its box or breaks against the rules; a box that a layout sizes grows with its text.</summary>
    private static IEnumerable<string> Layout(Label label, bool sizedByLayout)
    {
        var box = $"{label.Owner.Size.X} x {label.Owner.Size.Y} box";
        if (label.Overflows && !sizedByLayout)
            yield return $"overflows its {box} with 「{Flat(label)}」.";
        foreach (var fault in label.BadBreaks)
            yield return $"breaks 「{fault}」 in its {box}: 「{string.Join("/", label.Lines)}」.";
    }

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
