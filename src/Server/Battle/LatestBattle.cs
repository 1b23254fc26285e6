namespace Quenmoor.Server.Battle;

/// <summary>A player's one battle. It outlives its end, so that a repeated request gets the same reply and changes nothing.</summary>
public sealed class LatestBattle
{
    public BattleRecord? Battle;
}
