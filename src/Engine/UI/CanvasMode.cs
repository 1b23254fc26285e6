namespace Quenmoor.Engine.UI;

/// <summary>How a root canvas is placed.</summary>
public enum CanvasMode
{
    /// <summary>Fills the view of its camera and is sorted among everything else.</summary>
    Camera,

    /// <summary>Fills the screen, in front of everything that is not an overlay too.</summary>
    Overlay,

    /// <summary>Stays where it is put; at a scale of 0.01 it has its natural size.</summary>
    World,
}
