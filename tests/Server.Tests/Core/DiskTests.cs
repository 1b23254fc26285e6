/*
 * Checks how the server treats its SQLite save when the disk has no room, and who may read the
 * files. Most tests switch DiskFull on, send requests, then switch it off and repeat them, to show
 * that nothing was half done and nothing was lost. DiskFaults collects what the server reports
 * about the disk. The last two tests stop the host and start it again on the same folder, because
 * opening the save is what they are about.
 */
using Microsoft.Data.Sqlite;

namespace Quenmoor.Server.Tests.Core;

/// <summary>The save on a disk that fills up, or that others could read.</summary>
public sealed class DiskTests : IDisposable
{
    private const string Record = "app/home/get_member_data";
    private const string Title = "app/title/get_data";
    private const string SwitchPush = "app/data/update_notification_flg";

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void On_a_full_disk_reads_that_only_note_the_time_go_through_and_writes_are_refused_with_nothing_lost()
    {
        var player = server.NewPlayer();
        // Sets the time last seen before the clock moves, so the day in between is exactly what a
        // later read has to add.
        player.Call(Record);
        server.Clock.Advance(TimeSpan.FromDays(1));
        var before = player.Inspect(call => (call.Player.Profile.SeenAt, call.Player.Profile.WantsPush));

        // From here on the reads still answer, although the time they would note cannot be stored.
        server.DiskFull = true;
        Assert.Equal(player.Id, player.Call<UserData>(Record).UserID);
        player.Call(Title);
        var off = new UpdateRemoteNotification.RequestData { notification_flg = 0 };
        Assert.Equal(ResponseStatus.ERROR_DATABASE, player.Try(SwitchPush, off));
        // The reads met the full disk too, yet there is one report in all.
        Assert.Contains("database or disk is full", Assert.Single(server.DiskFaults));
        // Neither the time nor the refused switch has left a trace, not even in the player as the
        // server sees it.
        Assert.Equal(before, player.Inspect(call => (call.Player.Profile.SeenAt, call.Player.Profile.WantsPush)));

        server.DiskFull = false;
        player.Call(SwitchPush, off);
        player.Call(Record);
        // With room again, the same read stores the time it could not note before: one day, 86,400
        // seconds, later.
        Assert.Equal(
            (before.SeenAt + (long)TimeSpan.FromDays(1).TotalSeconds, false),
            player.Inspect(call => (call.Player.Profile.SeenAt, call.Player.Profile.WantsPush))
        );
    }

    [Fact]
    public void On_a_full_disk_a_finished_arena_week_grants_nothing_until_there_is_room()
    {
        const string Arena = "app/arena/get_data";
        var player = server.NewPlayer();
        player.Arrange(call =>
        {
            // Gives the current week a record worth rewarding; seven days later it has become the
            // finished one.
            var week = ArenaRecord.Of(call).Current;
            (week.Points, week.Battles, week.Wins) = (9000, 4, 3);
        });
        server.Clock.Advance(TimeSpan.FromDays(7));
        // A function, so that each call counts afresh, while the variable below keeps the number
        // from before.
        int Gifts() => player.Inspect(call => call.Player.State<GiftBox>().Waiting.Count);
        var gifts = Gifts();

        server.DiskFull = true;
        player.Call(Title);
        var full = player.Call<ArenaDatas>(Arena);
        // The week is not reported as finished while its gifts cannot be stored. Otherwise the
        // player would be told of a reward that is not in the box.
        Assert.Null(full.LastUserData);
        Assert.Empty(full.GiftData ?? []);
        Assert.Equal(gifts, Gifts());

        server.DiskFull = false;
        player.Call(Title);
        var freed = player.Call<ArenaDatas>(Arena);
        // The closing was only put off: rank 1 and its four gifts arrive on the first visit with
        // room.
        Assert.Equal((1, 4), (freed.LastUserData!.Rank, freed.GiftData!.Length));
        Assert.Equal(gifts + 4, Gifts());
    }

    [Fact]
    public void On_a_full_disk_the_server_says_once_that_it_is_full_also_between_reads()
    {
        var player = server.NewPlayer();
        var off = new UpdateRemoteNotification.RequestData { notification_flg = 0 };

        server.DiskFull = true;
        Assert.Equal(ResponseStatus.ERROR_DATABASE, player.Try(SwitchPush, off));
        // A read that succeeds does not count as recovery, so the refusal after it is not reported
        // again.
        player.Call("app/defines/get_data");
        Assert.Equal(ResponseStatus.ERROR_DATABASE, player.Try(SwitchPush, off));
        Assert.Single(server.DiskFaults);

        server.DiskFull = false;
        // A write that succeeds ends the first spell, and the next full disk is reported anew.
        // That makes two reports in total.
        player.Call(SwitchPush, off);
        server.DiskFull = true;
        Assert.Equal(
            ResponseStatus.ERROR_DATABASE,
            player.Try(SwitchPush, new UpdateRemoteNotification.RequestData { notification_flg = 1 })
        );
        Assert.Equal(2, server.DiskFaults.Count);
    }

    [Fact]
    public void An_intact_save_on_a_full_disk_opens_in_the_servers_own_memory()
    {
        var player = server.NewPlayer();
        // True for the first call only. The first attempt to open the save meets the fault, and
        // the next gets null and can succeed.
        var shared = true;
        var options = server.Host.Options with
        {
            // What SQLite says when it cannot make room for the memory that processes share; its own needs no room on disk.
            DiskFault = () =>
            {
                var fault = shared
                    ? new SqliteException("SQLite Error 10: 'disk I/O error'.", 10, SQLitePCL.raw.SQLITE_IOERR_SHMSIZE)
                    : null;
                shared = false;
                return fault;
            },
        };
        // The running host has to let go of the save before another one opens it.
        server.Host.Dispose();

        using (var host = GameServer.Start(options))
            Assert.Equal([player.Id], host.PlayerIds);

        // Back to the usual options: the player is still there, so the start under the fault did
        // no harm to the save.
        server.Restart();
        Assert.Equal([player.Id], server.Host.PlayerIds);
    }

    [Fact]
    public void The_save_and_its_folder_are_the_owners_alone_also_when_an_earlier_version_made_them_open()
    {
        // Windows has no Unix file modes to set or read.
        if (OperatingSystem.IsWindows())
            return;
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var folder = server.Host.Options.DataFolder;
        var save = Path.Combine(folder, GameServer.DatabaseFile);
        server.NewPlayer();
        server.Host.Dispose();
        // Opens both to others: the folder gets 755 and the save 644 in octal.
        File.SetUnixFileMode(folder, (UnixFileMode)0b111_101_101);
        File.SetUnixFileMode(save, (UnixFileMode)0b110_100_100);

        server.Restart();
        // Writes something, so that SQLite's -wal and -shm files exist beside the save when their
        // modes are read.
        server.NewPlayer();

        // The folder ends at 700, as its owner needs the execute bit to enter it, and the three
        // files at 600.
        Assert.Equal(OwnerOnly | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
        foreach (var file in new[] { save, $"{save}-wal", $"{save}-shm" })
            Assert.Equal(OwnerOnly, File.GetUnixFileMode(file));
    }
}
