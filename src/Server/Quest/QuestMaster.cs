/*
 * Builds the quest tables at load and offers them read-only afterwards. The constructor reads
 * rules and stories first, then walks areas, stages and rows, and lastly the daily stages; every
 * quest passes through Add, which puts its plan into plans. Ids of the main line come from list
 * counts, so the order in the data file decides them, and moving a row would shift the ids that
 * players' progress refers to. CheckTutorial then holds the first quest to the shape that its
 * battle needs.
 */
namespace Quenmoor.Server.Quest;

/// <summary>The areas, stages and quests of the main line, their hard versions, the daily stages and the story list.</summary>
public sealed class QuestMaster : IMaster
{
    /// <summary>
    /// Normal quest 7 has the hard version 10007.
    /// </summary>
    public const int HardIdOffset = 10000;
    public const int TutorialSkillId = 46;
    private static readonly int[] TutorialStoryIds = [1001, 1002];

    private readonly List<MapData> areas = [];
    private readonly List<StageData> stages = [];
    private readonly List<StageData> dailyStages = [];
    private readonly List<QuestData> normal = [];
    private readonly Dictionary<int, QuestPlan> plans = [];
    private readonly Rules rules;

    /// <summary>
    /// Stamina, points and experience are read off their ramps by a quest's level, while the two
    /// level ramps are read by its normal id.
    /// </summary>
    private sealed record Rules(
        Ramp NormalLevel,
        Ramp HardLevel,
        Ramp Stamina,
        Ramp Points,
        Ramp Experience,
        Prize StageReward,
        Prize HardStageReward,
        int KeySeconds
    );

    /// <summary>
    /// Before and After are story ids, with 0 or less for none. Drops serve the normal quests that
    /// list none of their own, and HardDrops serve all the hard ones.
    /// </summary>
    private sealed record Area(
        string Name,
        int Stone,
        string Text,
        int Before,
        int After,
        Drop[]? Drops,
        Drop[]? HardDrops,
        Stage[] Stages
    );

    /// <summary>
    /// Id counts for daily stages alone; main line stages are numbered as they are added.
    /// </summary>
    private sealed record Stage(int Id, string Name, int Icon, int[] At, Row[] Quests);

    /// <summary>
    /// Points multiplies the ramp's points and counts as 1 when left out. Level, when left out,
    /// comes from the ramp in the main line and is 0 in a daily stage.
    /// </summary>
    private sealed record Row(
        string Name,
        int? Level,
        int? Points,
        int Before,
        int After,
        string? Music,
        string[][] Waves,
        Drop[]? Drops
    );

    public QuestMaster(MasterSource source)
    {
        rules = source.Read<Rules>("Quest/Data/rules.yaml");
        Stories = source.Index(source.Read<StoryListData[]>("Quest/Data/stories.yaml"), story => story.id);
        source.Require(Stories, TutorialStoryIds.All(Stories.ContainsKey), "the tutorial needs stories 1001 and 1002");

        var mainLine = source.Read<Area[]>("Quest/Data/areas.yaml");
        foreach (var area in mainLine)
            AddArea(source, area);
        CheckTutorial(source, mainLine[0]);

        var dailies = source.Read<Stage[]>("Quest/Data/dailies.yaml");
        // QuestPlan.IsDaily recognises a daily quest by its stage id being in this enum, so the
        // file must list exactly its values, in ascending order.
        source.Require(
            dailies,
            dailies.Select(stage => (QuestManager.DailyArea)stage.Id).SequenceEqual(Enum.GetValues<QuestManager.DailyArea>()),
            "the daily stages run from 1001 to 1005"
        );
        foreach (var stage in dailies)
            AddDailyStage(source, stage);
    }

    public int KeySeconds => rules.KeySeconds;
    public IReadOnlyList<MapData> Areas => areas;

    /// <summary>Stage n is at index n - 1.</summary>
    public IReadOnlyList<StageData> Stages => stages;
    public IReadOnlyList<StageData> DailyStages => dailyStages;

