namespace Quenmoor.Content.Build;

/// <summary>Draws a scene or template as it is laid out, with none of the client's logic running.</summary>
public static class Preview
{
    /// <param name="content">The built content.</param>
    /// <param name="name">The scene's or template's own name.</param>
    /// <param name="switches">Names of objects to show first, or to hide when they begin with "-".</param>
    public static byte[] Render(ContentSet content, string name, IEnumerable<string> switches)
    {
        var item = content.Items.FirstOrDefault(each => each.Roots.Count > 0 && each.Name.Split('/')[^1] == name);
        var roots =
            item?.Roots.Where(root => root.Name != SceneChange.kSceneChangeObjectName).ToList()
            ?? throw new ArgumentException($"No layout is named {name}.");
        using var world = Open(roots, switches);
        return Renderer.CapturePng(world);
    }

    /// <summary>A world in which the layout has come to rest.</summary>
    public static World Open(List<SceneObject> roots, IEnumerable<string> switches)
    {
        var objects = roots.SelectMany(root => root.SelfAndDescendants()).ToList();
        foreach (var wanted in switches)
            objects.FindAll(each => each.Name == wanted.TrimStart('-')).ForEach(each => each.SetActive(!wanted.StartsWith('-')));
        foreach (var component in objects.SelectMany(each => each.GetAll<Component>()).ToList())
        {
            if (component is Animator || component.GetType().Assembly != typeof(World).Assembly)
                component.RemoveNow();
        }

        var world = new World();
        world.Stage.Open(
            nameof(Preview),
            roots.ConvertAll(root =>
                root.GetInChildren<Graphic>() is null || root.TryGet<Canvas>() is not null ? root : ScreenCanvas().Add(root)
            )
        );
        world.Step(World.FramesPerSecond);
        return world;
    }
}
