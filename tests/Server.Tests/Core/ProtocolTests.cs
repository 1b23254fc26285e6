/*
 * Sends raw and sealed requests to a running test server and checks what it answers about login,
 * body digests and seals, the version gate, the asset folder, start-up and the turn of the day.
 * Sign-up and login refuse by HTTP status, while the bad bodies of a logged-in player get a result
 * code inside a reply of status 200. Absurd makes a body of a given wire type from a few numbers,
 * and Form wraps a text with its right digest, so that a test can choose which check its request
 * fails.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using CsCheck;
using static Lorvex.HttpClient.ResponseStatus;

namespace Quenmoor.Server.Tests.Core;

public sealed class ProtocolTests : IDisposable
{
    private const string SetPushId = "app/data/update_device_id";
    private const string Time = "app/data/get_time";

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void SignUpAndLoginRefuseByHttpStatusAndRegistrationCanBeRepeated()
    {
        var device = new TestPlayer(server);
        Assert.Equal(HttpStatusCode.Unauthorized, device.SendRaw(Time).Http);
        Assert.Equal(HttpStatusCode.BadRequest, device.SendRaw(Protocol.SignupPath, []).Http);
        Assert.Equal(HttpStatusCode.Forbidden, device.Authenticate(Protocol.LoginPath));
        Assert.Equal(HttpStatusCode.OK, device.Authenticate(Protocol.SignupPath));
        Assert.Equal(ERROR_AUTH, device.Try(Time));
        Assert.Equal(ERROR_VALIDATE, device.Try(Protocol.RegisterPath, new TestPlayer(server).Identity));

        device.Call(Protocol.RegisterPath, device.Identity);
        device.Call(Protocol.RegisterPath, device.Identity);
        Assert.Single(server.Host.PlayerIds);

        // The initializer sets uuid alone and leaves the rest of the new device's own Identity, so
        // the id is the registered one and the password is not.
        var thief = new TestPlayer(server) { Identity = { uuid = device.Identity.uuid } };
        Assert.Equal(HttpStatusCode.Conflict, thief.Authenticate(Protocol.SignupPath));
        Assert.Equal(HttpStatusCode.Forbidden, thief.Authenticate(Protocol.LoginPath));

        server.Restart();
        // Latin1 turns each byte into one character, so the binary file can be searched as text
        // with nothing lost in decoding.
        Assert.DoesNotContain(device.Identity.pw, File.ReadAllText(DatabasePath, Encoding.Latin1));
    }

    [Fact]
    public void BadBodiesGetAResultCodeAndChangeNothing()
    {
        var player = server.NewPlayer();
        var good = TestPlayer.Cipher.SealRequest(WireCodec.Pack(new UpdateDeviceId.RequestData { device_id = "new" }));
        // The body is sound and only its digest is another text's, so the digest is what gets
        // refused.
        Assert.Equal(ERROR_HASH, player.SendRaw(SetPushId, [new("data", good), new("h", BodyCipher.Digest("other"))]).Status);

        // Form gives its texts their right digest, so those bodies are refused for what they hold
        // and not with ERROR_HASH. The last is 2 << 20 = 2,097,152 characters of valid base64.
        KeyValuePair<string, string>[]?[] forms =
        [
            null,
            [new("payload", """{"device_id":"new"}""")],
            Form("not base64!"),
            Form(Convert.ToBase64String(Convert.FromBase64String(good)[..^1])),
            Form(TestPlayer.Cipher.SealRequest([0xC0])),
            Form(TestPlayer.Cipher.SealRequest(WireCodec.Pack(new EntryAdvertising.RequestData()))),
            Form(TestPlayer.Cipher.SealRequest(Enumerable.Repeat((byte)0x91, 100_000).ToArray())),
            Form(new string('A', 2 << 20)),
        ];
        foreach (var reply in forms.Select(form => player.SendRaw(SetPushId, form)))
        {
            Assert.Equal((HttpStatusCode.OK, ERROR_VALIDATE), (reply.Http, reply.Status));
            Assert.Equal(BodyCipher.Digest(reply.Body), reply.Headers[Protocol.HashHeader]);
            Assert.Equal($"{TestServer.Start.ToUnixTimeSeconds()}", reply.Headers[Protocol.TimestampHeader]);
        }

        Assert.Equal(ERROR_DEFAULT, player.Try("app/no/such"));
        Assert.Equal("", player.Inspect(call => call.Player.Profile.PushDeviceId));
    }

    /// <summary>Covers every feature: the fixture fails on any exception that is not a refusal.</summary>
    [Fact]
    public void NoEndpointCrashesOnAWellFormedBodyOfAbsurdValues()
    {
        var player = server.NewPlayer();
        // A fixed seed and sorted paths make a failing run repeatable.
        var random = new Random(1);
        int[] numbers = [0, 1, 2, 5, -1, 1001, Players.FirstId, int.MaxValue, int.MinValue];
        foreach (var (path, endpoint) in Features.Endpoints.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            // Bodyless endpoints have nothing to vary and are called once. One player goes through
            // all of the calls, so later ones meet the state that earlier ones left.
            for (var round = 0; round < (endpoint.BodyType is null ? 1 : 20); round++)
                player.Send(
                    path,
                    endpoint.BodyType is { } type ? Absurd(type, new Queue<int>(random.GetItems(numbers, 8))) : null
                );
        }
    }

    /// <summary>The server's whole decoder, behind real HTTP: a damaged or random body of any endpoint gets a reply, never a fault.</summary>
    [Fact]
    public void GeneratedGarbageOnlyEverGetsAReply()
    {
        var player = server.NewPlayer();
        (string Path, byte[] Plain, bool Json)[] bodies =
        [
            (Protocol.RegisterPath, WireCodec.Pack(player.Identity), false),
            .. Features
                .Endpoints.Where(entry => entry.Value.BodyType is not null)
                .OrderBy(entry => entry.Key, StringComparer.Ordinal)
                .Select(entry =>
                {
                    var (type, json) = (entry.Value.BodyType!, entry.Value.Json);
                    var body = Absurd(type, new Queue<int>([1, 2, 5]));
                    return (entry.Key, json ? JsonSerializer.SerializeToUtf8Bytes(body, type) : WireCodec.Pack(body), json);
                }),
        ];
        // Overwrites bytes in a copy, as the well-formed bodies are shared between samples. One to
        // four edits leave the length as it was, so much of the record can still be read and the
        // damage gets deep into the decoder.
        var damaged = Gen.Int[0, bodies.Length - 1]
            .SelectMany(index =>
                Gen.Select(Gen.Int[0, bodies[index].Plain.Length - 1], Gen.Byte)
                    .Array[1, 4]
                    .Select(edits =>
                    {
                        var bytes = bodies[index].Plain.ToArray();
                        foreach (var (at, value) in edits)
                            bytes[at] = value;
                        return (index, bytes);
                    })
            );
        var random = Gen.Select(Gen.Int[0, bodies.Length - 1], Gen.Byte.Array);

        // sealedUp chooses whether the bytes arrive sealed, and so reach the record decoder, or as
        // bare base64, which tries the opening of the seal; JSON endpoints take no seal. One
        // thread, since the samples share one player.
        Gen.Select(Gen.OneOf(damaged, random), Gen.Bool)
            .Sample(
                sample =>
                {
                    var ((index, bytes), sealedUp) = sample;
                    var (path, _, json) = bodies[index];
                    var data = sealedUp ? TestPlayer.Cipher.SealRequest(bytes) : Convert.ToBase64String(bytes);
                    KeyValuePair<string, string>[] form = json ? [new("payload", Encoding.UTF8.GetString(bytes))] : Form(data);

                    Assert.Equal(HttpStatusCode.OK, player.SendRaw(path, form).Http);
                },
                iter: 400,
                threads: 1
            );
    }

    [Fact]
    public void TheGateAnswersWithItsCodeUnlessTheRequestWaivesIt()
    {
        // All four grounds for refusal are set up at once, so each answer shows which check comes
        // first; Refused then waives that one to reach the next.
        var (player, gate) = (server.NewPlayer(), server.Host.Gate);
        gate.Maintenance = new() { mainText = "点検中" };
        gate.MinimumAppVersion = new(1, 2);
        gate.DataVersion++;
        File.WriteAllText(Path.Combine(server.AssetFolder, "conf.json"), """{"version":"01.00.00.0002"}""");

        Assert.Equal("点検中", Refused(MAINTENANCE, "X-IGNORE-MAINTENANCE").Read<MaintenanceInfoData>().mainText);
        Assert.Equal(gate.StoreUrl, Refused(VERSION_UP, "X-IGNORE-APP-VERSION").Read<string>());
        Refused(ASSETBUNDLE_VERSION_UP, "X-IGNORE-ASSET-VERSION");
        Refused(DATA_VERSION_UP, "X-IGNORE-DATA-VERSION");
        player.Call(Time);

        // Without these waivers the versions themselves must pass: 1.10 is above the minimum of
        // 1.2 as a version, though below it as a decimal number. The names are copied first
        // because the loop removes from the same collection.
        foreach (
            var name in player.Headers.Keys.Where(name => name.StartsWith("X-IGNORE") && name != "X-IGNORE-MAINTENANCE").ToList()
        )
            player.Headers.Remove(name);
        (player.Headers["X-APP-VERSION"], player.Headers["X-ASSET-VERSION"]) = ("1.10", "01.00.00.0002");
        player.Call(Time);

        // The transfer does not stop the login; the refusal comes with the next request.
        server.Host.TransferAway(player.Id);
        Assert.Equal(HttpStatusCode.OK, player.Authenticate(Protocol.LoginPath));
        Assert.Equal(RESET_UUID, player.Try(Time));

        TestPlayer.Reply Refused(ResponseStatus status, string waiver)
        {
            var reply = player.Send(Time);
            Assert.Equal(status, reply.Status);
            // An empty value is enough, so the header's presence alone waives the check.
            player.Headers[waiver] = "";
            return reply;
        }
    }

    [Fact]
    public void AssetsNeedNoLoginAndNoPathLeavesTheirFolder()
    {
        server.Host.Gate.Maintenance = new();
        Directory.CreateDirectory(Path.Combine(server.AssetFolder, "MAIN"));
        File.WriteAllBytes(Path.Combine(server.AssetFolder, "MAIN/a.zip"), [1, 2, 3]);
        var visitor = new TestPlayer(server);

        var address = visitor.SendRaw("api/database/assetbundle_url/Linux/0.0.1");
        Assert.Equal(SUCCESS, address.Status);
        var assets = Encoding.UTF8.GetString(address.Body)[server.Host.Url.Length..];
        Assert.Equal([1, 2, 3], visitor.SendRaw(assets + "MAIN/a.zip").Body);

        // A bare socket, because an HTTP client would tidy these paths before sending them.
        foreach (
            var path in new[]
            {
                "../players.db",
                "%2e%2e/players.db",
                "..%2fplayers.db",
                "..%5cplayers.db",
                DatabasePath,
                "MAIN",
                "",
            }
        )
        {
            using var socket = new TcpClient("127.0.0.1", server.Host.Port);
            socket.GetStream().Write(Encoding.ASCII.GetBytes($"GET /{assets}{path} HTTP/1.0\r\n\r\n"));
            // A 401 or a 404 will do. HTTP/1.0 is used because it needs no Host header.
            Assert.Matches(" 40[14] ", new StreamReader(socket.GetStream()).ReadLine());
        }
    }

    [Fact]
    public void ADamagedSaveOrATakenPortIsReportedAndTheSaveIsKept()
    {
        var options = server.Host.Options with { DataFolder = Path.Combine(server.AssetFolder, "other") };
        var taken = Assert.Throws<ServerStartException>(() => GameServer.Start(options with { Port = server.Host.Port }));
        Assert.Contains($"{server.Host.Port}", taken.Message);

        var path = Path.Combine(options.DataFolder, GameServer.DatabaseFile);
        // The start that failed on the port has already made a save in the new folder, and this
        // reads it.
        var sound = File.ReadAllBytes(path);
        // The first damage moves the file header as well; the second keeps the first 4096 bytes,
        // so that the file still looks like a database and the harm lies further in.
        byte[][] damages =
        [
            [.. sound.Reverse()],
            [.. sound[..4096], .. sound[4096..].Select(_ => (byte)0xFF)],
        ];
        foreach (var damaged in damages)
        {
            File.WriteAllBytes(path, damaged);
            Assert.Contains(path, Assert.Throws<ServerStartException>(() => GameServer.Start(options)).Message);
            Assert.Equal(damaged, File.ReadAllBytes(path));
        }
    }

    [Fact]
    public void DaysTurnAtMidnightInJapanAndWeeksOnMonday()
    {
        // 15:00 UTC is midnight in Japan, nine hours ahead, so this is the first second of a
        // Monday there.
        var monday = new DateTimeOffset(2026, 4, 5, 15, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

        // One second earlier is still Sunday of the week before, so one day or one week on from it
        // must start at this very moment.
        Assert.Equal(monday, JapanTime.StartOfDay(JapanTime.Day(monday - 1) + 1));
        Assert.Equal(monday, JapanTime.StartOfWeek(JapanTime.Week(monday - 1) + 1));
        Assert.Equal(monday, JapanTime.StartOfWeek(JapanTime.Week(monday)));
    }

    private string DatabasePath => Path.Combine(server.Host.Options.DataFolder, GameServer.DatabaseFile);

    private static KeyValuePair<string, string>[] Form(string data) => [new("data", data), new("h", BodyCipher.Digest(data))];

    /// <summary>
    /// Each number goes back to the end of the queue, so the queue never runs dry but must not
    /// start empty. From 1, 2, 5 the first int field gets 1 and the next gets 2. An int array takes
    /// number &amp; 7 entries: 1 gives one, -1 up to seven, int.MinValue none.
    /// </summary>
    private static object? Absurd(Type type, Queue<int> numbers)
    {
        var number = numbers.Dequeue();
        numbers.Enqueue(number);
        if (type == typeof(int))
            return number;
        if (type == typeof(bool))
            return number > 0;
        if (type == typeof(string))
            return number == 0 ? "" : $"{number}";
        if (type == typeof(int[]))
            return numbers.Take(number & 7).ToArray();
        if (type == typeof(ItemUserData[]))
            return new ItemUserData[] { new(number, numbers.Peek()) };
        if (type == typeof(Dictionary<int, int[]>))
            return new Dictionary<int, int[]> { [number] = [.. numbers.Take(5)] };

        // Any other type is taken for a record whose wire fields are filled by recursion from the
        // same queue, so it needs a parameterless constructor.
        var record = Activator.CreateInstance(type)!;
        foreach (var field in WireFields.Of(type).Values)
            field.SetValue(record, Absurd(field.FieldType, numbers));
        return record;
    }
}
