namespace Quenmoor.Engine.UI;

/// <summary>A direction of layout; its value indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
