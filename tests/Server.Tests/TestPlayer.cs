/*
 * Plays a single device that talks to the test server over HTTP. Join signs up, registers and
 * learns the player's id; after that Call, Try and Send make requests, while Arrange and Inspect
 * reach the same player's state inside the server process. Requests end in SendRaw, which adds the
 * stored headers and fails the test if an endpoint has crashed. Headers holds the login state,
 * written by Authenticate and sent with each later request.
 */
using System.Net;
using System.Net.Http;
using AuthData = Lorvex.HttpClient.AuthData;

namespace Quenmoor.Server.Tests;

/// <summary>One device, calling endpoints over real HTTP with the real cipher and the client's own decoder.</summary>
public sealed class TestPlayer(TestServer server)
{
    /// <summary>What the server answered.</summary>
    public sealed record Reply(HttpStatusCode Http, IReadOnlyDictionary<string, string> Headers, byte[] Body)
    {
        /// <summary>
        /// Throws if the reply lacks the status header, so an answer such as a bare 401 has to be
        /// judged by Http instead.
        /// </summary>
        public ResponseStatus Status => (ResponseStatus)int.Parse(Headers[Protocol.StatusHeader]);

        public T Read<T>() => Cipher.Unpack<T>(Body)!;
    }

    public static readonly BodyCipher Cipher = new(TestServer.BodyKey);

    /// <summary>
    /// Shared by the players of all tests, so identity headers go on each request and not on the
    /// client's defaults.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    public AuthData Identity { get; } = new(Guid.NewGuid().ToString(), Secrets.NewToken());
    public Dictionary<string, string> Headers { get; } = [];
    /// <summary>
    /// Stays 0 until Join has run, and Arrange and Inspect need it.
    /// </summary>
    public int Id { get; private set; }

    /// <summary>The reply of a request that must succeed.</summary>
    public T Call<T>(string path, object? body = null) => Call(path, body).Read<T>();

    public Reply Call(string path, object? body = null)
    {
        var reply = Send(path, body);
        Assert.True(reply.Status == ResponseStatus.SUCCESS, server.LastRefusal);
        return reply;
    }

    /// <summary>The result code of a request that may be refused.</summary>
    public ResponseStatus Try(string path, object? body = null) => Send(path, body).Status;

    public void Arrange(Action<Call> change) => server.Host.Arrange(Id, change);

    public T Inspect<T>(Func<Call, T> read) => server.Host.Inspect(Id, read);

    /// <summary>Sends a request, logging in again first if the server has forgotten the token.</summary>
    public Reply Send(string path, object? body = null)
    {
        // Endpoints marked Json take their form unencrypted; a path missing from the table is
        // treated as encrypted.
        var json = Features.Endpoints.GetValueOrDefault(path)?.Json ?? false;
        var form = body is null ? null : Protocol.Form(body, Cipher, encrypted: !json);
        var reply = SendRaw(path, form);
        if (reply.Http != HttpStatusCode.Unauthorized)
            return reply;

        Authenticate(Protocol.LoginPath);
        // Retries once and returns whatever comes, so a second 401 reaches the caller. The form is
        // a plain array, which SendRaw wraps in new content each time.
        return SendRaw(path, form);
    }

    public Reply SendRaw(string path, KeyValuePair<string, string>[]? form = null)
    {
        // A null form makes a GET, while an empty one, as Authenticate passes, makes a POST
        // without fields.
        using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, server.Host.Url + path);
        request.Content = form is null ? null : new FormUrlEncodedContent(form);
        foreach (var (name, value) in Headers)
            request.Headers.Add(name, value);

        using var response = Http.Send(request);
        using var body = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(body);
        server.AssertNoFaults();
        return new Reply(response.StatusCode, response.Headers.ToDictionary(h => h.Key, h => h.Value.First()), body.ToArray());
    }

    /// <summary>Signs up or logs in, keeping the token if one comes.</summary>
    public HttpStatusCode Authenticate(string path)
    {
        (Headers[Protocol.UuidHeader], Headers[Protocol.PasswordHeader]) = (Identity.uuid, Identity.pw);
        var reply = SendRaw(path, []);
        if (reply.Headers.TryGetValue(Protocol.TokenHeader, out var token))
            Headers[Protocol.TokenHeader] = token;
        return reply.Http;
    }

    public TestPlayer Join()
    {
        Assert.Equal(HttpStatusCode.OK, Authenticate(Protocol.SignupPath));
        Call(Protocol.RegisterPath, Identity);
        // Takes the newest id on the server, so players on one server must join one after another.
        Id = server.Host.PlayerIds[^1];
        return this;
    }
}
