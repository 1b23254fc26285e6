using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quenmoor.Server.Core;

/// <summary>
/// The stored form of documents. Objects are stored by their fields, public or not, so a document can hold the client's records
/// without running their computed properties. A field that an older save lacks keeps its initial value.
/// </summary>
internal sealed class DocumentJson : IJsonTypeInfoResolver
{
    private static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = new DocumentJson(),
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(object document) => JsonSerializer.SerializeToUtf8Bytes(document, document.GetType(), Options);

    public static T Read<T>(byte[] json) => JsonSerializer.Deserialize<T>(json, Options)!;

    /// <summary>How values of the type are stored: the names of its members, or of its elements' type.</summary>
    public static JsonTypeInfo Shape(Type type) => Options.GetTypeInfo(type);

    public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        var info = JsonTypeInfo.CreateJsonTypeInfo(type, options);
        if (info.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(type) is not null)
            return new DefaultJsonTypeInfoResolver().GetTypeInfo(type, options);

        info.CreateObject = Records.Factory(type);
        foreach (var (name, field) in WireFields.Collect(type, _ => true))
        {
            var property = info.CreateJsonPropertyInfo(field.FieldType, name);
            property.Get = field.GetValue;
            property.Set = field.SetValue;
            info.Properties.Add(property);
        }
        return info;
    }
}
