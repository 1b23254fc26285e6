/*
 * Shows one of two header windows and hides the other, beginning with stamina when created.
 */
namespace Quenmoor.Client.Home;

/// <summary>Switches the header between stamina and battle points.</summary>
public sealed class StaminaDispChanger : Component
{
    [Wired]
    public SceneObject ActWindow = null!;

    [Wired]
    public SceneObject BpWindow = null!;

    public enum WindowType
    {
        Act,
        Bp,
    }

    /// <summary>
    /// Sets both windows on every call, so the result doesn't depend on which was visible before.
    /// </summary>
    public void DispWindow(WindowType windowType)
    {
        ActWindow.SetActive(windowType == WindowType.Act);
        BpWindow.SetActive(windowType == WindowType.Bp);
    }

    protected override void OnCreated() => DispWindow(WindowType.Act);
}
