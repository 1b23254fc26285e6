namespace Quenmoor.Engine.Rendering;

/// <summary>A component that paints: in hierarchy order within its canvas, or sorted among canvases by its own layer and order.</summary>
public abstract class Drawable : Component
{
    /// <summary>Leaves the order and masks of the canvas above. Outside any canvas a drawable always sorts itself.</summary>
    [Wired]
    public bool OverrideSorting { get; set; }

    [Wired]
    public string SortingLayer
    {
        get;
        set => field = SortingLayers.Checked(value);
    } = SortingLayers.Default;

    [Wired]
    public int SortingOrder { get; set; }

    /// <summary>
    /// Paints in the object's own space: the origin at its pivot, y pointing down, and lengths in canvas units
    /// whether or not there is a canvas above.
    /// </summary>
    protected internal abstract void Draw(Painter painter);
}
