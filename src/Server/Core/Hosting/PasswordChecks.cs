namespace Quenmoor.Server.Core;

/// <summary>
/// The password checks of one request. Stretching makes each one slow, so none runs inside the database's lock: a transaction that
/// meets a check it has no answer for gives up, the check runs, and the transaction runs again with the answer.
/// </summary>
public sealed class PasswordChecks
{
    private readonly Guesses guesses;
    private readonly Dictionary<(string Password, string Stored), (bool Right, TimeSpan Wait)> verified = [];
    private readonly Dictionary<string, string> hashed = [];

    internal PasswordChecks(Guesses guesses) => this.guesses = guesses;

    /// <summary>Whether the password is the one stored for the address.</summary>
    /// <exception cref="Refusal">
    /// The address must wait after too many wrong passwords: the password was not checked, and the reply's body is the number of
    /// seconds until it will be.
    /// </exception>
    public bool Verify(string address, string password, string stored)
    {
        if (!verified.TryGetValue((password, stored), out var check))
            throw new Needed(() => verified[(password, stored)] = Check(address, password, stored));
        if (check.Wait > TimeSpan.Zero)
            throw new Refusal("too many wrong passwords for that address", ResponseStatus.ERROR_LIMIT_OVER)
            {
                Body = (int)Math.Ceiling(check.Wait.TotalSeconds),
            };
        return check.Right;
    }

    /// <summary>The password salted and hashed for storing; the same for the whole request.</summary>
    public string Hash(string password) =>
        hashed.GetValueOrDefault(password) ?? throw new Needed(() => hashed[password] = Secrets.Hash(password));

    private (bool Right, TimeSpan Wait) Check(string address, string password, string stored)
    {
        if (!guesses.TryBegin(address, out var wait))
            return (false, wait);
        var right = false;
        try
        {
            right = Secrets.Verify(password, stored);
        }
        finally
        {
            guesses.End(address, right);
        }
        return (right, TimeSpan.Zero);
    }

    /// <summary>Asks for a check that is to run outside the lock.</summary>
    internal sealed class Needed(Action check) : Exception
    {
        public void Run() => check();
    }
}
