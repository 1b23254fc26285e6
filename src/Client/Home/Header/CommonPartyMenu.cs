namespace Quenmoor.Client.Home;

/// <summary>The menu of the unit screens. No campaign shows its two markers yet.</summary>
public sealed class CommonPartyMenu : CommonMenuLink
{
    [Wired]
    public SceneObject CampaignPowerup = null!;

    [Wired]
    public SceneObject CampaignSell = null!;

    public void SetupCanpaign()
    {
        CampaignPowerup.SetActive(false);
        CampaignSell.SetActive(false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SetupCanpaign();
    }
}
