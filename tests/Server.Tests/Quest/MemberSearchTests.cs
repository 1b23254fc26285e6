/*
 * Checks the level, name and id searches and the supporter offers against a plain reading of the
 * whole membership. The constructor builds a crowd with set levels, puts some of it in the
 * tutorial, and makes friends of four members and one resident. Others then lists the members who
 * may be found, and NearestFirst sorts them the slow way to give the expected order. Each
 * endpoint's answer is compared with that list, so a change to the index shows up as a wrong
 * member or a wrong order.
 */
using Quenmoor.Server.Quest;
using static Quenmoor.Client.Quest.FriendManager;

namespace Quenmoor.Server.Tests.Quest;

/// <summary>The searches read an index, so each is held against a reading of every member, on a crowd with many equal levels.</summary>
public sealed class MemberSearchTests : IDisposable
{
    // Levels on both sides of the searched ones, and on the residents' own, so that order among equals shows.
    private static readonly int[] Levels =
    [
        12,
        3,
        12,
        7,
        7,
        12,
        11,
        13,
        14,
        10,
        12,
        7,
        8,
        6,
        1,
        60,
        12,
        13,
        11,
        7,
        9,
        15,
        16,
        2,
        13,
        11,
        13,
        11,
        13,
    ];
    /// <summary>
    /// Positions in Levels, not ids. These two are at levels 12 and 14, close enough to be found if
    /// the tutorial flag were overlooked.
    /// </summary>
    private static readonly int[] InTutorial = [2, 8];
    /// <summary>
    /// Also positions in Levels. None of them is in InTutorial, so the friends all appear in
    /// Others.
    /// </summary>
    private static readonly int[] Befriended = [0, 4, 9, 11];
    private const int ResidentFriend = 111;

    private readonly TestServer server = new();
    private readonly TestPlayer player;
    private readonly List<TestPlayer> crowd;

