using SkiaSharp;

namespace Quenmoor.Engine.Rendering;

/// <summary>Glyphs of one line, typeface, size and colour, ready to draw. The blob's own baseline is at y = 0.</summary>
internal readonly record struct TextRun(SKTextBlob Blob, float Baseline, float Size, Color? Color);
