namespace Quenmoor.Server.Quest;

/// <summary>Finds lords by member id, among the residents and the real players alike.</summary>
public static class Members
{
    public static Member? Find(Call call, int id) =>
        call.Master.Get<ResidentMaster>().Residents.TryGetValue(id, out var resident) ? From(call, resident)
        : call.Players.Find(id) is { } player ? From(call, player)
        : null;

    public static Member Get(Call call, int id) => Find(call, id) ?? throw new Refusal($"there is no member {id}");

    /// <summary>Everyone but the caller and those still in the tutorial, real players first.</summary>
    public static IEnumerable<Member> Others(Call call) =>
        call
            .Players.All()
            .Where(player => player.Id != call.Player.Id && !player.Profile.InTutorial)
            .Select(player => From(call, player))
            .Concat(call.Master.Get<ResidentMaster>().Residents.Values.Select(resident => From(call, resident)));

    private static Member From(Call call, ResidentMaster.Resident resident)
    {
        var (party, stones) = call.Master.Get<ResidentMaster>().PartyOf(resident);
        // A resident drops in once a day, each at an hour of their own.
        long seenAt = call.Now - (call.Now + (long)(resident.Chance(0) * JapanTime.SecondsPerDay)) % JapanTime.SecondsPerDay;
        int floor = call.Master.Get<TowerMaster>().FloorAfter(resident.Level / 2);
        return new(resident.Id, resident.Name, resident.Comment, resident.Level, seenAt, floor, party, stones);
    }

    private static Member From(Call call, Player player)
    {
        var (profile, barracks) = (player.Profile, call.Barracks(player));
        int floor = call.Master.Get<TowerMaster>().FloorAfter(player.State<TowerProgress>().ClearedFloor);
        return new(
            player.Id,
            profile.Name,
            profile.Comment,
            profile.Level,
            profile.SeenAt,
            floor,
            barracks.Party,
            barracks.PartyStones
        );
    }
}
