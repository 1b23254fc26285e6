namespace Quenmoor.Content.Build;

/// <summary>A text must fit its box and have all its glyphs.</summary>
internal sealed class LabelRule : IComponentRule
{
    public IEnumerable<string> Check(Component component)
    {
        if (component is not Label { Text.Length: > 0 } label)
            yield break;
        if (label.Overflows && !IsSizedByLayout(label.Owner))
            yield return $"overflows its {label.Owner.Size.X} x {label.Owner.Size.Y} box with 「{label.PlainText.ReplaceLineEndings(" ")}」.";
        if (label.MissingGlyphs is { Length: > 0 } missing)
            yield return $"has no glyph for 「{missing}」.";
    }

    private static bool IsSizedByLayout(SceneObject node) =>
        (node.TryGet<LayoutController>() ?? node.Parent?.TryGet<LayoutController>()) is not null;
}
