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

    // The screen on which each set was last asked for, counted by the connection that outlives screens.
    private static readonly Dictionary<Type, ShownScreen> AskedOn = [];
    private static bool initializeDatas;

    /// <param name="reload">
    /// False leaves a set alone that is loaded, that was asked for on this screen, or that the running initialisation is loading.
    /// </param>
    public static void Setup<T>(bool reload)
        where T : AppData<T>, new()
    {
        if (!reload && (AppData<T>.IsSetup() || IsAskedOnThisScreen<T>() || SetupDatas.ContainsKey(typeof(T))))
            return;
        if (initializeDatas)
            SetupDatas[typeof(T)] = new SetupData(AppData<T>.IsSetup);
        Ask<T>();
    }

    /// <summary>
    /// Whether the set is loaded. Asked while it is missing, this is the wait for it: a set that no one has asked for on this
    /// screen is asked for now, since its load on an earlier screen may have failed. Once a screen, so that a load that fails
    /// again leaves its error to lead elsewhere instead of asking without end.
    /// </summary>
    public static bool IsSetup<T>()
        where T : AppData<T>, new()
    {
        if (AppData<T>.IsSetup())
            return true;
        if (HttpManager.Current is not null && !IsAskedOnThisScreen<T>())
            Ask<T>();
        return false;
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

    private static bool IsAskedOnThisScreen<T>() => AskedOn.TryGetValue(typeof(T), out var asked) && asked.IsShowing;

    private static void Ask<T>()
        where T : AppData<T>, new()
    {
        if (HttpManager.Current is not null)
            AskedOn[typeof(T)] = ShownScreen.Now;
        AppData<T>.Setup();
    }

    public static void FinishInitializeSetup()
    {
        SetupDatas.Clear();
        initializeDatas = false;
        if (UserManager.IsTutorialOver)
            RegularDataManager.Instance.EnableMonitoring();
    }
}
