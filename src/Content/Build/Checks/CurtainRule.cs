/*
 * Checks scenes whose name TryGetEnumByName accepts and yields at most one problem for each. The
 * tests build on each other: a single curtain, then its being active with an enabled SceneChange,
 * then an enabled Animator whose controller reaches the resting state unaided.
 */
namespace Quenmoor.Content.Build;

/// <summary>
/// A game scene is shown once its curtain has opened: one whose curtain never comes to rest leaves the player before closed cloth.
/// </summary>
internal static class CurtainRule
{
    public static IEnumerable<string> Check(ContentItem item)
    {
        if (item.Value is not SceneAsset scene || !SceneNamesExtention.TryGetEnumByName(scene.Name, out _))
            yield break;

        // The scene finds its curtain by name, among the active objects.
        var curtains = scene
            .Roots.SelectMany(root => root.SelfAndDescendants())
            .Where(node => node.Name == SceneChange.kSceneChangeObjectName)
            .ToList();
        if (curtains is not [var curtain])
            yield return $"{item}: has {curtains.Count} objects named {SceneChange.kSceneChangeObjectName}, not one.";
        else if (!IsActive(curtain) || curtain.TryGet<SceneChange>() is not { Enabled: true })
            yield return $"{item}: {curtain.Path} is inactive or has no enabled {nameof(SceneChange)}.";
        else if (curtain.TryGet<Animator>() is not { Enabled: true } animator || !ComesToRest(animator.Controller))
            yield return $"{item}: {curtain.Path} never reaches \"{SceneChange.RestingState}\" by itself.";
    }

    /// <summary>
    /// A node counts as active only if all its ancestors are active too.
    /// </summary>
    private static bool IsActive(SceneObject node) => node.ActiveSelf && (node.Parent is not { } parent || IsActive(parent));

    private static bool ComesToRest(AnimatorController? controller)
    {
        if (controller is not { States: [var first, ..] })
            return false;
        var seen = new HashSet<int>();
        var state = first;
        while (state.Name != SceneChange.RestingState)
        {
            // Only a transition that waits for neither trigger nor flag happens by itself; the
            // first such one is followed.
            var next = state.Transitions.FirstOrDefault(way => way.Trigger == Transition.None && way.Flag == Transition.None);
            // A repeated target means a loop: 0 to 1 to 0 fails on meeting 1 again.
            if (next is null || !seen.Add(next.To))
                return false;
            state = controller.States[next.To];
        }
        return true;
    }
}
