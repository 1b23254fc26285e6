namespace Quenmoor.Client.Modes;

/// <summary>The party's part of the tower's pre-battle window.</summary>
public sealed class TowerPreparationUnit : PreparationUnits;
