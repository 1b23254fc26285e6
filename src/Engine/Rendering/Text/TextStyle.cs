namespace Quenmoor.Engine.Rendering;

/// <summary>Everything besides the text and the width that decides where glyphs go.</summary>
internal readonly record struct TextStyle(float Size, FontWeight Weight, float LineSpacing, float LetterSpacing, bool Tags);
