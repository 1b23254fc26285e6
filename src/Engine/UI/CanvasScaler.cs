namespace Quenmoor.Engine.UI;

/// <summary>Scales a root canvas that was laid out for another size than the screen's.</summary>
public sealed class CanvasScaler : Component
{
    [Wired]
    public Vector2 ReferenceResolution { get; set; } = Screen.Size;

    /// <summary>0 makes the widths agree, 1 the heights.</summary>
    [Wired]
    public float Match { get; set; }

    public float ScaleFactor => float.Lerp(Screen.Width / ReferenceResolution.X, Screen.Height / ReferenceResolution.Y, Match);
}
