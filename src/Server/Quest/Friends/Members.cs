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
            .Concat(Residents(call));

    /// <summary>That one of <see cref="Others"/>, if it is one.</summary>
    public static Member? Other(Call call, int id) =>
        id != call.Player.Id && Find(call, id) is { } member && call.Players.Find(id)?.Profile.InTutorial != true ? member : null;

    /// <summary>Those of <see cref="Others"/> whose ids are among these, in the same order.</summary>
    public static IEnumerable<Member> OthersAmong(Call call, IReadOnlySet<int> ids) =>
        ids.Where(id => id >= Players.FirstId)
            .Order()
            .Select(id => Other(call, id))
            .OfType<Member>()
            .Concat(Residents(call).Where(member => ids.Contains(member.Id)));

    /// <summary>
    /// The first of <see cref="Others"/> but those excepted, in a stable order by distance from that level, as many as asked for.
    /// Only so many players can come before the residents of the same distance, so only they are read.
    /// </summary>
    public static IEnumerable<Member> NearLevel(Call call, int level, int count, IReadOnlySet<int> except)
    {
        var players = call
            .Players.NearLevel(level, count + except.Count, call.Player.Id)
            .Where(id => !except.Contains(id))
            .Take(count)
            .Order()
            .Select(id => From(call, call.Players.Get(id)));
        return players
            .Concat(Residents(call).Where(member => !except.Contains(member.Id)))
            .OrderBy(member => Math.Abs(member.Level - level))
            .Take(count);
    }

    /// <summary>
    /// The first of <see cref="Others"/> in a stable order by the distance of their parties' strength from that, as many as asked
    /// for. The strength is the caller's to reckon, and the players' stored strength must be the same reckoning.
    /// </summary>
    public static IEnumerable<Member> NearPower(Call call, int power, int count, Func<Member, int> powerOf)
    {
        PartyPowers.Refresh(call);
        var players = call.Players.NearPower(power, count, call.Player.Id).Order().Select(id => From(call, call.Players.Get(id)));
        return players.Concat(Residents(call)).OrderBy(member => Math.Abs(powerOf(member) - power)).Take(count);
    }

    /// <summary>The first of <see cref="Others"/> whose names contain the text, in the same order, as many as asked for.</summary>
    public static IEnumerable<Member> Named(Call call, string text, int count) =>
        call
            .Players.Named(text, count, call.Player.Id)
            .Select(id => From(call, call.Players.Get(id)))
            .Concat(Residents(call).Where(member => member.Name.Contains(text, StringComparison.OrdinalIgnoreCase)))
            .Take(count);

    private static IEnumerable<Member> Residents(Call call) =>
        call.Master.Get<ResidentMaster>().Residents.Values.Select(resident => From(call, resident));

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
