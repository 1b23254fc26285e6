namespace Quenmoor.Server.Core;

/// <summary>
/// The replies to each player's last requests that changed something, under the digests of those requests, so that a request
/// which arrives again, as after a lost reply, is answered as before and not carried out twice.
/// </summary>
internal sealed class KeptReplies(Database database)
{
    /// <summary>More than a client ever has in flight, since it sends one request at a time and retries only that one.</summary>
    public const int PerPlayer = 16;

    public byte[]? Find(int playerId, string digest) =>
        database.Query(
            "SELECT reply FROM replies WHERE player_id = $0 AND digest = $1",
            row => row.GetFieldValue<byte[]>(0),
            playerId,
            digest
        )
            is [var reply]
            ? reply
            : null;

    public void Keep(int playerId, string digest, byte[] reply)
    {
        database.Execute("INSERT INTO replies (player_id, digest, reply) VALUES ($0, $1, $2)", playerId, digest, reply);
        database.Execute(
            """
            DELETE FROM replies WHERE player_id = $0 AND seq NOT IN
                (SELECT seq FROM replies WHERE player_id = $0 ORDER BY seq DESC LIMIT $1)
            """,
            playerId,
            PerPlayer
        );
    }
}
