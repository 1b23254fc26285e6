/*
 * Builds the mission rows from missions.yaml and checks them while loading. Daily rules become one
 * row each, total rules become chains of linked steps, and the stage rules are spread over the
 * quests of QuestMaster. Missions later relies on these tables for targets and prizes, and reads a
 * chain's saved progress as an index into its steps, so reordering steps changes what players
 * collect next.
 */
using System.Globalization;
using static Quenmoor.Client.Rewards.MissionManager;

namespace Quenmoor.Server.Rewards;

/// <summary>The daily missions, the total missions' chains and the three stars of every normal and hard quest.</summary>
public sealed class MissionMaster : IMaster
{
    /// <summary>One star of a quest: what it asks for, and its row.</summary>
    public sealed record Star(SMissionType Condition, StageMissionData Row);

    private sealed record DailyRule(DMissionType Type, string Name, int Target, Prize Prize);

    private sealed record ChainRule(NMissionType Type, string Name, int[] Targets, Prize[] Prizes);

    private sealed record StarRule(SMissionType[] Conditions, Prize[] Prizes);

    private sealed record StageRules(Dictionary<SMissionType, string> Names, StarRule[] Normal, StarRule[] Hard);

    private sealed record Rules(DailyRule[] Daily, ChainRule[] Total, StageRules Stage);

    /// <summary>
    /// Keeps chains' ids apart: type 3 owns 301 to 399, which is why a chain must have fewer than
    /// 100 targets.
    /// </summary>
    private const int IdsPerChain = 100;
    private const int IdsPerQuest = 10;
    private const int StarsPerQuest = 3;

    public MissionMaster(MasterSource source)
    {
        var rules = source.Read<Rules>("Rewards/Data/missions.yaml");
        source.RequireAll(rules.Daily, rule => rule.Target >= 1, "a target is at least 1");
        // Missions counts All once for each other daily mission cleared, so its target can be at
        // most the number of the others: with five rows including All, 4 passes and 5 fails.
        source.RequireAll(
            rules.Daily,
            rule => rule.Type != DMissionType.All || rule.Target < rules.Daily.Length,
            "there are not that many other daily missions"
        );
        // OrderedDictionary keeps the order in which rows are added, and the endpoints list and
        // collect in that order.
        Daily = new OrderedDictionary<DMissionType, DailyMissionData>(
            source
                .Index(rules.Daily, rule => rule.Type)
                .Values.Select(rule => KeyValuePair.Create(rule.Type, ToDaily(source, rule)))
        );
        Chains = new OrderedDictionary<NMissionType, NormalMissionData[]>(
            source
                .Index(rules.Total, rule => rule.Type)
                .Values.Select(rule => KeyValuePair.Create(rule.Type, ToChain(source, rule)))
        );
        var quests = source.Get<QuestMaster>();
        // Normal and hard quests share one table, so an id found in both would throw here.
        Stars = new OrderedDictionary<int, Star[]>(
            quests.Normal.Concat(quests.Hard).Select(quest => KeyValuePair.Create(quest.id, ToStars(source, rules.Stage, quest)))
        );
    }

    public IReadOnlyDictionary<DMissionType, DailyMissionData> Daily { get; }
    public IReadOnlyDictionary<NMissionType, NormalMissionData[]> Chains { get; }

    /// <summary>By quest id.</summary>
    public IReadOnlyDictionary<int, Star[]> Stars { get; }

    /// <summary>
    /// Quest 12 gets 121, 122 and 123; the factor of 10 keeps them clear of quest 13, which starts
    /// at 131.
    /// </summary>
    public static int[] StageMissionIds(int questId) => [.. Enumerable.Range(questId * IdsPerQuest + 1, StarsPerQuest)];

    private static DailyMissionData ToDaily(MasterSource source, DailyRule rule) =>
        new()
        {
            id = (int)rule.Type,
            type = (int)rule.Type,
            name = Fill(rule.Name, rule.Target),
            count = rule.Target,
            rewardData = source.Prize(rule, rule.Prize),
        };

    private static NormalMissionData[] ToChain(MasterSource source, ChainRule rule)
    {
        // The list pattern also rejects null and empty targets. Zip pairs each target with its
        // successor, so 3, 5, 5 fails on the last pair.
        source.Require(
            rule,
            rule.Targets is { Length: < IdsPerChain } and [>= 1, ..]
                && rule.Targets.Zip(rule.Targets.Skip(1)).All(pair => pair.First < pair.Second),
            "targets start at 1 or more and rise"
        );
        var prizes = source.Prizes(rule, rule.Prizes);
        // For type 3 with three targets the ids are 301, 302 and 303, and their nextMId values
        // 302, 303 and 0, where 0 ends the chain. With only two prizes, the third step gets the
        // first prize again.
        int firstId = (int)rule.Type * IdsPerChain + 1;
        return
        [
            .. rule.Targets.Select(
                (target, step) =>
                    new NormalMissionData
                    {
                        id = firstId + step,
                        nextMId = step + 1 < rule.Targets.Length ? firstId + step + 1 : 0,
                        type = (int)rule.Type,
                        name = Fill(rule.Name, target),
                        count = target,
                        rewardData = InTurn(prizes, step),
                    }
            ),
        ];
    }

    private static Star[] ToStars(MasterSource source, StageRules stage, QuestData quest)
    {
        var rules = quest.difficulty == QuestData.HardDifficulty ? stage.Hard : stage.Normal;
        // Zip stops at the shorter side, so without this check a surplus rule or star would be
        // dropped unnoticed.
        source.Require(rules, rules.Length == quest.missionIds.Length, $"quest {quest.id} has {quest.missionIds.Length} stars");
        // Guards the steps below: an empty list would make InTurn divide by zero, and a condition
        // without a name would fail the lookup in Names.
        source.RequireAll(
            rules,
            rule => rule.Conditions is { Length: > 0 } && rule.Conditions.All(stage.Names.ContainsKey),
            "a star needs conditions that have names"
        );
        return
        [
            .. rules.Zip(
                quest.missionIds,
                (rule, id) =>
                {
                    // Quests take turns by id. With three conditions, quests 1, 2 and 3 get one
                    // each and quest 4 starts over with the first.
                    var condition = InTurn(rule.Conditions, quest.id - 1);
                    return new Star(
                        condition,
                        new()
                        {
                            id = id,
                            name = stage.Names[condition],
                            rewardData = InTurn(source.Prizes(rule, rule.Prizes), quest.id - 1),
                        }
                    );
                }
            ),
        ];
    }

    /// <summary>
    /// Needs a non-empty array and a turn of 0 or more; turn 4 of three choices gives index 1.
    /// </summary>
    private static T InTurn<T>(T[] choices, int turn) => choices[turn % choices.Length];

    /// <summary>
    /// The name is a format string: {0} becomes the target, and a stray brace throws.
    /// </summary>
    private static string Fill(string name, int target) => string.Format(CultureInfo.InvariantCulture, name, target);
}
