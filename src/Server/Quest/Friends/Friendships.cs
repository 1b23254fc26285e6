namespace Quenmoor.Server.Quest;

/// <summary>Who is friends with whom, and who has asked whom. One document holds both sides, so they cannot disagree.</summary>
public sealed class Friendships
{
    /// <summary>A request, or the friendship that it became.</summary>
    public sealed record Tie(int From, int To, long At)
    {
        public bool Joins(int one, int other) => (From == one && To == other) || (From == other && To == one);
    }

    private readonly List<Tie> friends = [];
    private readonly List<Tie> requests = [];

    /// <summary>The friendships once every resident whose time has come has answered.</summary>
    public static Friendships Of(Call call)
    {
        var all = call.Shared<Friendships>();
        var residents = call.Master.Get<ResidentMaster>().Residents;
        foreach (
            var request in all.requests.FindAll(request =>
                residents.GetValueOrDefault(request.To)?.AnswersAt(request.At) <= call.Now
            )
        )
        {
            if (all.IsFull(call, request.From) || all.IsFull(call, request.To))
                all.Withdraw(request.From, request.To);
            else
                all.Accept(request);
        }
        return all;
    }

    public IEnumerable<int> FriendsOf(int id) =>
        friends.Where(tie => tie.From == id || tie.To == id).Select(tie => tie.From == id ? tie.To : tie.From);

    public bool AreFriends(int one, int other) => friends.Exists(tie => tie.Joins(one, other));

    public bool IsFull(Call call, int id) =>
        FriendsOf(id).Count() >= call.Master.Get<LevelCapMaster>().Caps.GetFriendMaxNum(Members.Get(call, id).Level);

    public IEnumerable<Tie> SentBy(int id) => requests.Where(request => request.From == id);

    public IEnumerable<Tie> SentTo(int id) => requests.Where(request => request.To == id);

    public bool IsPending(int one, int other) => requests.Exists(request => request.Joins(one, other));

    public void Ask(int from, int to, long now) => requests.Add(new(from, to, now));

    /// <summary>False when there was no such request.</summary>
    public bool Withdraw(int from, int to) => requests.RemoveAll(request => request.From == from && request.To == to) > 0;

    public void Accept(Tie request)
    {
        Withdraw(request.From, request.To);
        friends.Add(request);
    }

    public void Part(int one, int other) => friends.RemoveAll(tie => tie.Joins(one, other));
}
