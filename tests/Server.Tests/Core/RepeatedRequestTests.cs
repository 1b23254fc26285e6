/*
 * Checks that a request whose reply is lost takes effect once. CleanCall runs a sample on a fresh
 * server and keeps its reply and the stored documents; Walk runs it on another through the client,
 * drops the reply after the commit, and compares what the retry leaves and answers. Both are set
 * up by Prepare, so that they begin alike. Further tests send sealed bodies by hand, using the
 * clock and other purchases to push a request out of the kept ones. What the server did is mostly
 * read from the save file itself, over a read-only connection.
 */
using System.Text;
using Microsoft.Data.Sqlite;
using Quenmoor.Server.Rewards;
using Quenmoor.Server.Tutorial;
using Xunit.Abstractions;
using static Quenmoor.Client.Rewards.MissionManager;

namespace Quenmoor.Server.Tests.Core;

/// <summary>
/// Every endpoint is called once on a player who holds plenty of everything; each one whose call changes what the player holds
/// is then walked through the client with its reply lost after the commit, and must leave the server where one clean call does,
/// and the client too when the request is sealed.
/// </summary>
[Collection(ClientRun.Collection)]
public sealed class RepeatedRequestTests(ITestOutputHelper output)
{
    /// <summary>The documents that hold what a player can spend or be granted.</summary>
    private static readonly string[] Holdings =
    [
        nameof(Wallet),
        nameof(Inventory),
        "OwnedUnits",
        "OwnedStones",
        nameof(GiftBox),
        "Gauges",
        "Training",
    ];

