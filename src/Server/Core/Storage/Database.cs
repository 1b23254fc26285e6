using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;

namespace Quenmoor.Server.Core;

/// <summary>The SQLite file that holds every player. Transactions run one at a time and are on disk when they return.</summary>
internal sealed class Database : IDisposable
{
    /// <summary>The script at index n takes the schema from version n to n + 1. Only ever append.</summary>
    private static readonly string[] Migrations =
    [
        """
            CREATE TABLE players (id INTEGER PRIMARY KEY);
            CREATE TABLE devices (
                uuid TEXT PRIMARY KEY,
                password_hash TEXT NOT NULL,
                player_id INTEGER REFERENCES players (id),
                transferred INTEGER NOT NULL DEFAULT 0);
            CREATE TABLE documents (
                player_id INTEGER NOT NULL,
                kind TEXT NOT NULL,
                json TEXT NOT NULL,
                PRIMARY KEY (player_id, kind));
            """,
        // The ledger leaves its shared document, which every payment read and wrote whole.
        """
            CREATE TABLE payments (
                transaction_id TEXT PRIMARY KEY,
                player_id INTEGER) WITHOUT ROWID;
            INSERT OR IGNORE INTO payments (transaction_id)
                SELECT value FROM documents, json_each(documents.json, '$.Transactions')
                WHERE player_id = 0 AND kind = 'PaymentLedger';
            DELETE FROM documents WHERE player_id = 0 AND kind = 'PaymentLedger';
            """,
        """
            CREATE TABLE replies (
                seq INTEGER PRIMARY KEY,
                player_id INTEGER NOT NULL,
                digest TEXT NOT NULL,
                reply BLOB NOT NULL);
            CREATE UNIQUE INDEX replies_by_request ON replies (player_id, digest);
            """,
        // What players are searched by, kept beside their documents; friendships and arena weeks as rows of their own.
        """
            ALTER TABLE players ADD COLUMN name TEXT NOT NULL DEFAULT '';
            ALTER TABLE players ADD COLUMN level INTEGER NOT NULL DEFAULT 1;
            ALTER TABLE players ADD COLUMN in_tutorial INTEGER NOT NULL DEFAULT 0;
            UPDATE players SET (name, level, in_tutorial) = (
                SELECT coalesce(json_extract(json, '$.Name'), ''),
                    coalesce(json_extract(json, '$.Level'), 1),
                    coalesce(json_extract(json, '$.InTutorial'), 0)
                FROM documents WHERE player_id = players.id AND kind = 'Profile')
            WHERE EXISTS (SELECT 1 FROM documents WHERE player_id = players.id AND kind = 'Profile');
            CREATE INDEX players_by_level_up ON players (in_tutorial, level, id);
            CREATE INDEX players_by_level_down ON players (in_tutorial, level DESC, id);
            ALTER TABLE players ADD COLUMN power INTEGER;
            CREATE INDEX players_by_power_up ON players (in_tutorial, power, id);
            CREATE INDEX players_by_power_down ON players (in_tutorial, power DESC, id);
            CREATE TABLE reckonings (name TEXT PRIMARY KEY, version TEXT NOT NULL) WITHOUT ROWID;

            CREATE TABLE ties (
                seq INTEGER PRIMARY KEY,
                from_id INTEGER NOT NULL,
                to_id INTEGER NOT NULL,
                at INTEGER NOT NULL,
                friends INTEGER NOT NULL);
            CREATE INDEX ties_from ON ties (from_id, friends, to_id);
            CREATE INDEX ties_to ON ties (to_id, friends, from_id);
            CREATE INDEX ties_to_residents ON ties (seq) WHERE friends = 0 AND to_id < 100001;
            INSERT INTO ties (from_id, to_id, at, friends)
                SELECT json_extract(tie.value, '$.From'), json_extract(tie.value, '$.To'), json_extract(tie.value, '$.At'), 1
                FROM documents, json_each(documents.json, '$.friends') AS tie
                WHERE player_id = 0 AND kind = 'Friendships' ORDER BY tie.key;
            INSERT INTO ties (from_id, to_id, at, friends)
                SELECT json_extract(tie.value, '$.From'), json_extract(tie.value, '$.To'), json_extract(tie.value, '$.At'), 0
                FROM documents, json_each(documents.json, '$.requests') AS tie
                WHERE player_id = 0 AND kind = 'Friendships' ORDER BY tie.key;
            DELETE FROM documents WHERE player_id = 0 AND kind = 'Friendships';

            CREATE TABLE arena_weeks (
                player_id INTEGER NOT NULL,
                week INTEGER NOT NULL,
                points INTEGER NOT NULL,
                PRIMARY KEY (player_id, week)) WITHOUT ROWID;
            CREATE INDEX arena_by_points ON arena_weeks (week, points DESC, player_id);
            INSERT OR IGNORE INTO arena_weeks
                SELECT player_id, json_extract(json, '$.Current.Number'), json_extract(json, '$.Current.Points')
                FROM documents WHERE kind = 'ArenaRecord' AND player_id <> 0 AND json_extract(json, '$.Current.Battles') > 0;
            INSERT OR IGNORE INTO arena_weeks
                SELECT player_id, json_extract(json, '$.Finished.Number'), json_extract(json, '$.Finished.Points')
                FROM documents WHERE kind = 'ArenaRecord' AND player_id <> 0 AND json_extract(json, '$.Finished.Battles') > 0;
            """,
        // The account ids leave their shared document, which every player record read whole.
        """
            CREATE TABLE accounts (
                folded TEXT PRIMARY KEY,
                address TEXT NOT NULL,
                password_hash TEXT NOT NULL,
                player_id INTEGER,
                token_digest TEXT,
                token_expires_at INTEGER NOT NULL DEFAULT 0) WITHOUT ROWID;
            CREATE INDEX accounts_by_player ON accounts (player_id) WHERE player_id IS NOT NULL;
            CREATE INDEX accounts_by_token ON accounts (token_digest) WHERE token_digest IS NOT NULL;
            INSERT OR IGNORE INTO accounts
                SELECT fold(json_extract(account.value, '$.Address')),
                    json_extract(account.value, '$.Address'),
                    json_extract(account.value, '$.PasswordHash'),
                    json_extract(account.value, '$.PlayerId'),
                    json_extract(account.value, '$.TokenDigest'),
                    coalesce(json_extract(account.value, '$.TokenExpiresAt'), 0)
                FROM documents, json_each(documents.json, '$.accounts') AS account
                WHERE player_id = 0 AND kind = 'AccountIds' ORDER BY account.key;
            DELETE FROM documents WHERE player_id = 0 AND kind = 'AccountIds';
            """,
        // The pieces of each name, so that a search by name reads an index.
        """
            CREATE TABLE name_parts (
                part TEXT NOT NULL,
                player_id INTEGER NOT NULL,
                PRIMARY KEY (part, player_id)) WITHOUT ROWID;
            CREATE INDEX name_parts_by_player ON name_parts (player_id);
            WITH RECURSIVE
                named (player_id, name) AS (SELECT id, fold(name) FROM players WHERE name <> ''),
                starts (player_id, name, start) AS (
                    SELECT player_id, name, 1 FROM named
                    UNION ALL SELECT player_id, name, start + 1 FROM starts WHERE start < length(name)),
                pieces (player_id, name, start, length) AS (
                    SELECT player_id, name, start, 1 FROM starts
                    UNION ALL SELECT player_id, name, start, length + 1 FROM pieces WHERE start + length <= length(name))
            INSERT OR IGNORE INTO name_parts SELECT substr(name, start, length), player_id FROM pieces;
            """,
        // The requests carried out lately, so that one whose reply is no longer kept is still known when it comes again.
        """
            CREATE TABLE spent_requests (digest TEXT PRIMARY KEY, at INTEGER NOT NULL) WITHOUT ROWID;
            CREATE INDEX spent_requests_by_age ON spent_requests (at);
            """,
        // The device that a takeover token was used on, which may use it again when the takeover's reply was lost.
        "ALTER TABLE accounts ADD COLUMN token_device TEXT;",
    ];

