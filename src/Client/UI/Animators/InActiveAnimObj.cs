namespace Quenmoor.Client.UI;

/// <summary>Lets a clip switch its own object off.</summary>
public sealed class InActiveAnimObj : Component
{
    public void MyInActive() => Owner.SetActive(false);
}