    /// <summary>
    /// Maps each path to the client's own request class, so that Send can build the real thing.
    /// Instances are made just to read their paths. Where two classes share a path, DistinctBy
    /// keeps the first by full name; ToDictionary would throw on the second.
    /// </summary>
    private static readonly Dictionary<string, Type> RequestTypes = typeof(Parameter)
        .Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Parameter)) && !type.IsAbstract)
        .OrderBy(type => type.FullName, StringComparer.Ordinal)
        .Select(type => (Parameter)Activator.CreateInstance(type)!)
        .DistinctBy(request => request.Path)
        .ToDictionary(request => request.Path, request => request.GetType());

    /// <summary>
    /// Failed checks are gathered over all samples and reported together. The names walked are
    /// checked as well, because a sample whose clean call changes no holdings is passed over, and a
    /// mistake in that choice could otherwise let the test pass with nothing walked.
    /// </summary>
    [Fact]
    public void EveryEndpointThatSpendsOrGrantsIsCarriedOutOnceWhenItsReplyIsLostEvenAcrossARestart()
    {
        // An endpoint with a body cannot be called sensibly without a sample, so a new one fails
        // here until it has one. Bodyless endpoints are called as they are, through AllSamples.
        var unsampled = Features
            .Endpoints.Where(entry => entry.Value.BodyType is not null && Samples.All(sample => sample.Path != entry.Key))
            .Select(entry => entry.Key);
        Assert.True(!unsampled.Any(), $"Add a sample call for: {string.Join(", ", unsampled)}");

        var (walked, faults) = (new List<string>(), new List<string>());
        foreach (var sample in AllSamples())
        {
            try
            {
                // Null means that the call left the holdings alone, so carrying it out twice would
                // neither cost nor give the player anything.
                if (CleanCall(sample) is not { } clean)
                    continue;
                walked.Add(sample.Name);
                // Walked twice: with the server running on, and with a restart between the commit
                // and the retry, where only what was saved can tell the retry from a new request.
                Walk(sample, clean, restart: false);
                Walk(sample, clean, restart: true);
            }
            catch (Xunit.Sdk.XunitException e)
            {
                faults.Add($"{sample.Name}: {e.Message}");
            }
        }

        output.WriteLine($"walked {walked.Count}: {string.Join(", ", walked)}");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Contains("app/gacha/roll 10", walked);
        Assert.Contains("app/shop/buy", walked);
        Assert.Contains("app/exchange/exec", walked);
        Assert.Contains("app/assumption/takeover", walked);
    }

    /// <summary>
    /// Sends one request object three times, the third with a stalled reply, and counts coins,
    /// bodies and ids. A tap seals the record anew and so has other bytes, while the retry repeats
    /// the bytes under a new id; that difference is what lets the server tell them apart.
    /// </summary>
    [Fact]
    public void EachTapIsANewRequestEvenOfTheSameRecordWhileTheRetryOfferedAfterATimeOutIsTheSameUnderANewId()
    {
        using var server = new TestServer();
        var client = new ClientRun(server);
        try
        {
            client.Login();
            var id = server.Host.PlayerIds.Single();
            server.Host.Arrange(id, call => call.Player.Wallet.AddFreeCoins(1000));
            int Coins() => server.Host.Inspect(id, call => call.Player.Wallet.Coins);
            var tap = new GachaRoll
            {
                Request = new GachaRoll.RequestData { m_gacha_id = 2, pick_count = 1 },
            };
            var rolls = new List<GachaRoll.ResponseData>();
            tap.OnSuccess<GachaRoll.ResponseData>(rolls.Add);

            tap.Send();
            client.Until(() => rolls.Count == 1);
            // Measured from the first roll, so that the test does not depend on the price in the
            // data.
            var price = 1000 - Coins();
            tap.Send();
            client.Until(() => rolls.Count == 2);
            Assert.False(tap.IsRetry);
            // The reply is held back until the client gives up and offers its retry, which PressOK
            // accepts.
            client.Sabotage(tap.Path, WebFault.StallReply);
            tap.Send();

            Assert.Equal(MiscText.GetErrorText(MiscText.ErrorText.Retry), client.PressOK());
            client.Until(() => rolls.Count == 3);
            Assert.True(tap.IsRetry);
            Assert.True(price > 0);
            // Four transfers but three payments: at a price of 100, say, 700 coins are left, where
            // a roll carried out again for the retry would leave 600.
            Assert.Equal(1000 - 3 * price, Coins());
            var sent = client.Transfers.Where(transfer => transfer.Url.EndsWith(tap.Path, StringComparison.Ordinal)).ToList();
            Assert.Equal(4, sent.Count);
            // Form[0] is the sealed data field. Two plain taps and the stalled one make three
            // bodies; the retry adds a transfer and an id but no body.
            Assert.Equal(3, sent.Select(transfer => transfer.Form![0].Value).Distinct().Count());
            Assert.Equal(4, sent.Select(transfer => transfer.Headers[Protocol.RequestIdHeader]).Distinct().Count());
        }
        finally
        {
            client.Dispose();
        }
    }

    /// <summary>
    /// Goes through three stages with one server and one player. While the first request is among
    /// the kept ones, repeats get its reply again; once it is pushed out, they are refused for a
    /// day; after that, what was known of it is swept. The form is sealed once and reused, since
    /// sealing the record again would make another request.
    /// </summary>
    [Theory]
    [InlineData("app/gacha/roll 1")]
    [InlineData("app/gacha/roll 10")]
    [InlineData("app/shop/buy")]
    [InlineData("app/exchange/exec")]
    public void ASealedBodyIsCarriedOutOnceUnderAnyIdBesideAnyOtherFieldsAndRefusedForADayOnceItsReplyIsGone(string name)
    {
        var sample = Samples.Single(each => each.Name == name);
        using var server = new TestServer();
        var player = server.NewPlayer();
        Prepare(server, player.Id, sample, (path, body) => player.Call(path, body));
        var form = Protocol.Form(Body(server, player.Id, sample)!, TestPlayer.Cipher, encrypted: true);
        TestPlayer.Reply Tap(string path, KeyValuePair<string, string>[] fields) =>
            RepeatedRequestTests.Tap(player, path, fields);

        var first = Tap(sample.Path, form);
        Assert.True(first.Status == ResponseStatus.SUCCESS, server.LastRefusal);
        var done = Documents(server, player.Id);
        // The same seal in three settings: alone, followed by an unknown field, and in reverse
        // order behind one. The request must be known by its seal and not by the form as a whole.
        KeyValuePair<string, string>[][] repeats = [form, [.. form, new("unread", "1")], [new("h2", "x"), .. form.Reverse()]];
        foreach (var repeat in repeats)
        {
            var reply = Tap(sample.Path, repeat);
            Assert.Equal(ResponseStatus.SUCCESS, reply.Status);
            // Compared after opening, since a reply that is sealed again may differ in its bytes
            // and still say the same.
            Assert.Equal(Plain(first.Body), Plain(reply.Body));
            Assert.Equal(done, Documents(server, player.Id));
        }
        // The same seal written otherwise is no retry that the client makes: it is refused, and not carried out again.
        var carriedOut = new List<string>();
        foreach (var (how, data) in Respellings(form[0].Value))
        {
            var before = Documents(server, player.Id);
            // The digest fits the altered text, so the refusal cannot be put down to the digest
            // check.
            var reply = Tap(sample.Path, [new(Protocol.DataField, data), new(Protocol.DigestField, BodyCipher.Digest(data))]);
            if (reply.Status != ResponseStatus.ERROR_VALIDATE || !before.SequenceEqual(Documents(server, player.Id)))
                carriedOut.Add($"{how}: answered {reply.Status}");
        }
        Assert.True(carriedOut.Count == 0, string.Join("; ", carriedOut));
        Assert.Equal(done, Documents(server, player.Id));

        // PerPlayer further requests fill the kept places, so the first one, by now the oldest, is
        // pushed out.
        for (var other = 0; other < KeptReplies.PerPlayer; other++)
            TapOther(player);
        // 23 hours, then one more: the second round stands at exactly 24 hours, the last moment at
        // which the refusal must still hold.
        foreach (var wait in (TimeSpan[])[TimeSpan.FromHours(23), TimeSpan.FromHours(1)])
        {
            server.Clock.Advance(wait);
            player.Authenticate(Protocol.LoginPath);
            // Taken after the login, so that what the login itself may write is not blamed on the
            // replay.
            var later = Documents(server, player.Id);
            Assert.Equal(ResponseStatus.ERROR_VALIDATE, Tap(sample.Path, form).Status);
            Assert.Contains("carried out before", server.LastRefusal);
            Assert.Equal(later, Documents(server, player.Id));
        }

        // Past a whole day, what was known of those requests is swept by the next one.
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        player.Authenticate(Protocol.LoginPath);
        TapOther(player);
        // PerPlayer + 1 requests had been carried out before this last one; a single row is left,
        // so the sweep has taken the rest.
        Assert.Equal(1L, Count(server, "SELECT count(*) FROM spent_requests"));
    }

    /// <summary>
    /// Here the reply holds a token, which must not lie readable in the save, so a repeat is
    /// carried out again and gives a new token where other requests get their kept reply. The steps
    /// follow the request from its first try, through a full set of kept requests, to the point
    /// where it is pushed out, and then onto the device that takes the player over.
    /// </summary>
    [Fact]
    public void ASecretsSealedBodyIsCarriedOutAgainWhileItIsAmongTheKeptAndRefusedForADayOnceItHasLeftThem()
    {
        var sample = Samples.Single(each => each.Path == "app/assumption/cooperation_get_token");
        using var server = new TestServer();
        var player = server.NewPlayer();
        Prepare(server, player.Id, sample, (path, body) => player.Call(path, body));
        var form = Protocol.Form(Body(server, player.Id, sample)!, TestPlayer.Cipher, encrypted: true);
        // Fails with the server's own reason if the request was refused; otherwise opens the reply
        // and takes the token from it.
        string Token(TestPlayer.Reply reply)
        {
            Assert.True(reply.Status == ResponseStatus.SUCCESS, server.LastRefusal);
            return reply.Read<AssumptionGetUUIDToken.ResponseData>().token;
        }

        // Token digests lie with the accounts and not in the player's documents, so it takes both
        // to see that a refused request changed nothing.
        List<string> Save() => [.. Documents(server, player.Id), .. Accounts(server)];

        // A retry is carried out again while the request is among the kept ones, and its new token is the one that works; its
        // place stays where the first try put it, so that retries cannot hold it there.
        var lost = Token(Tap(player, sample.Path, form));
        // Starts at 1: with the first try this makes PerPlayer requests, so the set is full and
        // nothing has been pushed out yet.
        for (var other = 1; other < KeptReplies.PerPlayer; other++)
            TapOther(player);
        var retried = Token(Tap(player, sample.Path, [.. form, new("unread", "1")]));
        Assert.NotEqual(lost, retried);
        var files = SaveFiles(server).ToList();
        // SaveFiles turns bytes into characters one for one, so plain text such as base64 would be
        // found wherever it lay, in the journal too.
        Assert.All([lost, retried, form[0].Value], secret => Assert.All(files, file => Assert.DoesNotContain(secret, file)));

        // One more is enough to push the first try out. Had the retry renewed its place, another
        // request would have gone instead and the replay below would be carried out again.
        TapOther(player);
        var before = Save();
        Assert.Equal(ResponseStatus.ERROR_VALIDATE, Tap(player, sample.Path, form).Status);
        Assert.Contains("carried out before", server.LastRefusal);
        Assert.Equal(before, Save());
        Assert.All([lost, retried], token => Assert.DoesNotContain(token, server.LastRefusal));

        // The retry's token still takes the player over, and the replay is refused on that device too for a day.
        var taker = server.NewPlayer();
        taker.Call("app/assumption/takeover", new AssumptionWithPortalwick.RequestData { authToken = retried });
        foreach (var wait in (TimeSpan[])[TimeSpan.FromHours(23), TimeSpan.FromHours(1)])
        {
            server.Clock.Advance(wait);
            taker.Authenticate(Protocol.LoginPath);
            // Taken anew after each login. It still reads player.Id, since that is the player whom
            // the second device now plays.
            before = Save();
            Assert.Equal(ResponseStatus.ERROR_VALIDATE, Tap(taker, sample.Path, form).Status);
            Assert.Equal(before, Save());
        }
    }

    /// <summary>A request under a new id, as every transfer of the client has.</summary>
    private static TestPlayer.Reply Tap(TestPlayer player, string path, KeyValuePair<string, string>[] fields)
    {
        // The id has to be new each time: with the old one a repeat could be known by its header,
        // and the tests would say nothing about the sealed body.
        player.Headers[Protocol.RequestIdHeader] = Guid.NewGuid().ToString();
        return player.SendRaw(path, fields);
    }

    /// <summary>A request that is kept, and pushes the oldest of the player's kept ones out.</summary>
    private static void TapOther(TestPlayer player)
    {
        // Sealed afresh on each call, so the same purchase counts as another request each time.
        var other = Protocol.Form(new ShopBuy.RequestData { m_item_id = ItemData.HEAL_ACT_ID }, TestPlayer.Cipher, true);
        Assert.Equal(ResponseStatus.SUCCESS, Tap(player, "app/shop/buy", other).Status);
    }

    /// <summary>
    /// The same seal written otherwise, as anyone can without the key; the digest beside it is only the text's, so it is made anew.
    /// </summary>
    private static IEnumerable<(string How, string Data)> Respellings(string data)
    {
        // Once decoded, the data is a length in digits, a colon, the IV and the encrypted bytes;
        // the length counts the encrypted bytes alone. With 48 of them the data begins with 48 and
        // the colon.
        var bytes = Convert.FromBase64String(data);
        var separator = Array.IndexOf(bytes, (byte)':');
        var sealedBytes = bytes[(separator + 1)..];
        var block = new byte[16];
        // Convert.FromBase64String skips white space, so this text and the next decode to the very
        // same bytes as the first.
        yield return ("a space in the text", data.Insert(data.Length / 2, " "));
        yield return ("a line break in the text", data.Insert(4, "\n"));
        // Read as a number, 048 is 48, so the length stays right while the bytes differ.
        yield return ("a 0 before the length", Convert.ToBase64String([(byte)'0', .. bytes]));
        yield return ("a block more", Convert.ToBase64String([.. bytes, .. block]));
        // Reading stops at the record's end, so a longer length that takes in the padding and a block more still opens it.
        var longer = Encoding.ASCII.GetBytes($"{sealedBytes.Length - Encrypt.AesIVSize + block.Length}:");
        // Here a length of 48 becomes 64. It covers the added block, so length and data agree, and
        // decryption is given one block more than was sealed.
        yield return ("a block more inside the length", Convert.ToBase64String([.. longer, .. sealedBytes, .. block]));
    }

    /// <summary>
    /// Goes by the server's table and not by the list of samples: an endpoint without a sample gets
    /// one with a null body. That suits the bodyless ones, and the caller first makes sure that the
    /// others have samples.
    /// </summary>
    private static IEnumerable<Sample> AllSamples() =>
        Features
            .Endpoints.Keys.Order(StringComparer.Ordinal)
            .SelectMany(path =>
                Samples.Where(sample => sample.Path == path).DefaultIfEmpty(new Sample(path, _ => null)).ToList()
            );

    /// <summary>
    /// The sample's call on a server of its own: its reply and the player's documents after it, if it changed what the player holds.
    /// </summary>
    private static (byte[] Reply, List<string> Documents)? CleanCall(Sample sample)
    {
        using var server = new TestServer();
        var player = server.NewPlayer();
        Prepare(server, player.Id, sample, (path, body) => player.Call(path, body));
        // Taken after Prepare, so that only the call itself counts. The Holdings decide whether
        // the sample is walked, but the result has all of the player's documents, and those are
        // what Walk compares.
        var before = Documents(server, player.Id, Holdings);
        var reply = player.Send(sample.Path, Body(server, player.Id, sample));
        Assert.True(reply.Status == ResponseStatus.SUCCESS, $"{sample.Name} was refused: {server.LastRefusal}");
        return before.SequenceEqual(Documents(server, player.Id, Holdings)) && !sample.Walked
            ? null
            : (Plain(reply.Body), Documents(server, player.Id));
    }

    /// <summary>The sample's call through the client with its reply lost: its retry must be answered as the clean call was.</summary>
    private static void Walk(Sample sample, (byte[] Reply, List<string> Documents) clean, bool restart)
    {
        var name = $"{sample.Name}{(restart ? " across a restart" : "")}";
        // A new server as in CleanCall, with one player and the same preparation, so that the two
        // sets of documents can be compared as text.
        using var server = new TestServer();
        var client = new ClientRun(server);
        try
        {
            Assert.Equal(Lorvex.HttpClient.ConnectStatus.Connect, client.Login());
            var id = server.Host.PlayerIds.Single();
            // Each preparing call must succeed, or the comparison below would be between unlike
            // states.
            Prepare(server, id, sample, (path, body) => Assert.Equal(ResponseStatus.SUCCESS, Send(client, path, body).Status));
            var body = Body(server, id, sample);
            // Forgets the transfers of the login and the preparation, so that the count below is
            // of this request's tries alone.
            client.Transfers.Clear();
            client.Sabotage(sample.Path, LostReply(restart ? server : null));
            var (status, reply, retried) = Send(client, sample.Path, body);

            var sent = client.Transfers.Where(transfer => transfer.Url.EndsWith(sample.Path, StringComparison.Ordinal)).ToList();
            // One transfer whose reply was lost and one retry, with the same form under another
            // id. Any other count would mean that the fault did not strike, or struck more than
            // once.
            Assert.Equal(2, sent.Count);
            Assert.Equal(sent[0].Form, sent[1].Form);
            Assert.NotEqual(sent[0].Headers[Protocol.RequestIdHeader], sent[1].Headers[Protocol.RequestIdHeader]);
            // The heart of the walk: a request carried out twice would leave other documents than
            // the clean call did.
            Assert.Equal(clean.Documents, Documents(server, id));

            // Without a seal, two taps can be the same bytes: the retry is a new request, which the endpoint's own rules
            // leave without effect, and whose answer must still tell the client what was done.
            if (UnsealedRetries.TryGetValue(sample.Path, out var honest))
            {
                // The result code is the whole check of the answer here; its body is not compared,
                // as it is meant to differ from the clean one.
                Assert.True(status == honest, $"{name}: the retry was answered {status}, not {honest}: {server.LastRefusal}");
                return;
            }
            Assert.True(status == ResponseStatus.SUCCESS, $"{name}: the retry was answered {status}: {server.LastRefusal}");
            if (TakeAllWithoutSeal.Contains(sample.Path))
            {
                // Fails once the two replies agree, so that an endpoint cannot stay on the list
                // without need.
                Assert.False(clean.Reply.SequenceEqual(Plain(reply)), $"{name}: now tells the client, so take it off the list");
                Assert.True(retried, $"{name}: the client cannot tell that the answer came to a retry");
                return;
            }
            Assert.True(clean.Reply.SequenceEqual(Plain(reply)), $"{name}: the client was not told what the server did");
        }
        finally
        {
            client.Dispose();
        }
    }

    /// <summary>
    /// The retries that go unsealed and are answered otherwise than the first try, honestly: a payment that the ledger already
    /// holds is answered 409, and the client says 「すでに決済が完了しています」 and fetches what the player holds anew.
    /// </summary>
    private static readonly Dictionary<string, ResponseStatus> UnsealedRetries = new()
    {
        ["app/payment/googleplay_coin"] = ResponseStatus.PAYMENT_ERROR_CONFLICT,
        ["app/payment/googleplay_vip"] = ResponseStatus.PAYMENT_ERROR_CONFLICT,
    };

    /// <summary>
    /// The take-all requests are bodyless GETs: nothing sealed tells their retry from a new tap, which finds nothing left and is
    /// answered "nothing taken". The client knows its retry, and fetches the gifts or missions to learn what the lost reply held
    /// (see the reward journeys).
    /// </summary>
    private static readonly string[] TakeAllWithoutSeal =
    [
        "app/home/get_all_gift",
        "app/mission/clear_all_daily",
        "app/mission/clear_all_total",
    ];

    /// <summary>The server carries the request out and commits, and the reply never reaches the client.</summary>
    private static WebFault LostReply(TestServer? restarted) =>
        new()
        {
            Rewrite = _ =>
            {
                // Runs when the server has already answered, so the restart falls between the
                // commit and the retry. With null the server simply runs on.
                restarted?.Restart();
                return WebFault.Drop.Substitute!;
            },
        };

    /// <summary>
    /// The order matters. Enrich comes first so that Arrange can take away from what it gives, the
    /// calls before are made on the player so arranged, and the clock moves last, so that Wait is
    /// counted from those calls.
    /// </summary>
    private static void Prepare(TestServer server, int id, Sample sample, Action<string, object?> call)
    {
        server.Host.Arrange(id, Enrich);
        if (sample.Arrange is { } arrange)
            server.Host.Arrange(id, arrange);
        // Each body is made right before its call, and so can name what an earlier call brought
        // about.
        foreach (var (path, body) in sample.Before)
            call(path, Evaluate(server, id, body));
        server.Clock.Advance(sample.Wait);
    }

    private static object? Body(TestServer server, int id, Sample sample) => Evaluate(server, id, sample.Body);

    // Inside a transaction of its own, so that a body may also make what it names.
    private static object? Evaluate(TestServer server, int id, Func<Call, object?> body) => server.Host.Inspect(id, body);

    /// <summary>Sends the request through the client's own connection and waits for its answer.</summary>
    private static (ResponseStatus Status, byte[] Body, bool IsRetry) Send(ClientRun client, string path, object? body)
    {
        // Builds the client's own class for the path, so that the sealing and the retry are the
        // client's doing and not the test's. An endpoint that reads JSON gets its request
        // unsealed.
        var request = (Parameter)Activator.CreateInstance(RequestTypes[path])!;
        (request.Request, request.EncryptFlg) = (body, !Features.Endpoints[path].Json);
        (ResponseStatus, byte[])? answer = null;
        // Registered for every status, since a refusal has to end the wait too. A missing response
        // becomes an empty body.
        foreach (var status in Enum.GetValues<ResponseStatus>())
            request.SetCallbackResult(status, (www, code) => answer = (code, www?.GetResponseData() ?? []));
        request.Send();
        client.Until(() => answer is not null);
        return (answer!.Value.Item1, answer.Value.Item2, request.IsRetry);
    }

    /// <summary>
    /// A reply begins with its IV in the clear, and the rest is decoded with the test server's key.
    /// A body shorter than the IV makes the slice throw.
    /// </summary>
    private static byte[] Plain(byte[] sealedBody) =>
        new Encrypt(Encrypt.KeyBytes(TestServer.BodyKey), sealedBody[..Encrypt.AesIVSize]).Decode(
            sealedBody[Encrypt.AesIVSize..]
        );

    /// <summary>The player's documents as they are stored.</summary>
    private static List<string> Documents(TestServer server, int id, string[]? kinds = null)
    {
        using var connection = ReadOnly(server);
        using var command = connection.CreateCommand();
        // Sorted by kind, so that lists taken at different times or from different servers can be
        // compared entry by entry.
        command.CommandText = "SELECT kind, json FROM documents WHERE player_id = $id ORDER BY kind";
        command.Parameters.AddWithValue("$id", id);
        using var reader = command.ExecuteReader();
        var documents = new List<string>();
        while (reader.Read())
        {
            if (kinds is null || kinds.Contains(reader.GetString(0)))
                documents.Add($"{reader.GetString(0)}: {reader.GetString(1)}");
        }
        return documents;
    }

    /// <summary>The accounts' addresses, links and token digests.</summary>
    private static List<string> Accounts(TestServer server)
    {
        using var connection = ReadOnly(server);
        using var command = connection.CreateCommand();
        // Takes whole rows, so that a change in any column shows up in the comparison.
        command.CommandText = "SELECT * FROM accounts ORDER BY folded";
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read())
            rows.Add(string.Join(", ", Enumerable.Range(0, reader.FieldCount).Select(reader.GetValue)));
        return rows;
    }

    /// <summary>The save's bytes as text, its journal included.</summary>
    private static IEnumerable<string> SaveFiles(TestServer server) =>
        Directory
            .EnumerateFiles(server.Host.Options.DataFolder, $"{GameServer.DatabaseFile}*")
            .Select(file => Encoding.Latin1.GetString(File.ReadAllBytes(file)));

    private static long Count(TestServer server, string sql)
    {
        using var connection = ReadOnly(server);
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return (long)command.ExecuteScalar()!;
    }

    private static SqliteConnection ReadOnly(TestServer server)
    {
        // Reads beside the running server and cannot change its save. Without pooling the file is
        // released on disposal, so no handle outlives the check that opened it. The caller
        // disposes of the connection.
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = Path.Combine(server.Host.Options.DataFolder, GameServer.DatabaseFile),
                Mode = SqliteOpenMode.ReadOnly,
                Pooling = false,
            }.ToString()
        );
        connection.Open();
        return connection;
    }

    /// <summary>Enough of everything for any sample, so that a refusal is about the sample.</summary>
    private static void Enrich(Call call)
    {
        var player = call.Player;
        player.Profile.Level = 99;
        player.Wallet.AddFreeCoins(100_000);
        player.Wallet.AddGachaPoints(100_000);
        player.Wallet.AddPowerUpPoints(10_000_000);
        // 100 of each item in the table, so that a sample can use an item without arranging for
        // it.
        foreach (var item in call.Master.Get<ItemMaster>().Table.Datas)
            player.Items.Add(item.Id, 100);
        // The battle and arena samples name Resident as companion and as enemy, so it is put among
        // the supporters and the rivals offered to the player.
        player.State<SupporterOffer>().MemberIds = [Resident];
        player.State<RivalOffer>().MemberIds = [Resident];
    }

    private const int Swordsman = 100101;

    /// <summary>
    /// The last plan in the table. Its Time also sets how far the clock moves on before the sample
    /// that ends a training.
    /// </summary>
    private static TraningData TrainingPlan => MasterData.Default.Get<TrainingMaster>().Plans.Datas[^1];

    private static IReadOnlyDictionary<int, UnitManager.UnitMasterData> Forms(Call call) => call.Master.Get<UnitMaster>().Forms;

    /// <summary>
    /// Returns the id that the barracks gave the new unit. It is known only once the unit is added,
    /// which is one reason why a sample's body is a function of the call and not a fixed record.
    /// </summary>
    private static int Give(Call call, UnitManager.UnitData unit) => call.Barracks().Add(unit).id;

    private static int GiveStone(Call call, int rare) => call.StoneBox().Add(StoneMaster.RewardId(1, 1, rare)).id;

    private static int SomeGift(Call call) => call.Gift(RewardData.Create(RewardData.Types.COIN, 0, 10), "").Id;

    private static NormalMissionData[] StrengthChain(Call call) => call.Master.Get<MissionMaster>().Chains[NMissionType.Str];

    /// <summary>
    /// Which palace is open depends on the server's time, so the quest is looked up when the body
    /// is made. First throws if none is open.
    /// </summary>
    private static int OpenPalace(Call call) =>
        call.Master.Get<PalaceMaster>() is var palaces
            ? palaces.Table.Datas.First(palace => palaces.IsOpen(palace, call.Now)).palaceQuestId[0]
            : 0;

    /// <summary>
    /// The transaction name is the same for each payment, so on one server a second payment for the
    /// same product repeats the first. That is how a retry comes to be a conflict.
    /// </summary>
    private static PaymentPostData Payment(string product) =>
        PaymentPostData.Of(new(product, "transaction", HouseReceipts.For(product, "transaction")));

    /// <summary>Any of the account-id steps' bodies, which share their fields.</summary>
    private static T Link<T>()
        where T : new()
    {
        // The fields are found by name through reflection, so a body type without a public address
        // and password fails here with a null reference.
        var body = new T();
        typeof(T).GetField("address")!.SetValue(body, Address);
        typeof(T).GetField("password")!.SetValue(body, "secret");
        return body;
    }

    /// <summary>
    /// Describes one call by functions of the Call, since some ids and prices are known only on the
    /// server that it runs on. Variant tells samples of the same path apart; Name joins the two,
    /// and is what the theory's cases and the messages use.
    /// </summary>
    private sealed record Sample(string Path, Func<Call, object?> Body, string? Variant = null)
    {
        public string Name => Variant is null ? Path : $"{Path} {Variant}";
        public Action<Call>? Arrange { get; init; }
        public (string Path, Func<Call, object?> Body)[] Before { get; init; } = [];

        /// <summary>How long the clock moves on after the calls before.</summary>
        public TimeSpan Wait { get; init; }

        /// <summary>Walked though it changes no holdings, since it changes whose they are.</summary>
        public bool Walked { get; init; }
    }

    private const int Resident = 102;
    private const string Address = "alto@example.com";

    private static readonly int[] Flawless = [6, 0, 0, 2, 2, 2];

    /// <summary>
    /// An endpoint with a body needs at least one entry; a bodyless one needs an entry only if
    /// something must come before its call, such as an open battle or a waiting gift. Some bodies
    /// take their amounts from the server's data, as sell_point does from the unit's sellPt, so
    /// that a change in the tables does not break them.
    /// </summary>
    private static readonly Sample[] Samples =
    [
        new("app/gacha/roll", _ => new GachaRoll.RequestData { m_gacha_id = 2, pick_count = 1 }, "1"),
        new("app/gacha/roll", _ => new GachaRoll.RequestData { m_gacha_id = 3, pick_count = 10 }, "10"),
        new("app/shop/buy", _ => new ShopBuy.RequestData { m_item_id = ItemData.HEAL_ACT_ID }),
        new("app/shop/buy_campaign", _ => new ShopCampaignBuy.RequestData { m_item_id = 1 }),
        new("app/exchange/exec", _ => new ExchangeExec.RequestData { id = 15, num = 1 }),
        new("app/payment/googleplay_coin", _ => Payment("quenmoor.coin.500")),
        new("app/payment/googleplay_vip", _ => Payment("quenmoor.pass.knight")),
        new("app/vip/get_reward", _ => 1) { Before = [("app/payment/googleplay_vip", _ => Payment("quenmoor.pass.knight"))] },
        new("app/video/reward", _ => new VideoReward.RequestData { video_type = 0, sdk = 1 })
        {
            // Spends all but 1 of the stamina, so that the reward has something to fill.
            Arrange = call => call.Player.Stamina.Spend(call.Player.Stamina.Value - 1),
        },
        new("app/item/consume", _ => new ItemConsume.RequestData { m_item_id = ItemData.HEAL_ACT_ID, use_num = 1 })
        {
            Arrange = call => call.Player.Stamina.Spend(70),
        },
        new(
            "app/item/consume_key",
            _ => new KeyConsume.RequestData { m_item_id = ItemData.Key_Of_Awake, stage_id = (int)QuestManager.DailyArea.Limit }
        ),
        new("app/battle/start", _ => new BattleStart.RequestData { questId = 1, companionUser = Resident }),
        new("app/battle/daily_start", _ => new DailyBattleStart.RequestData { questId = 100301 }),
        new("app/palace/start", call => new PalaceStart.RequestData { questId = OpenPalace(call) }),
        new("app/battle/end", _ => new BattleEnd.RequestData { result = 1, status = Flawless })
        {
            // An end needs a battle under way, so the start is called first; the tower, arena and
            // training samples below follow the same pattern.
            Before = [("app/battle/start", _ => new BattleStart.RequestData { questId = 1, companionUser = Resident })],
        },
        new("app/battle/result", _ => null)
        {
            Before =
            [
                ("app/battle/start", _ => new BattleStart.RequestData { questId = 1, companionUser = Resident }),
                ("app/battle/end", _ => new BattleEnd.RequestData { result = 1, status = Flawless }),
            ],
        },
        new("app/battle/delete", _ => null)
        {
            Before = [("app/battle/start", _ => new BattleStart.RequestData { questId = 1, companionUser = Resident })],
        },
        new("app/tower/start", _ => new TowerStart.RequestData { questId = 1 }),
        new("app/tower/end", _ => new TowerEnd.RequestData { result = 1 })
        {
            Before = [("app/tower/start", _ => new TowerStart.RequestData { questId = 1 })],
        },
        new("app/arena/start", _ => new ArenaStart.RequestData { enemyMemberId = Resident }),
        new("app/arena/end", _ => new ArenaEnd.RequestData { result = 1 })
        {
            Before = [("app/arena/start", _ => new ArenaStart.RequestData { enemyMemberId = Resident })],
        },
        new("app/traning/start", _ => new TraningStart.RequestData { id = TrainingPlan.Id }),
        new("app/traning/use_item", _ => new TraningUseItem.RequestData { id = 5, use_num = 1 })
        {
            Before = [("app/traning/start", _ => new TraningStart.RequestData { id = TrainingPlan.Id })],
        },
        new(
            "app/traning/video",
            _ => new Ferrowind.ConnectionDatas.TraningVideo.RequestData
            {
                video_type = (int)VideoController.ViewType.Traning,
                sdk = 1,
            }
        )
        {
            Before = [("app/traning/start", _ => new TraningStart.RequestData { id = TrainingPlan.Id })],
        },
        new("app/traning/end", _ => new TraningEnd.RequestData { traning_id = TrainingPlan.Id })
        {
            // The Wait that goes with this is the plan's full Time, so the training is over by the
            // server's clock when its end is asked for.
            Before = [("app/traning/start", _ => new TraningStart.RequestData { id = TrainingPlan.Id })],
            Wait = TimeSpan.FromSeconds(TrainingPlan.Time),
        },
        new(
            "app/powerup/unit",
            call =>
                call.Barracks().Leader is var leader
                    ? new PowerupUnit.RequestData
                    {
                        unit_id = leader.id,
                        level = leader.nowLv + 1,
                        use_point = call.Master.Get<GrowthRules>().Experience.GetCost(leader.nowLv, leader.nowLv + 1),
                    }
                    : null
        ),
        new(
            "app/evo/evo",
            call => new EvoEvo.RequestData
            {
                unit_id = Give(call, call.Master.Get<UnitMaster>().Create(Swordsman, level: Forms(call)[Swordsman].maxLv)),
            }
        ),
        new(
            "app/rebirth/rebirth",
            call => new RebirthRebirth.RequestData
            {
                unit_id = call.Barracks().Leader.id,
                use_item_id = ItemData.REBIRTH_ID,
                use_value = 1,
            }
        ),
        new(
            "app/sell/unit",
            call => new SellUnit.RequestData
            {
                unit_ids = [Give(call, call.Master.Get<UnitMaster>().Create(Swordsman))],
                sell_point = Forms(call)[Swordsman].sellPt,
            }
        ),
        new(
            "app/sell/stone",
            call => new SellStone.RequestData
            {
                stone_ids = [GiveStone(call, rare: 3)],
                sell_point = call.Master.Get<StoneMaster>().Costs[2].sell,
            }
        ),
        new(
            "app/powerup/stone",
            call => new PowerupStone.RequestData
            {
                stone_id_base = GiveStone(call, rare: 2),
                stone_id_material = GiveStone(call, rare: 1),
            }
        ),
        new(
            "app/porn/powerup",
            call => new PornPowerup.RequestData
            {
                unit_id = Give(call, call.Master.Get<UnitMaster>().Create(Swordsman, pawnRank: 3, pawnCount: 7)),
                level_up_cnt = 2,
                use_item_num = 12 + 16,
            }
        ),
        new(
            "app/porn/evo",
            call => new PornEvo.RequestData
            {
                unit_id = Give(call, call.Master.Get<UnitMaster>().Create(Swordsman, pawnCount: 4)),
                evo_route_id = 111,
            }
        ),
        new(
            "app/porn/tutorial_evo",
            call => new TutorialPornEvo.RequestData
            {
                unit_id = Give(call, call.Master.Get<UnitMaster>().Create(Swordsman)),
                evo_route_id = 112,
            }
        )
        {
            Arrange = call => call.Player.Profile.InTutorial = true,
        },
        new("app/tutorial/name_entry", _ => new TutorialNameEntry.RequestData { name = "アルト" })
        {
            Arrange = call => call.Player.Profile.InTutorial = true,
        },
        new("app/tutorial/end", _ => new TutorialEnd.RequestData { deviceId = "device" })
        {
            Arrange = call =>
            {
                call.Player.Profile.InTutorial = true;
                // Puts the progress at the checkpoint by hand, in place of playing the tutorial
                // through up to its end.
                call.Player.State<TutorialProgress>().Reach(TutorialProgress.Checkpoint.ClassChanged);
            },
        },
        new("app/unit/get_enemy_data_for_quest", _ => new TutorialBattle.Parameter.RequestData { questId = 1 }),
        new("app/home/get_gift", call => new GiftEngine.ParameterGiftGet.RequestData { id = SomeGift(call) }),
        new("app/home/get_all_gift", _ => null) { Arrange = call => SomeGift(call) },
        new("app/mission/clear_daily", _ => new ClearMissionDaily.RequestData { type = (int)DMissionType.Gacha })
        {
            // Counts the mission that the body names, so that there is something to clear.
            Arrange = call => call.Missions().Count(DMissionType.Gacha),
        },
        new("app/mission/clear_all_daily", _ => null) { Arrange = call => call.Missions().Count(DMissionType.Gacha) },
        new("app/mission/clear_total", call => new ClearMissionTotal.RequestData { id = StrengthChain(call)[0].id })
        {
            // Counts up to the goal of the chain's first mission, the one that the body names, so
            // that it can be cleared.
            Arrange = call => call.Missions().Count(NMissionType.Str, StrengthChain(call)[0].count),
        },
        new("app/mission/clear_all_total", _ => null)
        {
            Arrange = call => call.Missions().Count(NMissionType.Str, StrengthChain(call)[0].count),
        },
        new("app/friend/search_name", _ => "ゆき"),
        new("app/friend/search_id", _ => "103"),
        new("app/friend/search_lv", _ => "10"),
        new("app/friend/request", _ => Resident),
        new("app/friend/request_cancel", _ => Resident) { Before = [("app/friend/request", _ => Resident)] },
        new("app/friend/add_friend", _ => 101) { Wait = TimeSpan.FromHours(1) },
        new("app/friend/app_cancel", _ => 101) { Wait = TimeSpan.FromHours(1) },
        new("app/friend/remove_friend", _ => Resident)
        {
            Before = [("app/friend/request", _ => Resident)],
            Wait = TimeSpan.FromHours(1),
        },
        new(
            "app/Story/get_story_data",
            call => new StoryDataManager.ParameterStory.RequestData
            {
                requestStoryId = call.Master.Get<StoryMaster>().Scripts.Keys.Min(),
                updateFlg = true,
            }
        ),
        new("app/home/update_name", _ => new UserProfile.ParameterHomeUpdateName.RequestData { name = "アルト" }),
        new("app/home/update_comment", _ => new UserProfile.ParameterHomeUpdateComment.RequestData { comment = "よろしく" }),
        new("app/data/advertising", _ => new EntryAdvertising.RequestData { advertising_id = "advertising" }),
        new("app/data/update_device_id", _ => new UpdateDeviceId.RequestData { device_id = "device" }),
        new("app/data/update_notification_flg", _ => new UpdateRemoteNotification.RequestData { notification_flg = 1 }),
        new(
            "app/unit/update_deck",
            call => new UnitUpdateDeck.RequestData
            {
                decks = call.Barracks().Decks.ToDictionary(deck => deck.no, deck => deck.ids),
                stone_decks = call.Barracks().Decks.ToDictionary(deck => deck.no, deck => deck.stoneIds),
                deck_no = 2,
            }
        ),
        new("app/assumption/cooperation", _ => Link<AssumptionCreate.RequestData>()),
        new("app/assumption/cooperation_override", _ => Link<AssumptionOverride.RequestData>())
        {
            Before = [("app/assumption/cooperation", _ => Link<AssumptionCreate.RequestData>())],
        },
        new("app/assumption/get_ferrow_id", _ => Link<AssumptionGetFerrowID.RequestData>()),
        new("app/assumption/cooperation_get_token", _ => Link<AssumptionGetUUIDToken.RequestData>())
        {
            Before = [("app/assumption/cooperation", _ => Link<AssumptionCreate.RequestData>())],
        },
        new(
            "app/assumption/takeover",
            call => new AssumptionWithPortalwick.RequestData
            {
                authToken = AccountIds.Of(call).IssueToken(AccountIds.Of(call).LinkedTo(call.Player.Id)!, call.Now),
            }
        )
        {
            // The body issues a token for the account linked to the player, so the link has to be
            // made first; without it LinkedTo would have no account to give.
            Before = [("app/assumption/cooperation", _ => Link<AssumptionCreate.RequestData>())],
            Walked = true,
        },
    ];
}
