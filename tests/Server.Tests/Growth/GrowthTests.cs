namespace Quenmoor.Server.Tests.Growth;

public sealed class GrowthTests : IDisposable
{
    private const int Swordsman = 100101;
    private const int Archer = 200301;
    private const int SwordBook = ItemData.PornEvoItemIdIndex;

    private readonly TestServer server = new();
    private readonly TestPlayer player;
    private int leader;

    public GrowthTests()
    {
        player = server.NewPlayer();
        player.Arrange(call =>
        {
            leader = call.Barracks().Leader.id;
            call.Player.Wallet.AddPowerUpPoints(100_000);
            foreach (var item in Enumerable.Range(2, 18).Append(ItemData.PornPowerupItemId).Append(SwordBook))
                call.Player.Items.Add(item, 50);
        });
    }

    public void Dispose() => server.Dispose();

    [Fact]
    public void Requests_that_the_screens_would_not_send_are_refused_and_change_nothing()
    {
        var (kin, stranger, stone) = (
            Read(call => call.Barracks().Add(Swordsman).id),
            Read(call => call.Barracks().Add(Archer).id),
            Read(call => call.StoneBox().Add(1011).id)
        );
        var before = Holdings();
        (string Path, object Body)[] requests =
        [
            (
                "app/powerup/unit",
                new PowerupUnit.RequestData
                {
                    unit_id = leader,
                    level = 2,
                    use_point = 1,
                }
            ),
            (
                "app/powerup/unit",
                new PowerupUnit.RequestData
                {
                    unit_id = leader,
                    level = 41,
                    use_point = MasterData.Default.Get<GrowthRules>().Experience.GetCost(1, 41),
                }
            ),
            ("app/powerup/stone", new PowerupStone.RequestData { stone_id_base = stone, stone_id_material = stone }),
            ("app/evo/evo", new EvoEvo.RequestData { unit_id = leader }),
            ("app/rebirth/rebirth", Feed(leader, 0)),
            ("app/rebirth/rebirth", Feed(leader, -1, kin)),
            ("app/rebirth/rebirth", Feed(leader, 1, stranger)),
            ("app/rebirth/rebirth", Feed(leader, 0, kin, kin)),
            ("app/rebirth/rebirth", Feed(kin, 0, kin)),
            ("app/rebirth/rebirth", Feed(kin, 0, leader)),
            (
                "app/porn/powerup",
                new PornPowerup.RequestData
                {
                    unit_id = leader,
                    level_up_cnt = 3,
                    use_item_num = 2,
                }
            ),
            (
                "app/porn/powerup",
                new PornPowerup.RequestData
                {
                    unit_id = leader,
                    level_up_cnt = 2,
                    use_item_num = 1,
                }
            ),
            ("app/porn/evo", Class(111)),
            ("app/porn/tutorial_evo", new TutorialPornEvo.RequestData { unit_id = leader, evo_route_id = 111 }),
            ("app/sell/unit", new SellUnit.RequestData { unit_ids = [kin, leader], sell_point = 1000 }),
            ("app/sell/unit", new SellUnit.RequestData { unit_ids = [kin, kin], sell_point = 1000 }),
            ("app/sell/unit", new SellUnit.RequestData { unit_ids = [kin], sell_point = 501 }),
        ];

        Assert.All(requests, request => Assert.Equal(ResponseStatus.ERROR_VALIDATE, player.Try(request.Path, request.Body)));
        Assert.Equal(before, Holdings());
    }

    [Fact]
    public void A_class_change_goes_up_to_a_child_or_down_to_an_ancestor_and_nowhere_else()
    {
        player.Arrange(call => call.Barracks().Leader.pornNum = 4);
        Refuses([101, 121, 211, 0]);
        player.Call<PornEvo.ResponseData>("app/porn/evo", Class(111));
        player.Arrange(call => call.Barracks().Leader.pornNum = 6);
        Refuses([111, 112, 123]);
        Assert.Equal(6, player.Call<PornEvo.ResponseData>("app/porn/evo", Class(122)).porn_num);
        Refuses([112, 121]);

        var down = player.Call<PornEvo.ResponseData>("app/porn/evo", Class(111));
        Assert.Equal((111, 6, 0), (down.evo_porn_id, down.porn_num, down.updateItems.Length));

        void Refuses(int[] routes) =>
            Assert.All(routes, route => Assert.NotEqual(ResponseStatus.SUCCESS, player.Try("app/porn/evo", Class(route))));
    }

