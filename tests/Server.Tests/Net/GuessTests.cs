using Quenmoor.Server.Net;

namespace Quenmoor.Server.Tests.Net;

public sealed class GuessTests : IDisposable
{
    private const string Address = "alto@example.com";
    private const string Password = "secret";

    private readonly ManualClock clock = new(TestServer.Start);
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void AFewWrongGuessesAreFreeAndThenEachWaitsTwiceAsLongAsTheLast()
    {
        var guesses = new Guesses(clock);
        for (var i = 0; i < Guesses.FreeGuesses; i++)
            Guess(guesses, Address, right: false);

        foreach (var wait in new[] { Guesses.FirstWait, 2 * Guesses.FirstWait, 4 * Guesses.FirstWait })
        {
            clock.Advance(wait - TimeSpan.FromMilliseconds(1));
            Assert.False(guesses.TryBegin(Address.ToUpperInvariant()));
            Assert.True(guesses.TryBegin("other@example.com"));
            clock.Advance(TimeSpan.FromMilliseconds(1));
            Guess(guesses, Address, right: false);
        }

        clock.Advance(Guesses.LongestWait);
        Guess(guesses, Address, right: true);
        for (var i = 0; i < Guesses.FreeGuesses; i++)
            Guess(guesses, Address, right: false);
        Assert.False(guesses.TryBegin(Address));
    }

    [Fact]
    public void OncePastTheFreeGuessesOnlyOneIsCheckedAtATimeAndTheWaitHasALimit()
    {
        var guesses = new Guesses(clock);
        for (var i = 0; i < Guesses.FreeGuesses - 1; i++)
            Guess(guesses, Address, right: false);
        Assert.True(guesses.TryBegin(Address));
        Assert.False(guesses.TryBegin(Address));
        guesses.End(Address, right: false);

        for (var i = 0; i < 30; i++)
        {
            clock.Advance(Guesses.LongestWait);
            Guess(guesses, Address, right: false);
        }
        clock.Advance(Guesses.LongestWait);
        Assert.True(guesses.TryBegin(Address));
    }

    [Fact]
    public void WrongPasswordsAtOneAddressHoldBackTheRightOneThereAndNowhereElse()
    {
        var (owner, guesser, neighbour) = (server.NewPlayer(), server.NewPlayer(), server.NewPlayer());
        Assert.Equal(ResponseStatus.SUCCESS, Ask(owner, "cooperation", Address, Password));
        Assert.Equal(ResponseStatus.SUCCESS, Ask(neighbour, "cooperation", "bass@example.com", Password));

        for (var i = 0; i < Guesses.FreeGuesses; i++)
            Assert.Equal(ResponseStatus.ERROR_NONE, Ask(guesser, "get_ferrow_id", Address, $"guess{i}"));

        Assert.Equal(ResponseStatus.ERROR_NONE, Ask(owner, "cooperation_get_token", Address, Password));
        Assert.Equal(ResponseStatus.SUCCESS, Ask(neighbour, "cooperation_get_token", "bass@example.com", Password));
        server.Clock.Advance(Guesses.FirstWait);
        Assert.Equal(ResponseStatus.SUCCESS, Ask(owner, "cooperation_get_token", Address, Password));
    }

    [Fact]
    public async Task OthersAreAnsweredWhileAPasswordIsChecked()
    {
        var (owner, guesser, bystander) = (server.NewPlayer(), server.NewPlayer(), server.NewPlayer());
        // A password stretched far beyond the usual, so that its check is still running when the bystander is answered.
        owner.Arrange(call =>
        {
            AccountIds.Of(call).SignInOrUp(call, Address, Password);
            const string Rehash = "UPDATE accounts SET password_hash = $1 WHERE address = $0";
            call.Database.Execute(Rehash, Address, Secrets.Hash(Password, 5_000_000));
        });

        var guess = Task.Run(() => Ask(guesser, "get_ferrow_id", Address, "guess"));
        SpinWait.SpinUntil(() => server.Host.Guesses.IsChecking(Address) || guess.IsCompleted);
        Assert.True(server.Host.Guesses.IsChecking(Address));

        Assert.Equal(ResponseStatus.SUCCESS, bystander.Try("app/home/get_member_data"));
        Assert.False(guess.IsCompleted);
        Assert.Equal(ResponseStatus.ERROR_NONE, await guess);
    }

    private static void Guess(Guesses guesses, string address, bool right)
    {
        Assert.True(guesses.TryBegin(address));
        guesses.End(address, right);
    }

    private static ResponseStatus Ask(TestPlayer player, string step, string address, string password) =>
        player.Try($"app/assumption/{step}", new AssumptionCreate.RequestData { address = address, password = password });
}
