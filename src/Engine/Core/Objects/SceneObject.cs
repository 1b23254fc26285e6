namespace Quenmoor.Engine.Core;

/// <summary>
/// A node of a scene: a name, a place, a layout rectangle, components and children.
/// One made with <c>new</c>, like a template, is inert (no hooks run) until it is put under a live parent.
/// </summary>
public sealed partial class SceneObject(string name) : EngineObject
{
    private readonly List<SceneObject> _children = [];
    private bool _destroying;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }

    /// <summary>The live list: copy it before moving or destroying children at once.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public Scene? Scene { get; private set; }

    /// <summary>The world this object lives in; null while it is inert.</summary>
    public World? World => Scene?.World;

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True from the request to destroy this object or an ancestor.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Rises whenever a child is added, removed, reordered, switched or resized.</summary>
    public int ChildrenVersion { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            NoteStructureChange();
        }
    }

    /// <summary>How often this object has gone inactive, for a component that must know even when it heard no hook.</summary>
    internal int Deactivations { get; private set; }

    private List<SceneObject>? Siblings => Parent?._children ?? Scene?.RootList;

    /// <summary>Makes a live, empty object under a parent, or at the root of the active scene.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null)
    {
        var created = new SceneObject(name);
        created.Move(parent, parent is null ? Scenes.Active : parent.Scene);
        return created;
    }

    /// <summary>The first active object with that name; "a/b" also names its parents, and "/a" a root.</summary>
    public static SceneObject? FindActive(string path)
    {
        var rooted = path.StartsWith('/');
        var segments = path.TrimStart('/').Split('/', 2);
        var stage = World.Current.Stage;
        return (rooted ? stage.Roots : stage.ActiveObjects())
            .Where(candidate => candidate.Name == segments[0])
            .Select(head => segments.Length == 1 ? head : head.Find(segments[1]))
            .FirstOrDefault(found => found is { ActiveInHierarchy: true, IsDoomed: false });
    }

    /// <summary>The descendant at a child path, active or not. The empty path is this object.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        var slash = path.IndexOf('/');
        var head = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (head.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The descendant at a child path that the layout is bound to have.</summary>
    public SceneObject Child(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no child '{path}'.");

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next._children[i].ActiveSelf)
                    pending.Push(next._children[i]);
            }
        }
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        NoteStructureChange();
        RefreshActivity();
    }

    /// <summary>Moves this object to the end of a parent's children, keeping its local values unless told to stay where it is seen.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of itself.");
        var place = keepWorldPlace ? CaptureWorldPlace() : default;
        Move(parent, parent is null ? Scene : parent.Scene);
        if (keepWorldPlace)
            RestoreWorldPlace(place);
        RefreshActivity();
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Takes this object's whole tree out of its scene, so that it outlives scene loads.</summary>
    public void MakePersistent()
    {
        if (World is { } world && Scene != world.Stage.Persistent)
            Root.Move(null, world.Stage.Persistent);
    }

    /// <summary>A live copy under a parent, or at the root of the active scene. Wired references inside the copied tree follow the copy.</summary>
    public SceneObject Instantiate(SceneObject? parent = null, string? name = null)
    {
        var copy = Clone();
        copy.Name = name ?? Name;
        copy.Move(parent, parent is null ? Scenes.Active : parent.Scene);
        copy.RefreshActivity();
        return copy;
    }

    /// <summary>An inert copy.</summary>
    public SceneObject Clone() => GraphReader.ReadObjects(GraphWriter.WriteObjects([this], embedOutsiders: false))[0];

    /// <summary>Destroys this object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        if (World is not { } world)
        {
            DestroyNow();
            return;
        }
        foreach (var each in SelfAndDescendants())
            each.IsDoomed = true;
        world.LifeCycle.QueueDestruction(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    public void DestroyNow() => DestroyNow([this]);

    public override string ToString() => Path;

    /// <summary>Every disable hook precedes every destroy hook, and all objects still read as alive while the hooks run.</summary>
    internal static void DestroyNow(IEnumerable<SceneObject> roots)
    {
        var trees = roots.Where(root => !root._destroying).ToList();
        var objects = trees.SelectMany(root => root.SelfAndDescendants()).ToList();
        var components = objects.SelectMany(each => each._components).ToList();
        objects.ForEach(each => each.IsDoomed = each._destroying = true);
        objects.ForEach(each => each.ActiveInHierarchy = false);
        components.ForEach(component => component.Disable());
        components.ForEach(component => component.RunDestroyed());
        components.ForEach(component => component.FinishDestruction());
        trees.ForEach(root => root.Move(null, null));
        objects.ForEach(each => each.IsDestroyed = true);
    }

    /// <summary>Relinks the tree without running any hook.</summary>
    internal void Move(SceneObject? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        NoteStructureChange();
        Parent = parent;
        if (scene != Scene)
            SetScene(scene);
        Siblings?.Add(this);
        NoteStructureChange();
        InvalidateRect();
        if (_children.Count == 0 && _components.Length == 0)
            SettleActivity(null);
    }

    /// <summary>Brings the whole tree's active flags up to date, and lists the objects whose components must be told.</summary>
    internal void SettleActivity(List<SceneObject>? changed)
    {
        var active = ActiveSelf && !_destroying && (Parent?.ActiveInHierarchy ?? Scene is not null);
        if (active == ActiveInHierarchy)
            return;
        ActiveInHierarchy = active;
        if (!active)
            Deactivations++;
        changed?.Add(this);
        foreach (var child in _children)
            child.SettleActivity(changed);
    }

    internal void RefreshComponents()
    {
        foreach (var component in _components)
            component.Refresh();
    }

    private void RefreshActivity()
    {
        if (World is not { } world)
        {
            SettleActivity(null);
            return;
        }

        // Flags first, hooks second: a hook may look at, or switch, any object of the tree.
        var changed = world.LifeCycle.RentList();
        SettleActivity(changed);
        foreach (var each in changed)
            each.RefreshComponents();
        world.LifeCycle.Return(changed);
    }

    private void SetScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in _children)
            child.SetScene(scene);
    }

    private void NoteStructureChange()
    {
        Parent?.ChildrenVersion += 1;
        World?.Stage.MarkChanged();
    }
}
