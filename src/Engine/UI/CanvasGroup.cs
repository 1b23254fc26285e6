namespace Quenmoor.Engine.UI;

/// <summary>Fades an object and all below it, and can make them refuse presses or hits.</summary>
public sealed class CanvasGroup : Component
{
    [Wired]
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>When off, controls are still hit but do not act.</summary>
    [Wired]
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer goes through to whatever is behind.</summary>
    [Wired]
    public bool BlocksRaycasts { get; set; } = true;

    [Wired]
    public bool IgnoreParentGroups { get; set; }

    internal static bool AllowsInteraction(SceneObject? target) =>
        target?.TryGet<CanvasGroup>() switch
        {
            { Enabled: true, Interactable: false } => false,
            { Enabled: true, IgnoreParentGroups: true } => true,
            _ => target is null || AllowsInteraction(target.Parent),
        };
}
