/*
 * Checks that a save in the first schema is carried over when the server opens it. The constructor
 * makes three players and two weeks of arena points on the present server, then restarts it
 * through Downgrade, which rewrites the save in the old form, so each test begins with a server
 * that has just opened an old save. The tests ask the endpoints for what the old documents held,
 * and look into the database to see that nothing is left in the shared documents, those of player
 * 0.
 */
using Microsoft.Data.Sqlite;
using Quenmoor.Server.Modes;
using static Quenmoor.Client.Quest.FriendManager;

namespace Quenmoor.Server.Tests.Core;

/// <summary>A save written before players had columns of their own, friendships and account ids rows and arena weeks an index.</summary>
public sealed class OldSaveTests : IDisposable
{
    private const int First = Players.FirstId;
    private const int Resident = 101;

    private readonly TestServer server = new();
    private readonly TestPlayer[] devices;

    public OldSaveTests()
    {
        // A week back, so that the points of the first Fight belong to last week once the clock
        // returns to Start.
        server.Clock.Set(TestServer.Start.AddDays(-7));
        devices = [server.NewPlayer(), server.NewPlayer(), server.NewPlayer()];
        var profiles = new[] { ("アキ", 12), ("ハルカ", 12), ("ナツ", 30) };
        foreach (var (device, index) in devices.Select((device, index) => (device, index)))
            device.Arrange(call => (call.Player.Profile.Name, call.Player.Profile.Level) = profiles[index]);
        Fight(300);
        server.Clock.Set(TestServer.Start);
        Fight(500);
        // Must come last: Downgrade copies what has been stored so far, and the server then opens
        // the rewritten file.
        server.Restart(Downgrade);
    }

    public void Dispose() => server.Dispose();

    [Fact]
    public void EveryValueOfAnOldSaveIsFoundWhereTheNewSearchesLook()
    {
        Assert.Equal([First + 1, First + 2], Ids(devices[0], "Friend/friend_list"));
        Assert.Equal([Resident], Ids(devices[0], "Friend/app_list"));
        Assert.Equal([First + 2], Ids(devices[1], "Friend/req_list"));
        Assert.Equal([First, First + 1], Ids(devices[2], "friend/search_lv", "12").Take(2));
        // ルカ is the end of ハルカ, so the search must match inside a name and not just at its start.
        Assert.Equal([First + 1], Ids(devices[0], "friend/search_name", "ルカ"));
        Assert.Equal(
            ("ハルカ", 12),
            server.Host.Inspect(First + 1, call => (call.Player.Profile.Name, call.Player.Profile.Level))
        );

        var ranks = devices[0].Call<ArenaRanking.ResponseData>("app/arena/ranking");
        var last = devices[0].Call<ArenaRanking.ResponseData>("app/arena/last_ranking");
        Assert.Equal((First, 500), (ranks.mine[0].tMemberId, ranks.mine[0].point));
        Assert.Equal((First, 300), (last.mine[0].tMemberId, last.mine[0].point));
        Assert.Empty(devices[1].Call<ArenaRanking.ResponseData>("app/arena/ranking").mine);
    }

    [Fact]
    public void FriendshipsLeaveTheSharedDocumentAndEveryPartyIsReckonedForMatching()
    {
        // Accepts the request from the second player to the third that the old document held, so
        // these two become friends too.
        devices[2].Call("app/friend/add_friend", First + 1);
        Assert.Equal(3, devices[0].Call<ArenaMatching.ResponseData>("app/arena/matching").datas.Count);

        Assert.Equal([First, First + 2], Ids(devices[1], "Friend/friend_list"));
        Assert.Equal([First, First + 1], Ids(devices[2], "Friend/friend_list"));
        using var save = new SqliteConnection(
            $"Data Source={Path.Combine(server.Host.Options.DataFolder, GameServer.DatabaseFile)}"
        );
        save.Open();
        using var shared = save.CreateCommand();
        // Two counts in one sum: neither can be negative, so 0 means that no shared document is
        // left and no player lacks a reckoned power.
        shared.CommandText = """
            SELECT (SELECT count(*) FROM documents WHERE player_id = 0) + (SELECT count(*) FROM players WHERE power IS NULL)
            """;
        Assert.Equal(0L, shared.ExecuteScalar());
    }

