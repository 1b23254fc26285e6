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

    internal Player Get(int id) => new(id, call, documents);

    internal Player Create() =>
        database.Query(
            "INSERT INTO players (id) SELECT coalesce(max(id) + 1, $0) FROM players RETURNING id",
            row => Get(row.GetInt32(0)),
            FirstId
        )[0];
}
