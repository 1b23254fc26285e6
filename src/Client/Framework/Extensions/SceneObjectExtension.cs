namespace Quenmoor.Client.Framework;

/// <summary>Searches for components up and down the object tree.</summary>
public static class SceneObjectExtension
{
    public static bool ContainsComponent(this SceneObject? self, Component target) => target.Owner == self;

    /// <summary>Whether the target sits on this object or on one of its active descendants.</summary>
    public static bool ContainsComponentInChildren(this SceneObject? self, Component target)
    {
        for (var node = target.Owner; node is not null; node = node.Parent)
        {
            if (node == self)
                return true;
            if (!node.ActiveSelf)
                break;
        }
        return false;
    }

    /// <summary>The component on this object or its nearest ancestor, looking at no more than <paramref name="levels"/> objects.</summary>
    public static T? FindInParents<T>(this SceneObject? self, int levels = int.MaxValue)
        where T : class => self is null || levels == 0 ? null : self.TryGet<T>() ?? self.Parent.FindInParents<T>(levels - 1);

    /// <summary>The first component below this object, depth first; the object itself is not looked at.</summary>
    public static T? GetComponentInChildren<T>(this SceneObject? self, bool includeInactive)
        where T : class =>
        self
            ?.Children.Where(child => includeInactive || child.ActiveSelf)
            .Select(child => child.GetInChildren<T>(includeInactive))
            .FirstOrDefault(found => found is not null);

    /// <summary>This object's rank among its active siblings that carry the component, or -1.</summary>
    public static int GetSiblingIndex<T>(this SceneObject? self)
        where T : class =>
        self?.Parent?.Children.Where(child => child.ActiveSelf && child.TryGet<T>() is not null).ToList().IndexOf(self) ?? -1;
}
