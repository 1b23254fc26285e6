namespace Quenmoor.Server.Quest;

/// <summary>One line of a drop table: a chance of one of its items, units or stone kinds. A stone's weapon is drawn too.</summary>
public sealed class Drop
{
    public int[] Items { get; init; } = [];
    public int[] Units { get; init; } = [];
    public int[] Stones { get; init; } = [];

    /// <summary>The rarity of a stone.</summary>
    public int Rare { get; init; }
    public int Count { get; init; } = 1;
    public int Percent { get; init; } = 100;

    /// <summary>The chest that the battle shows, 1 to 3.</summary>
    public int Box { get; init; } = 1;

    /// <summary>Everything that the line can give, each as likely as the next.</summary>
    public IEnumerable<Prize> Prizes =>
        [
            .. Items.Select(item => new Prize { Item = item, Count = Count }),
            .. Units.Select(unit => new Prize { Unit = unit }),
            .. from kind in Stones
            from weapon in GrowthRules.AllWeapons
            select new Prize { Stone = StoneMaster.RewardId(kind, (int)weapon, Rare) },
        ];

    /// <summary>What the line gives this time, or null. A campaign's <paramref name="boost"/> is a percentage of the chance.</summary>
    public RewardData? Roll(Random random, int boost = 100) =>
        random.Next(100) < Percent * boost / 100 ? random.GetItems([.. Prizes], 1)[0].ToWire() : null;

    public void Check(MasterSource source)
    {
        source.Require(
            this,
            Prizes.Any() && this is { Percent: >= 1 and <= 100, Box: >= 1 and <= 3, Count: >= 1 },
            "a drop gives something, at 1 to 100 percent, in a box of 1 to 3"
        );
        source.Require(this, Items.All(item => source.Get<ItemMaster>().Find(item) != null), "there is no such item");
        source.Require(this, Units.All(source.Get<UnitMaster>().Forms.ContainsKey), "there is no such unit");
        source.Require(
            this,
            Prizes.All(prize => prize.Stone == 0 || source.Get<StoneMaster>().Rewards.ContainsKey(prize.Stone)),
            "there is no such stone"
        );
    }
}
