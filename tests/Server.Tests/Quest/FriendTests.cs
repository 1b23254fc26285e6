/*
 * Plays friend requests against a test server, both between two players and with residents, the
 * server's own members, who answer by themselves as the clock moves on. Requests, approvals and
 * removals go through the endpoints, and the lists read back show the result on either side. The
 * level limit on friends and the member searches are tested on the same fresh player, whom the
 * constructor creates.
 */
using static Lorvex.HttpClient.ResponseStatus;
using static Quenmoor.Client.Quest.FriendManager;

namespace Quenmoor.Server.Tests.Quest;

public sealed class FriendTests : IDisposable
{
    private const string Ask = "app/friend/request";
    private const string Withdraw = "app/friend/request_cancel";
    private const int Applicant = 101;
    private const int AnswersInThreeMinutes = 102;

    private readonly TestServer server = new();
    private readonly TestPlayer player;

    public FriendTests() => player = server.NewPlayer();

    public void Dispose() => server.Dispose();

    [Fact]
    public void ARequestSurvivesARestartAndApprovalMakesFriendsOfBoth()
    {
        var other = server.NewPlayer();
        player.Call(Ask, other.Id);
        server.Restart();

        Assert.Equal([other.Id], Ids(player, "req_list"));
        Assert.Equal(ERROR_DUPLICATION, player.Try(Ask, other.Id));
        // The sender cannot approve its own request; the server looks for one that came from the
        // other side and finds none.
        Assert.Equal(REQUEST_ERROR_NODATA, Approve(player, other.Id).status);
        var approval = Approve(other, player.Id);

        Assert.Equal(REQUEST_COMPLETE, approval.status);
        Assert.Contains(
            approval.getTotalMissionDatas,
            state => state is { type: (int)MissionManager.NMissionType.Frined, clearCnt: 1 }
        );
        Assert.Equal([other.Id], Ids(player, "friend_list"));
        Assert.Equal(other.Id, player.Call<ParameterFollowList.ResponseData>("app/quest/get_follow_list").Datas[0].tMemberId);
        Assert.Equal(ERROR_COMPLETED, player.Try(Ask, other.Id));

        // One side's removal ends the friendship for both, so the other player's list is the one
        // checked.
        player.Call("app/friend/remove_friend", other.Id);
        Assert.Empty(Ids(other, "friend_list"));
    }

    [Fact]
    public void AResidentAnswersInItsOwnTimeAfterWhichTheRequestCannotBeWithdrawn()
    {
        player.Call(Ask, AnswersInThreeMinutes);
        // One second before the answer is due the request can still be withdrawn. Asking again
        // starts a new wait of 180 seconds, and at exactly 180 the resident has accepted.
        server.Clock.Advance(TimeSpan.FromSeconds(179));
        player.Call(Withdraw, AnswersInThreeMinutes);
        player.Call(Ask, AnswersInThreeMinutes);
        server.Clock.Advance(TimeSpan.FromSeconds(180));

        Assert.Equal(ERROR_DEFAULT, player.Try(Withdraw, AnswersInThreeMinutes));
        Assert.Equal([AnswersInThreeMinutes], Ids(player, "friend_list"));
        Assert.Empty(Ids(player, "req_list"));
    }

    [Fact]
    public void TheLimitOfThePlayersLevelHoldsOnEveryRoad()
    {
        // Twelve requests go to residents 110 to 121, two more than the limit at this level, so
        // after the hour ten are friends.
        foreach (int id in Enumerable.Range(110, 12))
            player.Call(Ask, id);
        server.Clock.Advance(TimeSpan.FromHours(1));

        Assert.Equal(10, Ids(player, "friend_list").Length);
        Assert.Equal(ERROR_OVER, player.Try(Ask, 130));
        // Applicant's request is already waiting for a new player. The refusal leaves it in place,
        // so the approval below succeeds once level 10 has raised the limit.
        Assert.Equal(REQUEST_ERROR_FULL_ME, Approve(player, Applicant).status);
        Assert.Equal(ERROR_OVER_TARGET, server.NewPlayer().Try(Ask, player.Id));
        // Asking oneself or an unknown id gives ERROR_DEFAULT even with a full list, so these
        // checks come before the limit.
        Assert.Equal([ERROR_DEFAULT, ERROR_DEFAULT], [player.Try(Ask, player.Id), player.Try(Ask, 7)]);

        player.Arrange(call => call.Player.Profile.Level = 10);
        Assert.Equal(REQUEST_COMPLETE, Approve(player, Applicant).status);
    }

    [Theory]
    [InlineData("name", "ゆき", new[] { 106 })]
    [InlineData("name", " ", new int[0])]
    [InlineData("id", "１０３", new[] { 103 })]
    [InlineData("id", "100001", new int[0])]
    [InlineData("lv", "59", new[] { 130, 129 })]
    [InlineData("lv", "99999999999", new int[0])]
    public void SearchFindsOthers(string by, string text, int[] found) =>
        Assert.Equal(found, player.Call<FriendListData[]>($"app/friend/search_{by}", text).Select(entry => entry.tMemberId));

    private static int[] Ids(TestPlayer who, string list) =>
        [.. who.Call<FriendListData[]>($"app/Friend/{list}").Select(entry => entry.tMemberId)];

    private static FriendAddFriend.ResponseData Approve(TestPlayer who, int applicant) =>
        who.Call<FriendAddFriend.ResponseData>("app/friend/add_friend", applicant);
}
