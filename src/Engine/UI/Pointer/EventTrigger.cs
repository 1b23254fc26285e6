/*
 * Forwards each press callback to its own event and drops the pointer data. Being a press handler,
 * it also ends the search for a receiver at its object, so objects further up don't get the press.
 */
namespace Quenmoor.Engine.UI;

/// <summary>Offers an object's presses as events that a layout can bind.</summary>
public sealed class EventTrigger : Component, IPressHandler
{
    [Wired]
    public GameEvent OnDown { get; } = new();

    [Wired]
    public GameEvent OnUp { get; } = new();

    [Wired]
    public GameEvent OnExit { get; } = new();

    [Wired]
    public GameEvent OnClick { get; } = new();

    void IPressHandler.OnPointerDown(PointerEvent pointer) => OnDown.Invoke();

    void IPressHandler.OnPointerUp(PointerEvent pointer) => OnUp.Invoke();

    void IPressHandler.OnPointerExit(PointerEvent pointer) => OnExit.Invoke();

    void IPressHandler.OnPointerClick(PointerEvent pointer) => OnClick.Invoke();
}
