/*
 * Runs a roll from request to reply: check the gacha and draw count, take the price, draw and
 * grant the prizes, then report the new totals. Pay also records what the roll uses up in
 * GachaHistory, which GachaEndpoints.CanRoll and the discount read next time. A tutorial roll
 * replaces the units of the one before and moves the tutorial on, while other rolls count towards
 * missions. Reply must come last, since it reads balances and counts as they then stand.
 */
using Quenmoor.Server.Tutorial;
using static Quenmoor.Client.Gacha.GachaMasterData;

namespace Quenmoor.Server.Gacha;

/// <summary>Rolls a gacha: takes its price and draws by the weights that the client shows.</summary>
internal static class RollEndpoints
{
    [Endpoint("app/gacha/roll")]
    public static GachaRoll.ResponseData Roll(Call call, GachaRoll.RequestData request)
    {
        var gacha = call.Master.Get<GachaMaster>().Find(request.m_gacha_id);
        Refusal.Unless(gacha is not null && GachaEndpoints.CanRoll(call, gacha));
        var draws = request.pick_count;
        // Only a point gacha may be rolled for fewer draws than it offers: with Num at 10, points
        // allow 1 to 10 and other payments exactly 10.
        Refusal.Unless(draws == gacha.Num || (gacha.UseType == GachaUseType.Point && draws > 0 && draws < gacha.Num));

        var history = call.Player.State<GachaHistory>();
        Pay(call, gacha, draws, history);
        var isTutorial = gacha.Type == GachaType.Tutorial;
        // The old units go before TutorialUnitIds is overwritten below, as that list is the only
        // one used to find them.
        if (isTutorial)
            Array.ForEach(history.TutorialUnitIds, call.Barracks().Revoke);
        GetData[] prizes = [.. Enumerable.Range(0, draws).Select(_ => Grant(call, GachaMaster.Draw(gacha, call.Random)))];
        if (isTutorial)
        {
            // Prizes without a server unit record carry a TId of 0 and are left out, so Revoke is
            // later given only real unit ids.
            history.TutorialUnitIds = [.. prizes.Select(prize => prize.TId).Where(id => id != 0)];
            call.Player.State<TutorialProgress>().Reach(TutorialProgress.Checkpoint.Rolled);
        }
        else
            call.Missions().Count(MissionManager.DMissionType.Gacha, MissionManager.NMissionType.Gacha, draws);
        return Reply(call, gacha, prizes);
    }

    private static void Pay(Call call, GachaMasterData gacha, int draws, GachaHistory history)
    {
        var (wallet, discount) = (call.Player.Wallet, call.Master.Get<GachaMaster>().FirstRollDiscount);
        var isDiscounted = discount.Gacha == gacha.Id && !history.DiscountUsed;
        // The discount replaces the price once, and using it is recorded at once. Points are
        // charged per draw, multiplied as long to avoid int overflow; for coins the price covers
        // the whole roll.
        var price = isDiscounted ? discount.Price : gacha.Amount;
        history.DiscountUsed |= isDiscounted;
        switch (gacha.UseType)
        {
            case GachaUseType.Point:
                wallet.SpendGachaPoints((long)price * draws);
                break;
            case GachaUseType.PaymentCoin:
                wallet.SpendPaidCoins(price);
                history.LastRollDay[gacha.Id] = call.Today;
                break;
            default:
                wallet.SpendCoins(price);
                break;
        }
    }

    private static GetData Grant(Call call, OneData drawn)
    {
        var prize = drawn.RewardData;
        // Looked up before Earn below, which would otherwise make the prize count as already
        // owned.
        var isNew =
            prize.type == RewardData.Types.UNIT
                ? !call.Barracks().Collection.Contains(prize.DataId)
                : call.Player.Items.Count(prize.DataId) == 0;
        return new()
        {
            Id = drawn.Id,
            TId = call.Earn(prize, "ガチャ報酬", out _).ServerUnitData?.id ?? 0,
            RewardData = prize,
            NewGet = isNew,
        };
    }

    /// <summary>
    /// An item drawn several times gets one row, holding its count after the whole roll.
    /// </summary>
    private static GachaRoll.ResponseData Reply(Call call, GachaMasterData gacha, GetData[] prizes) =>
        new()
        {
            m_gacha_id = gacha.Id,
            after_gacha_point = call.Player.Wallet.GachaPoints,
            after_coin_free = call.Player.Wallet.FreeCoins,
            after_coin_pay = call.Player.Wallet.PaidCoins,
            get_datas = prizes,
            getDailyMissionDatas = call.Missions().AllDaily(),
            getTotalMissionDatas = call.Missions().AllTotal(),
            updateItems =
            [
                .. prizes
                    .Select(prize => prize.RewardData)
                    .Where(prize => prize.type == RewardData.Types.ITEM)
                    .Select(prize => prize.DataId)
                    .Distinct()
                    .Select(id => new ItemUserData(id, call.Player.Items.Count(id))),
            ],
        };
}
