/*
 * Holds the tower's master data and the player's progress, and loads both from the server. Setup
 * sends the master request once the player is logged in; its reply is stored and then triggers the
 * request for the user data, whose reply completes the load. Other tower classes read the results
 * through the getters. Since they receive the live records, a change made through one reader is
 * seen by the others.
 */
namespace Quenmoor.Client.Modes;

/// <summary>The tower's floors and the player's progress in it. Readers share its records, not copies.</summary>
public class TowerManager : SingletonComponent<TowerManager>
{
    /// <summary>
    /// Turns true with the second reply and is not set back here, so IsSetup stays true during a
    /// reload.
    /// </summary>
    private static bool loaded;

    private TowerData TowerMData = new();
    private OrderedDictionary<int, TowerFloorData> FloorMData = [];
    private UserTowerData TowerTData = new();
    private OrderedDictionary<int, UserTowerFloorData> FloorTData = [];

    public static void Create() => CreatePersistent(nameof(TowerManager));

    public static void Setup(bool reload)
    {
        Create();
        if (reload || !IsSetup())
            AppData.WhenLoggedIn(new TowerGetMasterData().OnSuccess<TowerGetMasterData.ResponseData>(Instance.OnMasterData).Send);
    }

    public static bool IsSetup() => IsInstance() && loaded;

    public bool IsLoaded() => loaded;

    public TowerData GetTowerData() => TowerMData;

    public void SetTowerData(TowerData data) => TowerMData = data;

    public TowerFloorData? GetFloorData(int id) => FloorMData.GetValueOrDefault(id);

    /// <summary>
    /// Keeps the order of the reply, which GetFloorKeyList passes on; a duplicate id throws.
    /// </summary>
    public void SetFloorData(TowerFloorData[] datas) =>
        FloorMData = new(datas.Select(floor => KeyValuePair.Create(floor.id, floor)));

    public List<int> GetFloorKeyList() => [.. FloorMData.Keys];

    /// <summary>A player who has cleared the top floor stands on it, not above it.</summary>
    public UserTowerData GetUserTowerData()
    {
        // The cap is written into the shared record. With 50 floors, a stored 51 becomes 50 for
        // good, while UpdateFloor stores its numbers uncapped until the next read.
        TowerTData.currentFloor = Math.Min(TowerTData.currentFloor, TowerMData.maxFloorNum);
        return TowerTData;
    }

    public void SetUserTowerData(UserTowerData data) => TowerTData = data;

    public void SetUserFloorData(UserTowerFloorData[] datas) =>
        FloorTData = new(datas.Select(floor => KeyValuePair.Create(floor.id, floor)));

    public UserTowerFloorData? GetUserFloorData(int id) => FloorTData.GetValueOrDefault(id);

    public List<int> GetUserFloorKeyList() => [.. FloorTData.Keys];

    public void UpdateFloor(int currentFloorNum, int clearFloorNum)
    {
        TowerTData.currentFloor = currentFloorNum;
        TowerTData.clearFloor = clearFloorNum;
    }

    private void OnMasterData(TowerGetMasterData.ResponseData reply)
    {
        SetTowerData(reply.towerData);
        FileManager.Instance.FileSaveCSV(nameof(TowerMData), TowerMData);
        SetFloorData(reply.towerFloorDatas);
        FileManager.Instance.FileSaveCSV(nameof(FloorMData), reply.towerFloorDatas);
        // Asked for only now, because GetUserTowerData caps the progress with the maxFloorNum
        // stored above.
        new TowerGetData().OnSuccess<TowerGetData.ResponseData>(OnUserData).Send();
    }

    private void OnUserData(TowerGetData.ResponseData reply)
    {
        SetUserTowerData(reply.userTowerData);
        FileManager.Instance.FileSaveCSV(nameof(UserTowerData), TowerTData);
        // Set last, so that a finished load means both replies are in place.
        loaded = true;
    }
}
