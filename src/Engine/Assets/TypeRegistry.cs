/*
 * Turns a type into a run of names in a bundle and back. Write puts the outermost name first and
 * then recurses into its element or type arguments; Read takes the names in that same order, so
 * the two must change together. Both look names up through Find, which refuses a type outside the
 * permitted ones on writing as well as on reading.
 */
using System.Reflection;

namespace Quenmoor.Engine.Assets;

/// <summary>The types that a bundle may name: our own, and a few plain ones of the base library.</summary>
public sealed class TypeRegistry(IEnumerable<Assembly> gameAssemblies)
{
    private const string ArrayMark = "[]";

    private static readonly Dictionary<string, Type> Plain = new[]
    {
        typeof(object),
        typeof(string),
        typeof(bool),
        typeof(char),
        typeof(byte),
        typeof(short),
        typeof(int),
        typeof(uint),
        typeof(long),
        typeof(float),
        typeof(double),
        typeof(Vector2),
        typeof(Vector3),
        typeof(Vector4),
        typeof(Matrix3x2),
        typeof(Nullable<>),
        typeof(List<>),
        typeof(Dictionary<,>),
        typeof(ValueTuple<,>),
        typeof(ValueTuple<,,>),
    }.ToDictionary(type => type.FullName!);

    private readonly Assembly[] _assemblies = [typeof(TypeRegistry).Assembly, .. gameAssemblies];

    public void Write(BinaryWriter writer, Type type)
    {
        // A list of int[] becomes three strings: the full name of the open List type, then [],
        // then System.Int32.
        var (name, arguments) =
            type.IsArray ? (ArrayMark, [type.GetElementType()!])
            : type.IsGenericType ? (type.GetGenericTypeDefinition().FullName!, type.GetGenericArguments())
            : (type.FullName!, Type.EmptyTypes);
        // Called only for its exception, so that a refused name is not written.
        if (name != ArrayMark)
            Find(name);
        writer.Write(name);
        foreach (var argument in arguments)
            Write(writer, argument);
    }

    public Type Read(BinaryReader reader)
    {
        var name = reader.ReadString();
        if (name == ArrayMark)
            return Read(reader).MakeArrayType();
        var type = Find(name);
        // No argument count is stored: the open type's own number of parameters tells how many
        // types follow.
        return type.IsGenericTypeDefinition
            ? type.MakeGenericType([.. type.GetGenericArguments().Select(_ => Read(reader))])
            : type;
    }

    /// <summary>
    /// A bracket would make GetType parse type arguments out of the name, and those may come from
    /// other assemblies.
    /// </summary>
    private Type Find(string name) =>
        Plain.GetValueOrDefault(name)
        ?? (
            name.Contains('[')
                ? null
                : _assemblies.Select(assembly => assembly.GetType(name)).FirstOrDefault(type => type is not null)
        )
        ?? throw new InvalidDataException($"A bundle cannot hold a {name}.");
}
