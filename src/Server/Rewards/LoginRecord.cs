namespace Quenmoor.Server.Rewards;

/// <summary>A player's days on the login sheet, and what the latest of them brought.</summary>
public sealed class LoginRecord
{
    public int LastDay;
    public int TotalDays;
    public GiftData? Gift;
    public FollowerBonusData? Followers;

    /// <summary>The latest bonus is granted, but home has not shown it yet.</summary>
    public bool Unshown;
}
