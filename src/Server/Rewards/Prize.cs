/*
 * Holds a prize as written in the yaml files, where an unset kind stays 0. PrizeReading calls
 * Check on a freshly read prize, which tests its shape first, then looks its id up in the master
 * that owns it, and finally lets ToWire make the record for the client. Other code should come
 * through Check, since ToWire alone does not notice a second kind or an unknown id.
 */
using static Quenmoor.Client.Rewards.RewardData;

namespace Quenmoor.Server.Rewards;

/// <summary>
/// A prize as master data writes it, with exactly one kind: {coin: 50}, {powerup: 500}, {gachaPoint: 100}, {medal: 10},
/// {item: 1, count: 3}, {unit: 100101}, {ticket: 36} or {stone: 1013}.
/// </summary>
public sealed class Prize
{
    public int Coin { get; init; }
    public int Powerup { get; init; }
    public int GachaPoint { get; init; }
    public int Medal { get; init; }
    public int Item { get; init; }
    public int Unit { get; init; }
    public int Ticket { get; init; }
    public int Stone { get; init; }
    /// <summary>
    /// Defaults to 1, so that a prize without a count passes Check.
    /// </summary>
    public int Count { get; init; } = 1;

    /// <summary>
    /// The first positive kind wins. Coins and other points travel as the number, while units,
    /// tickets and stones travel as the id with a number of 1.
    /// </summary>
    public RewardData ToWire() =>
        this switch
        {
            { Coin: > 0 } => Create(Types.COIN, 0, Coin),
            { Powerup: > 0 } => Create(Types.POWERUP_POINT, 0, Powerup),
            { GachaPoint: > 0 } => Create(Types.GACHA_POINT, 0, GachaPoint),
            { Medal: > 0 } => Create(Types.ARENA_POINT, ItemData.ARENA_POINT_ID, Medal),
            { Item: > 0 } => Create(Types.ITEM, Item, Count),
            { Unit: > 0 } => Create(Types.UNIT, Unit, 1),
            { Ticket: > 0 } => Create(Types.RANDOM_UNIT, Ticket, 1),
            { Stone: > 0 } => Create(Types.STONE, Stone, 1),
            _ => throw new InvalidOperationException("The prize is empty."),
        };

    /// <summary>The wire record of a prize that was just read, once it is known to name something that exists.</summary>
    public RewardData Check(MasterSource source)
    {
        int[] kinds = [Coin, Powerup, GachaPoint, Medal, Item, Unit, Ticket, Stone];
        // With just one kind set, the sum equals that kind's value, so a coin of -5 fails on the
        // second half.
        source.Require(this, kinds.Count(kind => kind != 0) == 1 && kinds.Sum() > 0, "a prize is of exactly one kind");
        // ToWire uses Count for items alone, so {coin: 50, count: 3} is rejected rather than paid
        // as 50.
        source.Require(this, Item > 0 ? Count > 0 : Count == 1, "only items have a count, and it is at least 1");
        // Tickets live in ItemMaster too, so a ticket's id written as an item is refused here, and
        // the next check refuses the reverse.
        source.Require(
            this,
            Item == 0 || (source.Get<ItemMaster>().Find(Item) is { } item && !ItemMaster.IsTicket(item)),
            $"there is no item {Item}"
        );
        source.Require(
            this,
            Ticket == 0 || (source.Get<ItemMaster>().Find(Ticket) is { } ticket && ItemMaster.IsTicket(ticket)),
            $"there is no ticket {Ticket}"
        );
        source.Require(this, Unit == 0 || source.Get<UnitMaster>().Forms.ContainsKey(Unit), $"there is no unit {Unit}");
        source.Require(
            this,
            Stone == 0 || source.Get<StoneMaster>().Rewards.ContainsKey(Stone),
            $"there is no stone prize {Stone}"
        );
        return ToWire();
    }
}
