namespace Quenmoor.Engine.Rendering;

/// <summary>The characters of one line, without the spaces at a wrapped end; <c>Wrapped</c> when it ends for want of room.</summary>
internal readonly record struct LineSpan(int Start, int End, bool Wrapped);
