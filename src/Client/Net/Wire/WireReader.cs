/*
 * Rebuilds objects from MessagePack bytes by walking the expected type and holding the data to it.
 * WireCodec.Unpack makes one reader per message, calls Read at depth 0 and may then ask AtEnd.
 * Read picks a branch by type, and the array, list, dictionary and record readers call back into
 * it with the depth they were given. They share one forward-only position held in a mutable
 * struct, so a copy of this reader would advance on its own. A mismatch ends in a WireException,
 * either thrown here or wrapped by Unpack.
 */
using System.Collections.Frozen;
using System.Runtime.CompilerServices;
using System.Text;
using MessagePack;
using static Quenmoor.Client.Net.WireCodec;

namespace Quenmoor.Client.Net;

/// <summary>The decoding half of <see cref="WireCodec"/>. Its input is never trusted.</summary>
internal ref struct WireReader(ReadOnlyMemory<byte> bytes)
{
    private static readonly string[] ListBookkeeping = [ListVersion];

    // Bytes that are not text would otherwise become replacement marks that others get to read.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// Keys that a dictionary's map may hold besides its slots and count; their values are walked
    /// for form and then dropped.
    /// </summary>
    private static readonly string[] DictionaryBookkeeping =
    [
        "table",
        "linkSlots",
        "touchedSlots",
        "emptySlot",
        "threshold",
        "hcp",
        "serialization_info",
        "generation",
    ];

    // A name from the wire is only ever looked up here, so it can make the runtime load nothing.
    private static readonly Lazy<FrozenDictionary<string, Type>> OwnTypes = new(() =>
        typeof(WireReader)
            .Assembly.GetExportedTypes()
            .Where(type => !type.IsAbstract && !type.ContainsGenericParameters && !type.IsAssignableTo(typeof(Component)))
            .ToFrozenDictionary(type => type.FullName!)
    );

    // The header readers refuse a count or length that exceeds the bytes left.
    private MessagePackReader reader = new(bytes);

    public readonly bool AtEnd => reader.End;

    /// <summary>
    /// Value types are settled before the nil test, so nil for an int or an enumeration fails in
    /// its own reader, while nil for a string, array, collection, interface or class gives null.
    /// Interfaces must branch off before ReadRecord, which refuses abstract types.
    /// </summary>
    public object? Read(Type type, int depth)
    {
        CheckDepth(++depth);
        if (type == typeof(int))
            return ReadInt();
        if (type == typeof(long))
            return reader.ReadInt64();
        if (type == typeof(bool))
            return reader.ReadBoolean();
        if (type == typeof(float))
            return ReadFloat();
        if (type == typeof(double))
            return ReadDouble();
        if (type.IsEnum)
            return ReadEnum(type);
        if (!type.IsValueType && reader.TryReadNil())
            return null;
        if (type == typeof(string))
            return ReadString();
        if (type.IsArray)
            return ReadArray(type.GetElementType()!, depth);
        if (IsList(type))
            return ReadList(type, depth);
        if (IsDictionary(type))
            return ReadDictionary(type, depth);
        return type.IsInterface ? ReadNamedRecord(type, depth) : ReadRecord(type, depth);
    }

    /// <summary>
    /// Takes only the signed forms of up to 32 bits, which are what WireWriter gives an int. The
    /// number 200 must arrive as Int16; its UInt8 form is refused, although ReadInt32 would accept
    /// it.
    /// </summary>
    private int ReadInt()
    {
        Expect(
            reader.NextCode is not (>= MessagePackCode.UInt8 and <= MessagePackCode.UInt64 or MessagePackCode.Int64),
            "an int"
        );
        return reader.ReadInt32();
    }

    /// <summary>
    /// The test keeps out integers, which ReadSingle would convert. A 64-bit float passes and is
    /// narrowed, whereas ReadDouble insists on the exact width.
    /// </summary>
    private float ReadFloat()
    {
        Expect(reader.NextMessagePackType == MessagePackType.Float, "a float");
        return reader.ReadSingle();
    }

    private double ReadDouble()
    {
        Expect(reader.NextCode == MessagePackCode.Float64, "a double");
        return reader.ReadDouble();
    }

    private string ReadString()
    {
        // Map keys come here without Read's nil test, so nil must be refused before the sequence
        // is taken as present.
        Expect(reader.NextMessagePackType == MessagePackType.String, "a string");
        var bytes = reader.ReadStringSequence()!.Value;
        try
        {
            return StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            throw new WireException($"Expected UTF-8 text before byte {reader.Consumed}.");
        }
    }

    /// <summary>
    /// Enum.ToObject accepts a number that no member names, so the result may be an undefined
    /// value.
    /// </summary>
    private object ReadEnum(Type type)
    {
        Expect(reader.ReadMapHeader() == 1 && ReadString() == EnumValue, "an enumeration's map");
        return Enum.ToObject(type, Enum.GetUnderlyingType(type) == typeof(long) ? reader.ReadInt64() : ReadInt());
    }

    private Array ReadArray(Type element, int depth)
    {
        var array = Array.CreateInstance(element, reader.ReadArrayHeader());
        for (var i = 0; i < array.Length; i++)
            array.SetValue(Read(element, depth), i);
        return array;
    }

    private IList ReadList(Type type, int depth)
    {
        Array? items = null;
        var size = 0;
        // The keys may come in any order, so the size can be compared with the items only after
        // the loop.
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            switch (ReadString())
            {
                case ListItems:
                    items = ReadArray(type.GenericTypeArguments[0], depth);
                    break;
                case ListSize:
                    size = ReadInt();
                    break;
                case var key:
                    SkipBookkeeping(key, ListBookkeeping, depth);
                    break;
            }
        }

        // Four items with a size of 3 give a list of three; without items only a size of 0 passes.
        Expect(size >= 0 && size <= (items?.Length ?? 0), "a size within the list's items");
        var list = (IList)Activator.CreateInstance(type)!;
        for (var i = 0; i < size; i++)
            list.Add(items!.GetValue(i));
        return list;
    }

    private IDictionary ReadDictionary(Type type, int depth)
    {
        Array? keys = null;
        Array? values = null;
        var count = 0;
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            switch (ReadString())
            {
                case DictionaryKeys:
                    keys = ReadArray(type.GenericTypeArguments[0], depth);
                    break;
                case DictionaryValues:
                    values = ReadArray(type.GenericTypeArguments[1], depth);
                    break;
                case DictionaryCount:
                    count = ReadInt();
                    break;
                case var key:
                    SkipBookkeeping(key, DictionaryBookkeeping, depth);
                    break;
            }
        }

        Expect(count >= 0 && count <= Math.Min(keys?.Length ?? 0, values?.Length ?? 0), "a count within the dictionary's slots");
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        for (var i = 0; i < count; i++)
        {
            var key = keys!.GetValue(i);
            // Null is tested first because Contains throws on it. Add would throw on a repeated
            // key, and Unpack wraps neither of those exceptions.
            Expect(key is not null && !dictionary.Contains(key), "distinct keys");
            dictionary.Add(key!, values!.GetValue(i));
        }
        return dictionary;
    }

    /// <summary>
    /// An unknown name looks up as null, for which IsAssignableFrom answers false, so it fails the
    /// same check as a type that does not implement the interface.
    /// </summary>
    private object ReadNamedRecord(Type declared, int depth)
    {
        Expect(reader.ReadArrayHeader() == 2, "a type name and a value");
        var type = OwnTypes.Value.GetValueOrDefault(ReadString());
        Expect(declared.IsAssignableFrom(type), "one of our own record types");
        return ReadRecord(type!, depth);
    }

    private object ReadRecord(Type type, int depth)
    {
        if (type.IsAbstract || type.IsPrimitive)
            throw new WireException($"{type.Name} has no wire form.");

        var fields = WireFields.Of(type);
        // No field initializer runs either, so a field missing from the map stays zero or null,
        // even a list declared with = [].
        var record = RuntimeHelpers.GetUninitializedObject(type);
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            var key = ReadString();
            var field = fields.GetValueOrDefault(key) ?? throw new WireException($"{type.Name} has no field \"{key}\".");
            field.SetValue(
                record,
                WireFields.IsPlainInteger(field) ? Enum.ToObject(field.FieldType, ReadInt()) : Read(field.FieldType, depth)
            );
        }
        return record;
    }

    private void SkipBookkeeping(string key, string[] known, int depth)
    {
        Expect(known.Contains(key), "one of the collection's keys");
        Skip(depth);
    }

    /// <summary>
    /// Walks arrays and maps itself instead of leaving them to the library, so that the depth limit
    /// and the type check also hold inside data that is dropped.
    /// </summary>
    private void Skip(int depth)
    {
        CheckDepth(++depth);
        var kind = reader.NextMessagePackType;
        Expect(kind is not (MessagePackType.Unknown or MessagePackType.Binary or MessagePackType.Extension), "a classic type");
        if (kind is not (MessagePackType.Array or MessagePackType.Map))
        {
            reader.Skip();
            return;
        }
        // A map's header counts pairs, so three entries mean six values to skip.
        for (var left = kind == MessagePackType.Map ? reader.ReadMapHeader() * 2 : reader.ReadArrayHeader(); left > 0; left--)
            Skip(depth);
    }

    /// <summary>
    /// Read and Skip add one before they ask, so the outermost value is level 1, level 32 passes
    /// and level 33 is refused. Unlimited nesting could overflow the stack, which .NET cannot
    /// catch.
    /// </summary>
    private readonly void CheckDepth(int depth) => Expect(depth <= MaxDepth, "less nesting");

    private readonly void Expect(bool met, string what)
    {
        if (!met)
            throw new WireException($"Expected {what} at byte {reader.Consumed}.");
    }
}