    /// <summary>How addresses and names are compared: ignoring case, in every script.</summary>
    public static string Fold(string text) => text.ToUpperInvariant();

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly Lock turn = new();
    private readonly Func<SqliteException?>? fault;
    private SqliteConnection connection;

    /// <summary>The schema as the game of that version left it, for a test that makes an old save.</summary>
    internal static string SchemaAt(int version) => $"{string.Concat(Migrations[..version])} PRAGMA user_version = {version};";

    /// <param name="fault">See <see cref="ServerOptions.DiskFault"/>.</param>
    /// <exception cref="ServerStartException">The file is damaged or too new, or the disk refuses it. It is left as it is.</exception>
    public Database(string path, Func<SqliteException?>? fault = null)
    {
        this.fault = fault;
        connection = Connection(path);
        try
        {
            KeepPrivate(path);
            try
            {
                Open();
                Prepare();
            }
            catch (SqliteException e) when (e.SqliteExtendedErrorCode == SQLitePCL.raw.SQLITE_IOERR_SHMSIZE)
            {
                // A full disk has no room for the index that processes share, so this process keeps it in its own memory,
                // which holds the file to this process alone: the save can still be read, and written once there is room.
                connection.Dispose();
                connection = Connection(path);
                Open();
                Execute("PRAGMA locking_mode = EXCLUSIVE");
                Prepare();
            }
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            connection.Dispose();
            throw new ServerStartException(Refusal(path, e), e);
        }
    }

