/*
 * Loads the master tables and the player's units in two passes. Each pass sends its request once
 * the player is logged in, feeds the reply to an iterator that does one step a frame, and ends by
 * raising a loaded flag and then an event. The user pass holds until the master pass has finished,
 * because its steps mark and look up master rows. The static queries go through Current and so
 * also answer when there is no manager.
 */
namespace Quenmoor.Client.Units;

// The tables are filled and copied to disk over several frames, to keep the loading gauge moving.
public partial class UnitManager
{
    private bool loadedMasterData;
    private bool loadedUserData;
    /// <summary>
    /// Tells a fill that is running from one that has not begun, which the loaded flag alone cannot
    /// do. It stays unset until the reply arrives.
    /// </summary>
    private FrameTask? fillingMaster;
    private FrameTask? fillingUser;

    public GameEvent onFinishLoadMasterData { get; } = new();
    public GameEvent onFinishLoadUserData { get; } = new();
    public GameEvent onClearUserData { get; } = new();

    public static void Create()
    {
        // A second call would otherwise make another persistent object and attach a second
        // observer.
        if (IsInstance())
            return;
        CreatePersistent("UnitManager");
        Instance.Owner.Add<DeckChangeObserver>();
    }

    /// <summary>
    /// Without a manager the answer is true, so a caller that waits on it is not held up by data
    /// nobody is loading.
    /// </summary>
    public static bool IsSetupMasterData() => Current?.loadedMasterData ?? true;

    public static bool IsSetupUserData() => Current?.loadedUserData ?? true;

    /// <summary>
    /// The pattern matches only a task that exists and is unfinished, so no manager, no fill yet
    /// and a finished fill all give false.
    /// </summary>
    public static bool IsFillingMasterData() => Current?.fillingMaster is { IsDone: false };

    public static bool IsFillingUserData() => Current?.fillingUser is { IsDone: false };

    /// <summary>
    /// With reload false this does nothing once the data is in. The manager is captured when the
    /// call is made, and the reply fills that same one. The loaded flag is left as it is, so
    /// IsSetupMasterData can go on answering true while a reload runs.
    /// </summary>
    public static void SetupMaster(bool reload)
    {
        if (Current is { } units && (reload || !units.loadedMasterData))
            AppData.WhenLoggedIn(
                new UnitMasterGetData()
                    .OnSuccess<UnitMasterGetData.ResponseData>(reply =>
                        units.fillingMaster = units.StartTask(units.FillMaster(reply))
                    )
                    .Send
            );
    }

    public static void SetupUser(bool reload)
    {
        if (Current is { } units && (reload || !units.loadedUserData))
            AppData.WhenLoggedIn(
                new UnitUserGetData()
                    .OnSuccess<UnitUserGetData.ResponseData>(reply => units.fillingUser = units.StartTask(units.FillUser(reply)))
                    .Send
            );
    }

    public bool IsLoadedMasterData() => loadedMasterData;

    public bool IsLoadedUserData() => loadedUserData;

    public void FinishLoadMasterData()
    {
        // The flag goes up before the event, so a listener that asks IsSetupMasterData gets true.
        loadedMasterData = true;
        onFinishLoadMasterData.Invoke();
    }

    public void FinishLoadUserData()
    {
        loadedUserData = true;
        onFinishLoadUserData.Invoke();
    }

    /// <summary>
    /// Lowering the flag lets the next SetupUser(false) send its request again; the unit tables are
    /// not emptied here.
    /// </summary>
    public void ClearLoadUserData()
    {
        loadedUserData = false;
        onClearUserData.Invoke();
    }

    /// <summary>
    /// The first step runs without a wait and each later one after a yield, so the 13 steps of
    /// FillMaster take 12 waits. At least one step is required, since steps[0] is read
    /// unconditionally.
    /// </summary>
    private static IEnumerator OnePerFrame(params Action[] steps)
    {
        steps[0]();
        foreach (var step in steps[1..])
        {
            yield return null;
            step();
        }
    }

    /// <summary>
    /// The tables are filled before the steps that save them, and finishing comes last. A step that
    /// throws ends the iterator, so the loaded flag is not raised over half-filled tables.
    /// </summary>
    private IEnumerator FillMaster(UnitMasterGetData.ResponseData reply) =>
        OnePerFrame(
            () => GetUnitMDataAll(reply.unitM),
            () => GetSkillMDatas(reply.skillM),
            () => GetPSkillMDatas(reply.pSkillM),
            () => GetLSkillMDatas(reply.lSkillM),
            () => SetPornData(reply.pornM),
            () => SetPornLvData(reply.pornLvM),
            () => SetPornEvoRouteData(reply.pornEvoRouteM),
            () => SetRebirthExpData(reply.unitRebirthExpM),
            () => SetEvoPointData(reply.unitEvoPointM),
            () => (PornPowerupParam.m_Param, PornClassChangeParam.m_Param) = (reply.pornPowerupParam, reply.pornClassChangeParam),
            () => FileManager.Instance.FileSaveCSV("AllUnitMData", allUnitMDatas),
            SaveUnitTables,
            () =>
            {
                SavePawnTables();
                FinishLoadMasterData();
            }
        );

    /// <summary>
    /// SetUnitCollections sets flags on rows of allUnitMDatas, which is one reason the master pass
    /// has to be over first.
    /// </summary>
    private IEnumerator FillUser(UnitUserGetData.ResponseData reply)
    {
        // The current deck is named by the player record, which a failed transfer can bring after the units. A screen's wait for
        // the units asks for the record in their place, so this one only looks.
        while (!IsSetupMasterData() || !UserData.IsSetup())
            yield return null;
        // The units go in before the decks, and the current deck is picked only after the decks
        // are there.
        yield return OnePerFrame(
            () => GetAllUnitDatas(reply.userUnit),
            () => GetAllDeckData(reply.userDeck),
            SetNowDeckData,
            () => SetUnitCollections(reply.unitCollection),
            () =>
            {
                SaveUserTables();
                FinishLoadUserData();
            }
        );
    }

    private void SaveUnitTables()
    {
        FileManager.Instance.FileSaveCSV("UnitMOnlyData", unitMOnlyData);
        FileManager.Instance.FileSaveCSV("SkillMData", SkillMDatas);
        FileManager.Instance.FileSaveCSV("PSkillMData", PSkillMDatas);
        FileManager.Instance.FileSaveCSV("LSkillMData", LSkillMDatas);
        FileManager.Instance.FileSaveCSV("RebirthExpMDatas", RebirthExpMDatas);
        FileManager.Instance.FileSaveCSV("EvoPointMDatas", EvoPointMDatas);
    }

    private void SavePawnTables()
    {
        FileManager.Instance.FileSaveCSV("PornMData", PornMData);
        FileManager.Instance.FileSaveCSV("PornMLv", PornMLv);
        FileManager.Instance.FileSaveCSV("PornEvoRouteMData", PornEvoRouteMData);
        FileManager.Instance.FileSaveCSV("PornPowerupParam", PornPowerupParam.m_Param);
        FileManager.Instance.FileSaveCSV("PornClassChangeParam", PornClassChangeParam.m_Param);
    }

    private void SaveUserTables()
    {
        FileManager.Instance.FileSaveCSV("UserUnitData", unitDatas);
        FileManager.Instance.FileSaveCSV("DeckData", decks);
        FileManager.Instance.FileSaveCSV("DeckStoneData", deckStones);
        FileManager.Instance.FileSaveCSV("TUnitCollections", TUnitCollections);
    }
}
