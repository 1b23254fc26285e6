/*
 * Answers the client's friend screens and picks the supporters offered before a battle.
 * Friendships holds the requests and the friendships, each request running from the one who asks
 * to the one who is asked, and Members turns player ids into the entries that the client shows. A
 * request starts in Ask and ends when the other side approves or declines it or the sender
 * withdraws it. Ask reports a failure as a refusal, whereas Approve reports it as a status within
 * a normal reply.
 */
using System.Globalization;
using System.Text;
using static Quenmoor.Client.Quest.FriendManager;

namespace Quenmoor.Server.Quest;

/// <summary>Friends: the three lists, searching, asking and answering, and the supporters of the next battle.</summary>
internal static class FriendEndpoints
{
    /// <summary>
    /// List applies this cap to supporters as well, whose 10 friends and 5 strangers stay below it.
    /// </summary>
    private const int MostResults = 30;
    private const int SearchLevelReach = 5;
    private const int MostFriendSupporters = 10;
    private const int StrangerSupporters = 5;

    [NewPlayer(order: 50)]
    public static void Introduce(Call call)
    {
        // The resident is the one who asks, so the new player finds the request among the
        // applications and can approve or decline it.
        foreach (var resident in call.Master.Get<ResidentMaster>().Residents.Values.Where(resident => resident.Applies))
            Friendships.Of(call).Ask(resident.Id, call.Player.Id, call.Now);
    }

    [Endpoint("app/Friend/friend_list", Fetch = true)]
    public static FriendListData[] GetFriends(Call call) =>
        [.. Friendships.Of(call).FriendsOf(call.Player.Id).Select(id => Members.Get(call, id).ToListEntry())];

    [Endpoint("app/Friend/app_list", Fetch = true)]
    public static FriendListData[] GetApplications(Call call) =>
        [
            .. Friendships
                .Of(call)
                .SentTo(call.Player.Id)
                .Select(request => Members.Get(call, request.From).ToListEntry(request.At)),
        ];

    [Endpoint("app/Friend/req_list", Fetch = true)]
    public static FriendListData[] GetRequests(Call call) =>
        [.. Friendships.Of(call).SentBy(call.Player.Id).Select(request => Members.Get(call, request.To).ToListEntry(request.At))];

    [Endpoint("app/friend/search_name", Fetch = true)]
    public static FriendListData[] SearchByName(Call call, string text)
    {
        // A text longer than a name may be finds nobody, so it need not be held against every name.
        var name = text.Trim();
        if (name.Length is 0 || name.Length > call.Master.Get<PlayerMaster>().Limits.USERNAMENUM_MAX)
            return [];
        return List(Members.Named(call, name, MostResults));
    }

    /// <summary>
    /// A text that is not a number finds nobody and is not refused.
    /// </summary>
    [Endpoint("app/friend/search_id", Fetch = true)]
    public static FriendListData[] SearchById(Call call, string text) =>
        ReadNumber(text) is { } id && Members.Other(call, id) is { } member ? List([member]) : [];

    /// <summary>
    /// TakeWhile stops at the first member out of reach, so this relies on NearLevel answering the
    /// nearest first. A search for 20 keeps levels 15 to 25.
    /// </summary>
    [Endpoint("app/friend/search_lv", Fetch = true)]
    public static FriendListData[] SearchByLevel(Call call, string text) =>
        ReadNumber(text) is { } level
            ? List(
                Members
                    .NearLevel(call, level, MostResults, new HashSet<int>())
                    .TakeWhile(member => Math.Abs(member.Level - level) <= SearchLevelReach)
            )
            : [];

    [Endpoint("app/friend/request")]
    public static FriendListData Ask(Call call, int targetId)
    {
        var (all, me) = (Friendships.Of(call), call.Player.Id);
        var target = Members.Find(call, targetId);
        // The order of these tests decides which status the client gets when several apply. If
        // both lists are full, for example, the caller's own is reported.
        Refusal.Unless(target is not null && targetId != me, ResponseStatus.ERROR_DEFAULT);
        Refusal.Unless(!all.AreFriends(me, targetId), ResponseStatus.ERROR_COMPLETED);
        Refusal.Unless(!all.IsPending(me, targetId), ResponseStatus.ERROR_DUPLICATION);
        Refusal.Unless(!all.IsFull(call, me), ResponseStatus.ERROR_OVER);
        Refusal.Unless(!all.IsFull(call, targetId), ResponseStatus.ERROR_OVER_TARGET);
        all.Ask(me, targetId, call.Now);
        return target.ToListEntry(call.Now);
    }

