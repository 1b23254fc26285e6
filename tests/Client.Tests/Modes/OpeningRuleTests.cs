/*
 * Checks the rules that decide whether something is open, on sale or unlocked, mostly at the exact
 * edges of their limits. Each test builds one master data object by hand and asks it about a given
 * time, level or purchase count, so no world or clock is needed. Only the test without palaces
 * loads shared data, and it resets the cache itself.
 */
namespace Quenmoor.Client.Tests.Modes;

public sealed class OpeningRuleTests
{
    /// <summary>
    /// Day 20000 leaves remainder 2 in a cycle of 3 and counts as day 3, while 20001 is day 1. The
    /// closing minute still counts as open: 12:00 passes and 12:01 does not. When opening is later
    /// than closing, the hours cross midnight and the day is ignored, so 22 to 2 is open at 02:00
    /// on day 20001.
    /// </summary>
    [Theory]
    [InlineData(10, 12, 20000, 12, 0, true)]
    [InlineData(10, 12, 20000, 12, 1, false)]
    [InlineData(10, 12, 20001, 11, 0, false)]
    [InlineData(22, 2, 20001, 2, 0, true)]
    [InlineData(22, 2, 20000, 21, 59, false)]
    [InlineData(24, 1, 20000, 0, 0, true)]
    public void APalaceOpensInItsHoursOnItsDayOrOnAnyDayAcrossMidnight(
        int opens,
        int closes,
        int day,
        int hour,
        int minute,
        bool open
    )
    {
        // The nested initializers set members of the time objects that PalaceData already holds;
        // they do not create new ones.
        var palace = new PalaceData
        {
            Day = 3,
            openTime = { hour = opens },
            closeTime = { hour = closes },
        };

        Assert.Equal(open, palace.IsOpenPalace(day, hour, minute, cycleLength: 3));
    }

    [Fact]
    public void WithoutPalacesNoDayIsAPalacesDay()
    {
        PalaceDatas.SetupData(new());

        Assert.False(new PalaceData { Day = 1 }.IsDay(20000));
        CacheManager.Instance.ResetInstance();
    }

    /// <summary>
    /// Start and end both belong to the season, so 100 and 200 are open. At 200, a stop end of 200
    /// closes the arena but one of 199 does not.
    /// </summary>
    [Theory]
    [InlineData(99, 0, false)]
    [InlineData(100, 0, true)]
    [InlineData(200, 199, true)]
    [InlineData(200, 200, false)]
    [InlineData(201, 0, false)]
    public void TheArenasStopWindowCountsOnlyAtItsClosingMoment(long now, long stopEnd, bool open)
    {
        var season = new ArenaMasterData
        {
            StartDate = { Timestamp = 100 },
            EndDate = { Timestamp = 200 },
            StopEndDate = { Timestamp = stopEnd },
        };

        Assert.Equal(open, season.IsOpenArena(now));
    }

    /// <summary>
    /// The time asked about is 100. Type 0 ignores both limits. Type 1 refuses three bought of
    /// three although time remains, treats a count limit of 0 as none, and needs an end later than
    /// now: 100 is refused, 101 accepted. Type 2 sells even with an end of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 0, true)]
    [InlineData(1, 3, 3, 999, false)]
    [InlineData(1, 0, 3, 100, false)]
    [InlineData(1, 0, 3, 101, true)]
    [InlineData(2, 0, 3, 0, true)]
    public void APackIsRefusedAtWhicheverLimitComesFirst(int limitType, int limit, int bought, int until, bool onSale) =>
        Assert.Equal(
            onSale,
            new CoinData
            {
                LimitType = limitType,
                LimitNum = limit,
                NowBuyNum = bought,
                LimitTime = until,
            }.CanBuy(100)
        );

    /// <summary>
    /// The entry with the highest key not above the level applies: level 19 still has the 10
    /// friends of level 1, and level 45 has the 30 of level 30. Level 0 reaches no entry and gets
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(19, 10, 2)]
    [InlineData(20, 20, 2)]
    [InlineData(45, 30, 6)]
    public void ALevelHasTheLargestAmountThatItHasReached(int level, int friends, int slots)
    {
        var caps = LevelCapDatas.Create(
            new()
            {
                [1] = 10,
                [20] = 20,
                [30] = 30,
            },
            new() { [1] = 2, [45] = 6 },
            arena: 20,
            tower: 1,
            palace: 46
        );

        // The overall slot maximum stays 6 whatever the level. The palace needs level 46, which no
        // row reaches, so it is closed throughout.
        Assert.Equal((friends, slots, 6), (caps.GetFriendMaxNum(level), caps.GetStoneSetNum(level), caps.GetStoneSetMax()));
        Assert.Equal(
            (level >= 20, level >= 1, false),
            (caps.IsOpenArena(level), caps.IsOpenTower(level), caps.IsOpenPalace(level))
        );
    }
}
