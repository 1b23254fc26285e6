using SkiaSharp;

namespace Quenmoor.Engine.Rendering;

/// <summary>A character's shape in some typeface, and its advance at size 1. Id 0 is the typeface's mark for a missing one.</summary>
internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);
