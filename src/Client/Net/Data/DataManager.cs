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
    private static bool initializeDatas;

    /// <param name="reload">False leaves a set alone that is loaded, or that the running initialisation is loading.</param>
    public static void Setup<T>(bool reload)
        where T : AppData<T>, new()
    {
        if (!reload && (IsSetup<T>() || SetupDatas.ContainsKey(typeof(T))))
            return;
        if (initializeDatas)
            SetupDatas[typeof(T)] = new SetupData(IsSetup<T>);
        AppData<T>.Setup();
    }

    /// <summary>Asks again for a set that is not loaded, also while an initialisation counts it, whose request may have failed.</summary>
    public static void SetupMissing<T>()
        where T : AppData<T>, new() => Setup<T>(reload: !IsSetup<T>());

    public static bool IsSetup<T>()
        where T : AppData<T>, new() => AppData<T>.IsSetup();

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

    public static void FinishInitializeSetup()
    {
        SetupDatas.Clear();
        initializeDatas = false;
        if (UserManager.IsTutorialOver)
            RegularDataManager.Instance.EnableMonitoring();
    }
}
