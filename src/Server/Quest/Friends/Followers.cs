namespace Quenmoor.Server.Quest;

/// <summary>How often others have taken a player's leader along since the last login bonus.</summary>
public sealed class Followers
{
    private const string GiftText = "同行者のお礼";

    private int friends;
    private int strangers;

    /// <summary>Books that the calling player takes that member along, and answers the gacha points that the caller earns by it.</summary>
    public static int TakeAlong(Call call, int supporterId)
    {
        bool isFriend = Friendships.Of(call).AreFriends(call.Player.Id, supporterId);
        if (call.Players.Find(supporterId)?.State<Followers>() is { } followers)
            (isFriend ? ref followers.friends : ref followers.strangers)++;
        return PointsFor(call, isFriend ? 1 : 0, isFriend ? 0 : 1);
    }

    /// <summary>Boxes the day's follower bonus, if there is one. Each resident friend has fought once with the player since the last.</summary>
    public static FollowerBonusData? PayBonus(Call call)
    {
        var followers = call.Player.State<Followers>();
        int friends =
            followers.friends
            + Friendships.Of(call).FriendsOf(call.Player.Id).Count(call.Master.Get<ResidentMaster>().Residents.ContainsKey);
        int strangers = followers.strangers;
        (followers.friends, followers.strangers) = (0, 0);
        int points = PointsFor(call, friends, strangers);
        return points == 0
            ? null
            : new()
            {
                followNum = friends + strangers,
                followPoint = points,
                giftData = call.Gift(RewardData.Create(RewardData.Types.GACHA_POINT, 0, points), GiftText),
            };
    }

    private static int PointsFor(Call call, int friends, int strangers)
    {
        var limits = call.Master.Get<PlayerMaster>().Limits;
        return friends * limits.GACHAPOINT_WITHFRIEND + strangers * limits.GACHAPOINT_WITHNOTFRIEND;
    }
}
