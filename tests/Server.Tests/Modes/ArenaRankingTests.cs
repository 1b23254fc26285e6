/*
 * Checks the arena's ranking and matching replies against answers worked out the slow way from
 * every entrant. The constructor builds the crowd, has it fight in two successive weeks and leaves
 * the clock in the second; xUnit makes a new instance for each test case, so each case starts from
 * that state. Points plans the scores, Fight writes them into the players' records, and Entrants
 * reads them back and ranks them. The clock decides which week Week returns and how many points
 * residents have, so the order in which it is set matters.
 */
using Quenmoor.Server.Modes;
using Quenmoor.Server.Quest;
using static Quenmoor.Client.Modes.ArenaDataManager;

namespace Quenmoor.Server.Tests.Modes;

/// <summary>The ranking reads an index, so it is held against ranking every entrant by hand, on a crowd full of equal points.</summary>
public sealed class ArenaRankingTests : IDisposable
{
    private const int Crowd = 40;
    private const int ResidentFriend = 105;

    private readonly TestServer server = new();
    private readonly List<TestPlayer> crowd;

    public ArenaRankingTests()
    {
        crowd = [.. Enumerable.Range(0, Crowd).Select(_ => server.NewPlayer())];
        crowd[0].Call("app/friend/request", crowd[7].Id);
        crowd[7].Call("app/friend/add_friend", crowd[0].Id);
        crowd[0].Call("app/friend/request", ResidentFriend);
        server.Clock.Advance(TimeSpan.FromHours(1));

        // Residents gather points as the week passes, so equal points are reckoned at the moment that the test looks.
        var (lastWeek, thisWeek, seen) = (server.Clock.GetUtcNow(), Start.AddDays(7), Start.AddDays(9));
        // Both plans are worked out at the moment of viewing, because residents' points copied
        // earlier would no longer equal what the ranking shows then.
        server.Clock.Set(seen);
        // Points gives every fourth entrant a resident's score and the rest a multiple of 100 that
        // repeats every seven. Here players 2 and 23 both get 200, while player 4 gets null and
        // stays away.
        var earlier = Points(Week() - 1, index => index % 5 == 4);
        // Most of them come back: last week's becomes their finished one, and some of them fight again.
        var later = Points(Week(), index => index % 3 == 1, shift: 1);

        // The clock goes back before each Fight, so that the points are written in the week they
        // belong to, and the older week has to come first.
        server.Clock.Set(lastWeek);
        Fight(earlier);
        server.Clock.Set(thisWeek);
        Fight(later);
        server.Clock.Set(seen);
    }

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("app/arena/ranking", 0)]
    [InlineData("app/arena/last_ranking", 1)]
    public void EveryViewerSeesTheRanksOfAFullReading(string path, int weeksAgo)
    {
        int week = server.Host.Inspect(crowd[0].Id, call => call.Week) - weeksAgo;
        var expected = Entrants(week);
        // Guards the test itself: a rank differs from its position only after a tie, so without
        // this check a crowd of unequal scores could pass and prove nothing about ties.
        Assert.Contains(expected, standing => standing.Rank != expected.IndexOf(standing) + 1);

        foreach (var viewer in crowd.Where((_, index) => index % 3 == 0))
        {
            var ranking = viewer.Call<ArenaRanking.ResponseData>(path);
            var friends = server
                .Host.Inspect(viewer.Id, call => Friendships.Of(call).FriendsOf(viewer.Id).ToHashSet())
                .Append(viewer.Id);
            // FindIndex gives -1 for a viewer who did not fight that week, such as crowd[9] last
            // week. The checks below then expect an empty list.
            int place = expected.FindIndex(standing => standing.MemberId == viewer.Id);

            Assert.Equal(expected.Take(30), Read(ranking.tops));
            Assert.Equal(expected.Where(standing => friends.Contains(standing.MemberId)), Read(ranking.friends));
            // The viewer's own row comes first, followed by up to four rows below it; near the end
            // of the ranking there are fewer.
            Assert.Equal(place < 0 ? [] : expected.Skip(place).Take(5), Read(ranking.mine));
            // The separate rank request is compared for the current week only, and it answers 0
            // for a player without a place.
            if (weeksAgo == 0)
                Assert.Equal(
                    place < 0 ? 0 : expected[place].Rank,
                    viewer.Call<ArenaMyRanking.ResponseData>("app/arena/get_my_ranking").myRank
                );
        }
    }

    /// <summary>
    /// Ranks everyone but the viewer by distance in power and expects that repeated matching draws
    /// exactly the six nearest.
    /// </summary>
    [Fact]
    public void RivalsAreDrawnFromTheSixNearestInStrengthOfAFullReading()
    {
        // Equal strengths among players and residents alike, and some stronger or weaker.
        foreach (var (member, index) in crowd.Select((member, index) => (member, index)).Where(entry => entry.index % 3 > 0))
            member.Arrange(call => call.Barracks().Party[0].nowLv = 1 + index % 4 * 10);
        // crowd[5] is itself among the changed members: 5 % 4 * 10 + 1 puts its first unit at
        // level 11.
        var viewer = crowd[5];
        var ids = server
            .Host.PlayerIds.Where(id => id != viewer.Id)
            .Concat(MasterData.Default.Get<ResidentMaster>().Residents.Keys);
        var (own, others) = server.Host.Inspect(
            viewer.Id,
            call => (Power(call, viewer.Id), ids.Select(id => (Id: id, Power: Power(call, id))).ToList())
        );
        // OrderBy is stable, so where distances are equal the earlier id in ids wins: players
        // before residents. The matching has to settle ties the same way, or the sixth place would
        // differ.
        var nearest = others.OrderBy(other => Math.Abs(other.Power - own)).Take(6).Select(other => other.Id).Order();
        Assert.True(others.Select(other => other.Power).Distinct().Count() > 3);

        // One call offers only three rivals, so twenty calls are pooled to let all six turn up; a
        // seventh id among them would fail the test as well.
        var drawn = Enumerable
            .Range(0, 20)
            .SelectMany(_ => viewer.Call<ArenaMatching.ResponseData>("app/arena/matching").datas)
            .Select(rival => rival.tMemberId);

        Assert.Equal(nearest, drawn.Distinct().Order());
    }

    private static DateTimeOffset Start => TestServer.Start;

    private static int Power(Call call, int memberId)
    {
        var member = Members.Get(call, memberId);
        var stones = call.Master.Get<StoneMaster>().EffectOf([.. member.Stones]);
        return call.Master.Get<UnitMaster>().PartyPower(member.Party, stones);
    }

    private int Week() => server.Host.Inspect(crowd[0].Id, call => call.Week);

    /// <summary>Points that often equal another player's or a resident's; none for those who stay away.</summary>
    private int?[] Points(int week, Func<int, bool> away, int shift = 0) =>
        [
            .. Enumerable
                .Range(0, Crowd)
                .Select(index =>
                    away(index) ? null
                    : (index + shift) % 4 == 0
                        ? server.Host.Inspect(crowd[0].Id, call => ArenaStandings.PointsOf(call, 101 + index % 30, week))
                    : 100 * ((index + shift) % 7)
                ),
        ];

    private void Fight(int?[] points)
    {
        foreach (var (member, index) in crowd.Select((member, index) => (member, index)))
            member.Arrange(call =>
            {
                // ArenaRecord.Of runs even for a player who stays away; only the points and the
                // battle are left out.
                var record = ArenaRecord.Of(call);
                if (points[index] is not { } won)
                    return;
                record.Current.Points = won;
                record.Current.Battles = 1;
            });
    }

    /// <summary>Every resident and every player who fought that week, read one by one and ranked by hand.</summary>
    private List<ArenaStandings.Standing> Entrants(int week)
    {
        var residents = MasterData
            .Default.Get<ResidentMaster>()
            .Residents.Keys.Select(id =>
                (Id: id, Points: server.Host.Inspect(crowd[0].Id, call => ArenaStandings.PointsOf(call, id, week)))
            );
        // A player's points are null unless Fought finds a record for that week, and the filter
        // below then drops the player.
        var players = server.Host.PlayerIds.Select(id =>
            (Id: id, Points: server.Host.Inspect(id, call => call.Player.State<ArenaRecord>().Fought(week)?.Points))
        );
        var entrants = residents.Concat(players).Where(entrant => entrant.Points is not null).ToList();
        // The sort is stable and residents were put first, so equal points keep residents ahead of
        // players. The tests compare whole sequences, which makes this order part of what is
        // expected.
        var sorted = entrants.OrderByDescending(entrant => entrant.Points).ToList();
        // The rank is the position of the first entrant with the same points, plus one: 300, 200,
        // 200, 100 become ranks 1, 2, 2, 4.
        return
        [
            .. sorted.Select(entrant => new ArenaStandings.Standing(
                entrant.Id,
                entrant.Points!.Value,
                sorted.FindIndex(other => other.Points == entrant.Points) + 1
            )),
        ];
    }

    private static IEnumerable<ArenaStandings.Standing> Read(IEnumerable<ArenaRankingData> rows) =>
        rows.Select(row => new ArenaStandings.Standing(row.tMemberId, row.point, row.rank));
}
