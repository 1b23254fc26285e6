/*
 * Requests the campaign data from the server and answers questions about it. Screens ask for the
 * campaigns of a battle type or for one by id, and report a gacha roll through UpdateForGacha so
 * that the first-roll discount ends locally.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>The first-roll discount and the battle campaigns.</summary>
public sealed class CampaignDatas : AppData<CampaignDatas>
{
    private CampaignData _campaignData = new();

    public CampaignData Data
    {
        get => _campaignData;
        init => _campaignData = value;
    }

    protected override bool WaitsForLogin => false;
    protected override bool StoresFallback => false;

    /// <summary>
    /// The &amp;= can clear the flag but not raise it: rolling the target gacha ends the discount,
    /// and rolling another leaves it as it was.
    /// </summary>
    public void UpdateForGacha(int gachaId) =>
        Data.firstGachaDiscount.IsFirstDiscountGacha &= gachaId != Data.firstGachaDiscount.TargetGachaId;

    /// <summary>The campaigns that run now for one kind of battle.</summary>
    public List<CampaignData.QuestCampaignData> GetQuestCampaign(BattleMode.BattleType questType) =>
        [
            .. Data.QuestCampaignDatas.Where(campaign =>
                campaign.QuestType == questType && campaign.IsRunningAt(TimeData.NowTimestamp())
            ),
        ];

    /// <summary>
    /// Ignores the time window, so it also finds a campaign that has ended; an unknown id gives
    /// null.
    /// </summary>
    public CampaignData.QuestCampaignData? GetQuestCampaignById(int id) =>
        Array.Find(Data.QuestCampaignDatas, campaign => campaign.Id == id);

    protected override Ferrowind.ConnectionDatas.Parameter CreateRequest() => new Parameter();

    /// <summary>Fetches the campaigns.</summary>
    public sealed class Parameter() : Ferrowind.ConnectionDatas.Parameter("app/campaign/get_data");
}
