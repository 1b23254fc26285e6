/*
 * Checks the three ways a unit grows: levels bought with points, evolution into the next form, and
 * rebirths fed by items or other units. Expected prices and caps are worked out from the same
 * master data as the server's, through Rules and Rarity, so little is written here as a bare
 * number. Refused requests are mostly placed beside one that passes, which shows where the limit
 * lies. Feeding builds the rebirth requests for the last two tests.
 */
namespace Quenmoor.Server.Tests.Growth;

public sealed class UnitGrowthTests : GrowthTest
{
    private const string PowerUp = "app/powerup/unit";
    private const string Evolve = "app/evo/evo";
    private const string Rebirth = "app/rebirth/rebirth";

    private static GrowthRules Rules => MasterData.Default.Get<GrowthRules>();
    private static GrowthRules.Rarity Rarity => Rules.Rarities[Master.Forms[Swordsman].rare - 1];

    [Fact]
    public void LevelsCostWhatTheScreenAddsUpAndStopAtTheCapThatRebirthsRaise()
    {
        var unit = Give(Master.Create(Swordsman, rebirths: 1));
        // Each of the four possible rebirths opens a quarter of the levels between MaxLv and
        // LimitLv, so one rebirth adds 10 if the gap is 40.
        var cap = Rarity.MaxLv + (Rarity.LimitLv - Rarity.MaxLv) / 4;

        Refused(PowerUp, To(cap + 1));
        Refused(PowerUp, To(cap, discount: 1));
        var reply = Player.Call<PowerupUnit.ResponseData>(PowerUp, To(cap));

        Assert.Equal(Points - To(cap).use_point, reply.after_point);
        Assert.Equal((cap, Master.Create(Swordsman, cap, rebirths: 1).hp), (Unit(unit).nowLv, Unit(unit).hp));
        Refused(PowerUp, To(cap));

        PowerupUnit.RequestData To(int level, int discount = 0) =>
            new()
            {
                unit_id = unit,
                level = level,
                use_point = Enumerable.Range(1, Math.Min(level, cap) - 1).Sum(Rules.Experience.GetNextExp) - discount,
            };
    }

    [Fact]
    public void AnEvolvedUnitKeepsItsPawnsAndDeckSlotsAndItsRebirthsComeBackAsAGift()
    {
        var old = Give(Master.Create(Swordsman, Rarity.MaxLv, rebirths: 3, pawnRank: 2, pawnCount: 5));
        var (form, pawn) = (Master.Forms[Swordsman], Unit(old).pornId);
        // Puts the unit in the first and the last deck, at different slots, to show that the
        // replacement reaches beyond one deck.
        Player.Arrange(call => call.Barracks().Decks[0].ids[0] = call.Barracks().Decks[^1].ids[3] = old);

        var reply = Player.Call<EvoEvo.ResponseData>(Evolve, new EvoEvo.RequestData { unit_id = old });
        Server.Restart();

        // Read after the restart by the id from the reply, so this is the stored unit and not just
        // what the reply claimed.
        var evolved = Unit(reply.unit.id);
        Assert.Equal((form.evoId, 0, pawn, 5), (evolved.mId, evolved.rebirthNum, evolved.pornId, evolved.pornNum));
        Assert.Equal(
            (evolved.id, evolved.id),
            Player.Inspect(call => (call.Barracks().Decks[0].ids[0], call.Barracks().Decks[^1].ids[3]))
        );
        Assert.Equal(Points - Rarity.Evolution!.Points, PointsLeft);
        Assert.Equal(
            form.evoMates.Select(mate => (mate.ItemId, Stock - mate.ItemNum)),
            reply.updateItems.Select(item => (item.Id, item.Num))
        );
        var gift = Player.Inspect(call => call.Player.State<GiftBox>().Find(reply.rebirth_gift!.Id)!.Data.Num);
        // Half the experience behind the three rebirths comes back, rounded down: were RebirthExp
        // 5, the gift would be 15 / 2 = 7. The item count is still Stock because the gift waits in
        // the box.
        Assert.Equal((Rarity.RebirthExp * 3 / 2, Stock), (gift, Count(ItemData.REBIRTH_ID)));
        Refused(Evolve, new EvoEvo.RequestData { unit_id = old });
    }

