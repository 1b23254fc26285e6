namespace Quenmoor.Server.Tests.Core;

public sealed class SessionTests
{
    private readonly ManualClock clock = new(TestServer.Start);

    [Fact]
    public void ALoginLastsWhileItIsUsedAndIsDroppedADayAfterItsLastUse()
    {
        var sessions = new Sessions(clock);
        var (used, idle) = (sessions.Open("used", 1), sessions.Open("idle", 1));

        clock.Advance(Sessions.Lifetime / 2);
        Assert.NotNull(sessions.Find(used));
        clock.Advance(Sessions.Lifetime / 2);
        Assert.Null(sessions.Find(idle));
        Assert.NotNull(sessions.Find(used));

        clock.Advance(Sessions.Lifetime);
        sessions.Open("new", 1);
        Assert.Equal(1, sessions.Count);
        Assert.Null(sessions.Find(used));
    }

    [Fact]
    public void ALoginReplacesOnlyThatDevicesToken()
    {
        var sessions = new Sessions(clock);
        var others = Enumerable.Range(0, 1000).Select(device => sessions.Open($"{device}", 1)).ToList();
        var first = sessions.Open("device", 1);

        var second = sessions.Open("device", 2);

        Assert.Null(sessions.Find(first));
        Assert.Equal(("device", 2), (sessions.Find(second)!.Uuid, sessions.Find(second)!.DataVersion));
        Assert.All(others, token => Assert.NotNull(sessions.Find(token)));
        Assert.Equal(1001, sessions.Count);
    }

    [Fact]
    public void AClientWhoseLoginExpiredIsAskedToLogInAgain()
    {
        using var server = new TestServer();
        var player = server.NewPlayer();
        server.Clock.Advance(Sessions.Lifetime);

        Assert.Equal(System.Net.HttpStatusCode.Unauthorized, player.SendRaw("app/home/get_member_data").Http);
        Assert.Equal(ResponseStatus.SUCCESS, player.Send("app/home/get_member_data").Status);
    }
}
