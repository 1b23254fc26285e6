using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Quenmoor.Driver;

/// <summary>
/// A new copy of the client's assembly, with untouched statics, for one run of the game. The engine is shared.
/// A lambda written against the ordinary copy can be run against this one, because its own assembly is loaded again too.
/// </summary>
internal sealed class FreshClient() : AssemblyLoadContext(isCollectible: true)
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public Assembly Client => CopyOf(typeof(Boot).Assembly);

    public object? Invoke(Delegate lambda, Type resultType)
    {
        var method = CopyOf(lambda.Method.Module.Assembly).ManifestModule.ResolveMethod(lambda.Method.MetadataToken)!;
        var target = method.IsStatic ? null : Carry(lambda.Target, method.DeclaringType!);
        var result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, parameters: null, culture: null);
        return result is null
            ? null
            : Carry(result, resultType)
                ?? throw new JourneyException($"A {resultType.Name} cannot leave the game; ask for plain values.");
    }

    protected override Assembly? Load(AssemblyName name) =>
        name.Name!.StartsWith("Quenmoor.", StringComparison.Ordinal) && name.Name != typeof(World).Assembly.GetName().Name
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll"))
            : null;

    /// <summary>A value as the other copy's type: plain values as they are, and enumerations, arrays, tuples and closures rebuilt.</summary>
    private static object? Carry(object? value, Type type)
    {
        if (value is null || type.IsInstanceOfType(value))
            return value;
        if (type.IsEnum)
            return Enum.ToObject(type, value);
        if (value is Array items && type.GetElementType() is { } element)
        {
            var array = Array.CreateInstance(element, items.Length);
            for (var i = 0; i < items.Length; i++)
                array.SetValue(Carry(items.GetValue(i), element), i);
            return array;
        }
        if (value is not ITuple && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            return null;
        var copy = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in type.GetFields(Fields))
            field.SetValue(copy, Carry(value.GetType().GetField(field.Name, Fields)!.GetValue(value), field.FieldType));
        return copy;
    }

    private Assembly CopyOf(Assembly assembly) => LoadFromAssemblyName(assembly.GetName());
}
