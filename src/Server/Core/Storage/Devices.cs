namespace Quenmoor.Server.Core;

/// <summary>The devices that have signed up, and the player each one plays.</summary>
internal sealed class Devices(Database database)
{
    /// <summary>A device; it has no player until it registers.</summary>
    public sealed record Device(string Uuid, string PasswordHash, int? PlayerId, bool Transferred);

    public Device? Find(string uuid) =>
        database
            .Query(
                "SELECT password_hash, player_id, transferred FROM devices WHERE uuid = $0",
                row => new Device(uuid, row.GetString(0), row.IsDBNull(1) ? null : row.GetInt32(1), row.GetBoolean(2)),
                uuid
            )
            .SingleOrDefault();

    public bool TryAdd(string uuid, string password) =>
        database.Execute(
            "INSERT OR IGNORE INTO devices (uuid, password_hash) VALUES ($0, $1)",
            uuid,
            Secrets.Hash(password, rounds: 1)
        ) == 1;

    /// <summary>Gives the player to this device alone.</summary>
    public void Bind(string uuid, int playerId)
    {
        Release(playerId);
        database.Execute("UPDATE devices SET player_id = $1, transferred = 0 WHERE uuid = $0", uuid, playerId);
    }

    public void Release(int playerId) => database.Execute("UPDATE devices SET transferred = 1 WHERE player_id = $0", playerId);

    public void Forget(int playerId) => database.Execute("DELETE FROM devices WHERE player_id = $0", playerId);
}
