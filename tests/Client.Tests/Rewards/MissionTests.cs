/*
 * Checks how the mission manager combines master rows (m_), user rows (t_) and later server
 * replies. The constructor feeds one manager through Apply, and each test then sends it an update
 * and reads back the derived state. xUnit builds a new instance per case, so counts and stars
 * don't carry over between tests.
 */
using static Quenmoor.Client.Rewards.MissionManager;

namespace Quenmoor.Client.Tests.Rewards;

public sealed class MissionTests : WorldTest
{
    private readonly MissionManager missions = new();

    public MissionTests() =>
        missions.Apply(
            new()
            {
                m_daily = [.. Enumerable.Range(1, 4).Select(type => new DailyMissionData { type = type, count = 2 })],
                m_total =
                [
                    new() { type = 1, count = 10 },
                    new() { type = 1, count = 50 },
                    new() { type = 1, count = 100 },
                    new() { type = 2, count = 1 },
                ],
                m_quest = [new() { id = 11 }, new() { id = 12 }],
                t_daily =
                [
                    new()
                    {
                        // Reached and already collected, so this mission adds nothing to the
                        // uncollected total and sorts last.
                        type = 1,
                        clearCnt = 2,
                        reward = 1,
                    },
                    new() { type = 2, clearCnt = 1 },
                ],
            }
        );

    /// <summary>
    /// progress counts collected steps of the 10, 50, 100 chain: 1 points at 50, while 3 is past
    /// the end and stays on 100 as complete.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 50, true, false)]
    [InlineData(1, 49, 50, false, false)]
    [InlineData(3, 120, 100, true, true)]
    [InlineData(3, 90, 100, false, false)]
    public void AChainStandsOnTheFirstStepNotYetCollected(int progress, int count, int target, bool cleared, bool complete)
    {
        missions.SetNMisUserData([new() { type = 1, progress = progress }]);
        missions.UpdateTotalMission([
            new()
            {
                // The 99 must be ignored; if a reply could move progress, the chain would read as
                // complete.
                type = 1,
                clearCnt = count,
                progress = 99,
            },
        ]);

        Assert.Equal(
            (target, cleared, complete),
            (missions.GetNowNormalM(1).count, missions.IsClearNMission(1), missions.IsComplete(1))
        );
        Assert.Equal(cleared && !complete ? 1 : 0, missions.GetNotReciveMission());
    }

    [Fact]
    public void RepliesChangeOnlyCountsAndTheListPutsReadyFirstAndCollectedLast()
    {
        // Type 1 stays collected although its reply has no reward, and type 4 counts as ready
        // despite reward = 1.
        missions.UpdateDailyMission([
            new() { type = 1, clearCnt = 3 },
            new()
            {
                type = 4,
                clearCnt = 2,
                reward = 1,
            },
        ]);

        Assert.Equal([4, 2, 3, 1], missions.GetDmissionSortList().Keys);
        Assert.Equal(1, missions.GetNotReciveMission());
    }

    [Fact]
    public void StarsAreKeptBySlot()
    {
        missions.UpdateStageMission(1, 2, QuestMissionType.Normal);

        Assert.Equal(
            [false, false, true],
            Enumerable.Range(0, 3).Select(slot => missions.IsClearedStageMission(1, slot, QuestMissionType.Normal))
        );
        // Rows follow the order asked for, and the missing third one is null.
        Assert.Equal([12, 11, null], missions.GetStageMission([12, 11]).Select(row => row?.id));
    }
}
