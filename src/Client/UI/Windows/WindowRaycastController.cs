/*
 * Finds or adds a canvas group on the window's object and writes its two input flags. The starting
 * flags are remembered so that the Reset methods can restore them.
 */
namespace Quenmoor.Client.UI;

/// <summary>Switches whether a window's controls take input, through the canvas group on its object.</summary>
public sealed class WindowRaycastController : Component
{
    private (CanvasGroup Group, bool Interactable, bool BlocksRaycasts)? initial;

    /// <summary>
    /// Captures on first use if OnCreated has not yet run. Every write goes through here, so the
    /// capture precedes the first change made by this class.
    /// </summary>
    private (CanvasGroup Group, bool Interactable, bool BlocksRaycasts) Initial => initial ??= Capture();

    public static WindowRaycastController Of(SceneObject window) => window.GetOrAdd<WindowRaycastController>();

    public void SetInteractable(bool on) => Initial.Group.Interactable = on;

    public void ResetInteractable() => SetInteractable(Initial.Interactable);

    public void SetBlockRaycasts(bool on) => Initial.Group.BlocksRaycasts = on;

    public void ResetBlockRaycasts() => SetBlockRaycasts(Initial.BlocksRaycasts);

    protected override void OnCreated() => initial ??= Capture();

    private (CanvasGroup, bool, bool) Capture()
    {
        var group = Owner.GetOrAdd<CanvasGroup>();
        return (group, group.Interactable, group.BlocksRaycasts);
    }
}
