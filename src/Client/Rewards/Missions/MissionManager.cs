namespace Quenmoor.Client.Rewards;

/// <summary>Mirrors the server's daily, total and stage missions; every count and clear is the server's.</summary>
public partial class MissionManager : SingletonComponent<MissionManager>
{
    private bool loaded;

    public static void Create() => CreatePersistent(nameof(MissionManager));

    public static void Setup(bool reload)
    {
        if (Current is not { } manager || (!reload && manager.loaded))
            return;
        manager.loaded = false;
        AppData.WhenLoggedIn(new MissionGetData().OnSuccess<MissionGetData.ResponseData>(manager.Apply).Send);
    }

    public static bool IsSetup() => Current?.loaded ?? true;

    public bool IsLoaded() => loaded;

    public void Apply(MissionGetData.ResponseData reply)
    {
        SetDailyMissionData(reply.m_daily);
        SetNormalMissionData(reply.m_total);
        SetStageMissionData(reply.m_quest);
        SetDMisUserData(reply.t_daily);
        SetNMisUserData(reply.t_total);
        SetSMisUserData(reply.t_quest);
        loaded = true;
    }

    /// <summary>How many rewards wait to be collected: the number on the home screen's badge.</summary>
    public int GetNotReciveMission() => GetClearCntForDailyMission() + GetClearCntForNormalMission();

    private static void Refill<T>(OrderedDictionary<int, T> table, IEnumerable<T> rows, Func<T, int> keyOf)
    {
        table.Clear();
        foreach (var row in rows)
            table.Add(keyOf(row), row);
    }

    /// <summary>Ready first, then in progress, then done; each group keeps the master's order.</summary>
    private static OrderedDictionary<int, T> SortForList<T>(
        OrderedDictionary<int, T> masters,
        Func<int, bool> isCleared,
        Func<int, bool> isDone
    ) =>
        new(
            masters.OrderBy(entry =>
                !isCleared(entry.Key) ? 1
                : isDone(entry.Key) ? 2
                : 0
            )
        );
}
