namespace Quenmoor.Engine.Animation;

/// <summary>The keys of one smoothly changing value.</summary>
public sealed record Track(int Binding, Key<Vector4>[] Keys);