    /// <summary>Normal, hard and daily quests alike; each kind ascends by stage.</summary>
    public IReadOnlyDictionary<int, QuestPlan> Plans => plans;
    public IReadOnlyList<QuestData> Normal => normal;
    /// <summary>
    /// Hard and Daily filter the plans again each time they are walked; they are not stored lists.
    /// </summary>
    public IEnumerable<QuestData> Hard => plans.Values.Where(plan => plan.IsHard).Select(plan => plan.Data);
    public IEnumerable<QuestData> Daily => plans.Values.Where(plan => plan.IsDaily).Select(plan => plan.Data);
    public IReadOnlyDictionary<int, StoryListData> Stories { get; }

    private static StageData StageOf(MasterSource source, Stage stage, int id, int mapId)
    {
        source.Require(
            stage,
            stage is { Name: not null, At: [_, _], Quests: [_, ..] },
            "a stage has a name, a place and a quest"
        );
        return new()
        {
            id = id,
            mapId = mapId,
            name = stage.Name,
            imageId = mapId,
            posX = stage.At[0],
            posY = stage.At[1],
            iconType = stage.Icon,
        };
    }

    private void AddArea(MasterSource source, Area area)
    {
        source.Require(
            area,
            area is { Name: not null, Text: not null, Stages: [_, ..] },
            "an area has a name, a text and a stage"
        );
        source.Require(area, Enum.IsDefined((StoneEffect.StoneSetIds)area.Stone), $"there is no stone kind {area.Stone}");
        RequireStories(source, area, area.Before, area.After);
        var id = areas.Count + 1;
        foreach (var row in area.Stages)
        {
            // Stage ids run on across areas, and QuestProgress.IsOpen relies on this when it takes
            // stage n from index n - 1. The stage joins the list only after its quests, so the
            // count is still one short of its id here.
            var stage = StageOf(source, row, stages.Count + 1, id);
            // Each row adds one entry to normal, so its count afterwards is the stage's last quest
            // id. If the first area has two stages of 5 quests, they end at 5 and 10, and the area
            // at 10.
            foreach (var quest in row.Quests)
                AddMainQuest(source, area, stage, quest);
            (stage.lastQuestId, stage.reward, stage.rewardHard) = (
                normal.Count,
                rules.StageReward.Check(source),
                rules.HardStageReward.Check(source)
            );
            stages.Add(stage);
        }
        areas.Add(
            new()
            {
                id = id,
                name = area.Name,
                stoneId = area.Stone,
                lastQuestId = normal.Count,
                description = area.Text,
                befStoryId = area.Before,
                afStoryId = area.After,
            }
        );
    }

    /// <summary>
    /// Makes a normal quest and its hard version from one row, so both share waves, name and points
    /// factor. The hard one ignores the row's own level and drops and gets no stories. It stays out
    /// of normal, as an entry there would use up an id and shift the quests after it.
    /// </summary>
    private void AddMainQuest(MasterSource source, Area area, StageData stage, Row row)
    {
        RequireStories(source, row, row.Before, row.After);
        var id = normal.Count + 1;
        var quest = Add(source, row, id, stage, row.Level ?? rules.NormalLevel.At(id), row.Drops ?? area.Drops);
        (quest.befStoryId, quest.afStoryId, quest.missionIds) = (row.Before, row.After, MissionMaster.StageMissionIds(quest.id));
        normal.Add(quest);

        // Add marks every quest as normal, so the difficulty is set here. The plan holds this same
        // object, which is how IsHard sees the change.
        var hard = Add(source, row, HardIdOffset + id, stage, rules.HardLevel.At(id), area.HardDrops);
        (hard.difficulty, hard.missionIds) = (QuestData.HardDifficulty, MissionMaster.StageMissionIds(hard.id));
    }