    /// <summary>
    /// Runs the work in a transaction, which is on disk when this returns. Without <paramref name="keep"/>, the changes are
    /// given up instead.
    /// </summary>
    /// <exception cref="SqliteException">For example when the disk is full (see <see cref="IsFull"/>); nothing was changed.</exception>
    public T Transact<T>(Func<T> work, bool keep = true)
    {
        lock (turn)
        {
            using var transaction = connection.BeginTransaction();
            var before = TotalChanges;
            var result = work();
            if (!keep)
                return result;
            if (TotalChanges != before && fault?.Invoke() is { } failure)
                throw failure;
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Whether the disk had no room for what SQLite had to write.</summary>
    public static bool IsFull(SqliteException e) =>
        // SQLite cannot size its shared-memory file on a full disk, which it reports as an I/O error.
        e.SqliteErrorCode == SQLitePCL.raw.SQLITE_FULL
        || e.SqliteExtendedErrorCode == SQLitePCL.raw.SQLITE_IOERR_SHMSIZE;

    /// <summary>Runs a statement whose parameters are $0, $1 and so on.</summary>
    public int Execute(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>The rows that this connection has written so far.</summary>
    public long TotalChanges => Query("SELECT total_changes()", row => row.GetInt64(0))[0];

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        lock (turn)
            connection.Dispose();
    }

    private static string Refusal(string path, Exception e) =>
        e switch
        {
            SqliteException full when IsFull(full) =>
                $"The disk that holds the save file {path} is full. Free some space on it and start again; the save was left as it is.",
            SqliteException
            {
                SqliteErrorCode: SQLitePCL.raw.SQLITE_READONLY or SQLitePCL.raw.SQLITE_CANTOPEN or SQLitePCL.raw.SQLITE_PERM
            }
            or UnauthorizedAccessException
            or IOException =>
                $"The save file {path} cannot be written: {e.Message.TrimEnd('.')}. Let this user write to its folder and start again; the save was left as it is.",
            _ =>
                $"The save file {path} cannot be used and was left as it is: {e.Message} Restore it, or move it away to start anew.",
        };

    /// <summary>
    /// Makes the folder when missing. The save holds mail addresses and password hashes; SQLite gives its side files the
    /// database's mode.
    /// </summary>
    private static void KeepPrivate(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        if (OperatingSystem.IsWindows())
            return;
        Withdraw(folder);
        if (!File.Exists(path))
            new FileStream(
                path,
                new FileStreamOptions
                {
                    Mode = FileMode.CreateNew,
                    Access = FileAccess.Write,
                    UnixCreateMode = OwnerOnly,
                }
            ).Dispose();
        foreach (var file in new[] { path, $"{path}-wal", $"{path}-shm" }.Where(File.Exists))
            Withdraw(file);
    }

    /// <summary>Takes away what others may do, and leaves what the owner may do as the owner set it.</summary>
    [UnsupportedOSPlatform("windows")]
    private static void Withdraw(string path) =>
        File.SetUnixFileMode(path, File.GetUnixFileMode(path) & (OwnerOnly | UnixFileMode.UserExecute));

    private static SqliteConnection Connection(string path) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());

    private void Open()
    {
        connection.Open();
        connection.CreateFunction("fold", (string text) => Fold(text), isDeterministic: true);
    }

    private void Prepare()
    {
        if (fault?.Invoke() is { } failure)
            throw failure;
        if (Query("PRAGMA quick_check(1)", row => row.GetString(0)) is not ["ok"])
            throw new InvalidDataException("It is damaged.");

        var version = Query("PRAGMA user_version", row => row.GetInt32(0))[0];
        if (version > Migrations.Length)
            throw new InvalidDataException("A newer version of the game wrote it.");

        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");
        for (; version < Migrations.Length; version++)
            Transact(() => Execute($"{Migrations[version]} PRAGMA user_version = {version + 1}"));
    }

    private SqliteCommand Command(string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i}", values[i]);
        return command;
    }
}
