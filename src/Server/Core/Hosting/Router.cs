using System.Diagnostics;
using System.Net.Mime;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Data.Sqlite;

namespace Quenmoor.Server.Core;

/// <summary>Takes each HTTP request to the asset files, the device's login or a game endpoint, and writes the reply.</summary>
internal sealed class Router(GameServer server)
{
    private static readonly FormOptions FormLimits = new() { ValueCountLimit = 4, ValueLengthLimit = 1 << 20 };

    private readonly BodyCipher cipher = new(server.Options.BodyKey);
    private readonly DeviceAccounts accounts = new(server);
    private readonly Lock fullness = new();
    private bool diskFull;

    // Which time of this run the disk has filled, so that the client tells each fill once. The client may outlive a run, and
    // each run counts from 1, so a fill is named with its run.
    private readonly string run = Guid.NewGuid().ToString("N");
    private int fills;

    public async Task Answer(HttpContext context)
    {
        var path = context.Request.Path.Value is ['/', .. var rest] ? rest : "";
        if (path.StartsWith(AssetFiles.Route, StringComparison.Ordinal))
            await server.Assets.Send(context, path[AssetFiles.Route.Length..]);
        else if (path.StartsWith(Protocol.AssetAddressPath + '/', StringComparison.Ordinal))
            await Reply(context, ResponseStatus.SUCCESS, Encoding.UTF8.GetBytes(server.Url + AssetFiles.Route));
        else if (path is Protocol.SignupPath or Protocol.LoginPath)
            context.Response.StatusCode = Authenticate(context, path);
        else if (server.Sessions.Find(context.Request.Headers[Protocol.TokenHeader].ToString()) is { } session)
            await AnswerGame(context, path, session);
        else
            context.Response.StatusCode = StatusCodes.Status401Unauthorized;
    }

    private int Authenticate(HttpContext context, string path)
    {
        try
        {
            return path == Protocol.SignupPath
                ? accounts.SignUp(context.Request)
                : accounts.LogIn(context.Request, context.Response);
        }
        catch (SqliteException e)
        {
            server.Options.LogError($"server: {path} failed: {e}");
            return StatusCodes.Status503ServiceUnavailable;
        }
    }

    private async Task AnswerGame(HttpContext context, string path, Sessions.Session session)
    {
        var start = Stopwatch.GetTimestamp();
        var status = ResponseStatus.SUCCESS;
        int? fill = null;
        byte[] plain;
        try
        {
            var body = new RequestBody(await ReadForm(context.Request), cipher);
            var run = (Call call) => Run(call, path, context.Request.Headers, session, body);
            try
            {
                // The reply is packed inside the transaction, so that one which cannot be packed changes nothing.
                plain = server.Transact(run, out var wrote);
                // Only a write shows that the disk has room again.
                if (wrote)
                    lock (fullness)
                        diskFull = false;
            }
            catch (SqliteException e) when (Database.IsFull(e))
            {
                fill = TellDiskFull(e);
                plain = Features.Endpoints.GetValueOrDefault(path) is { Fetch: true }
                    ? server.Transact(run, keep: false)
                    : throw new Refusal("the disk is full", ResponseStatus.ERROR_DATABASE);
            }
        }
        catch (Refusal refusal)
        {
            server.Options.LogDebug?.Invoke($"server: {path} refused with {refusal.Status}: {refusal.Message}");
            (status, plain) = (refusal.Status, Pack(refusal.Body));
        }
        catch (Exception e)
        {
            server.Options.LogError($"server: {path} failed: {e}");
            (status, plain) = (e is SqliteException ? ResponseStatus.ERROR_DATABASE : ResponseStatus.ERROR_DEFAULT, Pack(null));
        }
        await Reply(context, status, cipher.Seal(plain), fill);
        server.OnAnswered?.Invoke(path, Stopwatch.GetElapsedTime(start));
    }

    private byte[] Run(Call call, string path, IHeaderDictionary headers, Sessions.Session session, RequestBody body)
    {
        var device = call.Devices.Find(session.Uuid)!;
        call.DeviceUuid = device.Uuid;
        Refusal.Unless(!device.Transferred, ResponseStatus.RESET_UUID);

        // Registration is the last step of the first login, and a login is never turned away.
        if (path == Protocol.RegisterPath)
        {
            accounts.Register(call, device, body);
            return Pack(null);
        }

        server.Gate.Check(headers, session);
        call.Player = call.Players.Get(device.PlayerId ?? throw new Refusal("not registered", ResponseStatus.ERROR_AUTH));
        var endpoint =
            Features.Endpoints.GetValueOrDefault(path) ?? throw new Refusal("no such endpoint", ResponseStatus.ERROR_DEFAULT);

        // A request that arrives again, as when its reply was lost, gets the same answer and changes nothing; one whose reply
        // holds a secret keeps only its place, and is carried out anew while it has one.
        var digest = endpoint.KnowsRepeats
            ? body.Digest(path, headers[Protocol.RequestIdHeader].ToString(), endpoint.Json)
            : null;
        if (digest is not null && call.KeptReply(digest) is { } kept)
            return kept;
        var plain = Pack(endpoint.Run(call, body));
        call.Answer(endpoint.Secret ? [] : plain);
        return plain;
    }

    private static async Task<IFormCollection> ReadForm(HttpRequest request)
    {
        try
        {
            return
                request.ContentType?.StartsWith(MediaTypeNames.Application.FormUrlEncoded, StringComparison.OrdinalIgnoreCase)
                == true
                ? await request.ReadFormAsync(FormLimits)
                : FormCollection.Empty;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or OperationCanceledException or NotSupportedException)
        {
            throw new Refusal(e.Message);
        }
    }

    private static byte[] Pack(object? reply) => WireCodec.Pack(reply ?? new Parameter.ResponseData(), fillCollections: true);

    /// <summary>Logs once for each time that the disk fills, and not at every request that it refuses; returns which time it is.</summary>
    private int TellDiskFull(SqliteException e)
    {
        lock (fullness)
        {
            if (diskFull)
                return fills;
            diskFull = true;
            server.Options.LogError(
                $"server: the disk that holds the save is full, so nothing new is kept until there is room: {e.Message}"
            );
            return ++fills;
        }
    }

    /// <param name="fill">
    /// The save could keep nothing of the request, for the disk is full (the time that it has filled); the client says so.
    /// </param>
    private async Task Reply(HttpContext context, ResponseStatus status, byte[] body, int? fill = null)
    {
        var response = context.Response;
        if (fill is { } time)
            response.Headers[Protocol.DiskFullHeader] = $"{run}.{time}";
        response.Headers[Protocol.StatusHeader] = $"{(int)status}";
        response.Headers[Protocol.TimestampHeader] = $"{server.Now}";
        response.Headers[Protocol.HashHeader] = BodyCipher.Digest(body);
        response.ContentType = "application/octet-stream";
        response.ContentLength = body.Length;
        await response.Body.WriteAsync(body);
    }
}
