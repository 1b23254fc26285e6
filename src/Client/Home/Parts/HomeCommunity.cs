namespace Quenmoor.Client.Home;

/// <summary>The link to the players' community.</summary>
public sealed class HomeCommunity : Component
{
    public void OnOpenCommunity() => Browser.Open(GameSettings.Get("community_url"));
}
