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

    [Endpoint("app/home/get_gift_data")]
    public static GiftDatas.ConnectionData GetGifts(Call call)
    {
        var box = call.Player.State<GiftBox>();
        return new()
        {
            Datas = new() { Datas = [.. box.Waiting.Take(GiftDatas.ListLimit + 1)] },
            GotDatas = new() { Datas = box.Taken },
        };
    }
}
