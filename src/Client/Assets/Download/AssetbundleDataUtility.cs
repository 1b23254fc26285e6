using System.Security.Cryptography;
using System.Text.Json;

namespace kvt;

/// <summary>The digests and the JSON of the download's records.</summary>
public static class AssetbundleDataUtility
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public static string CalcHash(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <summary>Empty for a file that cannot be read, which is then fetched again.</summary>
    public static string CalcHash(FileInfo file)
    {
        try
        {
            return CalcHash(File.ReadAllBytes(file.FullName));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, Json);

    public static T? FromJson<T>(string text)
        where T : class
    {
        try
        {
            return text == "" ? null : JsonSerializer.Deserialize<T>(text, Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
