namespace Quenmoor.Server.Core;

/// <summary>Every registered player. Changes to any of them are saved with the call.</summary>
public sealed class Players
{
    /// <summary>Lower ids are free for the players that master data makes up.</summary>
    public const int FirstId = 100001;

    private readonly Call call;
    private readonly Database database;
    private readonly DocumentSet documents;

    internal Players(Call call, Database database, DocumentSet documents) =>
        (this.call, this.database, this.documents) = (call, database, documents);

    public Player? Find(int id) =>
        database.Query("SELECT id FROM players WHERE id = $0", row => Get(row.GetInt32(0)), id).SingleOrDefault();

    /// <summary>In order of id. Only the documents that the caller opens are read.</summary>
    public IReadOnlyList<Player> All() => database.Query("SELECT id FROM players ORDER BY id", row => Get(row.GetInt32(0)));

    /// <summary>The ids of up to that many players past the tutorial, but for one, nearest to the level first and by id among equals.</summary>
    public IReadOnlyList<int> NearLevel(int level, int count, int except) => Nearest("level", level, count, except);

    /// <summary>The same by the strength of their parties; a player whose party is not reckoned is not among them.</summary>
    public IReadOnlyList<int> NearPower(int power, int count, int except) => Nearest("power", power, count, except);

    /// <summary>
    /// The ids of up to that many players past the tutorial, but for one, whose names contain the text in any case, in order of id.
    /// </summary>
    public IReadOnlyList<int> Named(string text, int count, int except) =>
        database.Query(
            """
            SELECT player_id FROM name_parts JOIN players ON players.id = name_parts.player_id
            WHERE part = $0 AND in_tutorial = 0 AND player_id <> $1 ORDER BY player_id LIMIT $2
            """,
            row => row.GetInt32(0),
            Database.Fold(text),
            except,
            count
        );

    internal Player Get(int id) => new(id, call, documents);

    // Each side of the value is read in its own order from an index of its own, so only the rows taken are read.
    private List<int> Nearest(string column, int value, int count, int except)
    {
        string above = $"""
            SELECT id, {column} FROM players INDEXED BY players_by_{column}_up
            WHERE in_tutorial = 0 AND {column} >= $0 AND id <> $1 ORDER BY {column}, id LIMIT $2
            """;
        string below = $"""
            SELECT id, {column} FROM players INDEXED BY players_by_{column}_down
            WHERE in_tutorial = 0 AND {column} < $0 AND id <> $1 ORDER BY {column} DESC, id LIMIT $2
            """;
        var read = (Microsoft.Data.Sqlite.SqliteDataReader row) => (Id: row.GetInt32(0), Value: row.GetInt64(1));
        return
        [
            .. database
                .Query(above, read, value, except, count)
                .Concat(database.Query(below, read, value, except, count))
                .OrderBy(player => Math.Abs(player.Value - value))
                .ThenBy(player => player.Id)
                .Take(count)
                .Select(player => player.Id),
        ];
    }

    internal Player Create() =>
        database.Query(
            "INSERT INTO players (id) SELECT coalesce(max(id) + 1, $0) FROM players RETURNING id",
            row => Get(row.GetInt32(0)),
            FirstId
        )[0];
}
