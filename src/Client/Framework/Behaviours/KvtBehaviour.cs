namespace kvt;

/// <summary>A component that releases the resources it loaded when it is destroyed.</summary>
public class KvtBehaviour : Component, IManagedResourceList
{
    public List<IManagedResource> managedResources => field ??= [];

    public void Add(IManagedResource resource)
    {
        if (!managedResources.Contains(resource))
            managedResources.Add(resource);
    }

    public void Remove(IManagedResource resource) => managedResources.Remove(resource);

    public void ReleaseManagedResource()
    {
        // A resource may unregister itself as it is released.
        foreach (var resource in managedResources.ToArray())
            resource.Release();
        managedResources.Clear();
    }

    protected override void OnDestroyed() => ReleaseManagedResource();
}
