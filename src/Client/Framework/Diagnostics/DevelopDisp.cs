namespace Quenmoor.Client.Framework;

/// <summary>An overlay that lives only while the game talks to the development server.</summary>
public sealed class DevelopDisp : Component
{
    private const string DevelopServerSetting = "develop_server_url";

    protected override void OnCreated()
    {
        if (GameSettings.Get(DevelopServerSetting) != ConstDefines.GameUrl)
            Owner.Destroy();
    }
}
