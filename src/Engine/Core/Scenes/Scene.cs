namespace Quenmoor.Engine.Core;

/// <summary>A loaded scene: a name and its root objects.</summary>
public sealed class Scene
{
    internal Scene(World world, string name) => (World, Name) = (world, name);

    public World World { get; }
    public string Name { get; }

    /// <summary>The live list, in hierarchy order.</summary>
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}
