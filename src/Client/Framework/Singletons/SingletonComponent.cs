namespace Quenmoor.Client.Framework;

/// <summary>Base of the managers and scene drivers of which one instance exists; later copies destroy themselves.</summary>
public abstract class SingletonComponent<T> : Component, ISingletonComponent
    where T : SingletonComponent<T>, new()
{
    private static T? instance;

    /// <summary>The live instance. Code that may run without one uses <see cref="Current"/> or <see cref="IsInstance"/>.</summary>
    public static T Instance
    {
        get
        {
            instance = Current ?? Scenes.Find<T>();
            if (instance is null)
                Log.Debug($"{typeof(T).FullName}is nothing");
            return instance!;
        }
    }

    /// <summary>The cached instance or null; never searches or logs.</summary>
    public static T? Current => instance.OrNull();

    public static bool IsInstance() => instance.IsAlive();

    public static void DestroyInstance()
    {
        Current?.Owner.Destroy();
        instance = null;
    }

    public bool IsThisInstance() => ReferenceEquals(Instance, this);

    /// <summary>Becomes the instance, or destroys this object when there is one already.</summary>
    public bool CheckInstance()
    {
        instance = Current ?? (T)this;
        if (ReferenceEquals(instance, this))
            return true;
        Owner.Destroy();
        return false;
    }

    public virtual void KeepAcrossScenes()
    {
        if (!IsThisInstance())
            return;
        Owner.MakePersistent();
        Owner.TryGet<PersistentTemplate>()?.OnSetKeepAcrossScenes();
    }

    public virtual void DestroySelf()
    {
        if (IsThisInstance())
            DestroyInstance();
    }

    /// <summary>Makes the manager, on an object of its own that outlives every scene, unless it exists.</summary>
    protected static void CreatePersistent(string objectName)
    {
        if (!IsInstance())
            SceneObject.Create(objectName).Add<T>().KeepAcrossScenes();
    }

    protected override void OnCreated() => CheckInstance();

    protected override void OnDestroyed()
    {
        // Destruction is deferred, so a successor may have taken over in the meantime.
        if (ReferenceEquals(instance, this))
            instance = null;
    }
}
