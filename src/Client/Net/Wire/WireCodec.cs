using System.Buffers;
using MessagePack;

namespace Quenmoor.Client.Net;

/// <summary>Turns records into the protocol's MessagePack form and back. Safe on any thread.</summary>
public static class WireCodec
{
    internal const int MaxDepth = 32;

    // Enumerations, lists and dictionaries travel as maps with these keys.
    internal const string EnumValue = "value__";
    internal const string ListItems = "_items";
    internal const string ListSize = "_size";
    internal const string ListVersion = "_version";
    internal const string DictionaryKeys = "keySlots";
    internal const string DictionaryValues = "valueSlots";
    internal const string DictionaryCount = "count";

    /// <param name="fillCollections">Writes an absent array or list as an empty one, as replies must.</param>
    public static byte[] Pack(object? value, bool fillCollections = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new WireWriter(buffer, fillCollections);
        writer.Write(value, 0);
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    public static T? Unpack<T>(ReadOnlyMemory<byte> bytes) => (T?)Unpack(typeof(T), bytes);

    /// <summary>Reads the first value of the bytes. Records are made without running their constructors.</summary>
    /// <exception cref="WireException">The bytes do not hold a value of that type.</exception>
    /// <param name="whole">Refuses bytes that go on after the value, as a request's must not.</param>
    public static object? Unpack(Type type, ReadOnlyMemory<byte> bytes, bool whole = false)
    {
        try
        {
            var reader = new WireReader(bytes);
            var value = reader.Read(type, 0);
            return !whole || reader.AtEnd ? value : throw new WireException($"More follows the {type.Name}.");
        }
        catch (Exception e) when (e is MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
            throw new WireException($"Not a {type.Name}: {e.Message}", e);
        }
    }

    internal static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    internal static bool IsDictionary(Type type) => type.IsGenericType && type.IsAssignableTo(typeof(IDictionary));
}
