namespace Quenmoor.Client.Party;

/// <summary>The party block of the map's pre-battle window.</summary>
public sealed class Map_PreparationUnits : PreparationUnits;
