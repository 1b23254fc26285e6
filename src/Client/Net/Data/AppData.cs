namespace Quenmoor.Client.Net;

/// <summary>What every data set's loader shares.</summary>
public abstract class AppData
{
    public static bool CanAuthConnection() => HttpManager.Instance.CanAuthConnection();

    /// <summary>Runs the action now if the device is logged in, or else in the first frame in which it is.</summary>
    public static void WhenLoggedIn(Action action)
    {
        FrameTaskHost.Instance.StartTask(SetupWithAuthConnection());

        IEnumerator SetupWithAuthConnection()
        {
            while (!CanAuthConnection())
                yield return null;
            action();
        }
    }
}

/// <summary>
/// A table that is loaded from the server and kept in the memory cache. The subclass's fields are the reply, and its overrides
/// say how the set is loaded; all but <see cref="OnStored"/> are asked of a blank instance.
/// </summary>
public abstract class AppData<T> : AppData
    where T : AppData<T>, new()
{
    public static string key { get; } = typeof(T).Name.ToLowerInvariant();

    private static T Blank => field ??= new T();

    protected virtual bool IsLoaded => CacheManager.Instance.ContainsKey(key);

    /// <summary>True while a reply that came is still being taken in, which the connection no longer sees.</summary>
    protected virtual bool IsTakingIn => false;

    /// <summary>Inside a screen's wait for this set while it is missing, waits too for the sets that taking it in needs.</summary>
    protected virtual void WaitForNeeds() { }

    /// <summary>False sends the request at once and leaves the login to the request.</summary>
    protected virtual bool WaitsForLogin => true;

    protected virtual bool StoresFallback => true;

    /// <summary>Starts loading the set, also when it is loaded already.</summary>
    public static void Setup() => Blank.Load();

    public static bool IsSetup() => Blank.IsLoaded;

    public static bool IsArriving() => Blank.IsTakingIn;

    public static void WaitForWhatItNeeds() => Blank.WaitForNeeds();

    /// <summary>The loaded set, or its fallback before the first reply.</summary>
    public static T GetData()
    {
        if (CacheManager.Instance.Get<T>(key) is { } loaded)
            return loaded;

        var fallback = Blank.Fallback();
        if (Blank.StoresFallback)
            CacheManager.Instance.Set(key, fallback);
        return fallback;
    }

    public static void SetupData(T data)
    {
        data.OnStored();
        CacheManager.Instance.Set(key, data);
    }

    protected virtual Parameter CreateRequest() =>
        throw new NotSupportedException($"{typeof(T).Name} overrides neither {nameof(CreateRequest)} nor {nameof(Load)}.");

    protected virtual void Load()
    {
        var request = CreateRequest().OnSuccess<T>(SetupData);
        if (WaitsForLogin)
            WhenLoggedIn(request.Send);
        else
            request.Send();
    }

    protected virtual T Fallback() => new();

    /// <summary>Runs on a set as it is put into the cache.</summary>
    protected virtual void OnStored() { }
}
