namespace Quenmoor.Journeys.Party;

/// <summary>What the players of these journeys own.</summary>
internal static class Stock
{
    public const int DawnKing = 100103;

    /// <summary>A veteran with every stone slot open, the first three dozen forms and five dozen stones of mixed kinds.</summary>
    public static void Veteran(Call call)
    {
        call.Player.Profile.Level = 30;
        var master = call.Master.Get<UnitMaster>();
        foreach (var (index, form) in master.Forms.Keys.Where(form => form != DawnKing).Take(35).Index())
            call.Barracks().Add(master.Create(form, 1 + index % 10));
        call.Barracks().Add(master.Create(DawnKing, 60, 2));
        for (var i = 0; i < 60; i++)
            call.StoneBox().Add(Stone(kind: 1 + i % 10, weapon: 1 + i % 9, rarity: 1 + i / 2 % 5));
    }

    public static int Stone(int kind, int weapon, int rarity) => kind * 1000 + weapon * 10 + rarity;
}
