/*
 * Finds bundles by name, first among those added and then in the built-in folder, whose results
 * are cached.
 */
namespace Quenmoor.Engine.Assets;

/// <summary>A world's open bundles, and the built-in ones, which open on first use and stay open.</summary>
internal sealed class BundleShelf : WorldSystem
{
    private readonly List<Bundle> _open = [];
    private readonly Dictionary<string, Bundle?> _builtIn = [];

    public TypeRegistry Types => field ??= new TypeRegistry(World.Options.Assemblies);

    public void Add(Bundle bundle) => _open.Add(bundle);

    public void Remove(Bundle bundle) => _open.Remove(bundle);

    /// <summary>
    /// Of several open bundles with one name, the latest added wins.
    /// </summary>
    public Bundle? Find(string name) => _open.FindLast(bundle => bundle.Name == name) ?? FindBuiltIn(name);

    public Bundle? FindBuiltIn(string name)
    {
        // A cached null counts too, so a missing or invalid file is not read again.
        if (_builtIn.TryGetValue(name, out var known))
            return known;
        var bytes = World.Options.BuiltInFolder is { } folder ? Bundle.ReadFile(Path.Combine(folder, name)) : null;
        // Parse, unlike FromMemory, does not add the bundle to the open ones.
        return _builtIn[name] = bytes is null ? null : Bundle.Parse(bytes, this);
    }

    public Func<IReadOnlyList<SceneObject>>? FindScene(string name) =>
        _open.Select(bundle => bundle.FindScene(name)).LastOrDefault(read => read is not null)
        ?? FindBuiltIn(BuiltIn.BundleName)?.FindScene(name);
}
