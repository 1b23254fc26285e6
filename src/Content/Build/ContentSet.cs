using System.Collections.Concurrent;

namespace Quenmoor.Content.Build;

/// <summary>Everything that goes into the bundles. Safe to fill from several threads.</summary>
public sealed class ContentSet
{
    private readonly ConcurrentBag<ContentItem> _items = [];
    private readonly ConcurrentBag<(string Bundle, string Reason)> _required = [];
    private readonly ConcurrentDictionary<string, byte[]> _files = [];

    /// <summary>Ordered by bundle and name, whatever the order of their arrival.</summary>
    public IReadOnlyList<ContentItem> Items =>
        [.. _items.OrderBy(item => item.Bundle, StringComparer.Ordinal).ThenBy(item => item.Name, StringComparer.Ordinal)];

    public IEnumerable<(string Bundle, string Reason)> Required => _required;

    public IReadOnlyDictionary<string, byte[]> Files => _files;

    /// <summary>Runs every module of the game.</summary>
    public static ContentSet BuildAll(Action<Type, TimeSpan>? onBuilt = null)
    {
        var content = new ContentSet();
        Parallel.ForEach(
            Partitioner.Create(Implementations<IContentModule>(), EnumerablePartitionerOptions.NoBuffering),
            type =>
            {
                var start = TimeProvider.System.GetTimestamp();
                ((IContentModule)Activator.CreateInstance(type, nonPublic: true)!).Build(content);
                onBuilt?.Invoke(type, TimeProvider.System.GetElapsedTime(start));
            }
        );
        foreach (var type in Implementations<IContentFinisher>())
            ((IContentFinisher)Activator.CreateInstance(type)!).Finish(content);
        return content;

        static IEnumerable<Type> Implementations<T>() =>
            typeof(ContentSet).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)));
    }

    /// <summary>Publishes an asset or template under the resource path by which the client loads it.</summary>
    public void Add(string path, EngineObject value, Delivery delivery = Delivery.Main)
    {
        if (delivery == Delivery.BuiltIn)
            AddTo(BuiltIn.BundleName, path, value, delivery);
        else
            AddTo(path.ToLowerInvariant(), path[(path.LastIndexOf('/') + 1)..], value, delivery);
    }

    /// <summary>Publishes into a bundle that holds several assets, or whose name is not the resource path.</summary>
    public void AddTo(string bundle, string name, EngineObject value, Delivery delivery = Delivery.Main) =>
        _items.Add(new ContentItem(bundle, name, value, delivery));

    /// <summary>Publishes a template under "Prefabs/".</summary>
    public void Template(string name, SceneObject root, Delivery delivery = Delivery.Main) =>
        Add($"Prefabs/{name}", root.AsTemplate(), delivery);

    public void Scene(string name, params IEnumerable<SceneObject> roots) => Scene(name, Delivery.Main, roots);

    public void Scene(string name, Delivery delivery, params IEnumerable<SceneObject> roots) =>
        AddTo(
            delivery == Delivery.BuiltIn ? BuiltIn.BundleName : $"scene/{name}",
            name,
            new SceneAsset { Name = name, Roots = [.. roots] },
            delivery
        );

    /// <summary>Publishes a plain file on the asset server.</summary>
    public void File(string path, byte[] bytes) => _files[path] = bytes;

    /// <summary>Has the content check make sure that some module publishes a resource path.</summary>
    public void Require(string path, string reason) => _required.Add((path.ToLowerInvariant(), reason));
}
