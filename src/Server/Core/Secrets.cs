/*
 * Hash stores the round count and salt beside the derived key, and Verify derives again from them,
 * so hashes made with different round counts are checked alike.
 */
using System.Security.Cryptography;

namespace Quenmoor.Server.Core;

/// <summary>Random tokens, and passwords stored salted and hashed.</summary>
public static class Secrets
{
    private const int HumanPasswordRounds = 210_000;
    private const int SaltSize = 16;
    /// <summary>
    /// Verify derives this many bytes too, so changing it makes hashes already stored fail.
    /// </summary>
    private const int HashSize = 32;
    /// <summary>
    /// Counts hex digits, so 64 of them carry 32 random bytes.
    /// </summary>
    private const int TokenLength = 64;

    public static string NewToken() => RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);

    /// <param name="rounds">Stretching only protects passwords that people chose; a long random one needs a single round.</param>
    public static string Hash(string password, int rounds = HumanPasswordRounds)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltSize);
        return $"{rounds}:{Convert.ToBase64String(salt)}:{Convert.ToBase64String(Derive(password, salt, rounds))}";
    }

    /// <summary>
    /// Text without exactly three colon-separated parts gives false, while a malformed number or
    /// Base64 part throws.
    /// </summary>
    public static bool Verify(string password, string stored) =>
        stored.Split(':') is [var rounds, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Derive(password, Convert.FromBase64String(salt), int.Parse(rounds)),
            Convert.FromBase64String(hash)
        );

    private static byte[] Derive(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, rounds, HashAlgorithmName.SHA512, HashSize);
}
