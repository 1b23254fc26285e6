using System.Reflection;

namespace Quenmoor.Engine.Core;

/// <summary>A field or property that is stored in a graph.</summary>
public sealed class WiredMember
{
    internal WiredMember(FieldInfo field) => (Info, Type, Get, Set) = (field, field.FieldType, field.GetValue, field.SetValue);

    internal WiredMember(PropertyInfo property) =>
        (Info, Type, Get, Set) = (property, property.PropertyType, property.GetValue, property.SetValue);

    internal WiredMember(PropertyInfo property, FieldInfo backing)
        : this(backing) => Info = property;

    public MemberInfo Info { get; }
    public Type Type { get; }
    public Func<object, object?> Get { get; }
    public Action<object, object?> Set { get; }

    /// <summary>The stored members of a type: the wired ones of a component or asset, every field of anything else.</summary>
    public static IReadOnlyList<WiredMember> Of(Type type) => TypeShape.Of(type).Members;
}
