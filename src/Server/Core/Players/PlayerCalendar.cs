namespace Quenmoor.Server.Core;

/// <summary>Days counted from a player's first. News and sales are dated this way, so that they suit whenever someone begins.</summary>
public static class PlayerCalendar
{
    public static long StartOfDay(this Player player, int daysAfterFirst) =>
        JapanTime.StartOfDay(JapanTime.Day(player.Profile.CreatedAt) + daysAfterFirst);
}
