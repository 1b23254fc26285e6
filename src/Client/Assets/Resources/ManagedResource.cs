/*
 * Keeps a cache entry's refCount in step with its holders: assigning resource releases the old
 * entry and counts the new one, and Release hands the reference back through
 * ResourceManager.Unload.
 */
namespace kvt;

/// <summary>Holds one counted reference to a cache entry, until it takes another or its owner is destroyed.</summary>
public class ManagedResource : IManagedResource, IDisposable
{
    private Resource? m_Resource;

    public Resource? resource
    {
        get => m_Resource;
        set
        {
            // Assigning the held entry again must do nothing, since releasing it first could drop
            // its count to zero and unload it.
            if (value == m_Resource)
                return;
            Release();
            m_Resource = value;
            value?.refCount += 1;
        }
    }

    public bool IsLoadingDone() => m_Resource?.IsLoadingDone() == true;

    public void Release()
    {
        if (m_Resource is not null && ResourceManager.IsInstance())
            ResourceManager.Unload(m_Resource);
        m_Resource = null;
    }

    public void Dispose() => Release();

    public IEnumerator DisposeOneFrameWait()
    {
        yield return null;
        Release();
    }

    protected void Hold(IManagedResourceList owner, Resource? entry)
    {
        resource = entry;
        owner.Add(this);
    }
}
