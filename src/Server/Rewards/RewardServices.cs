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
    public static bool Fits(this Call call, RewardData prize) =>
        Purse(call, prize) is not { } purse
        || prize.FitsBeside(purse.Held, call.Master.Get<PlayerMaster>().Limits.GACHAPOINT_MAX);

    /// <summary>
    /// Gives an earned prize at once, or puts it whole into the gift box when it would pass what can be held, so that it waits
    /// there until it fits rather than undoing what earned it; the gift names its <paramref name="source"/>, such as
    /// "バトル報酬". The answer is what <see cref="Grant"/> answers, or the prize when it was boxed.
    /// </summary>
    public static RewardData Earn(this Call call, RewardData prize, string source, out GiftData? boxed)
    {
        Refusal.Unless(prize.Num >= 0);
        boxed = call.Fits(prize) ? null : call.Gift(prize, $"所持上限を超えた{source}");
        return boxed is null ? call.Grant(prize) : prize;
    }

    /// <inheritdoc cref="Earn(Call, RewardData, string, out GiftData?)"/>
    public static GiftData? Earn(this Call call, RewardData.Types type, int amount, string source)
    {
        call.Earn(RewardData.Create(type, 0, amount), source, out var boxed);
        return boxed;
    }

    /// <summary>Gives a prize at once. The answer is a copy that carries the unit or stone which was made for it.</summary>
    public static RewardData Grant(this Call call, RewardData prize)
    {
        var granted = RewardData.Create(prize.type, prize.DataId, prize.Num);
        Refusal.Unless(!prize.NeedsServerRecord || prize.Num == 1);
        if (Purse(call, prize) is { } purse)
        {
            // Gacha points stop below what a purse could hold, so the purse alone would not refuse them.
            Refusal.Unless(prize.Num >= 0);
            Refusal.Unless(call.Fits(prize), ResponseStatus.ERROR_DEFAULT);
            purse.Add(prize.Num);
            return granted;
        }
        switch (prize.type)
        {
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

    // What holds each counted kind of prize; units and stones are made one at a time and have no ceiling.
    private static (int Held, Action<long> Add)? Purse(Call call, RewardData prize)
    {
        var (wallet, items) = (call.Player.Wallet, call.Player.Items);
        return prize.type switch
        {
            RewardData.Types.COIN => (wallet.FreeCoins, wallet.AddFreeCoins),
            RewardData.Types.POWERUP_POINT => (wallet.PowerUpPoints, wallet.AddPowerUpPoints),
            RewardData.Types.GACHA_POINT => (wallet.GachaPoints, wallet.AddGachaPoints),
            RewardData.Types.ITEM or RewardData.Types.ARENA_POINT => (
                items.Count(prize.DataId),
                amount => items.Add(prize.DataId, amount)
            ),
            _ => null,
        };
    }

    private static StoneManager.TStone GrantStone(Call call, int rewardId)
    {
        var (stone, missions) = (call.StoneBox().Add(rewardId), call.Missions());
        missions.Count(DMissionType.StoneGet, NMissionType.StoneGetNum);
        missions.Count(NMissionType.StoneGetRara1 + (stone.getRare - 1));
        return stone;
    }
}
