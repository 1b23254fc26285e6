namespace Quenmoor.Server.Modes;

/// <summary>The rivals that the player's last arena matching offered. A fight may be only against one of them.</summary>
public sealed class RivalOffer
{
    public int[] MemberIds = [];

    public static void Record(Call call, IEnumerable<int> offered) => call.Player.State<RivalOffer>().MemberIds = [.. offered];

    public static bool Offers(Call call, int memberId) => call.Player.State<RivalOffer>().MemberIds.Contains(memberId);
}
