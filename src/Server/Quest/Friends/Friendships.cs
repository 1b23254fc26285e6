/*
 * Keeps requests and friendships in the table ties, where friends is 0 for a request and 1 once it
 * is accepted. An instance comes from Of, which first settles the due requests to residents, so
 * later queries already see their answers. A request enters through Ask and leaves through
 * Withdraw or Accept, and Part ends a friendship. Nothing is cached here, so a change shows in the
 * next query.
 */
namespace Quenmoor.Server.Quest;

/// <summary>
/// Who is friends with whom, and who has asked whom. Each tie is one row that both sides read, so they cannot disagree, and
/// rows keep the order in which they were made.
/// </summary>
public sealed class Friendships
{
    /// <summary>A request, or the friendship that it became.</summary>
    public sealed record Tie(int From, int To, long At)
    {
        public bool Joins(int one, int other) => (From == one && To == other) || (From == other && To == one);
    }

    /// <summary>
    /// Matches a tie in either direction. The outer brackets keep the OR from escaping the AND
    /// before it, and callers must pass the two ids as the first two values.
    /// </summary>
    private const string Joining = "((from_id = $0 AND to_id = $1) OR (from_id = $1 AND to_id = $0))";

    private readonly Database database;

    private Friendships(Database database) => this.database = database;

    /// <summary>The friendships once every resident whose time has come has answered.</summary>
    public static Friendships Of(Call call)
    {
        var all = new Friendships(call.Database);
        var residents = call.Master.Get<ResidentMaster>().Residents;
        // Ties returns a finished list, so the loop can delete and insert rows while it walks the
        // requests. An id without a resident yields null, which compares as false, so that request
        // stays pending.
        var toResidents = all.Ties($"friends = 0 AND to_id < {Players.FirstId} ORDER BY seq");
        foreach (
            var request in toResidents.Where(request =>
                residents.GetValueOrDefault(request.To)?.AnswersAt(request.At) <= call.Now
            )
        )
        {
            // Fullness is counted anew for each request, as the one before may have taken the last
            // place: if a player has one place left and two requests due, the first is accepted
            // and the second withdrawn.
            if (all.IsFull(call, request.From) || all.IsFull(call, request.To))
                all.Withdraw(request.From, request.To);
            else
                all.Accept(request);
        }
        return all;
    }

    public IEnumerable<int> FriendsOf(int id) =>
        database.Query(
            "SELECT iif(from_id = $0, to_id, from_id) FROM ties WHERE friends = 1 AND (from_id = $0 OR to_id = $0) ORDER BY seq",
            row => row.GetInt32(0),
            id
        );

    public bool AreFriends(int one, int other) =>
        database.Query($"SELECT 1 FROM ties WHERE friends = 1 AND {Joining} LIMIT 1", row => true, one, other) is [_];

    public bool IsFull(Call call, int id) =>
        Count(id) >= call.Master.Get<LevelCapMaster>().Caps.GetFriendMaxNum(Members.Get(call, id).Level);

    public IEnumerable<Tie> SentBy(int id) => Ties("friends = 0 AND from_id = $0 ORDER BY seq", id);

    public IEnumerable<Tie> SentTo(int id) => Ties("friends = 0 AND to_id = $0 ORDER BY seq", id);

    public bool IsPending(int one, int other) =>
        database.Query($"SELECT 1 FROM ties WHERE friends = 0 AND {Joining} LIMIT 1", row => true, one, other) is [_];

    public void Ask(int from, int to, long now) =>
        database.Execute("INSERT INTO ties (from_id, to_id, at, friends) VALUES ($0, $1, $2, 0)", from, to, now);

    /// <summary>False when there was no such request.</summary>
    public bool Withdraw(int from, int to) =>
        database.Execute("DELETE FROM ties WHERE friends = 0 AND from_id = $0 AND to_id = $1", from, to) > 0;

    /// <summary>
    /// Replaces the request with a new row, so the friendship sorts by when it was accepted, while
    /// At stays the time of asking.
    /// </summary>
    public void Accept(Tie request)
    {
        Withdraw(request.From, request.To);
        database.Execute(
            "INSERT INTO ties (from_id, to_id, at, friends) VALUES ($0, $1, $2, 1)",
            request.From,
            request.To,
            request.At
        );
    }

    public void Part(int one, int other) => database.Execute($"DELETE FROM ties WHERE friends = 1 AND {Joining}", one, other);

    private int Count(int id) =>
        database.Query(
            "SELECT count(*) FROM ties WHERE friends = 1 AND (from_id = $0 OR to_id = $0)",
            row => row.GetInt32(0),
            id
        )[0];

    private List<Tie> Ties(string where, params object[] values) =>
        database.Query(
            $"SELECT from_id, to_id, at FROM ties WHERE {where}",
            row => new Tie(row.GetInt32(0), row.GetInt32(1), row.GetInt64(2)),
            values
        );
}
