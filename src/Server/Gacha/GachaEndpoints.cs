/*
 * Answers what gachas and campaigns a player sees, joining the shared master data with that
 * player's own state. CanRoll decides whether a gacha is open; the list shows its answer and
 * RollEndpoints.Roll enforces the same one, so the two agree.
 */
namespace Quenmoor.Server.Gacha;

/// <summary>The gachas and campaigns as they stand for one player.</summary>
internal static class GachaEndpoints
{
    [Endpoint("app/gacha/output", Fetch = true)]
    public static GachaMasterDatas GetGachas(Call call) =>
        new() { Datas = [.. call.Master.Get<GachaMaster>().Gachas.Select(gacha => gacha.WithCanExec(CanRoll(call, gacha)))] };

    [Endpoint("app/campaign/get_data", Fetch = true)]
    public static CampaignDatas GetCampaigns(Call call)
    {
        var (discount, campaigns) = (call.Master.Get<GachaMaster>().FirstRollDiscount, call.Master.Get<CampaignMaster>());
        return new()
        {
            Data = new()
            {
                firstGachaDiscount = new()
                {
                    IsFirstDiscountGacha = !call.Player.State<GachaHistory>().DiscountUsed,
                    TargetGachaId = discount.Gacha,
                    price = discount.Price,
                },
                // The client keeps these until it restarts, so it is told of the coming week too.
                QuestCampaignDatas = [.. campaigns.InWeek(call.Week), .. campaigns.InWeek(call.Week + 1)],
            },
        };
    }

    /// <summary>
    /// The tutorial arm comes first, so a tutorial gacha never reaches the daily check. A paid-coin
    /// gacha opens again once its last roll day is before today; without an entry that day reads as
    /// 0. Price plays no part here.
    /// </summary>
    public static bool CanRoll(Call call, GachaMasterData gacha) =>
        gacha switch
        {
            { Type: GachaMasterData.GachaType.Tutorial } => call.Player.Profile.InTutorial
                && call.Player.State<Tutorial.TutorialProgress>().Reached < Tutorial.TutorialProgress.Checkpoint.ClassChanged,
            { UseType: GachaMasterData.GachaUseType.PaymentCoin } => call.Player.State<GachaHistory>()
                .LastRollDay.GetValueOrDefault(gacha.Id) < call.Today,
            _ => true,
        };
}
