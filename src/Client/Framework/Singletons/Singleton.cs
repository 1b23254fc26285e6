namespace Quenmoor.Client.Framework;

/// <summary>Base of the managers that are plain objects: one instance, made on first use.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static T? m_Instance;

    public static T Instance => m_Instance ??= new T();

    /// <summary>Forgets this instance, so that the next use of <see cref="Instance"/> makes a fresh one.</summary>
    public void ResetInstance()
    {
        if (!ReferenceEquals(m_Instance, this))
            return;
        Log.Debug("Delete resource memory");
        m_Instance = null;
    }
}
