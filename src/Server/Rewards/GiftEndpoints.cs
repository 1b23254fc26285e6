namespace Quenmoor.Server.Rewards;

/// <summary>The gift box.</summary>
internal static class GiftEndpoints
{
    [NewPlayer(order: 50)]
    public static void Welcome(Call call)
    {
        var master = call.Master.Get<LoginMaster>();
        foreach (var prize in master.Welcome)
            call.Gift(prize, master.WelcomeText);
    }

    [Endpoint("app/home/get_gift_data", Fetch = true)]
    public static GiftDatas.ConnectionData GetGifts(Call call)
    {
        var box = call.Player.State<GiftBox>();
        return new()
        {
            Datas = new() { Datas = Listed(call) },
            GotDatas = new() { Datas = box.Taken },
        };
    }

    [Endpoint("app/home/get_gift")]
    public static GiftEngine.ParameterGiftGet.ResponseData TakeOne(Call call, GiftEngine.ParameterGiftGet.RequestData request)
    {
        var gift = call.Player.State<GiftBox>().Find(request.id);
        Refusal.Unless(gift is not null && Fits(call, gift), ResponseStatus.ERROR_DEFAULT);
        var (granted, missions) = (Take(call, gift), call.Missions());
        return new()
        {
            tUnit = granted.ServerUnitData,
            tStone = granted.ServerStoneData,
            getDailyMissionDatas = missions.ChangedDaily(),
            getTotalMissionDatas = missions.ChangedTotal(),
        };
    }

    /// <summary>
    /// The reply has only ids, so it keeps to the gifts that the box lists, as the client is shown them, and that the client
    /// can apply by itself.
    /// </summary>
    [Endpoint("app/home/get_all_gift")]
    public static int[] TakeAll(Call call)
    {
        List<int> taken = [];
        foreach (var gift in Listed(call))
        {
            if (gift.Data.NeedsServerRecord || !Fits(call, gift))
                continue;
            Take(call, gift);
            taken.Add(gift.Id);
        }
        return [.. taken];
    }

    private static List<GiftData> Listed(Call call) => call.Player.State<GiftBox>().Listed(gift => Fits(call, gift));

    // A gift that does not fit stays in the box, where take-all leaves it.
    private static bool Fits(Call call, GiftData gift) => call.Fits(gift.Data);

    private static RewardData Take(Call call, GiftData gift)
    {
        call.Player.State<GiftBox>().MarkTaken(gift, call.Now);
        return call.Grant(gift.Data);
    }
}
