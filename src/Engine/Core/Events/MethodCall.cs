using System.Reflection;

namespace Quenmoor.Engine.Core;

/// <summary>A baked call of a public method by name: the wire from a button or a clip to its handler.</summary>
public sealed record MethodCall(EngineObject Target, string Method, object? Argument = null)
{
    /// <summary>Wires a method group such as <c>window.Close</c>. A lambda cannot be baked.</summary>
    public static MethodCall Of(Delegate handler, object? argument = null) =>
        handler is { Target: EngineObject target, Method.IsPublic: true }
            ? new MethodCall(target, handler.Method.Name, argument)
            : throw new ArgumentException($"Only a public method of a component can be wired, not {handler.Method.Name}.");

    /// <summary>The public method of that name which takes the argument, or which needs none when there is none.</summary>
    public static MethodInfo? Resolve(Type type, string name, Type? argumentType) =>
        type.GetMember(name, MemberTypes.Method, BindingFlags.Instance | BindingFlags.Public)
            .Cast<MethodInfo>()
            .Where(method => Accepts(method.GetParameters(), argumentType))
            .MinBy(method => method.GetParameters().Length);

    /// <summary>Calls the method on the target, if the target has it.</summary>
    public static bool TryInvoke(object target, string name, object? argument = null)
    {
        if (Resolve(target.GetType(), name, argument?.GetType()) is not { } method)
            return false;
        var arguments = Array.ConvertAll(method.GetParameters(), parameter => parameter.DefaultValue);
        if (argument is not null)
            arguments[0] = argument;
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
        return true;
    }

    /// <summary>Whether the target has the method, for an event that sends values of the given type.</summary>
    public bool CanResolve(Type? valueType = null) =>
        Resolve(Target.GetType(), Method, Argument?.GetType()) is not null
        || (Argument is null && valueType is not null && Resolve(Target.GetType(), Method, valueType) is not null);

    /// <summary>Calls with the wired argument; without one, with the event's value if the method takes it.</summary>
    public void Invoke(object? value = null)
    {
        if (!Target.IsAlive() || (Argument is null && value is not null && TryInvoke(Target, Method, value)))
            return;
        if (!TryInvoke(Target, Method, Argument))
            Log.Error($"{Target} has no method {Method}({Argument}).");
    }

    private static bool Accepts(ParameterInfo[] parameters, Type? argumentType) =>
        argumentType is null
            ? parameters.All(parameter => parameter.IsOptional)
            : parameters is [var first, .. var rest]
                && first.ParameterType.IsAssignableFrom(argumentType)
                && rest.All(parameter => parameter.IsOptional);
}
