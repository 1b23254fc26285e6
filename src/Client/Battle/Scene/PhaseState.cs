namespace kvt;

/// <summary>The stages of a battle. The last three are final.</summary>
public enum PhaseState
{
    Init,
    Talk,
    Wait,
    Move,
    Battle,
    Win,
    Lose,
    draw,
}
