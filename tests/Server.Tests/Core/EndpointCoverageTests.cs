/*
 * Holds the client's request records, found by reflection, against the server's endpoint table:
 * each must have an endpoint at its path, and that endpoint must read the nested body type that
 * the record sends.
 */
namespace Quenmoor.Server.Tests.Core;

public sealed class EndpointCoverageTests
{
    /// <summary>Every request record that the client declares, with the path it is sent to.</summary>
    private static readonly Parameter[] Requests =
    [
        .. typeof(Parameter)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Parameter)) && !type.IsAbstract)
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (Parameter)Activator.CreateInstance(type)!),
    ];

    [Fact]
    public void EveryRequestTheClientCanSendIsServedWithTheBodyItSends()
    {
        // An empty or nearly empty list would let the checks below pass without checking anything.
        Assert.True(Requests.Length > 80, $"only {Requests.Length} requests were found");
        var unserved = Requests
            .Where(request => request.Path != Protocol.RegisterPath && !Features.Endpoints.ContainsKey(request.Path))
            .Select(request => $"{request.GetType().FullName} {request.Path}");
        None(unserved);

        // Records without a nested RequestData, and paths without an endpoint, drop out here; the
        // latter were already reported above.
        var misread =
            from request in Requests
            let body = request.GetType().GetNestedType(nameof(Parameter.RequestData))
            let endpoint = Features.Endpoints.GetValueOrDefault(request.Path)
            where body is not null && endpoint is not null && endpoint.BodyType != body
            select $"{request.Path}: sends {body.Name}, read as {endpoint.BodyType}";
        None(misread);
    }

    private static void None(IEnumerable<string> faults)
    {
        // Joined in one message, so that a run names all the faults.
        var found = faults.ToList();
        Assert.True(found.Count == 0, string.Join('\n', found));
    }
}
