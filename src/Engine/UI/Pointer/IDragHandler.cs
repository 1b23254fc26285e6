namespace Quenmoor.Engine.UI;

/// <summary>Receives drags that start on its object or below it, also on a button there.</summary>
public interface IDragHandler
{
    /// <summary>When false, the drag goes to the next handler up.</summary>
    bool AcceptsDrag => true;

    /// <summary>The pointer went down, and a drag may follow.</summary>
    void OnPotentialDrag(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    /// <summary>Each frame in which the pointer moved.</summary>
    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
