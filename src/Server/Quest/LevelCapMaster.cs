/*
 * Reads the level limits, checks them and builds one Caps object, which the server's own rules use
 * and the endpoint sends to the client, so both judge by the same numbers.
 */
namespace Quenmoor.Server.Quest;

/// <summary>What each player level allows; ask <see cref="Caps"/>, as the client does.</summary>
public sealed class LevelCapMaster : IMaster
{
    private sealed record Rules(
        SortedDictionary<int, int> Friends,
        SortedDictionary<int, int> StoneSlots,
        int Tower,
        int Arena,
        int Palace
    );

    public LevelCapMaster(MasterSource source)
    {
        var rules = source.Read<Rules>("Quest/Data/level-caps.yaml");
        // The dictionaries sort by level, so Values runs from the lowest level up. Amounts of 5,
        // 5, 6 pass, while 5, 4 fail.
        source.RequireAll(
            [rules.Friends, rules.StoneSlots],
            table => table.ContainsKey(1) && table.Values.SequenceEqual(table.Values.Order()),
            "amounts start at level 1 and never fall"
        );
        source.Require(
            rules.StoneSlots,
            rules.StoneSlots.Values.Last() == source.Get<PlayerMaster>().Limits.DECKSTONE_MAX,
            "the last row opens every stone slot"
        );
        source.Require(rules, rules is { Tower: > 0, Arena: > 0, Palace: > 0 }, "every mode opens at some level");
        // Arena comes before Tower here but after it in Rules; both are plain numbers, so the
        // compiler would not notice a swap.
        Caps = LevelCapDatas.Create(rules.Friends, rules.StoneSlots, rules.Arena, rules.Tower, rules.Palace);
    }

    public LevelCapDatas Caps { get; }

    [Endpoint("app/home/get_level_cap", Fetch = true)]
    internal static LevelCapDatas GetCaps(Call call) => call.Master.Get<LevelCapMaster>().Caps;
}
