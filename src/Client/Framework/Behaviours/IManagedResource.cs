namespace kvt;

/// <summary>A loaded resource that must be given back to its loader.</summary>
public interface IManagedResource
{
    void Release();
}