    [Fact]
    public void AccountIdsLeaveTheSharedDocumentWithTheirLinksPasswordsAndTokens()
    {
        Assert.Equal("Haru@example.com", Record(devices[1]).CooperationAddress);
        Assert.Equal("", Record(devices[0]).CooperationAddress);
        var newcomer = server.NewPlayer();
        // Asked with other capitals than the stored address has, so the lookup must ignore case.
        var found = newcomer.Call<AssumptionGetFerrowID.ResponseData>(
            "app/assumption/get_ferrow_id",
            Account("haru@EXAMPLE.com")
        );
        Assert.Equal(("ハルカ", 12), (found.memberName, found.memberLv));
        // The address is right and only the password differs, so this shows that the old hash is
        // still checked.
        Assert.Equal(
            ResponseStatus.ERROR_NONE,
            newcomer.Try("app/assumption/get_ferrow_id", Account("haru@example.com", "guess"))
        );

        newcomer.Call("app/assumption/cooperation", Account("fuyu@example.com"));
        Assert.Equal("fuyu@example.com", Record(newcomer).CooperationAddress);
        // The token whose digest Downgrade stored; it is good until Expiry, five minutes after the
        // time the clock stands at.
        newcomer.Call("app/assumption/takeover", new AssumptionWithPortalwick.RequestData { authToken = "kept-token" });
        Assert.Equal(First + 1, Record(newcomer).UserID);
        Assert.Equal(0L, Scalar("SELECT count(*) FROM documents WHERE player_id = 0"));

        static AssumptionCreate.RequestData Account(string address, string password = "secret") =>
            new() { address = address, password = password };
    }

    private static UserData Record(TestPlayer who) => who.Call<UserData>("app/home/get_member_data");

    private object? Scalar(string sql)
    {
        using var save = new SqliteConnection(
            $"Data Source={Path.Combine(server.Host.Options.DataFolder, GameServer.DatabaseFile)}"
        );
        save.Open();
        using var command = save.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private static int[] Ids(TestPlayer who, string list, object? body = null) =>
        [.. who.Call<FriendListData[]>($"app/{list}", body).Select(entry => entry.tMemberId)];

    private void Fight(int points) =>
        devices[0]
            .Arrange(call =>
            {
                var record = ArenaRecord.Of(call);
                (record.Current.Points, record.Current.Battles) = (points, 1);
            });

    /// <summary>Keeps the documents as they were written and puts the friendships and account ids back into the documents that held them.</summary>
    private static void Downgrade(string path)
    {
        // The old save is built beside the real one and takes its place at the end, since both
        // must be open at once for the copying.
        var old = path + ".old";
        // Without pooling the file is let go when the connection is disposed; a pooled handle
        // could keep it open while it is moved.
        using (
            var save = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = old, Pooling = false }.ToString())
        )
        {
            save.Open();
            Execute(save, Database.SchemaAt(1));
            Execute(save, "ATTACH DATABASE $0 AS new", path);
            // The old table holds the id alone, so names and levels can later come only from the
            // documents.
            Execute(save, "INSERT INTO players SELECT id FROM new.players");
            Execute(save, "INSERT INTO devices SELECT * FROM new.devices");
            Execute(save, "INSERT INTO documents SELECT * FROM new.documents");
            Document(
                save,
                0,
                "Friendships",
                $$"""
                {"friends":[{"From":{{First}},"To":{{First + 1}},"At":1},{"From":{{First + 2}},"To":{{First}},"At":2}],
                 "requests":[{"From":{{First + 1}},"To":{{First + 2}},"At":3},{"From":{{Resident}},"To":{{First}},"At":4}]}
                """
            );
            Document(
                save,
                0,
                "AccountIds",
                $$"""
                {"accounts":[{"Address":"Haru@example.com","PasswordHash":"{{Secrets.Hash("secret", rounds: 1)}}",
                 "PlayerId":{{First + 1}},"TokenDigest":"{{Digest("kept-token")}}","TokenExpiresAt":{{Expiry}}}]}
                """
            );
            Execute(save, "DETACH DATABASE new");
        }
        // SQLite can keep recent writes in the -wal file, and one left here would lie beside a
        // database it does not belong to. File.Move also refuses a target that exists, while
        // File.Delete does nothing about a missing file.
        foreach (var file in new[] { path, path + "-wal", path + "-shm" })
            File.Delete(file);
        File.Move(old, path);
    }

    private static long Expiry => TestServer.Start.AddMinutes(5).ToUnixTimeSeconds();

    /// <summary>
    /// Upper-case hex of the SHA-256 of the UTF-8 bytes. The server must look a token up in the
    /// same form, or the takeover fails.
    /// </summary>
    private static string Digest(string token) =>
        Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(token)));

    private static void Document(SqliteConnection save, int playerId, string kind, string json) =>
        Execute(save, "INSERT INTO documents (player_id, kind, json) VALUES ($0, $1, $2)", playerId, kind, json);

    /// <summary>
    /// Binds the values by position as $0, $1 and so on, so the SQL must number its parameters from
    /// 0 in the order of the arguments.
    /// </summary>
    private static void Execute(SqliteConnection save, string sql, params object[] values)
    {
        using var command = save.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i}", values[i]);
        command.ExecuteNonQuery();
    }
}