    [Fact]
    public void The_tutorials_class_change_books_the_two_pawns_once()
    {
        player.Arrange(call => call.Player.Profile.InTutorial = true);
        var (sheets, books) = Read(call =>
            (call.Player.Items.Count(ItemData.PornPowerupItemId), call.Player.Items.Count(SwordBook))
        );
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var reply = player.Call<TutorialPornEvo.ResponseData>(
                "app/porn/tutorial_evo",
                new TutorialPornEvo.RequestData
                {
                    unit_id = leader,
                    evo_route_id = 112,
                    evo_porn_id = 123,
                    porn_num = 9,
                }
            );
            Assert.Equal((112, 4), (reply.evo_porn_id, reply.porn_num));
            Assert.Equal([sheets - 2, books - 3], reply.updateItems.Select(item => item.Num));
        }
        Assert.Equal(TutorialProgress.Checkpoint.ClassChanged, Read(call => call.Player.State<TutorialProgress>().Reached));
    }

    [Fact]
    public void Rebirths_stop_at_four_and_an_evolution_pays_half_of_them_back_and_keeps_the_pawns()
    {
        var veteran = Read(call =>
            call.Barracks()
                .Add(call.Master.Get<UnitMaster>().Create(Swordsman, level: 40, rebirths: 3, pawnRank: 2, pawnCount: 5))
                .id
        );
        var reborn = player.Call<RebirthRebirth.ResponseData>(
            "app/rebirth/rebirth",
            Feed(veteran, 0, Read(call => call.Barracks().Add(Swordsman + 2).id))
        );
        Assert.Equal((3, 4, 0), (reborn.rebirth_num_before, reborn.rebirth_num_after, reborn.rebirth_exp_after));
        Assert.NotEqual(ResponseStatus.SUCCESS, player.Try("app/rebirth/rebirth", Feed(veteran, 1)));

        var reply = player.Call<EvoEvo.ResponseData>("app/evo/evo", new EvoEvo.RequestData { unit_id = veteran });
        Assert.NotEqual(veteran, reply.unit.id);
        Assert.Equal(
            (Swordsman + 1, 1, 0, 111, 5),
            (reply.unit.mId, reply.unit.nowLv, reply.unit.rebirthNum, reply.unit.pornId, reply.unit.pornNum)
        );
        Assert.Equal((ItemData.REBIRTH_ID, 10), (reply.rebirth_gift!.Data.DataId, reply.rebirth_gift.Data.Num));
    }

    [Fact]
    public void A_stone_at_the_top_level_gains_a_rarity_and_an_effect_at_that_raritys_price()
    {
        var (stone, material) = Read(call => (call.StoneBox().Add(1011).id, call.StoneBox().Add(1011).id));
        player.Arrange(call =>
            (call.StoneBox().Get(stone).lv, call.StoneBox().Get(stone).addSuccessRate) = (
                call.Master.Get<PlayerMaster>().Limits.STONELV_MAX,
                100
            )
        );
        var points = Read(call => call.Player.Wallet.PowerUpPoints);

        var reply = player.Call<PowerupStone.ResponseData>(
            "app/powerup/stone",
            new PowerupStone.RequestData { stone_id_base = stone, stone_id_material = material }
        );

        Assert.Equal(
            (2, 1, 1, 0f),
            (reply.tStone.nowRare, reply.tStone.lv, reply.tStone.subType!.Length, reply.tStone.addSuccessRate)
        );
        Assert.Equal(points - MasterData.Default.Get<StoneMaster>().Costs[1].value, reply.after_point);
    }

    [Fact]
    public void A_training_takes_one_multiplier_and_pays_once_when_its_time_is_over()
    {
        var end = new TraningEnd.RequestData { traning_id = 1 };
        player.Call<TraningStart.ResponseData>("app/traning/start", new TraningStart.RequestData { id = 1 });
        Assert.Equal([false, true, false], [Use(5, 2), Use(5, 1), Use(6, 1)]);
        Assert.Equal(ResponseStatus.ERROR_DEFAULT, player.Try("app/traning/start", new TraningStart.RequestData { id = 2 }));
        Assert.Equal(ResponseStatus.ERROR_DEFAULT, player.Try("app/traning/end", end));

        server.Clock.Advance(TimeSpan.FromMinutes(61));
        var reply = player.Call<TraningEnd.ResponseData>("app/traning/end", end);
        Assert.Equal((1200, 5), (reply.strPoint, reply.traningData.UseItemIds.Single()));
        Assert.Equal(ResponseStatus.ERROR_DEFAULT, player.Try("app/traning/end", end));

        bool Use(int item, int count) =>
            player.Try("app/traning/use_item", new TraningUseItem.RequestData { id = item, use_num = count })
            == ResponseStatus.SUCCESS;
    }

    private static RebirthRebirth.RequestData Feed(int unit, int items, params int[] materials) =>
        new()
        {
            unit_id = unit,
            use_item_id = ItemData.REBIRTH_ID,
            use_value = items,
            unit_ids = materials,
        };

    private PornEvo.RequestData Class(int route) => new() { unit_id = leader, evo_route_id = route };

    private (int, int, int, int) Holdings() =>
        Read(call =>
            (
                call.Player.Wallet.PowerUpPoints,
                call.Player.Items.Entries().Sum(item => item.Num),
                call.Barracks().Units.Count,
                call.StoneBox().Stones.Count
            )
        );

    private T Read<T>(Func<Call, T> read)
    {
        T value = default!;
        player.Arrange(call => value = read(call));
        return value;
    }
}
