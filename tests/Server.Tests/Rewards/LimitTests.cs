/*
 * Checks purchase, pass and video limits directly on their record objects, passing the time or day
 * in as an argument, so no server or clock is needed.
 */
namespace Quenmoor.Server.Tests.Rewards;

public sealed class LimitTests
{
    /// <summary>
    /// Midnight in Japan in seconds, so May - 1 is the last second of April there.
    /// </summary>
    private static readonly long May = JapanTime.FromDateTime(new DateTime(2026, 5, 1));

    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(0, 3, 1)]
    public void OnlyAMonthlyLimitRenewsWhenTheMonthTurnsInJapan(int perMonth, int total, int leftInMay)
    {
        var (offer, history) = (new ExchangeMaster.Offer(1, 10, perMonth, total, new()), new ExchangeHistory());

        // Taking 2 of 3 leaves 1, so a second 2 is refused and must not be counted. In May the
        // monthly offer is back at 3, while the lifetime one stays at 1.
        history.Take(offer, 2, May - 1);

        Assert.Throws<Refusal>(() => history.Take(offer, 2, May - 1));
        Assert.Equal((1, leftInMay), (history.Remaining(offer, May - 1), history.Remaining(offer, May)));
    }

    [Fact]
    public void APassRunsThroughItsLastDayWithOneRewardADay()
    {
        var purchases = new Purchases
        {
            Passes =
            {
                [1] = new() { LastDay = 11, RewardDay = 10 },
            },
        };

        // Period counts today: 11 - 10 + 1 = 2. Day 10's reward is already taken, so CanGet turns
        // true on day 11.
        Assert.Equivalent(new { Period = 2, CanGet = false }, purchases.PassesOn(10).Datas.Single());
        Assert.Equivalent(new { Period = 1, CanGet = true }, purchases.PassesOn(11).Datas.Single());
        Assert.Empty(purchases.PassesOn(12).Datas);
    }

    [Fact]
    public void EachKindOfVideoCanBeWatchedOnceInTwentyFourHours()
    {
        var views = new VideoViews();
        views.Watch(VideoRewardDatas.ViewType.Act, May);
        views.Watch(VideoRewardDatas.ViewType.Bp, May + 1);

        // Act is exactly a day old and passes; Bp, watched a second later, is one second short.
        views.Watch(VideoRewardDatas.ViewType.Act, May + JapanTime.SecondsPerDay);

        Assert.Throws<Refusal>(() => views.Watch(VideoRewardDatas.ViewType.Bp, May + JapanTime.SecondsPerDay));
    }
}
