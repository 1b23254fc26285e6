namespace Quenmoor.Server.Core;

/// <summary>
/// The replies to each player's last requests that changed something, under the digests of those requests, so that a request
/// which arrives again, as after a lost reply, is answered as before and not carried out twice. A reply that holds a secret is
/// not kept: its request's place holds an empty reply, and a repeat is carried out again but keeps the first one's place, so
/// that repeats cannot hold it there.
/// </summary>
internal sealed class KeptReplies(Database database)
{
    /// <summary>More than a client ever has in flight, since it sends one request at a time and retries only that one.</summary>
    public const int PerPlayer = 16;

    /// <summary>How long at least a request is known after it was carried out, whether or not its reply is still kept.</summary>
    public const long SpentSeconds = 24 * 60 * 60;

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

    /// <summary>Whether a request was carried out within <see cref="SpentSeconds"/>, for anyone.</summary>
    public bool IsSpent(string digest, long now) =>
        database.Query(
            "SELECT 1 FROM spent_requests WHERE digest = $0 AND at >= $1",
            row => row.GetInt32(0),
            digest,
            now - SpentSeconds
        )
            is [_];

    public void Keep(int playerId, string digest, byte[] reply, long now)
    {
        database.Execute(
            "INSERT INTO replies (player_id, digest, reply) VALUES ($0, $1, $2) ON CONFLICT DO NOTHING",
            playerId,
            digest,
            reply
        );
        database.Execute("INSERT OR REPLACE INTO spent_requests (digest, at) VALUES ($0, $1)", digest, now);
        database.Execute("DELETE FROM spent_requests WHERE at < $0", now - SpentSeconds);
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
