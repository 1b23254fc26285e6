using static Quenmoor.Client.Rewards.MissionManager;

namespace Quenmoor.Server.Rewards;

/// <summary>How every feature pays the calling player, and counts what they do.</summary>
public static class RewardServices
{
    public static Missions Missions(this Call call) => new(call);

    /// <summary>Puts a prize into the gift box; the reply should carry the gift, so that the client shows it at once.</summary>
    public static GiftData Gift(this Call call, RewardData prize, string description) =>
        call.Player.State<GiftBox>().Add(prize, description, call.Now);

    /// <summary>Whether the prize can be given without passing a ceiling, which would refuse the request.</summary>
    public static bool Fits(this Call call, RewardData prize)
    {
        var wallet = call.Player.Wallet;
        return prize.type switch
        {
            RewardData.Types.COIN => Amounts.Fits(wallet.FreeCoins, prize.Num),
            RewardData.Types.POWERUP_POINT => Amounts.Fits(wallet.PowerUpPoints, prize.Num),
            RewardData.Types.GACHA_POINT => Amounts.Fits(wallet.GachaPoints, prize.Num),
            RewardData.Types.ITEM or RewardData.Types.ARENA_POINT => Amounts.Fits(
                call.Player.Items.Count(prize.DataId),
                prize.Num
            ),
            _ => true,
        };
    }

    /// <summary>Gives a prize at once. The answer is a copy that carries the unit or stone which was made for it.</summary>
    public static RewardData Grant(this Call call, RewardData prize)
    {
        var (wallet, granted) = (call.Player.Wallet, RewardData.Create(prize.type, prize.DataId, prize.Num));
        Refusal.Unless(!prize.NeedsServerRecord || prize.Num == 1);
        switch (prize.type)
        {
            case RewardData.Types.COIN:
                wallet.AddFreeCoins(prize.Num);
                break;
            case RewardData.Types.POWERUP_POINT:
                wallet.AddPowerUpPoints(prize.Num);
                break;
            case RewardData.Types.GACHA_POINT:
                wallet.AddGachaPoints(prize.Num);
                break;
            case RewardData.Types.ITEM or RewardData.Types.ARENA_POINT:
                call.Player.Items.Add(prize.DataId, prize.Num);
                break;
            case RewardData.Types.UNIT:
                granted.ServerUnitData = call.Barracks().Add(prize.DataId);
                break;
            case RewardData.Types.RANDOM_UNIT:
                var ticket = call.Master.Get<ItemMaster>().Find(prize.DataId)!;
                granted.ServerUnitData = call.Barracks().Add(call.Master.Get<GachaMaster>().DrawForTicket(ticket, call.Random));
                break;
            case RewardData.Types.STONE:
                granted.ServerStoneData = GrantStone(call, prize.DataId);
                break;
            default:
                throw new ArgumentException($"Unknown prize type {prize.type}.", nameof(prize));
        }
        return granted;
    }

    private static StoneManager.TStone GrantStone(Call call, int rewardId)
    {
        var (stone, missions) = (call.StoneBox().Add(rewardId), call.Missions());
        missions.Count(DMissionType.StoneGet, NMissionType.StoneGetNum);
        missions.Count(NMissionType.StoneGetRara1 + (stone.getRare - 1));
        return stone;
    }
}