    [Fact]
    public void AnEvolutionNeedsTheLevelANextFormAndEveryMaterial()
    {
        var last = Master.Forms.First(form => form.Value.evoId == 0);
        Refused(Evolve, Of(Swordsman, Rarity.MaxLv - 1));
        // Given at its own top level, so the missing next form is what stops it.
        Refused(Evolve, Of(last.Key, last.Value.maxLv));

        // The last material in the list is the short one, so a check of the first alone would not
        // pass. Exactly the needed number is then enough.
        var material = Master.Forms[Swordsman].evoMates[^1];
        SetCount(material.ItemId, material.ItemNum - 1);
        Refused(Evolve, Of(Swordsman, Rarity.MaxLv));

        SetCount(material.ItemId, material.ItemNum);
        Assert.Null(Player.Call<EvoEvo.ResponseData>(Evolve, Of(Swordsman, Rarity.MaxLv)).rebirth_gift);

        EvoEvo.RequestData Of(int form, int level) => new() { unit_id = Give(Master.Create(form, level)) };
    }

    [Fact]
    public void RebirthsCarryTheirRemainderAndStopAtFour()
    {
        var unit = Give(Master.Create(Swordsman, rebirths: 1));
        var (copy, rarer) = (Give(Master.Create(Swordsman)), Give(Master.Create(Master.Forms[Swordsman].evoId)));

        // An item is worth one experience, so this ends one short of the second rebirth.
        Assert.Equal((1, Rarity.RebirthExp - 1), Feed(Rarity.RebirthExp - 1));
        // Two items make RebirthExp + 1, which is one rebirth with 1 left over; the copy adds a
        // whole rebirth by itself, giving 3.
        Assert.Equal((3, 1), Feed(2, copy));
        Assert.Equal(4, Feed(0, rarer).Count);

        // The two feedings with items used RebirthExp - 1 and 2 of them, which is RebirthExp + 1
        // together.
        Assert.Equal(Stock - Rarity.RebirthExp - 1, Count(ItemData.REBIRTH_ID));
        Assert.Equal(unit, Player.Inspect(call => call.Barracks().Units[^1].id));
        Refused(Rebirth, Feeding(unit, 1));

        (int Count, int Exp) Feed(int items, params int[] units)
        {
            var reply = Player.Call<RebirthRebirth.ResponseData>(Rebirth, Feeding(unit, items, units));
            return (reply.rebirth_num_after, reply.rebirth_exp_after);
        }
    }

    [Fact]
    public void ARebirthTakesOnlySpareKinAndOwnedItems()
    {
        var (unit, copy, stranger) = (
            Give(Master.Create(Swordsman)),
            Give(Master.Create(Swordsman)),
            Give(Master.Create(200301))
        );

        // In turn: the unit itself, one copy twice, a unit of another kind, the leader, and an id
        // the player does not own. One bad entry refuses the list even beside a good copy.
        foreach (
            var materials in (int[][])
                [
                    [unit],
                    [copy, copy],
                    [copy, stranger],
                    [copy, Leader],
                    [42],
                ]
        )
            Refused(Rebirth, Feeding(unit, 1, materials));
        // No items is wrong only when no unit is fed either; the test above feeds a unit with zero
        // items.
        Refused(Rebirth, Feeding(unit, 0));
        Refused(Rebirth, Feeding(unit, -1, copy));
        Refused(Rebirth, Feeding(unit, Stock + 1));
    }

    private static RebirthRebirth.RequestData Feeding(int unit, int items, params int[] units) =>
        new()
        {
            unit_id = unit,
            use_item_id = ItemData.REBIRTH_ID,
            use_value = items,
            unit_ids = units,
        };
}
