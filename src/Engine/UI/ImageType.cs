namespace Quenmoor.Engine.UI;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageType
{
    Simple,
    Sliced,
    Tiled,

    /// <summary>Only a share of the picture shows; a sprite with a border is sliced first.</summary>
    Filled,
}
