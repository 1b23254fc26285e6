using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Quenmoor.Server.Core;

/// <summary>The form fields of a request, still undecoded.</summary>
internal sealed class RequestBody(IFormCollection form, BodyCipher cipher)
{
    public object Read(Type type, bool json)
    {
        try
        {
            return WithoutGaps(json ? ReadPayload(type) : ReadRecord(type));
        }
        catch (Exception e) when (e is WireException or JsonException)
        {
            throw new Refusal(e.Message);
        }
    }

    /// <summary>
    /// What tells this request from any other. A seal's fresh IV keeps two taps apart, so a sealed body is known by its path and
    /// its sealed text alone, under whatever id and beside whatever else; the text is read only as it is written, so that the
    /// same seal has no other spelling. Two taps of one record that goes unsealed can have the same bytes, so there the id counts
    /// as well; none when there is no id either.
    /// </summary>
    /// <param name="json">The body is read from its JSON payload, so any sealed field beside it counts for nothing.</param>
    public string? Digest(string path, string requestId, bool json)
    {
        if (!json && form[Protocol.DataField] is { Count: > 0 } data)
            return BodyCipher.Digest($"{path}\n{data}");
        if (requestId.Length == 0)
            return null;
        return BodyCipher.Digest($"{path}\n{requestId}\n{form[Protocol.PayloadField]}");
    }

    private object? ReadRecord(Type type)
    {
        var data = Field(Protocol.DataField);
        Refusal.Unless(Field(Protocol.DigestField) == BodyCipher.Digest(data), ResponseStatus.ERROR_HASH);
        return WireCodec.Unpack(type, cipher.OpenRequest(data), whole: true);
    }

    private object? ReadPayload(Type type) =>
        JsonSerializer.Deserialize(Field(Protocol.PayloadField), type, Protocol.PayloadJson);

    private string Field(string name) => form[name] is [{ } value] ? value : throw new Refusal($"no field \"{name}\"");

    // Endpoints never see a null: an absent text or array reads as empty, and any other gap is refused.
    private static object WithoutGaps(object? body)
    {
        Refusal.Unless(body is not null);
        if (body is string or ValueType)
            return body;

        foreach (var field in WireFields.Of(body.GetType()).Values)
        {
            var value = field.GetValue(body) ?? Empty(field.FieldType);
            var elements = value is IDictionary dictionary ? dictionary.Values : value as ICollection;
            Refusal.Unless(value is not null && elements?.Cast<object?>().Contains(null) is not true);
            field.SetValue(body, value);
        }
        return body;
    }

    private static object? Empty(Type type) =>
        type == typeof(string) ? ""
        : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
        : null;
}
