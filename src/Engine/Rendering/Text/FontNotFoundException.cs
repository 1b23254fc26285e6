namespace Quenmoor.Engine.Rendering;

/// <summary>The system has no font with Japanese glyphs.</summary>
public sealed class FontNotFoundException()
    : Exception("No Japanese font was found. Install one (on Debian: the package fonts-mplus or fonts-noto-cjk).");
