namespace Quenmoor.Client.Assets;

/// <summary>Something that is shown while the player waits.</summary>
public abstract class Loading : Component
{
    public void Disable() => Owner.SetActive(false);
}
