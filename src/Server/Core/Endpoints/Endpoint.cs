using System.Reflection;

namespace Quenmoor.Server.Core;

/// <summary>One method marked as an endpoint, and how its body is read.</summary>
public sealed class Endpoint(MethodInfo method, EndpointAttribute mark)
{
    /// <summary>The type of the request's body; none for an endpoint that takes none.</summary>
    public Type? BodyType { get; } = method.GetParameters().ElementAtOrDefault(1)?.ParameterType;

    public bool Json { get; } = mark.Json;

    /// <summary>
    /// Whether a request is known when it comes again: a repeat is answered with the reply that it had, or carried out anew when
    /// that reply holds a secret, and refused once its place among the kept ones is gone.
    /// </summary>
    public bool KnowsRepeats { get; } = !mark.Fetch;

    /// <inheritdoc cref="EndpointAttribute.Secret"/>
    public bool Secret { get; } = mark.Secret;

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
