/*
 * Checks which quests are open to a player and whether the quests are balanced for the parties
 * meant to fight them. Wins and daily openings are written straight into the player's progress,
 * then read back through the endpoint or through IsOpen, in one case after a restart. The balance
 * test fights no battle: it compares the strength of a quest's enemies with that of a party built
 * from the master data.
 */
namespace Quenmoor.Server.Tests.Quest;

public sealed class QuestProgressTests : IDisposable
{
    private static readonly QuestMaster Quests = MasterData.Default.Get<QuestMaster>();
    private static readonly UnitMaster Units = MasterData.Default.Get<UnitMaster>();
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Wins_open_the_next_quest_and_then_the_hard_ones_and_survive_a_restart()
    {
        var player = server.NewPlayer();
        Assert.Equal((1, 1, 0), Place());
        Assert.Equal([1], Open(player, 1, 2, 10001));

        // Quest 2 is won again after 4, and 10002 twice in a row. The replay must not move the
        // player's place back, and the repeat must not list the hard quest twice.
        Win(player, 1, 2, 3, 4, 2, 10002, 10002);
        server.Restart();

        Assert.Equal((1, 2, 4), Place());
        Assert.Equal([10002], Progress(player).hardClearIds);
        Assert.Equal([5, 10003], Open(player, 5, 6, 10003, 10004));

        (int, int, int) Place() => Progress(player).t_quest is var at ? (at.mapId, at.stageId, at.questId) : default;
    }

    [Fact]
    public void A_daily_stage_is_open_on_its_day_or_until_its_key_runs_out()
    {
        var player = server.NewPlayer();
        int[] firstOfEach = [100101, 100201, 100301, 100401, 100501];
        // Area 1005 gets an opening of 1800 seconds, so its quest 100501 is playable beside the
        // area of the day.
        player.Arrange(call => call.Player.State<QuestProgress>().OpenDaily(1005, call.Now, call.Now + 1800));
        Win(player, 100501);

        // The test clock starts on a Wednesday.
        Assert.Equal([100301, 100501], Open(player, firstOfEach));
        Assert.Equal(1, Assert.Single(Progress(player).t_daily_release).clearNum);
        // The end is exclusive: at exactly 1800 seconds the opened area is closed again. Twelve
        // hours later the day has changed, and 100101 takes over from 100301.
        server.Clock.Advance(TimeSpan.FromSeconds(1800));
        Assert.Equal([100301], Open(player, firstOfEach));
        server.Clock.Advance(TimeSpan.FromHours(12));
        Assert.Equal([100101], Open(player, firstOfEach));
    }

    [Fact]
    public void The_first_area_yields_to_a_barely_grown_party_and_the_last_only_to_a_strong_one()
    {
        var starters = MasterData.Default.Get<GrowthRules>().Starters;
        var fresh = starters.Select(id => Units.Create(id)).ToArray();
        var settledIn = starters.Select(id => Units.Create(id, level: 8, pawnCount: 3)).ToArray();
        var capped = starters.Select(id => Units.Create(id, level: 40, pawnCount: 4)).ToArray();
        int[] legends = [100103, 100222, 200454, 300642, 300652];
        var evolved = legends.Select(id => Units.Create(id, level: 60, pawnRank: 2, pawnCount: 6)).ToArray();
        var best = legends.Select(id => Units.Create(id, level: 80, rebirths: 4, pawnRank: 3, pawnCount: 9)).ToArray();

        Assert.InRange(Strain(fresh, 1), 0, 0.1);
        Assert.All(Enumerable.Range(1, 6), id => Assert.InRange(Strain(fresh, id), 0, 0.6));
        Assert.All(Enumerable.Range(7, 6), id => Assert.InRange(Strain(settledIn, id), 0, 0.8));
        // Even a party of twice the strength would only halve this, leaving more than 1, so the
        // starters at this level lose the last quest with full help too.
        Assert.True(Strain(capped, 60) > 2);
        // A supporter, skills and stones together about double a party's strength.
        Assert.InRange(Strain(evolved, 60), 1, 2);
        // Below 1 without any help, so the strongest party can win the last hard quest by itself.
        Assert.InRange(Strain(best, 10060), 0.5, 1);
    }

    // The share of a party's strength that a quest uses up, before skills, stones and the supporter; above 1 it is lost.
    // Every fighter hits for as long as it stands, so a side's strength is its total damage rate times its total endurance.
    private static double Strain(UnitManager.UnitData[] party, int questId)
    {
        var lineup = Quests.Plans[questId].Lineup;
        // Waves are met one after another, so their strengths are added, not pooled. Two waves of
        // damage 2 and endurance 3 give 6 + 6 = 12, where pooling would give 4 * 6 = 24. The party
        // faces them as one group.
        return lineup.UnitIds.Sum(wave => Strength(wave.Select(id => lineup.Enemies.Single(enemy => enemy.id == id))))
            / Strength(party.Select(Units.ToEnemy));

        static double Strength(IEnumerable<UnitManager.EnemyData> troops)
        {
            double damage = 0,
                endurance = 0;
            foreach (var troop in troops)
            {
                var status = UnitStatusUtility.GetTroopStatus(
                    troop,
                    MasterData.Default.Get<PawnMaster>().Classes[troop.soldier],
                    new()
                );
                damage += UnitStatusUtility.CalcDPS(status.GetTotalAtk(), status.speedValue);
                // Defence stretches hit points: at 500 each point counts twice as much as at 0.
                // The pawns' defence is divided by their number first. Both sides use the same
                // scale, so it cancels out in the ratio.
                endurance += status.hp * (500.0 + status.def) + status.pawnHp * (500.0 + status.pawnDef / troop.soldierNum);
            }
            return damage * endurance;
        }
    }

    private static QuestManager.ParameterUser.ResponseData Progress(TestPlayer player) =>
        player.Call<QuestManager.ParameterUser.ResponseData>("app/quest/get_member_data");

    /// <summary>
    /// Keeps the order of the ids given, so the expected lists must follow that order.
    /// </summary>
    private static int[] Open(TestPlayer player, params int[] questIds) =>
        player.Inspect(call => questIds.Where(id => call.Player.State<QuestProgress>().IsOpen(Quests.Plans[id], call)).ToArray());

    /// <summary>
    /// Records the wins without a battle and without asking whether the quest is open.
    /// </summary>
    private static void Win(TestPlayer player, params int[] questIds) =>
        player.Arrange(call => Array.ForEach(questIds, id => call.Player.State<QuestProgress>().RecordWin(Quests.Plans[id])));
}
