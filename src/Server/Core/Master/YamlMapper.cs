/*
 * Parses one YAML text and builds from its node tree an object of the type asked for. Read starts
 * at the root, and Map picks a method by the shape of each node; lists, dictionaries and records
 * call Map again for their parts, so the nesting of the types steers the walk. On the way Map
 * notes in the places dictionary, which the caller owns, where each object stood, so that later
 * checks can name the line. Mistakes in the text end in a MasterDataException.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Quenmoor.Server.Core;

/// <summary>
/// Fills records from one YAML file. A key names a field or automatic property, public or not, ignoring case and underscores, so
/// the client's wire records can be read directly. A type with a static Parse(string) can be written as one line of text.
/// </summary>
internal sealed class YamlMapper(string path, Dictionary<object, string> places)
{
    private static readonly YamlScalarNode MergeKey = new("<<");
    /// <summary>
    /// Shared by all mappers, since a type's keys do not depend on the file; concurrent because
    /// features may load on different threads.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Dictionary<string, FieldInfo>> Fields = new();

    public object Read(string text, Type type)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(text));
        }
        catch (YamlException e)
        {
            throw new MasterDataException($"{path}:{e.Start.Line}", e.Message);
        }
        // An empty file, several documents and a root of "~" all end in this error.
        return (stream.Documents is [var document] ? Map(document.RootNode, type) : null)
            ?? throw new MasterDataException(path, "expected one document");
    }

    private object? Map(YamlNode node, Type type)
    {
        // For int? this is int, so type and plain differ and "~" gives null; for int they are
        // equal and "~" is an error. A quoted "" is not Plain, so it goes on to MapScalar as text.
        var plain = Nullable.GetUnderlyingType(type) ?? type;
        var value = node switch
        {
            YamlScalarNode { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => type == plain && type.IsValueType
                ? throw Error(node, "a value is missing")
                : null,
            YamlScalarNode scalar => MapScalar(scalar, plain),
            YamlSequenceNode sequence => MapSequence(sequence, plain),
            YamlMappingNode mapping when plain.IsAssignableTo(typeof(IDictionary)) => MapDictionary(mapping, plain),
            _ => MapRecord((YamlMappingNode)node, plain),
        };
        // The dictionary compares by reference: a boxed value has no lasting identity, and one
        // string instance may stand in many rows.
        if (value is not (null or string or ValueType))
            places[value] = Place(node);
        return value;
    }

    private object? MapScalar(YamlScalarNode node, Type type)
    {
        var text = node.Value!;
        try
        {
            // The invariant culture makes "1.5" read alike on every machine.
            if (type == typeof(string) || type.IsPrimitive)
                return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
            if (type.IsEnum)
                return Enum.Parse(type, text, ignoreCase: true);
            return type.GetMethod("Parse", [typeof(string)]) is { IsStatic: true } parse
                ? Features.Invoke(parse, text)
                : throw Error(node, $"expected a {type.Name}, not the text \"{text}\"");
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException)
        {
            // An Error thrown inside the try passes the filter by, as MasterDataException derives
            // straight from Exception, so it is not wrapped twice.
            throw Error(node, $"\"{text}\" is not a valid {type.Name}: {e.Message}");
        }
    }

    private object MapSequence(YamlSequenceNode node, Type type)
    {
        var element =
            type.GetElementType()
            ?? (type.GenericTypeArguments is [var only] ? only : throw Error(node, $"expected a {type.Name}, not a list"));
        var array = Array.CreateInstance(element, node.Children.Count);
        for (var i = 0; i < array.Length; i++)
            array.SetValue(Map(node.Children[i], element), i);
        // An array serves for T[] or IReadOnlyList<T>; a List<T> is built from it by its
        // constructor.
        return type.IsInstanceOfType(array) ? array : Activator.CreateInstance(type, [array])!;
    }

    private IDictionary MapDictionary(YamlMappingNode node, Type type)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        // Assigning by index lets a later entry replace a merged one, where Add would throw.
        foreach (var (key, value) in Entries(node))
            dictionary[Map(key, type.GenericTypeArguments[0]) ?? throw Error(key, "a key is missing")] = Map(
                value,
                type.GenericTypeArguments[1]
            );
        return dictionary;
    }

    private object MapRecord(YamlMappingNode node, Type type)
    {
        // Strings are caught here too, being sequences of characters.
        if (type.IsPrimitive || type.IsEnum || type.IsAbstract || type.IsAssignableTo(typeof(IEnumerable)))
            throw Error(node, $"expected a {type.Name}, not a mapping");

        var fields = Fields.GetOrAdd(type, FieldsByKey);
        var record = Records.Factory(type)();
        foreach (var (key, value) in Entries(node))
        {
            // An unknown key is an error, so a misspelt one cannot silently leave its field unset.
            var field = fields.GetValueOrDefault(Simplify(key.ToString())) ?? throw Error(key, $"a {type.Name} has no \"{key}\"");
            field.SetValue(record, Map(value, field.FieldType));
        }
        return record;
    }

    // Merged entries come first, so that the mapping's own replace them.
    private static IEnumerable<KeyValuePair<YamlNode, YamlNode>> Entries(YamlMappingNode node) =>
        node.Children.TryGetValue(MergeKey, out var merged) && merged is YamlMappingNode template
            ? Entries(template).Concat(node.Children.Where(entry => !entry.Key.Equals(MergeKey)))
            : node.Children;

    /// <summary>
    /// The first field wins where two names differ only in case or underscores; ToDictionary would
    /// throw on the second.
    /// </summary>
    private static Dictionary<string, FieldInfo> FieldsByKey(Type type) =>
        WireFields
            .Collect(type, _ => true)
            .DistinctBy(field => Simplify(field.Key))
            .ToDictionary(field => Simplify(field.Key), field => field.Value);

    /// <summary>
    /// Field names and file keys both pass through here, so "max_level" finds MaxLevel as
    /// "maxlevel".
    /// </summary>
    private static string Simplify(string name) => name.Replace("_", "").ToLowerInvariant();

    private string Place(YamlNode node) => $"{path}:{node.Start.Line}";

    private MasterDataException Error(YamlNode node, string problem) => new(Place(node), problem);
}
