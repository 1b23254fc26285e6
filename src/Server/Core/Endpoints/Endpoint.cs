using System.Reflection;

namespace Quenmoor.Server.Core;

/// <summary>One method marked as an endpoint, and how its body is read.</summary>
public sealed class Endpoint(MethodInfo method, EndpointAttribute mark)
{
    /// <summary>The type of the request's body; none for an endpoint that takes none.</summary>
    public Type? BodyType { get; } = method.GetParameters().ElementAtOrDefault(1)?.ParameterType;

    public bool Json { get; } = mark.Json;

    /// <summary>Whether a repeat of a request is answered with the reply that it had.</summary>
    public bool KeepsReply { get; } = !mark.Secret && !mark.Fetch;

    /// <inheritdoc cref="EndpointAttribute.Fetch"/>
    public bool Fetch { get; } = mark.Fetch;

    internal object Run(Call call, RequestBody body)
    {
        var reply = BodyType is null ? Features.Invoke(method, call) : Features.Invoke(method, call, body.Read(BodyType, Json));
        reply ??= new Parameter.ResponseData();
        Features.Complete(call, reply);
        return reply;
    }
}
