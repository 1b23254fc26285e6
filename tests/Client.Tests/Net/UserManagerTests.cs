/*
 * Checks that UserManager tells its listeners about loaded and changed values and applies item
 * replies correctly. The test class registers itself as a listener before it loads the user data,
 * so heard starts with the values that the load reports. The tests then call setters or send item
 * replies, and compare the notifications or the resulting values. Dispose drops the cached data.
 */
using static Quenmoor.Client.Net.UserManager.BindValueTypes;

namespace Quenmoor.Client.Tests.Net;

public sealed class UserManagerTests : WorldTest, IUserManagerBind
{
    /// <summary>
    /// Values are kept boxed, so a comparison also checks their type: a long 9 would not equal the
    /// int 9.
    /// </summary>
    private readonly List<(UserManager.BindValueTypes, object?)> heard = [];
    private readonly UserManager user;

    public UserManagerTests()
    {
        UserManager.Create();
        user = UserManager.Instance;
        user.AddBind(this);
        UserData.SetupData(
            new()
            {
                UserID = 9,
                UserName = "名",
                CoinPay = 100,
                CoinFree = 50,
                ActMax = 10,
                BpMax = 5,
                GachaData = null!,
            }
        );
    }

    void IUserManagerBind.OnChanged<T>(UserManager.BindValueTypes type, T value) => heard.Add((type, value));

    public override void Dispose()
    {
        CacheManager.Instance.ResetInstance();
        base.Dispose();
    }

    [Fact]
    public void ALoadAndEachChangeReachTheListeners()
    {
        user.SetCoin(120);
        // Free coins are spent before paid ones: going from 150 to 120 takes 30 of the 50 free
        // coins, and 80 then uses up the rest and 20 paid ones.
        Assert.Equal((100, 20), (user.GetCoinPay(), user.GetCoinFree()));
        user.SetCoin(80);
        user.SetAct(15);
        user.SetBp(15);

        // The first six entries come from the load, in its order, with coins as the sum 100 + 50.
        // ACT may exceed its maximum of 10 and stays 15, while BP is cut to its maximum of 5.
        Assert.Equal(
            [
                (USER_ID, 9),
                (USER_NAME, "名"),
                (GACHA_POINT, 0),
                (COIN, 150),
                (ACT, 0),
                (BP, 0),
                (COIN, 120),
                (COIN, 80),
                (ACT, 15),
                (BP, 5),
            ],
            heard
        );
        Assert.Equal((80, 0), (user.GetCoinPay(), user.GetCoinFree()));
        // The load was given null here, yet the manager still offers an object.
        Assert.NotNull(user.GetGachaUserData());
    }

    [Fact]
    public void ItemRepliesSetCountsAndOnlyTheValueThatTheItemChanges()
    {
        ItemDatas.SetupData(
            new()
            {
                Datas =
                [
                    new()
                    {
                        Id = 1,
                        Category = ItemData.CategoryType.Heal,
                        Type = 1,
                    },
                    new()
                    {
                        Id = 2,
                        Category = ItemData.CategoryType.Extention,
                        Type = 2,
                    },
                    new()
                    {
                        Id = 3,
                        Category = ItemData.CategoryType.Traning,
                        Type = 2,
                    },
                ],
            }
        );

        // Item 1 occurs twice and the later count wins; at 0 it stays in the list.
        user.UpdateItemData([new(1, 4), new(2, 1), new(1, 0)]);
        // Each reply carries its own id in all four result fields, so a final value shows which
        // item wrote it. Item 1 sets only ACT, item 2 only the stone maximum, item 3 none of them,
        // and item 4 has no master data and is passed over.
        user.UseItem([
            .. Enumerable
                .Range(1, 4)
                .Select(id => new ItemConsumeData
                {
                    Id = id,
                    AfterAct = id,
                    AfterBp = id,
                    AfterUnitStock = id,
                    AfterStoneStock = id,
                }),
        ]);

        Assert.Equal([(1, 0), (2, 1)], user.GetItemUserData().Select(item => (item.Id, item.Num)));
        Assert.Equal((1, 0, 0, 2), (user.GetAct(), user.GetBp(), user.GetUnitMax(), user.GetStoneMax()));
    }
}
