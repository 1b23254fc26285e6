/*
 * Checks prizes from naming to collection: how a reward record words itself, what taking it adds
 * to the user, and how gifts enter and leave the box. The constructor fills the shared user and
 * item tables that the rewards read, and Dispose resets them for the next test. Gifts reach the
 * box through arena replies, login bonuses or a full box reply, and the counting tests then
 * compare them with the limits on what the user can hold.
 */
using static Quenmoor.Client.Rewards.RewardData;

namespace Quenmoor.Client.Tests.Rewards;

public sealed class PrizeTests : WorldTest
{
    public PrizeTests()
    {
        UserManager.Create();
        UserData.SetupData(
            new()
            {
                CoinPay = 100,
                CoinFree = 5,
                ItemData = [],
            }
        );
        ItemDatas.SetupData(new() { Datas = [new() { Id = 1, Name = "薬" }, new() { Id = 22, Name = "メダル" }] });
    }

    public override void Dispose()
    {
        // The tables live behind a static instance, so without this reset one test's coins and
        // gifts would show up in the next.
        CacheManager.Instance.ResetInstance();
        base.Dispose();
    }

    /// <summary>
    /// Id 1 is 薬 in the item table. The random unit borrows that name but counts in 体, while coins
    /// and points use fixed names and ignore the id.
    /// </summary>
    [Theory]
    [InlineData(Types.ITEM, "薬 × 3個")]
    [InlineData(Types.COIN, "コイン × 3枚")]
    [InlineData(Types.POWERUP_POINT, "強化Pt × 3Pt")]
    [InlineData(Types.GACHA_POINT, "ガチャP × 3P")]
    [InlineData(Types.ARENA_POINT, "勲章 × 3個")]
    [InlineData(Types.RANDOM_UNIT, "薬 × 3体")]
    public void ABaseRecordAnswersAsItsKind(Types type, string fullName) =>
        Assert.Equal(fullName, Create(type, 1, 3).GetFullName());

    [Fact]
    public void TakingAddsToWhatIsOwnedAndCoinsAreFree()
    {
        RewardData[] prizes =
        [
            Create(Types.COIN, 0, 300),
            Create(Types.ITEM, 1, 2),
            Create(Types.ITEM, 1, 3),
            Create(Types.ARENA_POINT, 22, 7),
        ];

        Array.ForEach(prizes, prize => prize.Got());

        var user = UserManager.Instance;
        // The 300 coins land on the free side, 5 + 300, and the paid 100 stays. Two item prizes
        // merge into 2 + 3 = 5, and arena points are held as item 22.
        Assert.Equal((100, 305), (user.GetCoinPay(), user.GetCoinFree()));
        Assert.Equal([(1, 5), (22, 7)], user.GetItemUserData().Select(item => (item.Id, item.Num)));
    }

    [Fact]
    public void AnIconShowsTheFreeCoinLabelOnlyWhileItShowsCoins()
    {
        var icon = SceneObject.Create("icon").Add<RewardIcon>();
        (icon.m_Images, icon.FreeCoinTxt) = (new(), SceneObject.Create("free", icon.Owner));

        // A recycled row shows one prize after another.
        icon.Setup(Create(Types.COIN, 0, 300));
        Assert.True(icon.FreeCoinTxt.ActiveSelf);
        icon.Setup(Create(Types.ITEM, 1, 2));
        Assert.False(icon.FreeCoinTxt.ActiveSelf);
    }

    [Fact]
    public void AGiftThatTwoRepliesCarryIsInTheBoxOnce()
    {
        // One gift object travels in two arena replies and the login bonus, so the box has to
        // match by id to hold it once.
        var gift = new GiftData { Id = 4, Data = Create(Types.COIN, 0, 1) };
        var bonus = new LoginBonusData
        {
            UserData = new() { GetGiftData = gift, IsGotNextDay = true },
        };

        ArenaDatas.SetupData(
            new()
            {
                GiftData =
                [
                    gift,
                    new() { Id = 5, Data = Create(Types.COIN, 0, 0) },
                    new() { Id = 6, Data = Create(Types.UNIT, 1, 1) },
                ],
            }
        );
        ArenaDatas.SetupData(new() { GiftData = [gift] });
        bonus.GotLoginBonus();

        // Gift 5 is worth zero and never enters the box. The unit, gift 6, is boxed but left out
        // of the take-all count.
        Assert.Equal([4, 6], GiftDatas.GetData().Datas.Select(boxed => boxed.Id));
        Assert.Equal(1, GiftDatas.GetGiftCountForAllGet());
        Assert.False(bonus.IsGotNextDay());
    }

