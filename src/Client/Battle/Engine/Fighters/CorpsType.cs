namespace kvt;

/// <summary>The two sides of a battle.</summary>
public enum CorpsType
{
    Player,
    Enemy,
}
