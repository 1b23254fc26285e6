namespace Quenmoor.Engine.UI;

/// <summary>Lets the pointer hit the graphics of the canvas on the same object.</summary>
public sealed class Raycaster : Component;
