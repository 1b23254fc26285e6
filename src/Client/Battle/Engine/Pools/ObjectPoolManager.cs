/*
 * Lends out copies of templates, kept in one list per key name. GetPoolObj reuses an inactive
 * copy, put back at its recorded place, or lets Grow make one. The two dictionaries must gain and
 * lose a key together, because reuse reads the position without checking for it.
 */
namespace Quenmoor.Client.Battle;

/// <summary>Reuses short-lived objects; one returns to its pool by being deactivated.</summary>
public sealed class ObjectPoolManager : Singleton<ObjectPoolManager>
{
    private readonly Dictionary<string, List<SceneObject>> poolObj = [];

    /// <summary>Where each key's first object stood in the world.</summary>
    private readonly Dictionary<string, Vector3> poolObjPos = [];

    /// <summary>Forgets the battle's pools. Their objects go with the scene.</summary>
    public static void ReleaseBattleObjectPool()
    {
        // Only battle keys and the passive skills' own effects are dropped; the tap effect is in
        // neither list, so its pool outlives the battle.
        foreach (var key in ObjectPoolArg.battlePoolArgs.Concat(ObjectPoolArg.myEffectList.Values))
            Instance.CacheDelete(key);
    }

    public SceneObject? GetPoolObj(ObjectPoolArg key, SceneObject parent)
    {
        if (FindFree(key) is not { } free)
            return Grow(key, parent);
        free.Position = poolObjPos[key.keyName];
        free.SetParent(parent);
        free.SetActive(true);
        return free;
    }

    public void JustPool(ObjectPoolArg key, SceneObject parent) => Grow(key, parent)?.SetActive(false);

    public SceneObject? NewInstantiate(ObjectPoolArg key, SceneObject parent) =>
        BattleAssets.Template(key.TemplateName, key.isServer)?.Instantiate(parent);

    /// <summary>
    /// Deactivates instead of destroying, which makes the object free for the next GetPoolObj.
    /// </summary>
    public void Destroy(SceneObject used) => used.SetActive(false);

    public void CacheDelete(ObjectPoolArg key)
    {
        poolObj.Remove(key.keyName);
        poolObjPos.Remove(key.keyName);
    }

    public void CacheDeleteAll()
    {
        poolObj.Clear();
        poolObjPos.Clear();
    }

    private SceneObject? FindFree(ObjectPoolArg key)
    {
        var pool = poolObj.GetValueOrDefault(key.keyName);
        // A key without a pool gives a null count, which ends the loop at once.
        for (var i = 0; i < pool?.Count; i++)
        {
            // Stepping back after a removal keeps the next copy from being skipped: after removing
            // index 2, its successor sits at 2 and is looked at next.
            if (pool[i].IsDoomed)
                pool.RemoveAt(i--);
            else if (!pool[i].ActiveInHierarchy)
                return pool[i];
        }
        return null;
    }

    private SceneObject? Grow(ObjectPoolArg key, SceneObject parent)
    {
        if (NewInstantiate(key, parent) is not { } made)
            return null;
        // TryAdd succeeds only for a key's first copy, so the list is created exactly once and
        // later copies leave the recorded position alone.
        if (poolObjPos.TryAdd(key.keyName, made.Position))
            poolObj[key.keyName] = [];
        poolObj[key.keyName].Add(made);
        return made;
    }
}
