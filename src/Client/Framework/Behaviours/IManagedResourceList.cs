namespace kvt;

/// <summary>An owner that releases the resources registered with it.</summary>
public interface IManagedResourceList
{
    void Add(IManagedResource resource);

    void Remove(IManagedResource resource);
}
