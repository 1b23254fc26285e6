namespace Quenmoor.Server.Units;

/// <summary>Reaches the units and stones of the calling player, or of another.</summary>
public static class HoldingsExtensions
{
    public static Barracks Barracks(this Call call, Player? player = null) => new(call, player ?? call.Player);

    public static StoneBox StoneBox(this Call call, Player? player = null) => new(call, player ?? call.Player);
}
