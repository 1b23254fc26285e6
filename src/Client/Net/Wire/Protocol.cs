using System.Text.Json;

namespace Quenmoor.Client.Net;

/// <summary>The names that client and server agree on.</summary>
public static class Protocol
{
    public const string SignupPath = "signup";
    public const string LoginPath = "login";
    public const string RegisterPath = "api/account/register";
    public const string AssetAddressPath = "api/database/assetbundle_url";

    /// <summary>The HTTP status of a login that the server refuses because it knows no such device and password.</summary>
    public const int UnknownDeviceStatus = 403;

    public const string DataField = "data";
    public const string DigestField = "h";
    public const string PayloadField = "payload";

    public const string TokenHeader = "X-TOKEN";
    public const string RequestIdHeader = "X-REQUEST-ID";
    public const string OsTypeHeader = "X-OS-TYPE";
    public const string AppVersionHeader = "X-APP-VERSION";
    public const string AssetVersionHeader = "X-ASSET-VERSION";
    public const string UuidHeader = "X-UUID";
    public const string PasswordHeader = "X-PASSWORD";
    public const string StatusHeader = "X-APP-STATUS";
    public const string TimestampHeader = "X-TIMESTAMP";
    public const string HashHeader = "X-APP-HASH";

    /// <summary>
    /// Present on a reply when the server's disk is full, so that the request changed nothing that it keeps. It gives which time
    /// the disk has filled since the server started, which changes only once a write has found room again.
    /// </summary>
    public const string DiskFullHeader = "X-APP-DISK-FULL";

    /// <summary>The form of the few bodies that travel as a JSON payload.</summary>
    public static readonly JsonSerializerOptions PayloadJson = new() { IncludeFields = true, WriteIndented = true };

    public static string IgnoreHeader(Lorvex.HttpClient.IgnoreType type) =>
        type switch
        {
            Lorvex.HttpClient.IgnoreType.AppVersion => "X-IGNORE-APP-VERSION",
            Lorvex.HttpClient.IgnoreType.DataVersion => "X-IGNORE-DATA-VERSION",
            Lorvex.HttpClient.IgnoreType.AssetVersion => "X-IGNORE-ASSET-VERSION",
            _ => "X-IGNORE-MAINTENANCE",
        };

    /// <summary>The form fields that carry a request's body.</summary>
    public static KeyValuePair<string, string>[] Form(object body, BodyCipher cipher, bool encrypted)
    {
        if (!encrypted)
            return [new(PayloadField, JsonSerializer.Serialize(body, PayloadJson))];

        var data = cipher.SealRequest(WireCodec.Pack(body));
        return [new(DataField, data), new(DigestField, BodyCipher.Digest(data))];
    }
}
