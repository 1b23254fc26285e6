namespace kvt;

/// <summary>A troop's leader or one of its pawns.</summary>
public enum UnitType
{
    unit,
    porn,
    Boss,
}
