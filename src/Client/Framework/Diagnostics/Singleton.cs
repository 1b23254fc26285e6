namespace Ferrowind.Plugins;

/// <summary>A lazily made singleton that may be reached from any thread.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static T? m_instance;
    private static object? m_sync_obj = new();

    public static T Instance => LazyInitializer.EnsureInitialized(ref m_instance, ref m_sync_obj, () => new T());
}
