namespace Quenmoor.Engine.UI;

/// <summary>Receives presses on its object's graphics and on those below that have no handler of their own.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every down, wherever the pointer is by then, and precedes the end of a drag.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The held pointer is no longer on the object.</summary>
    void OnPointerExit(PointerEvent pointer) { }

    /// <summary>Follows an up on the object, unless the press became a drag of another.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
