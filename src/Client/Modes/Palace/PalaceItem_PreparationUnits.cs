namespace Quenmoor.Client.Modes;

/// <summary>The party's part of the palace's pre-battle panel.</summary>
public sealed class PalaceItem_PreparationUnits : PreparationUnits;