    [Fact]
    public void TakeAllCountsTheGiftsThatFitEachBesideThoseBeforeIt()
    {
        UserManager.Instance.SetGachaPoint(SyncConstDefines.data.GACHAPOINT_MAX - 30);
        // Room for one more coin, so the second of two single coins no longer fits.
        UserManager.Instance.SetCoin(0, HoldMax - 1);
        Box(Create(Types.COIN, 0, 1), Create(Types.COIN, 0, 1));
        Assert.Equal(1, GiftDatas.GetGiftCountForAllGet());

        // As the server takes them: the second 20 would pass the limit, the 10 after it does not.
        Box(
            Create(Types.GACHA_POINT, 0, 20),
            Create(Types.GACHA_POINT, 0, 20),
            Create(Types.UNIT, 1, 1),
            Create(Types.GACHA_POINT, 0, 10)
        );
        // With room for 30, the first 20 leaves 10, the second 20 is skipped, and the final 10
        // fills the rest exactly.
        Assert.Equal(2, GiftDatas.GetGiftCountForAllGet());
        // FitsHeld measures each gift alone against what is held now, so both 20s fit here; with
        // room for 19 neither does.
        Assert.Equal([true, true, true, true], GiftDatas.GetData().Datas.Select(gift => gift.Data.FitsHeld()));
        UserManager.Instance.SetGachaPoint(SyncConstDefines.data.GACHAPOINT_MAX - 19);
        Assert.Equal([false, false, true, true], GiftDatas.GetData().Datas.Select(gift => gift.Data.FitsHeld()));
    }

    // Five gifts are shown, 1 to 5. Since then the server has taken 1 to 3 and others beyond the list, keeps 5 listed, and lists
    // 4 no more: it stopped fitting, or was taken and has dropped out of a taken list that keeps the newest hundred alone.
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(0, 0, 96, false)]
    [InlineData(100, 97, 0, false)]
    [InlineData(0, 0, 97, true)]
    [InlineData(100, 0, 97, true)]
    public void ARecountTrustsTheServersTakenListUnlessItMayHaveLetGoOfSomeThatWereTaken(
        int seen,
        int kept,
        int beyond,
        bool fourTaken
    )
    {
        var history = Gifts(Enumerable.Range(10_001, seen));
        GiftDatas.SetupData(
            new GiftDatas.ConnectionData { Datas = { Datas = Gifts(Enumerable.Range(1, 5)) }, GotDatas = { Datas = history } }
        );

        // Newest first: 20001 onwards, then 3, 2, 1, then what is left of the earlier history.
        // With 96 beyond, the list has 99 entries and can't have dropped any; with 97 it reaches
        // 100.
        var taken = Gifts([.. Enumerable.Range(20_001, beyond), 3, 2, 1]).Concat(history.Take(kept));
        var box = new GiftDatas.ConnectionData { Datas = { Datas = Gifts([5]) }, GotDatas = { Datas = [.. taken] } };

        // Gift 4 is presumed taken when the list is full and shares nothing with the earlier
        // history. With 97 old entries kept, the list is full too, but it reaches back to known
        // gifts, so nothing between was lost. Gift 5 is still listed and so not taken.
        Assert.Equal(fourTaken ? [1, 2, 3, 4] : [1, 2, 3], GiftDatas.TakenSince(box));
    }

    private static List<GiftData> Gifts(IEnumerable<int> ids) => [.. ids.Select(id => new GiftData { Id = id })];

    /// <summary>
    /// This form of SetupData replaces the boxed gifts, with ids counted from 1, so a test can call
    /// it again for a new box.
    /// </summary>
    private static void Box(params RewardData[] prizes) =>
        GiftDatas.SetupData(
            new GiftDatas { Datas = [.. prizes.Select((prize, i) => new GiftData { Id = i + 1, Data = prize })] }
        );
}
