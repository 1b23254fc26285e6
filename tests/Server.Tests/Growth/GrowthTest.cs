namespace Quenmoor.Server.Tests.Growth;

/// <summary>A player with plenty of points and items, so that a refusal is about the rule under test.</summary>
public abstract class GrowthTest : IDisposable
{
    protected const int Points = 1_000_000;
    protected const int Stock = 100;

    /// <summary>A three-star swordsman who can evolve.</summary>
    protected const int Swordsman = 100101;

    protected GrowthTest(MasterData? master = null)
    {
        Server = new(master);
        Player = Server.NewPlayer();
        Player.Arrange(call => call.Player.Wallet.AddPowerUpPoints(Points - call.Player.Wallet.PowerUpPoints));
        foreach (var item in Enumerable.Range(1, 32).Where(id => MasterData.Default.Get<ItemMaster>().Find(id) is not null))
            SetCount(item, Stock);
    }

    protected static UnitMaster Master => MasterData.Default.Get<UnitMaster>();
    protected TestServer Server { get; }
    protected TestPlayer Player { get; }
    protected int Leader => Player.Inspect(call => call.Barracks().Leader.id);
    protected int PointsLeft => Player.Inspect(call => call.Player.Wallet.PowerUpPoints);

    public void Dispose()
    {
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected UnitManager.UnitData Unit(int id) => Player.Inspect(call => call.Barracks().Get(id));

    protected int Count(int item) => Player.Inspect(call => call.Player.Items.Count(item));

    protected void SetCount(int item, int count) =>
        Player.Arrange(call =>
        {
            call.Player.Items.Spend(item, call.Player.Items.Count(item));
            call.Player.Items.Add(item, count);
        });

    protected int Give(UnitManager.UnitData unit)
    {
        Player.Arrange(call => call.Barracks().Add(unit));
        return unit.id;
    }

    protected int GiveStone(int rare, int level = 1, bool inDeck = false)
    {
        var id = 0;
        Player.Arrange(call =>
        {
            var stone = call.StoneBox().Add(StoneMaster.RewardId(1, 1, rare));
            (id, stone.lv) = (stone.id, level);
            if (inDeck)
                call.Barracks().Decks[^1].stoneIds[0] = id;
        });
        return id;
    }

    /// <summary>The request fails, and nothing that it had begun to take or give remains.</summary>
    protected void Refused(string path, object request, ResponseStatus status = ResponseStatus.ERROR_VALIDATE)
    {
        var before = Belongings();
        Assert.Equal(status, Player.Try(path, request));
        Assert.Equal(before, Belongings());
    }

    private string[] Belongings() =>
        Player.Inspect<string[]>(call =>
            [
                $"{call.Player.Wallet.PowerUpPoints}",
                .. call.Player.Items.Entries().Select(item => $"{(item.Id, item.Num)}"),
                .. call.Barracks()
                    .Units.Select(unit =>
                        $"{(unit.id, unit.nowLv, unit.rebirthNum, unit.rebirthExp, unit.pornId, unit.pornNum)}"
                    ),
                .. call.StoneBox().Stones.Select(stone => $"{(stone.id, stone.nowRare, stone.lv, stone.addSuccessRate)}"),
            ]
        );
}
