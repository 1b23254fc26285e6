namespace Quenmoor.Engine.Assets;

/// <summary>Where an asset that a bundle refers to, but does not hold, is to be found.</summary>
public sealed record AssetAddress(string Bundle, string Name);
