namespace Quenmoor.Engine.Rendering;

/// <summary>A character with the size and colour that the tags around it give.</summary>
internal readonly record struct StyledCharacter(int CodePoint, float Size, Color? Color);
