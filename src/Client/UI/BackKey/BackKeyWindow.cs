namespace Quenmoor.Client.UI;

/// <summary>A window that, while it is in front, keeps the back key to its own buttons.</summary>
public class BackKeyWindow : Component
{
    protected override void OnEnabled() => BackKeyManager.AddFrontWindow(this);

    protected override void OnDisabled() => BackKeyManager.DelFrontWindow(this);

    protected override void OnDestroyed() => BackKeyManager.DelFrontWindow(this);
}
