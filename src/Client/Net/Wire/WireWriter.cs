/*
 * Packs objects into MessagePack by their runtime type, in the shapes that WireReader expects.
 * WireCodec.Pack calls Write once at depth 0 and then Flush. Write sends containers and records to
 * their own methods, which come back to it for each element or field one level deeper. Record
 * fields pass through WriteField first, because only there is the declared type known. A value
 * without a wire form raises NotSupportedException, not WireException.
 */
using System.Buffers;
using MessagePack;
using static Quenmoor.Client.Net.WireCodec;

namespace Quenmoor.Client.Net;

/// <summary>The packing half of <see cref="WireCodec"/>.</summary>
internal ref struct WireWriter(IBufferWriter<byte> buffer, bool fillCollections)
{
    // The protocol predates the one-byte string header.
    private MessagePackWriter writer = new(buffer) { OldSpec = true };

    /// <summary>
    /// Commits what the MessagePack writer still holds, so it must run before the buffer is read.
    /// </summary>
    public void Flush() => writer.Flush();

    public void Write(object? value, int depth)
    {
        if (++depth > MaxDepth)
            throw new NotSupportedException($"A {value?.GetType().Name} is nested too deeply; does a record refer to itself?");

        switch (value)
        {
            case null:
                writer.WriteNil();
                break;
            case int number:
                WriteSigned(number);
                break;
            case long number:
                WriteSigned(number);
                break;
            case string text:
                writer.Write(text);
                break;
            case bool flag:
                writer.Write(flag);
                break;
            case float number:
                writer.Write(number);
                break;
            case double number:
                writer.Write(number);
                break;
            case Enum member:
                WriteEnum(member);
                break;
            // Arrays implement IList too, so this case must stay above the next one, or they would
            // travel as a list's map.
            case Array array:
                WriteArray(array, depth);
                break;
            case IList list:
                WriteList(list, depth);
                break;
            case IDictionary dictionary:
                WriteDictionary(dictionary, depth);
                break;
            default:
                WriteRecord(value, depth);
                break;
        }
    }

    /// <summary>
    /// Picks the narrowest signed form: 100 takes one byte, -100 Int8, 200 Int16, 40000 Int32 and
    /// 3000000000 Int64. The widths are chosen by hand because the library's own Write would give
    /// 200 an unsigned form, which ReadInt refuses.
    /// </summary>
    private void WriteSigned(long number)
    {
        switch (number)
        {
            case >= MessagePackRange.MinFixNegativeInt and <= MessagePackRange.MaxFixPositiveInt:
                writer.Write(number);
                break;
            case >= sbyte.MinValue and <= sbyte.MaxValue:
                writer.WriteInt8((sbyte)number);
                break;
            case >= short.MinValue and <= short.MaxValue:
                writer.WriteInt16((short)number);
                break;
            case >= int.MinValue and <= int.MaxValue:
                writer.WriteInt32((int)number);
                break;
            default:
                writer.WriteInt64(number);
                break;
        }
    }

    private void WriteEnum(Enum member)
    {
        writer.WriteMapHeader(1);
        writer.Write(EnumValue);
        WriteSigned(Convert.ToInt64(member));
    }

    /// <summary>
    /// Takes any ICollection so that arrays, lists and a dictionary's keys and values share it; the
    /// header needs the count before the first item.
    /// </summary>
    private void WriteArray(ICollection items, int depth)
    {
        writer.WriteArrayHeader(items.Count);
        foreach (var item in items)
            Write(item, depth);
    }

    /// <summary>
    /// The items hold no spare slots, so their number equals the size. The header's 3 must match
    /// the keys written below it.
    /// </summary>
    private void WriteList(IList list, int depth)
    {
        writer.WriteMapHeader(3);
        writer.Write(ListItems);
        WriteArray(list, depth);
        writer.Write(ListSize);
        WriteSigned(list.Count);
        writer.Write(ListVersion);
        WriteSigned(0);
    }

    /// <summary>
    /// Dictionary lists its keys and values in the same order, which lets the reader pair them by
    /// position.
    /// </summary>
    private void WriteDictionary(IDictionary dictionary, int depth)
    {
        writer.WriteMapHeader(3);
        writer.Write(DictionaryKeys);
        WriteArray(dictionary.Keys, depth);
        writer.Write(DictionaryValues);
        WriteArray(dictionary.Values, depth);
        writer.Write(DictionaryCount);
        WriteSigned(dictionary.Count);
    }

    private void WriteRecord(object record, int depth)
    {
        var type = record.GetType();
        // Types such as byte, short or HashSet end up here and are refused, since their internal
        // fields are no wire form.
        if (type.IsPrimitive || record is IEnumerable)
            throw new NotSupportedException($"{type} has no wire form; use int, long, an array, a List or a Dictionary.");

        var fields = WireFields.Of(type);
        writer.WriteMapHeader(fields.Count);
        foreach (var (key, field) in fields)
        {
            writer.Write(key);
            var value = field.GetValue(record);
            // The conversion boxes an int, so Write takes its integer case and not the
            // enumeration's map.
            WriteField(field.FieldType, WireFields.IsPlainInteger(field) ? Convert.ToInt32(value) : value, depth);
        }
    }

    /// <summary>
    /// A null has no runtime type, so the declared one decides between an empty array, an empty
    /// list's map and nil; null strings and dictionaries stay nil. A value in an interface field
    /// goes out as a pair of full type name and record, which ReadNamedRecord takes apart.
    /// </summary>
    private void WriteField(Type declared, object? value, int depth)
    {
        if (value is null && fillCollections && declared.IsArray)
            writer.WriteArrayHeader(0);
        else if (value is null && fillCollections && IsList(declared))
            WriteList(Array.Empty<object>(), depth);
        else if (value is not null && declared.IsInterface)
            WriteArray(new[] { value.GetType().FullName, value }, depth);
        else
            Write(value, depth);
    }
}
