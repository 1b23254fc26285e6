/*
 * Checks that a stamina potion must be owned, refills past the full gauge, and is spent only once
 * when the same request is sent again.
 */
namespace Quenmoor.Server.Tests.Items;

public sealed class PotionTests
{
    private const string Consume = "app/item/consume";

    [Fact]
    public void APotionAddsAWholeGaugeAndARepeatedRequestUsesNoSecondOne()
    {
        using var server = new TestServer();
        var player = server.NewPlayer();
        var potion = new ItemConsume.RequestData { m_item_id = ItemData.HEAL_ACT_ID, use_num = 1 };
        player.Arrange(call => call.Player.Stamina.Spend(70));
        Assert.Equal(ResponseStatus.ERROR_VALIDATE, player.Try(Consume, potion));
        player.Arrange(call => call.Player.Items.Add(ItemData.HEAL_ACT_ID, 2));

        var reply = player.Call<ItemConsume.ResponseData>(Consume, potion);

        // The gauge of 100 fell to 30, and a whole gauge on top makes 130, above the usual full
        // mark.
        Assert.Equal((1, 130), (reply.updateItems.Single().Num, reply.consumeItems.Single().AfterAct));
        // One potion is still owned, so this refusal is for the repeated request and not for an
        // empty stock.
        Assert.Equal(ResponseStatus.ERROR_VALIDATE, player.Try(Consume, potion));
        Assert.Equal(1, player.Inspect(call => call.Player.Items.Count(ItemData.HEAL_ACT_ID)));
    }
}
