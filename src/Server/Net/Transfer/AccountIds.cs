using System.Security.Cryptography;
using System.Text;

namespace Quenmoor.Server.Net;

/// <summary>Stands in for the account-id service: mail addresses with their passwords, and the player each is linked to.</summary>
public sealed class AccountIds
{
    private const int LongestAddress = 254;
    private const int LongestPassword = 128;
    private const int TokenSeconds = 600;

    private readonly List<Account> accounts = [];

    public Account? LinkedTo(int playerId) => accounts.Find(account => account.PlayerId == playerId);

    /// <summary>The account of that address, or null when there is none. A wrong password is refused.</summary>
    public Account? SignIn(Call call, string address, string password)
    {
        address = address.Trim();
        Refusal.Unless(IsAddress(address) && IsPassword(password), ResponseStatus.ERROR_NONE);
        var account = accounts.Find(known => known.Address.Equals(address, StringComparison.OrdinalIgnoreCase));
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
        accounts.Add(new() { Address = address.Trim(), PasswordHash = call.Passwords.Hash(password) });
        return accounts[^1];
    }

    /// <summary>A player has one link at most, and a token does not outlive the link that it was issued for.</summary>
    public void Link(Account account, int playerId)
    {
        LinkedTo(playerId)?.PlayerId = null;
        (account.PlayerId, account.TokenDigest) = (playerId, null);
    }

    public static string IssueToken(Account account, long now)
    {
        var token = Secrets.NewToken();
        (account.TokenDigest, account.TokenExpiresAt) = (Digest(token), now + TokenSeconds);
        return token;
    }

    /// <summary>Uses a token up, and answers the player it was issued for.</summary>
    public int Redeem(string token, long now)
    {
        var digest = Digest(token);
        var account = accounts.Find(account => account.TokenDigest == digest && now < account.TokenExpiresAt);
        Refusal.Unless(account?.PlayerId is not null, ResponseStatus.ERROR_NONE);
        account.TokenDigest = null;
        return account.PlayerId.Value;
    }

    private static string Digest(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    // The digest pads a short password with zeros, so a trailing NUL would make another password that also opens the account.
    private static bool IsPassword(string text) =>
        text.Length is > 0 and <= LongestPassword && !text.Any(letter => char.IsControl(letter) || NameRule.IsInvisible(letter));

    private static bool IsAddress(string text) =>
        text.Length <= LongestAddress
        && text.Split('@') is [not "", not ""]
        && !text.Any(letter => char.IsWhiteSpace(letter) || char.IsControl(letter) || NameRule.IsInvisible(letter));

    /// <summary>One address.</summary>
    public sealed class Account
    {
        public string Address = "";
        public string PasswordHash = "";
        public int? PlayerId;
        public string? TokenDigest;
        public long TokenExpiresAt;
    }
}
