namespace Quenmoor.Client.Gacha;

/// <summary>The campaigns that the server runs: the first-roll discount and raised battle rewards.</summary>
public partial class CampaignData
{
    private FirstGachaDiscount _firstGachaDiscount = new();
    private QuestCampaignData[] _questCampaignDatas = [];

    public FirstGachaDiscount firstGachaDiscount
    {
        get => _firstGachaDiscount;
        init => _firstGachaDiscount = value;
    }
    public QuestCampaignData[] QuestCampaignDatas
    {
        get => _questCampaignDatas;
        init => _questCampaignDatas = value;
    }
}
