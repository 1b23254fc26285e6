/*
 * Keeps one list of copies per key name and hands out one that is alive but inactive, or loads a
 * built-in prefab and copies it when none is free. Borrowers return a copy by deactivating it, so
 * the active state alone marks it as taken.
 */
namespace Quenmoor.Client.Battle;

/// <summary>Reuses short-lived objects; one returns to its pool by being deactivated.</summary>
// TODO(Battle): downloaded templates, recorded positions and forgetting pools.
public sealed class ObjectPoolManager : Singleton<ObjectPoolManager>
{
    private readonly Dictionary<string, List<SceneObject>> poolObj = [];

    public void JustPool(ObjectPoolArg key, SceneObject parent) => Grow(key, parent)?.SetActive(false);

    public SceneObject? GetPoolObj(ObjectPoolArg key, SceneObject parent)
    {
        // Destroyed copies stay listed, so the life test has to come before the copy is touched.
        if (Pool(key).Find(each => each.IsAlive() && !each.ActiveInHierarchy) is not { } free)
            return Grow(key, parent);
        free.SetParent(parent);
        free.SetActive(true);
        return free;
    }

    private List<SceneObject> Pool(ObjectPoolArg key) => poolObj.GetValueOrDefault(key.keyName) ?? (poolObj[key.keyName] = []);

    private SceneObject? Grow(ObjectPoolArg key, SceneObject parent)
    {
        var made = BuiltIn.Load<SceneObject>($"Prefabs/{key.path}/{key.keyName}")?.Instantiate(parent);
        if (made is not null)
            Pool(key).Add(made);
        return made;
    }
}
