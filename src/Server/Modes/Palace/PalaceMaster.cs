/*
 * Builds every palace quest from YAML, one for each pair of palace and difficulty, and tells when
 * a palace is open. The constructor checks the rows, and Add then fills two views with the same
 * quest ids. Table is what the client receives, while quests keeps the full lineup and drop rules
 * for Find. The stone and enemy masters are read on the way, to check the stones and to muster the
 * waves.
 */
using System.Globalization;

namespace Quenmoor.Server.Modes;

/// <summary>The palaces and their quests.</summary>
public sealed class PalaceMaster : IMaster
{
    /// <summary>What a difficulty costs and pays; <see cref="Rarities"/> weighs the stars of its stones.</summary>
    public sealed record Difficulty(
        string Name,
        int Level,
        int Stamina,
        int Powerup,
        int Exp,
        int Drops,
        SortedDictionary<int, int> Rarities
    );

    /// <summary>One palace at one difficulty.</summary>
    public sealed record PalaceQuest(int Id, PalaceData Palace, Difficulty Difficulty, Lineup Lineup);

    private sealed record Palace(int Id, string Name, int Day, string Opens, string Closes, List<int> Stones, string[][] Waves);

    private sealed record Rules(Palace[] Palaces, Difficulty[] Difficulties);

    /// <summary>
    /// A quest id is this number plus ten times the palace id plus the difficulty's place from 1.
    /// Palace 2 with three difficulties gets 3021, 3022 and 3023.
    /// </summary>
    private const int FirstQuestId = 3000;
    /// <summary>
    /// Bounds the difficulties: ten fit, while an eleventh would take the first id of the palace
    /// numbered next, and quests.Add throws on an id it already holds.
    /// </summary>
    private const int IdsPerPalace = 10;

    /// <summary>
    /// Keyed by quest id, the same ids that Table gives the client.
    /// </summary>
    private readonly Dictionary<int, PalaceQuest> quests = [];

    public PalaceMaster(MasterSource source)
    {
        var rules = source.Read<Rules>("Modes/Data/palaces.yaml");
        // The weights must be above zero and the stars within 1 to 5, and at least one must exist
        // so that there is something to draw from.
        source.RequireAll(
            rules.Difficulties,
            row =>
                row is { Stamina: > 0, Drops: > 0, Rarities.Count: > 0 }
                && row.Rarities.All(rarity => rarity is { Key: >= 1 and <= 5, Value: > 0 }),
            "a difficulty needs stamina, drops and weights for 1 to 5 stars"
        );
        source.RequireAll(
            rules.Palaces,
            palace =>
                palace is { Day: >= 1, Stones.Count: > 0 }
                && palace.Stones.All(kind => source.Get<StoneMaster>().Kinds.Any(row => row.id == kind)),
            "a palace needs a day and kinds of stone that exist"
        );
        // Every palace gets all the difficulties, in the order of the file. That order sets the
        // quest ids, so inserting a difficulty before others shifts the ids after it.
        foreach (var palace in source.Index(rules.Palaces, palace => palace.Id).Values)
            Add(source, palace, rules.Difficulties);
    }

    /// <summary>
    /// Starts empty and is filled by Add during construction. IsOpen also needs it, for the length
    /// of the cycle.
    /// </summary>
    public PalaceDatas Table { get; } = new();

    [Endpoint("app/palace/get_master_data", Fetch = true)]
    internal static PalaceDatas GetPalaces(Call call) => call.Master.Get<PalaceMaster>().Table;

    /// <summary>
    /// Null for an id that belongs to no palace quest.
    /// </summary>
    public PalaceQuest? Find(int questId) => quests.GetValueOrDefault(questId);

    /// <summary>By the client's own rule.</summary>
    public bool IsOpen(PalaceData palace, long now)
    {
        // Day, hour and minute all come from Japan time, so the server's own time zone plays no
        // part.
        var time = JapanTime.ToDateTime(now);
        return palace.IsOpenPalace(JapanTime.Day(now), time.Hour, time.Minute, Table.CycleLength);
    }

    /// <summary>
    /// The format is strict: "09:30" is read as 9 and 30, while "9:30" and "24:00" stop the load
    /// with an error that names the text.
    /// </summary>
    private static PalaceTime ReadTime(MasterSource source, Palace row, string text) =>
        TimeOnly.TryParseExact(text, "HH:mm", CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? new() { hour = time.Hour, min = time.Minute }
            : throw source.Error(row, $"\"{text}\" is not a time of day");

    private void Add(MasterSource source, Palace row, Difficulty[] difficulties)
    {
        var palace = new PalaceData
        {
            Id = row.Id,
            Name = row.Name,
            Day = row.Day,
            openTime = ReadTime(source, row, row.Opens),
            closeTime = ReadTime(source, row, row.Closes),
            DropStoneIds = row.Stones,
            palaceQuestId = [.. Enumerable.Range(FirstQuestId + row.Id * IdsPerPalace + 1, difficulties.Length)],
        };
        Table.Datas.Add(palace);
        // Pairs ids and difficulties by position. Both have the same length, since the ids were
        // counted from difficulties.Length.
        foreach (var (id, difficulty) in palace.palaceQuestId.Zip(difficulties))
        {
            // The waves are mustered again for each difficulty, because its level goes into the
            // lineup.
            var lineup = source.Get<EnemyMaster>().Muster(source, row, row.Waves, difficulty.Level);
            quests.Add(id, new(id, palace, difficulty, lineup));
            // WavesText joins the units of a wave with commas and the waves with #, so waves of
            // units 1 and 2, then 3, become "1,2#3". Drops and Rarities are not sent; they are
            // reached through Find.
            Table.QuestDatas.Add(
                new()
                {
                    Id = id,
                    Name = $"{row.Name} {difficulty.Name}",
                    WavesText = string.Join('#', lineup.UnitIds.Select(wave => string.Join(',', wave))),
                    TotalPower = lineup.TotalPower,
                    ActPoint = difficulty.Stamina,
                    RewardStrPoint = difficulty.Powerup,
                    RewardExp = difficulty.Exp,
                }
            );
        }
    }
}
