using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quenmoor.Client.Net;

/// <summary>The envelopes of request and reply bodies, for both ends of the connection. Safe on any thread.</summary>
public sealed class BodyCipher(string bodyKey)
{
    private const byte Separator = (byte)':';
    private const int Block = 16;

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

    /// <summary>
    /// The plain bytes of a request's "data" field, which must be written just as <see cref="SealRequest"/> writes it: the server
    /// knows a request again by that text, so any other spelling of the same seal would pass for a new one.
    /// </summary>
    public ReadOnlyMemory<byte> OpenRequest(string data)
    {
        var buffer = new byte[data.Length];
        if (!Convert.TryFromBase64String(data, buffer, out var size) || Convert.ToBase64String(buffer.AsSpan(0, size)) != data)
            throw new WireException("The body is not Base64 as it is written.");

        var bytes = buffer.AsSpan(0, size);
        var separator = bytes.IndexOf(Separator);
        if (
            separator < 0
            || !int.TryParse(bytes[..separator], NumberStyles.None, CultureInfo.InvariantCulture, out var length)
            || (separator > 1 && bytes[0] == (byte)'0')
        )
            throw new WireException("The body does not begin with its length.");

        // Zero padding fills up the last block with zeros, and no block follows it.
        var plain = Open(bytes[(separator + 1)..]);
        if (plain.Length != (length + Block - 1) / Block * Block)
            throw new WireException("The body is not as long as it says.");
        if (plain.AsSpan(length).ContainsAnyExcept((byte)0))
            throw new WireException("The body is not padded with zeros.");
        return plain.AsMemory(0, length);
    }

    private byte[] Open(ReadOnlySpan<byte> body) =>
        body.Length < Encrypt.AesIVSize
            ? throw new WireException("The body has no IV.")
            : new Encrypt(key, body[..Encrypt.AesIVSize].ToArray()).Decode(body[Encrypt.AesIVSize..]);
}