    public MemberSearchTests()
    {
        player = server.NewPlayer();
        crowd = [.. Levels.Select(_ => server.NewPlayer())];
        foreach (var (member, index) in crowd.Select((member, index) => (member, index)))
            member.Arrange(call =>
            {
                call.Player.Profile.Level = Levels[index];
                call.Player.Profile.InTutorial = InTutorial.Contains(index);
            });
        foreach (int index in Befriended)
        {
            player.Call("app/friend/request", crowd[index].Id);
            crowd[index].Call("app/friend/add_friend", player.Id);
        }
        player.Call("app/friend/request", ResidentFriend);
        // The resident answers in its own time; an hour is enough for it to accept.
        server.Clock.Advance(TimeSpan.FromHours(1));
        // Supporters are picked around the player's own level, so this has to match the 12 in the
        // supporters test.
        player.Arrange(call => call.Player.Profile.Level = 12);
    }

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(12)]
    [InlineData(7)]
    [InlineData(1)]
    [InlineData(58)]
    [InlineData(200)]
    public void ALevelSearchFindsTheNearestInTheOrderOfTheWholeCrowd(int level)
    {
        // TakeWhile can cut by distance because the list is already sorted by it. For level 7, a
        // member at 12 is 5 away and stays, while one at 13 is dropped.
        var expected = NearestFirst(Others(), level).TakeWhile(member => Math.Abs(member.Level - level) <= 5).Take(30);

        var found = player.Call<FriendListData[]>("app/friend/search_lv", $"{level}");

        Assert.Equal(expected.Select(member => member.Id), found.Select(entry => entry.tMemberId));
    }

    [Fact]
    public void SupportersAreTheFriendsAndStrangersFromTheTenNearest()
    {
        var others = Others();
        var friends = others.Where(member => IsFriend(member.Id)).Select(member => member.Id).ToHashSet();
        var nearest = NearestFirst(others.Where(member => !IsFriend(member.Id)), 12).Take(10).Select(member => member.Id);
        // Guards the setup: if a friendship had failed, the comparisons below would rest on a
        // wrong set.
        Assert.Equal(Befriended.Length + 1, friends.Count);

        // One offer holds five strangers out of the ten nearest, so many offers are gathered until
        // their strangers together cover all ten.
        var offers = Enumerable
            .Range(0, 20)
            .Select(_ => player.Call<ParameterFollowList.ResponseData>("app/quest/get_follow_list").Datas)
            .ToList();

        // Friends come first in an offer, but their order among themselves is left open, so they
        // are compared as sets.
        Assert.All(
            offers,
            offer => Assert.Equal(friends, offer.Take(friends.Count).Select(entry => entry.tMemberId).ToHashSet())
        );
        Assert.All(offers, offer => Assert.Equal(5, offer.Length - friends.Count));
        Assert.Equal(
            nearest.Order(),
            offers.SelectMany(offer => offer.Skip(friends.Count)).Select(entry => entry.tMemberId).Distinct().Order()
        );
    }

    [Fact]
    public void SearchesByNameAndIdPassOverTheCallerAndThoseInTheTutorial()
    {
        player.Arrange(call => call.Player.Profile.Name = "ゆきみ");
        crowd[0].Arrange(call => call.Player.Profile.Name = "ユキ");
        crowd[1].Arrange(call => call.Player.Profile.Name = "ゆき");
        crowd[2].Arrange(call => call.Player.Profile.Name = "ゆきだるま");

        // Four more names look alike but stay out: the caller's own, crowd[0] in katakana, and
        // crowd[2], who is in the tutorial.
        Assert.Equal([crowd[1].Id, 106], Search("name", "ゆき"));
        // After a rename the old name must stop matching and the new one must match, even from its
        // middle.
        crowd[1].Arrange(call => call.Player.Profile.Name = "はるゆ");
        crowd[3].Arrange(call => call.Player.Profile.Name = "Ａltoｓ");
        Assert.Equal([106], Search("name", "ゆき"));
        Assert.Equal([crowd[1].Id], Search("name", "るゆ"));
        Assert.Equal([crowd[3].Id], Search("name", "ａLTOＳ"));
        Assert.Equal([crowd[3].Id], Search("name", "ltO"));
        // This character takes two UTF-16 units, so it shows that a one-character search works
        // beyond the basic range.
        crowd[4].Arrange(call => call.Player.Profile.Name = "𠮷野");
        Assert.Equal([crowd[4].Id], Search("name", "𠮷"));
        Assert.Equal([crowd[3].Id], Search("id", $"{crowd[3].Id}"));
        Assert.Empty(Search("id", $"{crowd[2].Id}"));
        Assert.Empty(Search("id", $"{player.Id}"));
    }

    private int[] Search(string by, string text) =>
        [.. player.Call<FriendListData[]>($"app/friend/search_{by}", text).Select(entry => entry.tMemberId)];

    /// <summary>
    /// Goes by the setup rather than by the server's friend list, so the expectation does not
    /// depend on what is being tested.
    /// </summary>
    private bool IsFriend(int id) => id == ResidentFriend || Befriended.Any(index => crowd[index].Id == id);

    /// <summary>Every other member past the tutorial, read one by one: players by id, then the residents.</summary>
    private List<(int Id, int Level)> Others() =>
        [
            .. server
                .Host.PlayerIds.Where(id => id != player.Id)
                .Select(id => server.Host.Inspect(id, call => (id, call.Player.Profile.Level, call.Player.Profile.InTutorial)))
                .Where(member => !member.InTutorial)
                .Select(member => (member.id, member.Level)),
            .. MasterData.Default.Get<ResidentMaster>().Residents.Values.Select(resident => (resident.Id, resident.Level)),
        ];

    /// <summary>
    /// OrderBy is stable, so members equally far from the level keep the order of Others: players
    /// by id, then residents.
    /// </summary>
    private static IEnumerable<(int Id, int Level)> NearestFirst(IEnumerable<(int Id, int Level)> members, int level) =>
        members.OrderBy(member => Math.Abs(member.Level - level));
}
