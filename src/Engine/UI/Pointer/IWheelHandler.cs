namespace Quenmoor.Engine.UI;

/// <summary>Receives the mouse wheel while the pointer is on its object or below it.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive towards the top and the right.</param>
    void OnWheel(Vector2 notches);
}
