using static Quenmoor.Client.Rewards.MissionManager;

namespace Quenmoor.Server.Rewards;

/// <summary>Counts the calling player's mission actions, and remembers which counters this call changed, for its reply.</summary>
public sealed class Missions
{
    private readonly Call call;
    private readonly MissionMaster master;
    private readonly MissionProgress progress;
    private readonly Changes changes;

    internal Missions(Call call)
    {
        this.call = call;
        master = call.Master.Get<MissionMaster>();
        progress = call.Player.State<MissionProgress>();
        changes = call.Scratch<Changes>();
        if (progress.Day == call.Today)
            return;
        progress.Day = call.Today;
        progress.Daily.Clear();
    }

    public void Count(DMissionType type, int amount = 1)
    {
        if (amount == 0 || !master.Daily.TryGetValue(type, out var mission))
            return;
        var state = Daily(type);
        bool wasCleared = state.clearCnt >= mission.count;
        state.clearCnt = Amounts.Tally(state.clearCnt, amount);
        changes.Daily.Add(type);
        if (type != DMissionType.All && !wasCleared && state.clearCnt >= mission.count)
            Count(DMissionType.All);
    }

    /// <summary>The level, the friends and the unit book are read from the player's state and need no counting.</summary>
    public void Count(NMissionType type, int amount = 1) => Reach(type, Amounts.Tally(CountOf(type), amount));

    /// <summary>Counts an action that both a daily and a total mission watch.</summary>
    public void Count(DMissionType daily, NMissionType total, int amount = 1)
    {
        Count(daily, amount);
        Count(total, amount);
    }

    public DMissionUserData[] ChangedDaily() => [.. changes.Daily.Select(Daily)];

    public NMissionUserData[] ChangedTotal()
    {
        ReadStandings();
        return [.. changes.Total.Select(Total)];
    }

    public DMissionUserData[] AllDaily() => [.. progress.Daily.Values];

    public NMissionUserData[] AllTotal()
    {
        ReadStandings();
        return [.. progress.Total.Values];
    }

    public SMissionUserData[] AllStars() => [.. progress.Stars.Values];

    /// <summary>Today's state of a daily mission that the master has.</summary>
    public DMissionUserData Daily(DMissionType type) =>
        progress.Daily.GetValueOrDefault(type)
        ?? (
            progress.Daily[type] = new()
            {
                id = (int)type,
                type = (int)type,
                date = progress.Day,
            }
        );

    /// <summary>The state of a chain that the master has.</summary>
    public NMissionUserData Total(NMissionType type) =>
        progress.Total.GetValueOrDefault(type) ?? (progress.Total[type] = new() { id = (int)type, type = (int)type });

    /// <summary>The step of a chain that is collected next; null once the chain is complete.</summary>
    public NormalMissionData? CurrentStep(NMissionType type) =>
        master.Chains[type].ElementAtOrDefault(progress.Total.GetValueOrDefault(type)?.progress ?? 0);

    /// <summary>Sends a cleared mission's prize to the gift box; null when it has none to collect.</summary>
    public GiftData? Collect(DMissionType type)
    {
        if (progress.Daily.GetValueOrDefault(type) is not { reward: 0 } state || state.clearCnt < master.Daily[type].count)
            return null;
        state.reward = 1;
        return call.Gift(master.Daily[type].rewardData, Mission.DailyGiftText);
    }

    /// <summary>Sends the prize of a chain's current step to the gift box; null unless that step is reached.</summary>
    public GiftData? Collect(NMissionType type)
    {
        if (CurrentStep(type) is not { } step || CountOf(type) < step.count)
            return null;
        Total(type).progress++;
        return call.Gift(step.rewardData, Mission.NormalGiftText);
    }

    public bool HasStar(int questId, int slot) => progress.Stars.TryGetValue(questId, out var state) && state.mis[slot] > 0;

    /// <summary>Marks a quest's star as won; false when it was won before. Paying its prize is the caller's part.</summary>
    public bool WinStar(int questId, int slot)
    {
        if (HasStar(questId, slot))
            return false;
        progress.Stars.TryAdd(
            questId,
            new()
            {
                id = questId,
                questId = questId,
                mis = new int[master.Stars[questId].Length],
            }
        );
        progress.Stars[questId].mis[slot] = 1;
        Count(NMissionType.StageMission);
        return true;
    }

    private int CountOf(NMissionType type) => progress.Total.GetValueOrDefault(type)?.clearCnt ?? 0;

    // A counter never falls, so losing a friend takes no step back.
    private void Reach(NMissionType type, int value)
    {
        if (value <= CountOf(type) || !master.Chains.ContainsKey(type))
            return;
        Total(type).clearCnt = value;
        changes.Total.Add(type);
    }

    private void ReadStandings()
    {
        Reach(NMissionType.Lv, call.Player.Profile.Level);
        Reach(NMissionType.Frined, Friendships.Of(call).FriendsOf(call.Player.Id).Count());
        Reach(NMissionType.Collect, call.Barracks().Collection.Count);
    }

    private sealed class Changes
    {
        public SortedSet<DMissionType> Daily { get; } = [];
        public SortedSet<NMissionType> Total { get; } = [];
    }
}
