/*
 * Scans this assembly once by reflection and holds the attributed static methods as endpoints,
 * new-player steps and reply completions. DeviceAccounts.Register runs SetUpNewPlayer, and
 * Endpoint.Run passes its reply to Complete; both go through Invoke. The static fields initialize
 * in the order written, so Methods must stay above those that read it through Marked.
 */
using System.Collections.Frozen;
using System.Reflection;

namespace Quenmoor.Server.Core;

/// <summary>Finds what the features declare by attribute, once per process.</summary>
public static class Features
{
    private static readonly MethodInfo[] Methods =
    [
        .. typeof(Features)
            .Assembly.GetTypes()
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)),
    ];

    /// <summary>
    /// OrderBy is stable, so steps of equal order keep the ordinal order of their type names.
    /// </summary>
    private static readonly MethodInfo[] NewPlayerSteps =
    [
        .. Marked<NewPlayerAttribute>().OrderBy(step => step.Mark.Order).Select(step => step.Method),
    ];

    private static readonly (Type Reply, MethodInfo Method)[] Completions =
    [
        .. Marked<CompletesReplyAttribute>().Select(step => (step.Method.GetParameters()[1].ParameterType, step.Method)),
    ];

    /// <summary>
    /// Two endpoints with the same path make ToDictionary throw, which fails the initialization of
    /// the whole class.
    /// </summary>
    public static FrozenDictionary<string, Endpoint> Endpoints { get; } =
        Marked<EndpointAttribute>()
            .ToDictionary(found => found.Mark.Path, found => new Endpoint(found.Method, found.Mark))
            .ToFrozenDictionary();

    internal static void SetUpNewPlayer(Call call)
    {
        foreach (var step in NewPlayerSteps)
            Invoke(step, call);
    }

    internal static void Complete(Call call, object reply)
    {
        foreach (var (type, method) in Completions)
        {
            // A completion declared for a base type also runs for replies derived from it.
            if (type.IsInstanceOfType(reply))
                Invoke(method, call, reply);
        }
    }

    /// <summary>
    /// Exceptions come through unwrapped, so that GameServer.Transact can catch
    /// PasswordChecks.Needed by its type.
    /// </summary>
    internal static object? Invoke(MethodInfo method, params object[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    private static IEnumerable<(MethodInfo Method, T Mark)> Marked<T>()
        where T : Attribute => Methods.SelectMany(method => method.GetCustomAttributes<T>(), (method, mark) => (method, mark));
}
