namespace Quenmoor.Client.Net;

/// <summary>Starts data sets by type and, during an initialisation, counts how many of them have arrived.</summary>
public static partial class DataManager
{
    /// <summary>One set of the running initialisation. Once seen loaded it stays so, and the gauge never goes back.</summary>
    private sealed class SetupData(Func<bool> isSetup)
    {
        public bool IsLoaded => field = field || isSetup();
    }

    private static readonly Dictionary<Type, SetupData> SetupDatas = [];

    // The screen on which each set was last asked for, and how often the protocol client that sent it had fallen quiet by then.
    private static readonly Dictionary<Type, (ShownScreen Screen, Lorvex.HttpClient Client, int Quiet)> AskedOn = [];
    private static bool initializeDatas;

    // The screen whose wait is testing its sets at this moment; none outside such a wait, so that a plain question asks nothing.
    private static ShownScreen? waitingScreen;

    // Where and when a plain question last found each set missing while a wait would have asked for it, and whether that was
    // told: the same question on a later frame of that screen is a wait that nothing asks for.
    private static readonly Dictionary<Type, (ShownScreen Screen, int Frame, bool Told)> Unasked = [];

    /// <param name="reload">
    /// False leaves a set alone that is loaded, that may still arrive, or that the running initialisation is loading.
    /// </param>
    public static void Setup<T>(bool reload)
        where T : AppData<T>, new()
    {
        if (!reload && (AppData<T>.IsSetup() || !MayAsk<T>() || SetupDatas.ContainsKey(typeof(T))))
            return;
        if (initializeDatas)
            SetupDatas[typeof(T)] = new SetupData(AppData<T>.IsSetup);
        Ask<T>();
    }

    /// <summary>
    /// Whether the set is loaded. Inside <see cref="Until"/> it is also that screen's wait for it; outside, it asks nothing, and
    /// asked again on a later frame of a screen that nothing has asked it for since, it is an error, since a wait written so
    /// would wait for good.
    /// </summary>
    public static bool IsSetup<T>()
        where T : AppData<T>, new()
    {
        if (AppData<T>.IsSetup())
            return true;
        if (waitingScreen is { IsShowing: true })
            AppData<T>.WaitForWhatItNeeds();
        if (!MayAsk<T>())
            return false;
        if (waitingScreen is not { } waiting)
            Unanswered<T>();
        else if (waiting.IsShowing)
            Ask<T>();
        return false;
    }

    /// <summary>
    /// The wait of the screen that is showing for the sets that <paramref name="ready"/> reads through <see cref="IsSetup{T}"/>:
    /// one of them that is missing is asked for again, since its load on an earlier screen may have failed. Only once a screen,
    /// so that a load that fails again leaves its error to lead elsewhere, and only while the screen on which the wait began shows.
    /// </summary>
    public static IEnumerator Until(Func<bool> ready, Delay? every = null)
    {
        var screen = ShownScreen.Now;
        while (!IsReadyOn(screen, ready))
            yield return every;
    }

    public static T GetData<T>()
        where T : AppData<T>, new() => AppData<T>.GetData();

    /// <summary>Stays true when a failed request has cut an initialisation short.</summary>
    public static bool IsInitializing => initializeDatas;

    public static bool IsAllSetup() => GetSetupStep() == GetMaxSetupStep();

    public static int GetSetupStep()
    {
        if (!initializeDatas)
            Log.Error("InitializeSetup専用");
        return SetupDatas.Values.Count(set => set.IsLoaded);
    }

    public static int GetMaxSetupStep() => SetupDatas.Count;

    private static bool IsReadyOn(ShownScreen screen, Func<bool> ready)
    {
        waitingScreen = screen;
        try
        {
            return ready();
        }
        finally
        {
            waitingScreen = null;
        }
    }

    // Once a screen, and a set asked for on an earlier screen only once its load has ended: until the connection has fallen
    // quiet since and the reply has been taken in, it may still arrive.
    private static bool MayAsk<T>()
        where T : AppData<T>, new() =>
        HttpManager.Current is not { } http
        || !AskedOn.TryGetValue(typeof(T), out var asked)
        || !ReferenceEquals(asked.Screen.Connection, http)
        || !asked.Screen.IsShowing && HasEnded(asked.Client, asked.Quiet, http) && !AppData<T>.IsArriving();

    private static bool HasEnded(Lorvex.HttpClient client, int quiet, HttpManager http) =>
        !ReferenceEquals(client, http.HttpClientScript) || client.QuietTurns != quiet;

    private static void Unanswered<T>()
        where T : AppData<T>, new()
    {
        var (screen, frame) = (ShownScreen.Now, GameTime.FrameCount);
        if (screen.Connection is null)
            return;
        if (!Unasked.TryGetValue(typeof(T), out var seen) || seen.Screen != screen)
            Unasked[typeof(T)] = (screen, frame, false);
        else if (!seen.Told && seen.Frame != frame)
        {
            Unasked[typeof(T)] = seen with { Told = true };
            Log.Error(
                $"{typeof(T).Name} is polled outside DataManager.Until, which alone asks again for a set whose load was lost."
            );
        }
    }

    private static void Ask<T>()
        where T : AppData<T>, new()
    {
        var screen = ShownScreen.Now;
        Unasked.Remove(typeof(T));
        AppData<T>.Setup();
        if (screen.Connection is { } http)
            AskedOn[typeof(T)] = (screen, http.HttpClientScript, http.HttpClientScript.QuietTurns);
    }

    public static void FinishInitializeSetup()
    {
        SetupDatas.Clear();
        initializeDatas = false;
        if (UserManager.IsTutorialOver)
            RegularDataManager.Instance.EnableMonitoring();
    }
}
