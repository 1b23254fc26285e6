namespace Quenmoor.Engine.Core;

public sealed partial class SceneObject
{
    // Replaced on every change, so that a hook can add or remove components while the engine walks them.
    private Component[] _components = [];

    public ReadOnlySpan<Component> Components => _components;

    /// <summary>Adds a component; on an active object its create and enable hooks run before this returns.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are already set.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} is already in use.");
        component.Owner = this;
        _components = [.. _components, component];
        component.Refresh();
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => TryGet<T>() ?? Add<T>();

    /// <summary>The component that this object is bound to have.</summary>
    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public IEnumerable<T> GetAll<T>() => _components.OfType<T>();

    /// <summary>The first such component on this object or below it, parents first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (TryGet<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) =>
        [.. SelfAndDescendants(includeInactive).SelectMany(each => each.GetAll<T>())];

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => TryGet<T>() ?? Parent?.GetInParents<T>();

    internal void Detach(Component component) => _components = Array.FindAll(_components, each => each != component);
}
