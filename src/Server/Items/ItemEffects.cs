namespace Quenmoor.Server.Items;

/// <summary>What potions and capacity extensions do. Taking the item from the player, or its price, is the caller's part.</summary>
public static class ItemEffects
{
    public static ItemConsumeData ApplyItem(this Call call, ItemData item)
    {
        var player = call.Player;
        if (item.Category == ItemData.CategoryType.Heal)
            Refill(item.Is(ItemData.TypeOfHeal.Act) ? player.Stamina : player.BattlePoints);
        else if (item.Is(ItemData.TypeOfExtention.UnitFrame))
            player.Profile.UnitCapacity += item.Value;
        else if (item.Is(ItemData.TypeOfExtention.StoneFrame))
            player.Profile.StoneCapacity += item.Value;
        else
            throw new Refusal($"item {item.Id} has no effect of its own");
        return new()
        {
            Id = item.Id,
            Num = 1,
            AfterAct = player.Stamina.Value,
            AfterBp = player.BattlePoints.Value,
            AfterUnitStock = player.Profile.UnitCapacity,
            AfterStoneStock = player.Profile.StoneCapacity,
        };
    }

    // Refusing a full gauge also keeps a repeated request from using a second potion.
    private static void Refill(Gauge gauge)
    {
        Refusal.Unless(!gauge.IsFull);
        gauge.Add(gauge.Max);
    }
}
