namespace Quenmoor.Client.Party;

/// <summary>Marks an object that shows a stone kind rather than one stone.</summary>
public sealed class StoneMInfo : Component;
