namespace Quenmoor.Client.UI;

/// <summary>Keeps the back key from acting while its object is shown.</summary>
public sealed class BackKeyTapBlocker : Component
{
    protected override void OnEnabled() => BackKeyManager.AddBlocker(this);

    protected override void OnDisabled() => BackKeyManager.DelBlocker(this);
}
