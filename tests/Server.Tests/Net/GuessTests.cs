/*
 * Checks how wrong password guesses are slowed down, first on Guesses itself and then through the
 * account requests. Every attempt is a pair: TryBegin asks whether the address may be tried now,
 * and End reports whether the password was right. The direct tests use their own clock, the others
 * the server's, so waiting costs no real time. The last test is different: it needs a password
 * check that really takes long, to show that other players are answered meanwhile.
 */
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

        // The held attempt one millisecond early must not lengthen the wait, since the guess a
        // millisecond later is let in. The upper-case spelling is held too, so case does not open
        // a second count, while another address stays free.
        foreach (var wait in new[] { Guesses.FirstWait, 2 * Guesses.FirstWait, 4 * Guesses.FirstWait })
        {
            clock.Advance(wait - TimeSpan.FromMilliseconds(1));
            Assert.False(guesses.TryBegin(Address.ToUpperInvariant(), out _));
            Assert.True(guesses.TryBegin("other@example.com", out _));
            clock.Advance(TimeSpan.FromMilliseconds(1));
            Guess(guesses, Address, right: false);
        }

        clock.Advance(Guesses.LongestWait);
        // A right password wipes the count: the full number of free guesses is available again
        // before the next hold.
        Guess(guesses, Address, right: true);
        for (var i = 0; i < Guesses.FreeGuesses; i++)
            Guess(guesses, Address, right: false);
        Assert.False(guesses.TryBegin(Address, out _));
    }

    [Fact]
    public void OncePastTheFreeGuessesOnlyOneIsCheckedAtATimeAndTheWaitHasALimit()
    {
        var guesses = new Guesses(clock);
        for (var i = 0; i < Guesses.FreeGuesses - 1; i++)
            Guess(guesses, Address, right: false);
        // An attempt that has begun but not ended already takes up the last free guess, so many
        // guesses sent at once cannot slip through before the first is judged.
        Assert.True(guesses.TryBegin(Address, out _));
        Assert.False(guesses.TryBegin(Address, out _));
        guesses.End(Address, right: false);

        // Thirty doublings would multiply the first wait about a billion times. Guess asserts that
        // it is let in, so each round proves that the longest wait is enough.
        for (var i = 0; i < 30; i++)
        {
            clock.Advance(Guesses.LongestWait);
            Guess(guesses, Address, right: false);
        }
        clock.Advance(Guesses.LongestWait);
        Assert.True(guesses.TryBegin(Address, out _));
    }

    [Fact]
    public void WrongPasswordsAtOneAddressHoldBackTheRightOneThereAndNowhereElse()
    {
        var (owner, guesser, neighbour) = (server.NewPlayer(), server.NewPlayer(), server.NewPlayer());
        Assert.Equal(ResponseStatus.SUCCESS, Ask(owner, "cooperation", Address, Password));
        Assert.Equal(ResponseStatus.SUCCESS, Ask(neighbour, "cooperation", "bass@example.com", Password));

        for (var i = 0; i < Guesses.FreeGuesses; i++)
            Assert.Equal(ResponseStatus.ERROR_NONE, Ask(guesser, "get_ferrow_id", Address, $"guess{i}"));

        // The hold belongs to the address, not to the player who guessed, and covers other account
        // steps too. The owner gets the seconds left instead of a verdict on the password.
        var held = owner.Send("app/assumption/cooperation_get_token", Body(Address, Password));
        Assert.Equal(ResponseStatus.ERROR_LIMIT_OVER, held.Status);
        Assert.Equal((int)Guesses.FirstWait.TotalSeconds, held.Read<int>());
        Assert.Equal(ResponseStatus.SUCCESS, Ask(neighbour, "cooperation_get_token", "bass@example.com", Password));
        server.Clock.Advance(Guesses.FirstWait);
        Assert.Equal(ResponseStatus.SUCCESS, Ask(owner, "cooperation_get_token", Address, Password));
    }

    [Fact]
    public void AnOwnerHeldBackBySomeoneGuessingEvery50MsIsNeverToldThatTheRightPasswordIsWrongAndIsToldWhenItWillBeHeard()
    {
        // Twenty ticks of 50 ms make a second, so there are 800 guesses. The owner asks at ticks
        // 20, 60 and so on up to 780, which is 20 times, half of Seconds.
        const int Seconds = 40;
        var (owner, guesser) = (server.NewPlayer(), server.NewPlayer());
        Assert.Equal(ResponseStatus.SUCCESS, Ask(owner, "cooperation", Address, Password));
        var step = TimeSpan.FromMilliseconds(50);
        var (heard, told) = (new List<DateTimeOffset>(), new List<(DateTimeOffset At, int Seconds)>());
        for (var tick = 0; tick < Seconds * 20; tick++)
        {
            var now = server.Clock.GetUtcNow();
            if (tick % 40 == 20)
            {
                var reply = owner.Send("app/assumption/get_ferrow_id", Body(Address, Password));
                Assert.True(reply.Status == ResponseStatus.ERROR_LIMIT_OVER, $"{tick * step}: {reply.Status}");
                told.Add((now, reply.Read<int>()));
            }
            var guess = Ask(guesser, "get_ferrow_id", Address, $"guess{tick}");
            Assert.Contains(guess, new[] { ResponseStatus.ERROR_NONE, ResponseStatus.ERROR_LIMIT_OVER });
            if (guess == ResponseStatus.ERROR_NONE)
                heard.Add(now);
            server.Clock.Advance(step);
        }

        Assert.Equal(Seconds / 2, told.Count);
        // Leaves out answers whose time runs beyond the end of the test, as no later guess could
        // confirm them.
        foreach (var (at, seconds) in told.Where(each => each.At.AddSeconds(each.Seconds) < server.Clock.GetUtcNow()))
        {
            var next = heard.First(time => time > at);
            // The seconds told are rounded up: with 2.3 seconds left the owner hears 3, and the
            // next guess is let in between 2.05 and 3 seconds later.
            Assert.InRange(next, at.AddSeconds(seconds - 1) + step, at.AddSeconds(seconds));
        }
        // Of 800 guesses only five or six beyond the free ones are checked, because each wait is
        // twice the last.
        Assert.InRange(heard.Count, Guesses.FreeGuesses + 5, Guesses.FreeGuesses + 6);
    }

    [Fact]
    public async Task OthersAreAnsweredWhileAPasswordIsChecked()
    {
        var (owner, guesser, bystander) = (server.NewPlayer(), server.NewPlayer(), server.NewPlayer());
        // A password stretched far beyond the usual, so that its check is still running when the bystander is answered.
        owner.Arrange(call =>
        {
            // Creates the account in the normal way first, so that only its stored hash has to be
            // exchanged for the slow one.
            AccountIds.Of(call).SignInOrUp(call, Address, Password);
            const string Rehash = "UPDATE accounts SET password_hash = $1 WHERE address = $0";
            call.Database.Execute(Rehash, Address, Secrets.Hash(Password, 5_000_000));
        });

        var guess = Task.Run(() => Ask(guesser, "get_ferrow_id", Address, "guess"));
        // Also stops when the guess is finished, so a check that ends too soon fails the next
        // assertion instead of spinning for ever.
        SpinWait.SpinUntil(() => server.Host.Guesses.IsChecking(Address) || guess.IsCompleted);
        Assert.True(server.Host.Guesses.IsChecking(Address));

        Assert.Equal(ResponseStatus.SUCCESS, bystander.Try("app/home/get_member_data"));
        // If the guess were already complete, the bystander might merely have waited for it, and
        // the test would show nothing.
        Assert.False(guess.IsCompleted);
        Assert.Equal(ResponseStatus.ERROR_NONE, await guess);
    }

    /// <summary>
    /// Makes one whole attempt and fails the test if it is held back. End must follow each
    /// successful TryBegin, or the attempt remains open.
    /// </summary>
    private static void Guess(Guesses guesses, string address, bool right)
    {
        Assert.True(guesses.TryBegin(address, out _));
        guesses.End(address, right);
    }

    private static ResponseStatus Ask(TestPlayer player, string step, string address, string password) =>
        player.Try($"app/assumption/{step}", Body(address, password));

    private static AssumptionCreate.RequestData Body(string address, string password) =>
        new() { address = address, password = password };
}
