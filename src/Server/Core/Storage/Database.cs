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
    ];

    private readonly SqliteConnection connection;
    private readonly Lock turn = new();

    /// <exception cref="ServerStartException">The file is damaged or too new. It is left as it is.</exception>
    public Database(string path)
    {
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            Prepare();
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException)
        {
            connection.Dispose();
            throw new ServerStartException(
                $"The save file {path} cannot be used and was left as it is: {e.Message} Restore it, or move it away to start anew.",
                e
            );
        }
    }

    public T Transact<T>(Func<T> work)
    {
        lock (turn)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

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

    private void Prepare()
    {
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
