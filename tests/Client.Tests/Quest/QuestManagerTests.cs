/*
 * Checks quest progress, the story book, timed stage releases and the figures worked out for a
 * battle's waves. The constructor fills QuestManager with two small areas, one hard quest and a
 * story list, and starts the player in the first stage with no quest cleared. Tests advance
 * progress through Win, which looks up each id and reports it as cleared, in the order given. They
 * then read what QuestManager and its data objects say is open.
 */
namespace Quenmoor.Client.Tests.Quest;

public sealed class QuestManagerTests : WorldTest
{
    private readonly QuestManager quests;

    // Two areas of one stage of two quests.
    public QuestManagerTests()
    {
        UserManager.Create();
        UserData.SetupData(new() { Pre = false });
        QuestManager.Create();
        quests = QuestManager.Instance;
        // Each area's lastQuestId must match its stage and quests: quests 1 and 2 belong to area
        // 1, 3 and 4 to area 2. An id of -1 means that no story is attached.
        quests.SetMapData([
            new()
            {
                id = 1,
                lastQuestId = 2,
                befStoryId = -1,
                afStoryId = 19,
            },
            new()
            {
                id = 2,
                lastQuestId = 4,
                befStoryId = 20,
                afStoryId = 29,
            },
        ]);
        quests.SetStageData([
            new()
            {
                id = 1,
                mapId = 1,
                lastQuestId = 2,
            },
            new()
            {
                id = 2,
                mapId = 2,
                lastQuestId = 4,
            },
        ]);
        quests.SetQuestData([Quest(1, 1, before: 11), Quest(2, 1, before: -1), Quest(3, 2, before: 21), Quest(4, 2, before: 22)]);
        quests.SetHardQuestData([
            new()
            {
                id = 101,
                difficulty = 2,
                areaId = 1,
                stageId = 1,
            },
        ]);
        quests.SetStoryListData([
            .. new[] { 11, 19, 20, 21, 22, 29 }.Select(id => new StoryListData { id = id, title = $"{id}" }),
        ]);
        quests.SetQuestTData(new() { mapId = 1, stageId = 1 });

        static QuestData Quest(int id, int area, int before) =>
            new()
            {
                id = id,
                areaId = area,
                stageId = area,
                befStoryId = before,
                afStoryId = -1,
            };
    }

    [Fact]
    public void ProgressOnlyMovesForwardAndOpensStagesAreasAndStories()
    {
        // Both objects are fetched once and read again after each win, so they must show later
        // progress without being fetched anew.
        var (area, progress) = (quests.GetMapData(1), quests.GetQuestTData());
        Win(1);
        Assert.Equal((1, false, false), (progress.lastStageId(), area.CanNextSelect(), area.IsAfterStory()));
        // Quest 1 is won again after quest 2 and must not move progress back.
        Win(2, 1);
        Assert.Equal((2, true, true), (progress.lastStageId(), area.CanNextSelect(), area.IsAfterStory()));
        Assert.Equal((true, false), (quests.GetStageData(1)!.IsHardOpen(), quests.GetStageData(2)!.IsHardOpen()));

        Assert.False(quests.IsAllCleardHardQuestByStage(1));
        // The hard quest is won twice but recorded once, and leaves the ordinary progress alone.
        Win(101, 101, 3, 4);
        // Once story 19 is in the collection, the first area no longer reports a story to show.
        quests.UpdateTStoryCollections([19]);
        Assert.Equal([101], quests.HardQuestTData.clearIds);
        Assert.Equal((2, 2, 4), (progress.mapId, progress.stageId, progress.questId));
        // Clearing the last area does not allow a next one, because none follows it.
        Assert.Equal(
            (true, false, false),
            (quests.IsAllCleardHardQuestByStage(1), area.IsAfterStory(), quests.GetMapData(2).CanNextSelect())
        );
    }

    /// <summary>
    /// A quest's story enters the book only once that quest is cleared: after three wins 21 is
    /// there but 22 is not. The area stories 19 and 20 are present by then, and 29 follows with the
    /// last quest. Quest 2 has -1 and adds nothing.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1, 11)]
    [InlineData(3, 11, 19, 20, 21)]
    [InlineData(4, 11, 19, 20, 21, 22, 29)]
    public void TheStoryBookHoldsWhatWasClearedAndTakesNoNegativeIdForAStory(int cleared, params int[] stories)
    {
        Win([.. Enumerable.Range(1, cleared)]);
        quests.SetupOpenStoryBookStageDatas();
        Assert.Equal(stories, quests.StoryBookDatas.Select(entry => entry.StoryId));
    }

    [Fact]
    public void AKeyOpensAStageUntilItsEndButNotAtIt()
    {
        const int Altar = (int)QuestManager.DailyArea.Limit;
        Assert.False(quests.GetDailyReleaseTData(Altar).isOpen());
        var end = TimeData.CreateTimeDataWithAddSec(60);
        quests.UpdateDailyRelease(Altar, end);
        // The end itself is already closed: a release that runs for 60 seconds is open now and
        // shut at exactly now + 60.
        Assert.Equal(
            (true, false),
            (quests.GetDailyReleaseTData(Altar).isOpen(), quests.GetDailyReleaseTData(Altar).isOpen(end))
        );
    }

    [Fact]
    public void WavesCountTheirPawnsAndShareThePointsRoundedUp()
    {
        UnitManager.Create();
        UnitManager.Instance.SetEnemyData([new() { id = 1, soldierNum = 4 }]);
        var battle = new QuestParamVer3(
            new QuestData
            {
                unitIds =
                [
                    [1, 1],
                    [1, 1, 1],
                    [1],
                ],
            },
            strPoint: 100
        );

        // Each enemy counts as itself and its 4 soldiers, so waves of 2, 3 and 1 units hold 10, 15
        // and 5 pawns.
        Assert.Equal([10, 15, 5], battle.waveUnitNum);
        // lastWave is the index of the third wave, counted from 0. The 100 points are shared among
        // the 6 units, not the 30 pawns, which gives 16.67 each.
        Assert.Equal(
            (2, 320f, 16.67f, "bgm_boss_battle1"),
            (battle.lastWave, battle.waveInterval, battle.getPoint, battle.bossBgm)
        );
    }

    /// <summary>
    /// The lookup finds ordinary and hard quests alike, so ids of both kinds can be mixed in one
    /// call.
    /// </summary>
    private void Win(params int[] ids) => Array.ForEach(ids, id => quests.UpdateQuestTData(quests.GetQuestDataById(id)));
}
