namespace Quenmoor.Engine.Core;

/// <summary>The scenes of the current world.</summary>
public static class Scenes
{
    public static event Action<Scene, bool> Loaded
    {
        add => World.Current.Stage.Loaded += value;
        remove => World.Current.Stage.Loaded -= value;
    }

    public static event Action<Scene> Unloaded
    {
        add => World.Current.Stage.Unloaded += value;
        remove => World.Current.Stage.Unloaded -= value;
    }

    public static Scene Active => World.Current.Stage.Active;

    public static IReadOnlyList<Scene> All => World.Current.Stage.All;

    /// <summary>Loads a scene from an open bundle or from the built-in content; null when neither has it.</summary>
    public static SceneLoad? LoadAsync(string name, bool additive = false) =>
        World.Current.System<BundleShelf>().FindScene(name) is { } read
            ? World.Current.Stage.BeginLoad(name, additive, read)
            : null;

    /// <summary>Null when no scene of that name is loaded.</summary>
    public static SceneUnload? UnloadAsync(string name) => World.Current.Stage.BeginUnload(name);

    /// <summary>The first component of that type on an active object that is not about to be destroyed.</summary>
    public static T? Find<T>()
        where T : class => Living<T>().FirstOrDefault();

    public static List<T> FindAll<T>() => [.. Living<T>()];

    private static IEnumerable<T> Living<T>() =>
        World
            .Current.Stage.ActiveObjects()
            .SelectMany(each => each.GetAll<T>())
            .Where(found => found is Component { IsDoomed: false });
}
