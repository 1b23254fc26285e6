namespace Quenmoor.Engine.Animation;

/// <summary>A moment at which a clip sets a flag or a sprite, or calls a method with the value as its argument.</summary>
public sealed record Cue(float Time, int Binding, object? Value = null);
