using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quenmoor.Client.Net;

/// <summary>The envelopes of request and reply bodies, for both ends of the connection. Safe on any thread.</summary>
public sealed class BodyCipher(string bodyKey)
{
    private const byte Separator = (byte)':';

    private readonly byte[] key = Encrypt.KeyBytes(bodyKey);

    public static string Digest(ReadOnlySpan<byte> data) => Convert.ToHexStringLower(SHA256.HashData(data));

    public static string Digest(string text) => Digest(Encoding.UTF8.GetBytes(text));

    /// <summary>A reply body: a fresh IV, then the cipher.</summary>
    public byte[] Seal(ReadOnlySpan<byte> plain)
    {
        var iv = Encrypt.CreateIV();
        return [.. iv, .. new Encrypt(key, iv).Encode(plain)];
    }

    /// <summary>The record in a reply body; none when the body is too short to hold even an IV.</summary>
    public T? Unpack<T>(ReadOnlySpan<byte> body) => body.Length < Encrypt.AesIVSize ? default : WireCodec.Unpack<T>(Open(body));

    /// <summary>The "data" field of a request: Base64 of the plain length, ":" and the sealed bytes.</summary>
    public string SealRequest(ReadOnlySpan<byte> plain) =>
        Convert.ToBase64String([.. Encoding.ASCII.GetBytes($"{plain.Length}"), Separator, .. Seal(plain)]);

    /// <summary>The plain bytes of a request's "data" field.</summary>
    public ReadOnlyMemory<byte> OpenRequest(string data)
    {
        var buffer = new byte[data.Length];
        if (!Convert.TryFromBase64String(data, buffer, out var size))
            throw new WireException("The body is not Base64.");

        var bytes = buffer.AsSpan(0, size);
        var separator = bytes.IndexOf(Separator);
        if (separator < 0 || !int.TryParse(bytes[..separator], NumberStyles.None, CultureInfo.InvariantCulture, out var length))
            throw new WireException("The body does not begin with its length.");

        var plain = Open(bytes[(separator + 1)..]);
        return length <= plain.Length ? plain.AsMemory(0, length) : throw new WireException("The body is shorter than it says.");
    }

    private byte[] Open(ReadOnlySpan<byte> body) =>
        body.Length < Encrypt.AesIVSize
            ? throw new WireException("The body has no IV.")
            : new Encrypt(key, body[..Encrypt.AesIVSize].ToArray()).Decode(body[Encrypt.AesIVSize..]);
}
