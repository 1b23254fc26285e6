/*
 * Encrypts and decrypts bytes with a fixed key and IV, and makes the keys and IVs for it. Records
 * pass through WireCodec on the way in and out, and ToHexString and ToDescrypt carry them as
 * hexadecimal text. BodyCipher builds an instance for each body, with a fresh IV when sealing.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quenmoor.Client.Net;

/// <summary>AES-256-CBC with zero padding under one key and IV, over bytes or packed records.</summary>
public sealed class Encrypt(byte[] key, byte[] iv)
{
    public const int AesIVSize = 16;
    public const int AesKeySize = 256;

    public Encrypt(string key, string iv)
        : this(KeyBytes(key), Encoding.UTF8.GetBytes(iv)) { }

    /// <summary>
    /// The length is counted in UTF-8 bytes and must be 256 / 8 = 32.
    /// </summary>
    public static byte[] KeyBytes(string key) =>
        Encoding.UTF8.GetBytes(key) is { Length: AesKeySize / 8 } bytes
            ? bytes
            : throw new ArgumentException($"A cipher key is {AesKeySize / 8} ASCII characters.", nameof(key));

    /// <summary>
    /// Each character drawn is ASCII, so 16 characters give exactly 16 bytes.
    /// </summary>
    public static byte[] CreateIV() => Encoding.ASCII.GetBytes(GetNewIV(AesIVSize));

    public static string GetNewIV(int length) => string.Concat(RandomCharacters().Take(length));

    /// <summary>An endless run of secret characters from '0' to 'z'.</summary>
    public static IEnumerable<char> RandomCharacters()
    {
        // The remainder is taken before Abs, so it lies between -74 and 74 and even int.MinValue
        // cannot overflow; -76 gives -1, then 1, then '1'. The loop never ends by itself, so
        // callers must limit it with Take.
        while (true)
            yield return (char)(
                '0' + Math.Abs(BitConverter.ToInt32(RandomNumberGenerator.GetBytes(sizeof(int))) % ('z' - '0' + 1))
            );
    }

    public static byte[] Pack(object? value) => WireCodec.Pack(value);

    /// <summary>
    /// Zeros fill the last block: 20 bytes become 32, while 16 stay 16.
    /// </summary>
    public byte[] Encode(ReadOnlySpan<byte> plain)
    {
        using var aes = CreateAes();
        return aes.EncryptCbc(plain, iv, PaddingMode.Zeros);
    }

    /// <summary>The plain bytes, with the padding still behind them.</summary>
    public byte[] Decode(ReadOnlySpan<byte> cipher)
    {
        using var aes = CreateAes();
        try
        {
            // Padding is kept because zeros that belong to the data look the same;
            // BodyCipher.OpenRequest cuts it off by the stated length.
            return aes.DecryptCbc(cipher, iv, PaddingMode.None);
        }
        catch (CryptographicException e)
        {
            throw new WireException("[Encrypt] decrypt error: " + e.Message, e);
        }
    }

    public T? ToDescrypt<T>(ReadOnlySpan<byte> cipher) => WireCodec.Unpack<T>(Decode(cipher));

    public T? ToDescrypt<T>(string hex)
    {
        try
        {
            return ToDescrypt<T>(Convert.FromHexString(hex));
        }
        catch (FormatException e)
        {
            // Turns bad hexadecimal into the same exception type as a failed decryption, so
            // callers catch one.
            throw new WireException("Not hexadecimal text.", e);
        }
    }

    public string ToHexString(object? value) => Convert.ToHexStringLower(Encode(Pack(value)));

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
