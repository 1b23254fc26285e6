namespace kvt;

/// <summary>How a battle ended for the player.</summary>
public enum BattleResultType
{
    Lose,
    Win,
    Draw,
}
