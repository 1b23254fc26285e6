using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Quenmoor.Server.Net;

/// <summary>
/// Stands in for the account-id service: mail addresses with their passwords, and the player each is linked to. Each address is a
/// row of its own, so a player's record costs the same however many have linked.
/// </summary>
public sealed class AccountIds
{
    private const int LongestAddress = 254;
    private const int LongestPassword = 128;
    private const int TokenSeconds = 600;
    private const string Columns = "address, password_hash, player_id";

    private readonly Database database;

    private AccountIds(Database database) => this.database = database;

    public static AccountIds Of(Call call) => new(call.Database);

    public Account? LinkedTo(int playerId) => Find("player_id = $0", playerId);

    /// <summary>The account of that address, or null when there is none. A wrong password is refused.</summary>
    public Account? SignIn(Call call, string address, string password)
    {
        address = address.Trim();
        Refusal.Unless(IsAddress(address) && IsPassword(password), ResponseStatus.ERROR_NONE);
        var account = Find("folded = $0", Database.Fold(address));
        Refusal.Unless(
            account is null || call.Passwords.Verify(account.Address, password, account.PasswordHash),
            ResponseStatus.ERROR_NONE
        );
        return account;
    }

    public Account SignInOrUp(Call call, string address, string password)
    {
        if (SignIn(call, address, password) is { } known)
            return known;
        var account = new Account(address.Trim(), call.Passwords.Hash(password), null);
        database.Execute(
            "INSERT INTO accounts (folded, address, password_hash) VALUES ($0, $1, $2)",
            Database.Fold(account.Address),
            account.Address,
            account.PasswordHash
        );
        return account;
    }

    /// <summary>A player has one link at most, and a token does not outlive the link that it was issued for.</summary>
    public void Link(Account account, int playerId)
    {
        database.Execute("UPDATE accounts SET player_id = NULL WHERE player_id = $0", playerId);
        database.Execute(
            "UPDATE accounts SET player_id = $1, token_digest = NULL, token_device = NULL WHERE folded = $0",
            Database.Fold(account.Address),
            playerId
        );
    }

    public string IssueToken(Account account, long now)
    {
        var token = Secrets.NewToken();
        database.Execute(
            "UPDATE accounts SET token_digest = $1, token_expires_at = $2, token_device = NULL WHERE folded = $0",
            Database.Fold(account.Address),
            Digest(token),
            now + TokenSeconds
        );
        return token;
    }

    /// <summary>
    /// Uses a token up for the device that takes the player over, and answers the player it was issued for. That device may use it
    /// again until it expires: the takeover's reply can be lost, and its retry goes out as a new request.
    /// </summary>
    public int Redeem(string token, string device, long now)
    {
        var digest = Digest(token);
        var (playerId, usedBy) = database
            .Query(
                "SELECT player_id, token_device FROM accounts WHERE token_digest = $0 AND $1 < token_expires_at LIMIT 1",
                row => (row.IsDBNull(0) ? (int?)null : row.GetInt32(0), row.IsDBNull(1) ? null : row.GetString(1)),
                digest,
                now
            )
            .SingleOrDefault();
        Refusal.Unless(playerId is not null && (usedBy ?? device) == device, ResponseStatus.ERROR_NONE);
        database.Execute("UPDATE accounts SET token_device = $1 WHERE token_digest = $0", digest, device);
        return playerId.Value;
    }

    private Account? Find(string where, params object[] values) =>
        database.Query($"SELECT {Columns} FROM accounts WHERE {where} LIMIT 1", Read, values).SingleOrDefault();

    private static Account Read(SqliteDataReader row) =>
        new(row.GetString(0), row.GetString(1), row.IsDBNull(2) ? null : row.GetInt32(2));

    private static string Digest(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    // The digest pads a short password with zeros, so a trailing NUL would make another password that also opens the account.
    private static bool IsPassword(string text) =>
        text.Length is > 0 and <= LongestPassword && !text.Any(letter => char.IsControl(letter) || NameRule.IsInvisible(letter));

    private static bool IsAddress(string text) =>
        text.Length <= LongestAddress
        && text.Split('@') is [not "", not ""]
        && !text.Any(letter => char.IsWhiteSpace(letter) || char.IsControl(letter) || NameRule.IsInvisible(letter));

    /// <summary>One address, and the player linked to it if any.</summary>
    public sealed record Account(string Address, string PasswordHash, int? PlayerId);
}
