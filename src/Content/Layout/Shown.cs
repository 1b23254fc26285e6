using System.Runtime.CompilerServices;

namespace Quenmoor.Content.Layout;

/// <summary>What code writes into a label at run time, so that the content check can lay out each text in the label's box.</summary>
public static class Shown
{
    private static readonly ConditionalWeakTable<Label, IEnumerable<string>> Table = [];

    /// <summary>The first label on or below the object shows these texts, or texts of their form with sample values.</summary>
    public static SceneObject Showing(this SceneObject node, IEnumerable<string> texts)
    {
        Table.AddOrUpdate(node.GetInChildren<Label>(includeInactive: true)!, texts);
        return node;
    }

    public static IEnumerable<string> TextsFor(Label label) => Table.TryGetValue(label, out var texts) ? texts : [];
}
