namespace Quenmoor.Engine.Core;

/// <summary>The scenes of one world and the loads that change them.</summary>
public sealed class Stage
{
    private readonly World _world;
    private readonly List<Scene> _scenes;
    private readonly List<SceneLoad> _loads = [];

    internal Stage(World world)
    {
        _world = world;
        _scenes = [new Scene(world, "")];
        Persistent = new Scene(world, "(persistent)");
    }

    /// <summary>A scene has been activated; the flag says whether it was added on top.</summary>
    public event Action<Scene, bool>? Loaded;

    public event Action<Scene>? Unloaded;

    public Scene Active => _scenes[0];

    /// <summary>The loaded scenes, the active one first.</summary>
    public IReadOnlyList<Scene> All => _scenes;

    /// <summary>The home of the objects that outlive scene loads; it is not among <see cref="All"/>.</summary>
    public Scene Persistent { get; }

    /// <summary>Rises whenever an object is moved in the tree or switched, or a component is enabled or disabled.</summary>
    public int Version { get; private set; }

    public IEnumerable<SceneObject> Roots => _scenes.Append(Persistent).SelectMany(scene => scene.Roots);

    public IEnumerable<SceneObject> ActiveObjects() =>
        Roots.Where(root => root.ActiveSelf).SelectMany(root => root.SelfAndDescendants(includeInactive: false));

    /// <summary>Starts to load a scene whose inert roots come from <paramref name="read"/>.</summary>
    public SceneLoad BeginLoad(string name, bool additive, Func<IReadOnlyList<SceneObject>> read)
    {
        var load = new SceneLoad(name, additive, read);
        _loads.Add(load);
        return load;
    }

    /// <summary>Brings inert roots to life as a scene, at once.</summary>
    public Scene Open(string name, IReadOnlyList<SceneObject> roots, bool additive = false)
    {
        var replaced = additive ? [] : _scenes.ToArray();
        Clear(replaced);
        var scene = new Scene(_world, name);
        _scenes.RemoveAll(replaced.Contains);
        _scenes.Add(scene);
        foreach (var old in replaced)
            Guard.Run(() => Unloaded?.Invoke(old));

        var woken = new List<SceneObject>();
        foreach (var root in roots)
        {
            root.Move(null, scene);
            root.SettleActivity(woken);
        }
        woken.ForEach(each => each.RefreshComponents());
        Log.Debug($"Opened the scene {name}");
        Guard.Run(() => Loaded?.Invoke(scene, additive));
        return scene;
    }

    /// <summary>Null when no scene of that name is loaded, or when it is the only one.</summary>
    public SceneUnload? BeginUnload(string name)
    {
        if (_scenes.Count < 2 || _scenes.FindLast(each => each.Name == name) is not { } scene)
            return null;
        var unload = new SceneUnload();
        _world.Post(() =>
        {
            unload.IsDone = true;
            if (_scenes.Count < 2 || !_scenes.Contains(scene))
                return;
            Clear([scene]);
            _scenes.Remove(scene);
            Unloaded?.Invoke(scene);
        });
        return unload;
    }

    internal void MarkChanged() => Version++;

    internal void AdvanceLoads()
    {
        _loads.RemoveAll(static load => load.IsDone);
        for (int i = 0, count = _loads.Count; i < count; i++)
            Advance(_loads[i]);
    }

    // A destroy hook may itself create objects in the dying scene.
    private static void Clear(Scene[] scenes)
    {
        while (scenes.SelectMany(scene => scene.Roots).ToList() is { Count: > 0 } roots)
            SceneObject.DestroyNow(roots);
    }

    private void Advance(SceneLoad load)
    {
        if (load.Roots is null)
        {
            Guard.Run(static each => each.Roots = each.Read(), load);
            if (load.Roots is null)
                load.Abandon();
        }
        else if (load is { AllowActivation: true, IsDone: false })
        {
            Open(load.SceneName, load.Roots, load.Additive);
            load.IsDone = true;
        }
    }
}
