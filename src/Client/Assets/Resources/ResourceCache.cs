namespace kvt;

/// <summary>The entries of the resource manager: finished, still loading, or released while they were loading.</summary>
internal sealed class ResourceCache : WorldSystem
{
    private readonly OrderedDictionary<string, Resource> m_SceneCache = [];
    private readonly OrderedDictionary<string, Resource> m_LoadingCache = [];
    private readonly List<AssetLoadOperation> m_Garbage = [];

    public ResourceManager.Flag Flags { get; set; } = ResourceManager.Flag.LoadingDone;

    public Resource? GetCache(string name) => m_SceneCache.GetValueOrDefault(name);

    public Resource? GetLoadingCache(string name) => m_LoadingCache.GetValueOrDefault(name);

    public bool HasGarbage() => m_Garbage.Count > 0;

    /// <summary>Returns the entry to use: one that is still loading under the same name takes over the finished load.</summary>
    public Resource AddCache(Resource entry)
    {
        if (!entry.IsLoadingDone())
        {
            m_LoadingCache.Add(entry.name, entry);
            return entry;
        }

        if (m_LoadingCache.Remove(entry.name, out var waiting))
        {
            m_Garbage.Add(waiting.operation);
            waiting.operation = entry.operation;
            entry = waiting;
        }
        Finish(entry);
        return entry;
    }

    /// <summary>Ignores an entry that a scene change has cleared, whose name may belong to a newer one by now.</summary>
    public void DelCache(Resource entry)
    {
        if (GetLoadingCache(entry.name) == entry)
        {
            m_LoadingCache.Remove(entry.name);
            m_Garbage.Add(entry.operation);
        }
        else if (GetCache(entry.name) == entry)
        {
            m_SceneCache.Remove(entry.name);
            entry.Unload();
        }
    }

    public void ClearCache(bool containPermanent)
    {
        foreach (var entry in m_SceneCache.Values.Concat(m_LoadingCache.Values).ToList())
        {
            if (containPermanent || !entry.HasFlag(ResourceFlag.Permenent))
                DelCache(entry);
        }
    }

    /// <summary>Finishes what has loaded, and tells whether that was everything.</summary>
    public bool Update()
    {
        // By index: a listener may start or release other loads.
        for (var i = 0; i < m_LoadingCache.Count; i++)
        {
            if (m_LoadingCache.GetAt(i).Value is var entry && entry.IsLoadingDone())
            {
                m_LoadingCache.RemoveAt(i--);
                Finish(entry);
            }
        }

        m_Garbage.RemoveAll(static operation =>
        {
            if (operation.IsDone())
                operation.Unload();
            return operation.IsDone();
        });
        return m_LoadingCache.Count == 0;
    }

    private void Finish(Resource entry)
    {
        m_SceneCache.Add(entry.name, entry);
        entry.OnLoad();
    }
}
