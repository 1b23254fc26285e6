namespace Quenmoor.Server.Core;

/// <summary>
/// The password checks of one request. Stretching makes each one slow, so none runs inside the database's lock: a transaction that
/// meets a check it has no answer for gives up, the check runs, and the transaction runs again with the answer.
/// </summary>
public sealed class PasswordChecks
{
    private readonly Guesses guesses;
    private readonly Dictionary<(string Password, string Stored), bool?> verified = [];
    private readonly Dictionary<string, string> hashed = [];

    internal PasswordChecks(Guesses guesses) => this.guesses = guesses;

    /// <summary>Whether the password is the one stored for the address; a refusal while that address must wait.</summary>
    public bool Verify(string address, string password, string stored)
    {
        if (!verified.TryGetValue((password, stored), out var right))
            throw new Needed(() => verified[(password, stored)] = Check(address, password, stored));
        return right ?? throw new Refusal("too many wrong passwords for that address", ResponseStatus.ERROR_NONE);
    }

    /// <summary>The password salted and hashed for storing; the same for the whole request.</summary>
    public string Hash(string password) =>
        hashed.GetValueOrDefault(password) ?? throw new Needed(() => hashed[password] = Secrets.Hash(password));

    private bool? Check(string address, string password, string stored)
    {
        if (!guesses.TryBegin(address))
            return null;
        var right = false;
        try
        {
            right = Secrets.Verify(password, stored);
        }
        finally
        {
            guesses.End(address, right);
        }
        return right;
    }

    /// <summary>Asks for a check that is to run outside the lock.</summary>
    internal sealed class Needed(Action check) : Exception
    {
        public void Run() => check();
    }
}
