namespace Quenmoor.Engine.Rendering;

/// <summary>How heavy the strokes of a text are; a family that lacks a weight gives its nearest.</summary>
public enum FontWeight
{
    Regular = 400,
    Medium = 500,
    Bold = 700,
    ExtraBold = 800,
    Black = 900,
}
