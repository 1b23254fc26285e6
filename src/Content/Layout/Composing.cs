using System.Diagnostics.CodeAnalysis;

namespace Quenmoor.Content.Layout;

/// <summary>The layout language's verbs for building trees. Each returns the object, so that calls chain.</summary>
public static class Composing
{
    /// <summary>Appends children; later ones draw in front.</summary>
    public static SceneObject Add(this SceneObject parent, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children.ToList())
            child.SetParent(parent);
        return parent;
    }

    /// <summary>Attaches components that the caller has made and filled.</summary>
    public static SceneObject With(this SceneObject node, params IEnumerable<Component> components)
    {
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    public static SceneObject With<T>(this SceneObject node)
        where T : Component, new() => node.With(new T());

    public static SceneObject With<T>(this SceneObject node, out T component)
        where T : Component, new() => node.With(component = new T());

    /// <summary>Hands out the object itself, usually straight into a wired field.</summary>
    public static SceneObject As(this SceneObject node, out SceneObject self) => self = node;

    /// <summary>Hands out the first such component on or below the object, usually straight into a wired field.</summary>
    public static SceneObject As<T>(this SceneObject node, [NotNull] out T? component)
        where T : Component
    {
        component =
            node.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{node.Path} has no {typeof(T).Name}.");
        return node;
    }

    /// <summary>Adjusts the first such component on or below the object.</summary>
    public static SceneObject Set<T>(this SceneObject node, Action<T> adjust)
        where T : Component
    {
        node.As(out T component);
        adjust(component);
        return node;
    }

    public static SceneObject Named(this SceneObject node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Starts inactive.</summary>
    public static SceneObject Hidden(this SceneObject node, bool hidden = true)
    {
        node.SetActive(!hidden);
        return node;
    }
}