    /// <summary>
    /// Quest ids are the stage id times 100 plus the place in the row: the second quest of stage
    /// 1003 is 100302. lastQuestId is overwritten on each pass and so ends at the last quest. The
    /// icon from the file gives way to the stage id.
    /// </summary>
    private void AddDailyStage(MasterSource source, Stage row)
    {
        var stage = StageOf(source, row, row.Id, mapId: row.Id);
        stage.iconType = row.Id;
        foreach (var (index, quest) in row.Quests.Index())
            stage.lastQuestId = Add(source, quest, row.Id * 100 + index + 1, stage, quest.Level ?? 0, quest.Drops).id;
        dailyStages.Add(stage);
    }

    /// <summary>
    /// Turns a row into a quest at the given level and files its plan; a repeated id throws in
    /// plans.Add. Missing drops become an empty list, so the plan's Drops is not null.
    /// </summary>
    private QuestData Add(MasterSource source, Row row, int id, StageData stage, int level, Drop[]? drops)
    {
        source.Require(row, row.Name != null, "a quest has a name");
        var lineup = source.Get<EnemyMaster>().Muster(source, row, row.Waves, level);
        drops ??= [];
        foreach (var drop in drops)
            drop.Check(source);
        // Shows the first prize of each drop, even when the drop can yield several.
        RewardData[] shown = [.. drops.Select(drop => drop.Prizes.First().ToWire())];
        var quest = new QuestData
        {
            id = id,
            difficulty = QuestData.NormalDifficulty,
            areaId = stage.mapId,
            stageId = stage.id,
            name = row.Name,
            unitIds = lineup.UnitIds,
            totalPower = lineup.TotalPower,
            needPoint = rules.Stamina.At(level),
            rewardPoint = rules.Points.At(level) * (row.Points ?? 1),
            rewardExp = rules.Experience.At(level),
            dispDropType = [.. shown.Select(prize => (int)prize.type)],
            dispDropId = [.. shown.Select(prize => prize.DataId)],
            bossBgm = row.Music ?? "",
        };
        // Only the first drop counts, and only if it is certain and has a single item. At 50
        // percent, or with two items, the reward fields keep their defaults.
        if (drops is [{ Items: [var item], Percent: 100 } certain, ..])
            (quest.rewardItemId, quest.rewardNum) = (item, certain.Count);
        plans.Add(id, new(quest, lineup, drops));
        return quest;
    }

    private void RequireStories(MasterSource source, object row, params int[] ids) =>
        source.Require(row, ids.All(id => id <= 0 || Stories.ContainsKey(id)), "the story list lacks a story that is named here");

    // The tutorial's battle is scripted wave by wave, and hangs on any other shape.
    private void CheckTutorial(MasterSource source, Area area)
    {
        // Runs once the main line is built, since it reads the finished plan as well as the row
        // that the checks report.
        var (row, (quest, lineup, _)) = (area.Stages[0].Quests[0], plans[QuestData.TutorialQuestId]);
        source.Require(area, area.Before <= 0, "the first area opens with its first quest's story and has none of its own");
        source.Require(
            row,
            quest is { befStoryId: > 0, afStoryId: <= 0 },
            "the first quest has a story before it and none after"
        );
        source.Require(
            row,
            quest.unitIds is [_, _, { Length: > 1 }] && lineup.Enemies.All(enemy => enemy.soldierNum > 0),
            "the first quest has three waves of troops with pawns, the last of several"
        );

        // Counts each unit and its pawns in the first two waves: three units with 3 pawns each
        // make 12, so the skill must cost at least 13 SP. If one SP comes per fighter, it cannot
        // be ready before the third wave.
        var earlyFighters = quest
            .unitIds[..2]
            .SelectMany(wave => wave)
            .Sum(id => 1 + lineup.Enemies.First(enemy => enemy.id == id).soldierNum);
        var skill = source.Get<SkillMaster>().Actives[TutorialSkillId];
        source.Require(
            row,
            skill.sp > earlyFighters
                && skill.typeData
                    is [{ type: (int)SkillController.EffectType.Atk, targetType: (int)SkillController.AreaType.All, spCon: 0 }],
            $"skill {TutorialSkillId} is a plain attack on all enemies that costs more SP than the first two waves have fighters"
        );
    }
}
