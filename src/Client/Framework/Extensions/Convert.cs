namespace Ferrowind;

/// <summary>Hexadecimal text to and from bytes.</summary>
public static class Convert
{
    public static string BytesToHexString(byte[] bytes) => System.Convert.ToHexStringLower(bytes);

    /// <summary>A trailing odd character is ignored.</summary>
    public static byte[] HexStringToBytes(string str) => System.Convert.FromHexString(str.AsSpan(0, str.Length & ~1));
}
