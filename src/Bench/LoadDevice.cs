/*
 * Acts as one player's device for load tests. Join must finish before any other Send, because
 * Authenticate stores the token from the reply's header and Send puts it on each request. Identity
 * and token belong to the device, while the HTTP client is shared by all of them.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Http;
using Quenmoor.Server.Core;
using AuthData = Lorvex.HttpClient.AuthData;

namespace Quenmoor.Bench;

/// <summary>A bare device that talks to a server on 127.0.0.1 as the client does: real HTTP, the real cipher, its own token.</summary>
public sealed class LoadDevice(GameServer server, BodyCipher cipher)
{
    /// <summary>
    /// One pool of connections for all devices. Beyond 512 requests at once, the others wait for a
    /// connection, and that wait is part of their measured time.
    /// </summary>
    private static readonly System.Net.Http.HttpClient Http = new(
        new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 512 }
    )
    {
        Timeout = TimeSpan.FromSeconds(60),
    };

    /// <summary>
    /// Made anew for each device, so that every Join signs up a player of its own.
    /// </summary>
    private readonly AuthData identity = new(Guid.NewGuid().ToString(), Secrets.NewToken());
    private string token = "";

    /// <summary>Signs up, logs in and registers.</summary>
    public async Task<LoadDevice> Join()
    {
        await Authenticate(Protocol.SignupPath);
        await Authenticate(Protocol.LoginPath);
        await Send(Protocol.RegisterPath, identity);
        return this;
    }

    /// <summary>The result code and the milliseconds until the whole reply was in.</summary>
    public async Task<(ResponseStatus Status, double Milliseconds)> Send(string path, object? body = null)
    {
        // Started before the form is built, so the cipher's work on the request is included.
        var start = Stopwatch.GetTimestamp();
        // A path without a known endpoint counts as not JSON, and its body is encrypted.
        var json = Features.Endpoints.GetValueOrDefault(path)?.Json ?? false;
        using var request = new HttpRequestMessage(HttpMethod.Post, server.Url + path)
        {
            Content = new FormUrlEncodedContent(body is null ? [] : Protocol.Form(body, cipher, encrypted: !json)),
        };
        request.Headers.Add(Protocol.TokenHeader, token);
        using var response = await Http.SendAsync(request);
        await response.Content.ReadAsByteArrayAsync();
        // The game's result travels in a header, apart from the HTTP status; a reply without it
        // counts as ERROR_DEFAULT.
        var status = response.Headers.TryGetValues(Protocol.StatusHeader, out var values)
            ? (ResponseStatus)int.Parse(values.First())
            : ResponseStatus.ERROR_DEFAULT;
        // Thrown and not returned, since the time of a refusal says nothing about the work behind
        // the path.
        if (response.StatusCode == HttpStatusCode.Unauthorized)
            throw new InvalidOperationException($"{path} was refused its token.");
        return (status, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    private async Task Authenticate(string path)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, server.Url + path)
        {
            Content = new FormUrlEncodedContent([]),
        };
        request.Headers.Add(Protocol.UuidHeader, identity.uuid);
        request.Headers.Add(Protocol.PasswordHeader, identity.pw);
        using var response = await Http.SendAsync(request);
        if (!response.IsSuccessStatusCode)
            throw new InvalidOperationException($"{path} answered {response.StatusCode}.");
        // A reply without a token leaves the earlier one in force.
        if (response.Headers.TryGetValues(Protocol.TokenHeader, out var values))
            token = values.First();
    }
}
