/*
 * Signs devices up and in from request headers, and gives a device its player on the strength of a
 * request body. SignUp and LogIn read the headers through Identity and open their own
 * transactions, while Register works inside the caller's Call. LogIn and Register both compare the
 * password with the stored hash through Matches.
 */
using Microsoft.AspNetCore.Http;
using AuthData = Lorvex.HttpClient.AuthData;

namespace Quenmoor.Server.Core;

/// <summary>A device's sign-up, login and registration. The first two answer by HTTP status alone.</summary>
internal sealed class DeviceAccounts(GameServer server)
{
    public int SignUp(HttpRequest request)
    {
        if (Identity(request) is not { } identity)
            return StatusCodes.Status400BadRequest;
        return server.Transact(call => call.Devices.TryAdd(identity.uuid, identity.pw))
            ? StatusCodes.Status200OK
            : StatusCodes.Status409Conflict;
    }

    public int LogIn(HttpRequest request, HttpResponse response)
    {
        if (Identity(request) is not { } identity)
            return StatusCodes.Status400BadRequest;
        // The transaction only fetches the device; the slow hash check runs after it, outside the
        // database's lock.
        if (!Matches(identity, server.Transact(call => call.Devices.Find(identity.uuid))))
            return Protocol.UnknownDeviceStatus;

        response.Headers[Protocol.TokenHeader] = server.Sessions.Open(identity.uuid, server.Gate.DataVersion);
        return StatusCodes.Status200OK;
    }

    /// <summary>Gives the device its player. A repeat changes nothing.</summary>
    public void Register(Call call, Devices.Device device, RequestBody body)
    {
        Refusal.Unless(Matches((AuthData)body.Read(typeof(AuthData), json: false), device));
        if (device.PlayerId is not null)
            return;

        // TakeOver sets call.Player, so it comes before the new-player steps and the hook, which
        // can then read it.
        call.TakeOver(call.Players.Create());
        Features.SetUpNewPlayer(call);
        server.OnNewPlayer?.Invoke(call);
    }

    /// <summary>
    /// With no device the left side is null and the comparison fails, so Verify is not reached.
    /// </summary>
    private static bool Matches(AuthData identity, Devices.Device? device) =>
        device?.Uuid == identity.uuid && Secrets.Verify(identity.pw, device.PasswordHash);

    private static AuthData? Identity(HttpRequest request)
    {
        // A missing header reads as an empty string, which the exact parse below turns down.
        var identity = new AuthData(
            request.Headers[Protocol.UuidHeader].ToString(),
            request.Headers[Protocol.PasswordHeader].ToString()
        );
        return
            HttpMethods.IsPost(request.Method)
            && Guid.TryParseExact(identity.uuid, "D", out _)
            && identity.pw.Length == AuthData.PasswordLength
            ? identity
            : null;
    }
}
