namespace Quenmoor.Client.Assets;

/// <summary>The small sign of the loading overlay.</summary>
public sealed class LoadingPopup : Loading
{
    public void Enable() => Owner.SetActive(true);
}
