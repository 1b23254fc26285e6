namespace Quenmoor.Content.Build;

/// <summary>A finished bundle file, with the bundles that it refers to directly.</summary>
public sealed record BakedBundle(string Name, byte[] Bytes, Delivery Delivery, IReadOnlyCollection<string> Dependencies);
