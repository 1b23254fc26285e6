using System.Reflection;

namespace Quenmoor.Engine.Animation;

/// <summary>A clip's method, looked up once: sprite figures call theirs many times a second.</summary>
internal sealed class BoundCall(object receiver, MethodInfo method, Type? argumentType)
{
    private readonly object?[] _arguments = Array.ConvertAll(method.GetParameters(), parameter => parameter.DefaultValue);

    /// <summary>The method on the target itself or, for an object, on the first of its components that has it.</summary>
    public static BoundCall? Find(EngineObject target, string name, object? argument)
    {
        object[] receivers = target is SceneObject node ? [.. node.Components, node] : [target];
        foreach (var receiver in receivers)
        {
            if (MethodCall.Resolve(receiver.GetType(), name, argument?.GetType()) is { } method)
                return new BoundCall(receiver, method, argument?.GetType());
        }
        return null;
    }

    public bool Takes(object? argument) => argument?.GetType() == argumentType;

    public void Invoke(object? argument)
    {
        if (argument is not null)
            _arguments[0] = argument;
        method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, binder: null, _arguments, culture: null);
    }
}
