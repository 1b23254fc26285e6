using System.Collections.Concurrent;
using System.Reflection;

namespace Quenmoor.Client.Net;

/// <summary>The fields of a record that travel, by wire key and in wire order.</summary>
public static class WireFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, OrderedDictionary<string, FieldInfo>> Known = new();

    /// <summary>The class's own fields, then the non-private ones of its bases.</summary>
    public static IReadOnlyDictionary<string, FieldInfo> Of(Type type) =>
        Known.GetOrAdd(type, static type => Collect(type, field => field.DeclaringType == type || !field.IsPrivate));

    /// <summary>The data fields of the class and its bases; delegates and [NonSerialized] fields are not data.</summary>
    public static OrderedDictionary<string, FieldInfo> Collect(Type type, Func<FieldInfo, bool> include)
    {
        var fields = new OrderedDictionary<string, FieldInfo>();
        for (var level = type; level is not null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(Declared).Where(IsData).Where(include).OrderBy(f => f.MetadataToken))
                fields.TryAdd(KeyOf(field), field);
        }
        return fields;
    }

    internal static bool IsPlainInteger(FieldInfo field) =>
        field.FieldType.IsEnum && field.IsDefined(typeof(PlainIntegerAttribute));

    private static bool IsData(FieldInfo field) =>
        !field.FieldType.IsAssignableTo(typeof(Delegate)) && !field.IsDefined(typeof(NonSerializedAttribute));

    // The compiler names an automatic property's field "<Name>k__BackingField".
    private static string KeyOf(FieldInfo field) => field.Name[0] == '<' ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
}
