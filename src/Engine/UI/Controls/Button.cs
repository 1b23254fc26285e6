/*
 * Invokes OnClick on a pointer click, provided the control is interactable at that moment.
 */
namespace Quenmoor.Engine.UI;

/// <summary>A plain button.</summary>
public class Button : Selectable
{
    [Wired]
    public GameEvent OnClick { get; } = new();

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable())
            OnClick.Invoke();
    }
}
