using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quenmoor.Engine.Core;

/// <summary>How the values of one type are stored in a graph.</summary>
internal sealed class TypeShape
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Weak, so that a reloaded copy of the game's assembly can be collected.
    private static readonly ConditionalWeakTable<Type, TypeShape> Known = [];

    private readonly Type _type;
    private readonly bool _hasConstructor;

    private TypeShape(Type type)
    {
        _type = type;
        _hasConstructor = type.GetConstructor(Declared, []) is not null;
        Code = Type.GetTypeCode(type);
        IsDirect = type.IsValueType && Nullable.GetUnderlyingType(type) is null;
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        Elements =
            type.IsArray ? [type.GetElementType()!]
            : definition == typeof(List<>) || definition == typeof(Dictionary<,>) ? type.GetGenericArguments()
            : [];
        Members =
            Code == TypeCode.Object && Elements.Length == 0
                ? [.. MembersOf(type, type.IsAssignableTo(typeof(EngineObject)))]
                : [];
    }

    public TypeCode Code { get; }

    /// <summary>True for a value type that needs no tag, because it cannot be null or of a derived type.</summary>
    public bool IsDirect { get; }

    /// <summary>The element type of an array or list; the key and value types of a dictionary.</summary>
    public Type[] Elements { get; }

    public WiredMember[] Members { get; }

    public static TypeShape Of(Type type) => Known.GetValue(type, static each => new TypeShape(each));

    public object Create() =>
        _hasConstructor ? Activator.CreateInstance(_type, nonPublic: true)! : RuntimeHelpers.GetUninitializedObject(_type);

    private static IEnumerable<WiredMember> MembersOf(Type? type, bool wiredOnly)
    {
        if (type is null)
            return [];
        var fields = type.GetFields(Declared)
            .Where(field => wiredOnly ? IsWired(field) : IsData(field))
            .OrderBy(field => field.Name, StringComparer.Ordinal)
            .Select(field => new WiredMember(field));
        var properties = type.GetProperties(Declared)
            .Where(property => wiredOnly && IsWired(property))
            .OrderBy(property => property.Name, StringComparer.Ordinal)
            .Select(FromProperty);
        return MembersOf(type.BaseType, wiredOnly).Concat(fields).Concat(properties);
    }

    // The backing field, where there is one: loading must not run a setter's side effects, and a get-only event has no setter.
    private static WiredMember FromProperty(PropertyInfo property) =>
        property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", Declared) is { } backing
            ? new WiredMember(property, backing)
            : new WiredMember(property);

    private static bool IsWired(MemberInfo member) => member.IsDefined(typeof(WiredAttribute), inherit: false);

    private static bool IsData(FieldInfo field) =>
        !field.IsDefined(typeof(NonSerializedAttribute)) && !field.FieldType.IsAssignableTo(typeof(Delegate));
}
