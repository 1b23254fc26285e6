namespace Quenmoor.Engine.UI;

/// <summary>Where a filled image starts to show.</summary>
public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Around the centre, from twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}