    /// <summary>
    /// Initializers run in the order written, so the mission totals are taken after the approval
    /// and can count the new friend.
    /// </summary>
    [Endpoint("app/friend/add_friend")]
    public static FriendAddFriend.ResponseData Approve(Call call, int applicantId) =>
        new() { status = TryApprove(call, applicantId), getTotalMissionDatas = call.Missions().ChangedTotal() };

    /// <summary>
    /// The applicant comes first because the request runs from them to the caller. Withdraw below
    /// passes the caller first for the same reason.
    /// </summary>
    [Endpoint("app/friend/app_cancel")]
    public static void Decline(Call call, int applicantId) => Friendships.Of(call).Withdraw(applicantId, call.Player.Id);

    /// <summary>The client reads the refusal as "already approved", so a request that was declined withdraws without one.</summary>
    [Endpoint("app/friend/request_cancel")]
    public static void Withdraw(Call call, int targetId)
    {
        var all = Friendships.Of(call);
        Refusal.Unless(!all.AreFriends(call.Player.Id, targetId), ResponseStatus.ERROR_DEFAULT);
        all.Withdraw(call.Player.Id, targetId);
    }

    [Endpoint("app/friend/remove_friend")]
    public static void Remove(Call call, int friendId) => Friendships.Of(call).Part(call.Player.Id, friendId);

    /// <summary>Friends first, then a few strangers from around the player's level.</summary>
    [Endpoint("app/quest/get_follow_list")]
    public static ParameterFollowList.ResponseData GetSupporters(Call call)
    {
        // The set serves twice: it supplies the friends and keeps them out of the strangers, so
        // nobody is offered as both.
        var friendIds = Friendships.Of(call).FriendsOf(call.Player.Id).ToHashSet();
        var friends = Members.OthersAmong(call, friendIds).Shuffled(call.Random).Take(MostFriendSupporters);
        // Twice as many are fetched as are offered, so the shuffle picks 5 out of up to 10 and the
        // offer varies between calls.
        var strangers = Members
            .NearLevel(call, call.Player.Profile.Level, 2 * StrangerSupporters, friendIds)
            .Shuffled(call.Random)
            .Take(StrangerSupporters);
        var offered = List(friends.Concat(strangers));
        // The offer is recorded from the same array that the reply sends, so the two cannot
        // differ.
        SupporterOffer.Record(call, offered);
        return new() { Datas = offered };
    }

    private static int TryApprove(Call call, int applicantId)
    {
        var (all, me) = (Friendships.Of(call), call.Player.Id);
        if (all.AreFriends(me, applicantId))
            return REQUEST_ERROR_ALREADY;
        // Only a request sent to the caller counts, so nobody can be made a friend without having
        // asked.
        if (all.SentTo(me).FirstOrDefault(request => request.From == applicantId) is not { } application)
            return REQUEST_ERROR_NODATA;
        // Ask has tested both lists already, but either may have filled up while the request was
        // waiting, and residents' requests skip that test.
        if (all.IsFull(call, me))
            return REQUEST_ERROR_FULL_ME;
        if (all.IsFull(call, applicantId))
            return REQUEST_ERROR_FULL_TO;
        all.Accept(application);
        return REQUEST_COMPLETE;
    }

    /// <summary>
    /// The cap comes before the conversion, so no entries are built only to be dropped.
    /// </summary>
    private static FriendListData[] List(IEnumerable<Member> members) =>
        [.. members.Take(MostResults).Select(member => member.ToListEntry())];

    // A Japanese input method types full-width digits.
    private static int? ReadNumber(string text)
    {
        // Each full-width digit moves to its ASCII counterpart by its distance from zero, so "１２"
        // becomes "12". Other characters stay and make the parse fail.
        string digits = string.Concat(
            text.Trim().Select(letter => letter is >= '０' and <= '９' ? (char)(letter - '０' + '0') : letter)
        );
        // NumberStyles.None allows digits alone, so a sign, a separator or an inner space gives
        // null, as does a number too large for an int.
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : null;
    }
}
