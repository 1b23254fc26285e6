/*
 * Gathers the problems of a content set as lines of text, and an empty list means that it may be
 * written. Names, required bundles and curtains are checked across the items in turn, while the
 * scene trees of the items are walked in parallel. Each component met there goes through Wiring
 * and all the rules.
 */
namespace Quenmoor.Content.Build;

/// <summary>Finds at bake time the mistakes in content that would otherwise show as a hang or a blank in play.</summary>
public static class ContentCheck
{
    /// <summary>
    /// Rules are found by reflection, so a new one needs only a parameterless constructor. One
    /// instance serves all the parallel walks, so its Check must bear being called from several
    /// threads at once.
    /// </summary>
    private static readonly IComponentRule[] Rules =
    [
        .. typeof(ContentCheck)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IComponentRule)))
            .Select(type => (IComponentRule)Activator.CreateInstance(type, nonPublic: true)!),
    ];

    public static IReadOnlyList<string> Run(ContentSet content)
    {
        var items = content.Items;
        var inLayouts = items
            .AsParallel()
            .AsOrdered()
            .SelectMany(item => CheckLayout(item).Select(problem => $"{item}: {problem}"));
        return
        [
            .. CheckNames(items),
            .. CheckRequired(content, items),
            .. items.SelectMany(CurtainRule.Check),
            .. inLayouts.AsSequential().Distinct(),
        ];
    }

    private static IEnumerable<string> CheckNames(IReadOnlyList<ContentItem> items)
    {
        // The type is part of the key, so assets of different types may share a name within a
        // bundle.
        var twice = items.GroupBy(item => (item.Bundle, item.Name, item.Value.GetType())).Where(same => same.Count() > 1);
        var bundles = items.Select(item => item.Bundle).Distinct().ToList();
        // Each slash yields the path before it: "art/theme/x" gives "art" and "art/theme", so a
        // bundle named "art/theme" would clash with it.
        var folders = bundles.SelectMany(name =>
            name.Index().Where(each => each.Item == '/').Select(slash => name[..slash.Index])
        );
        return twice
            .Select(same => $"{same.Key.Bundle}: {same.Key.Name} is published twice.")
            .Concat(bundles.Intersect(folders).Select(name => $"{name}: a bundle cannot also be a folder."));
    }

    private static IEnumerable<string> CheckRequired(ContentSet content, IReadOnlyList<ContentItem> items)
    {
        // Only the published side is put in lower case, so a required name has to be in lower case
        // to match.
        var published = items.Select(item => item.ToString().ToLowerInvariant()).ToHashSet();
        return content
            .Required.Where(need => !published.Contains(need.Bundle))
            .DistinctBy(need => need.Bundle)
            .Select(need => $"{need.Bundle}: no bundle holds it, but {need.Reason} names it.")
            .Order(StringComparer.Ordinal);
    }

    private static IEnumerable<string> CheckLayout(ContentItem item)
    {
        foreach (var same in item.Roots.GroupBy(root => root.Name).Where(same => same.Count() > 1))
            yield return $"{same.Key}: two roots have this name.";

        // Templates that are only referred to join the list as they are met.
        var trees = item.Roots.ToList();
        // An index loop, because the list grows during the walk and foreach would throw.
        for (var i = 0; i < trees.Count; i++)
        {
            foreach (var component in trees[i].GetAllInChildren<Component>(includeInactive: true))
            {
                foreach (var problem in Wiring.Check(component, trees).Concat(Rules.SelectMany(rule => rule.Check(component))))
                    yield return $"{component.Owner.Path}: {component.GetType().Name} {problem}";
            }
        }
    }
}
