namespace Quenmoor.Engine.Rendering;

/// <summary>What a material does to a picture's own colours before they are tinted.</summary>
public enum ColorEffect
{
    None,
    Grayscale,

    /// <summary>Only the shape is kept; it is filled with the tint.</summary>
    Silhouette,
}
