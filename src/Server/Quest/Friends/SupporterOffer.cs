namespace Quenmoor.Server.Quest;

/// <summary>The supporters that the player's last follow list offered. A battle may take only one of them along.</summary>
public sealed class SupporterOffer
{
    public int[] MemberIds = [];

    public static void Record(Call call, FriendManager.FriendListData[] offered) =>
        call.Player.State<SupporterOffer>().MemberIds = [.. offered.Select(member => member.tMemberId)];

    public static bool Offers(Call call, int memberId) => call.Player.State<SupporterOffer>().MemberIds.Contains(memberId);
}
