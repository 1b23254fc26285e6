/*
 * Hides the root objects of the active scene when another is added over it, and gives them back
 * their earlier states once that one is unloaded. The states are kept as JSON in the player
 * preferences, keyed by the added scene.
 */
using System.Text.Json;

namespace kvt;

public sealed partial class SceneChangeTask
{
    private static void HideCoveredScene(SceneNames addedScene)
    {
        var roots = Scenes.Active.Roots.ToList();
        var states = new SceneRootObjectsStateList([
            .. roots.Select(root => new SceneRootObjectsState(root.Name, root.ActiveSelf)),
        ]);
        // The states are captured above, before this makes each one inactive.
        roots.ForEach(root => root.SetActive(false));
        PlayerPrefsController.SaveSceneRootObjectState(addedScene, JsonSerializer.Serialize(states));
    }

    private static void RestoreCoveredScene(SceneNames removedScene)
    {
        if (PlayerPrefsController.LoadSceneRootObjectState(removedScene) is not { Length: > 0 } json)
            return;
        var states = JsonSerializer.Deserialize<SceneRootObjectsStateList>(json)!.list;
        foreach (var root in Scenes.Active.Roots.ToList())
        {
            // Matched by name: roots without a record are left alone.
            if (states.Find(state => state.name == root.Name) is { } stored)
                root.SetActive(stored.active);
        }
    }

    private sealed record SceneRootObjectsState(string name, bool active);

    private sealed record SceneRootObjectsStateList(List<SceneRootObjectsState> list);
}
