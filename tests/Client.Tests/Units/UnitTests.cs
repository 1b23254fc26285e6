/*
 * Tests the unit manager and the rules around it: stats by level, power, pawns, stones, party
 * totals, skills, evolution, class changes, sorting and searching. The constructor fills the
 * manager with three forms, a class tree, three owned units and two decks, and each test starts
 * from that state. Expected values are worked out by hand from those few numbers, so a change to
 * the setup moves results in several tests at once.
 */
using static Quenmoor.Client.Units.UnitManager;

namespace Quenmoor.Client.Tests.Units;

public sealed class UnitTests : WorldTest
{
    private const int Squire = 11;
    private const int Knight = 12;
    private const int Archer = 21;
    private readonly UnitManager units;

    // Pawn tree: 1 -> 2 -> 4, and 1 -> 3. Node n holds class 10 n.
    public UnitTests()
    {
        // The managers are created and the user's deck number set before any unit data, so that
        // SetNowDeckData at the end can pick deck 1.
        UserManager.Create();
        UserData.SetupData(new() { DeckNo = 1 });
        StoneManager.Create();
        Create();
        units = UnitManager.Instance;
        // Knight names 13 as its next form, but no such form is loaded. The evolution and search
        // tests rely on that gap.
        units.GetUnitMDataAll([
            Form(Squire, 3, 100, evoId: Knight),
            Form(Knight, 4, 200, evoId: 13),
            Form(Archer, 2, 300, weapon: 4),
        ]);
        units.SetPornData([
            .. new[] { 10, 20, 30, 40 }.Select(id => new PornData
            {
                id = id,
                weapon = 4,
                hpRate = 50,
                atkRate = 30,
                defRate = 30,
            }),
        ]);
        units.SetPornEvoRouteData([Node(1, 2, 3), Node(2, 4), Node(3), Node(4)]);
        // The ids are deliberately not in ascending order, so a test can tell the order of adding
        // from the order of ids.
        foreach (var (form, id) in new[] { (Squire, 5), (Knight, 9), (Archer, 7) })
            units.AddUnitWithId(form, id);
        // Units 5 and 7 are in both decks and 9 only in the first, which lets the evolution test
        // see a replacement in a deck that is not in use.
        units.GetAllDeckData([
            new() { no = 1, ids = [5, 9, 7] },
            new()
            {
                no = 2,
                ids = [7, 5],
                stoneIds = [0, 0],
            },
        ]);
        units.SetNowDeckData();

        static PornEvoRoute Node(int id, params int[] next) =>
            new()
            {
                id = id,
                pornId = id * 10,
                NextRouteIdArray = next,
            };
    }

    [Fact]
    public void StatsFollowTwoLinesThatAreTruncatedTowardZero()
    {
        var rising = new UnitMasterData
        {
            defHp = 100,
            maxHp = 1000,
            limitHp = 1500,
            maxLv = 50,
            limitLv = 70,
        };
        // Level 25 gives 100 + 900 * 24 / 49, a gain of 440.8 cut to 440. Above maxLv the second
        // line climbs to limitHp, so level 60 is halfway at 1250. Levels outside 1 to 70 are held
        // at the ends.
        Assert.Equal([100, 100, 540, 1000, 1250, 1500, 1500], new[] { 0, 1, 25, 50, 60, 70, 80 }.Select(rising.HpAt));
        // A falling stat shows which part is cut: the change is -200 * 9 / 19 = -94.7, cut to -94,
        // giving 406. Rounding down, or cutting the final sum, would give 405.
        Assert.Equal(
            406,
            new UnitMasterData
            {
                defAtk = 500,
                maxAtk = 300,
                maxLv = 20,
                limitLv = 24,
            }.AtkAt(10)
        );
        // Each step adds a whole 7 levels, so the fourth ends at 78 and not at limitLv.
        Assert.Equal([50, 57, 64, 71, 78], Enumerable.Range(0, 5).Select(new UnitMasterData { maxLv = 50, limitLv = 80 }.MaxLv));
    }

    /// <summary>
    /// Power is cut to a whole number: with no hp or atk, def 1 scores 0 and def 2 scores 1.
    /// </summary>
    [Theory]
    [InlineData(1000, 200, 100, 100, 469, 1)]
    [InlineData(5000, 1200, 800, 250, 3226, 4)]
    [InlineData(0, 0, 1, 177.3f, 0, 2)]
    [InlineData(0, 0, 2, 900, 1, 10)]
    public void PowerAndSpeedIcon(int hp, int atk, int def, float speed, int power, int icon) =>
        Assert.Equal((power, icon), (UnitStatusUtility.CalcPower(hp, atk, def, speed), UnitStatusUtility.CalcSpdIcon(speed)));

    [Fact]
    public void PawnsRoundUpInSinglePrecisionAndTakeTheStonesOfTheirOwnWeapon()
    {
        var squire = units.GetUnitData(5)!;
        // 0.3 in single precision is slightly over, so 200 * 0.3 lands just above 60 and rounds up
        // to 61, and 30 becomes 31 likewise. In double precision these would stay 60 and 30. The
        // squire's own 469 is the first row of the power test.
        var bare = UnitStatusUtility.GetUnitStatusAddPawn(squire);
        // Two pawns of 500/61/31: 300 + 72.6 + 31.
        Assert.Equal((1000, 122, 62, 469 + 403), (bare.pawnHp, bare.pawnAtk, bare.pawnDef, bare.power));

        var stones = new StoneEffect.DeckStoneEffect();
        // The squire carries a sword and its pawns bows. The sword stone therefore lifts only the
        // squire's speed, from 100 to 125, and the arrow stone adds 10 to each pawn, 2 * (61 + 10)
        // = 142, leaving the squire's atk at 200.
        stones.AddMainEffect(WeaponType.Sword, StoneEffect.StoneValueTypes.UnitSpdPerUp, 25);
        stones.AddMainEffect(WeaponType.Arrow, StoneEffect.StoneValueTypes.AtkFixUp, 10);
        var set = UnitStatusUtility.GetUnitStatusAddPawnAndStone(squire, stones);
        Assert.Equal((200, 142, 125f, 490 + 430), (set.atk, set.pawnAtk, set.speedValue, set.power));
    }

    [Fact]
    public void OnlyThePassivePercentageCompoundsWithStones()
    {
        var fighter = new UnitParamBase
        {
            atk = 300,
            stone = new() { atkUpFix = 10, atkUpPer = 5 },
        };
        // 300 + 10 fixed + 5% of 300 = 325.
        Assert.Equal(325, fighter.GetCalcAtk());
        (fighter.pskillEffective.atkAdjustPer, fighter.lSkill) = (200, new() { atkBonus = 10 });
        // The passive 200% doubles the whole 325, stones included, while the leader's 10% is taken
        // from the bare 300 and added afterwards.
        Assert.Equal(650 + 30, fighter.GetCalcAtk());
    }

    [Fact]
    public void ASupporterMovesTheAverageSpeedButNotItsSum()
    {
        // Speeds 100, 200 and 300 average 200, which is icon 2. Each unit brings 1000 hp and its
        // two pawns another 1000.
        Assert.Equal((200f, 2, 6000), (units.aveSpdf, units.aveSpd, units.totalHp));
        // The party's figures were already worked out, so the new speed reaches only the supporter
        // added below: (600 + 400) / 4 = 250, while totalSpdValue stays 600.
        units.GetUnitMasterData(Archer)!.speedValue = 400;
        var party = units.GetPartyStatus().Clone();
        party.AddFriendUnit(units.GetUnitMData(Archer));
        Assert.Equal(
            (4, 250f, 4, 600f, 8000),
            (party.totalUnitNum, party.aveSpd, party.spdIcon, party.totalSpdValue, party.totalHp)
        );
        // The supporter went into the clone, so the manager's own party still counts three.
        Assert.Equal(3, units.GetPartyStatus().totalUnitNum);
    }

    [Fact]
    public void ASkillRisesWithRebirthsWithoutTouchingItsMaster()
    {
        var skill = new SkillData
        {
            sp = 40,
            typeData = [new() { value = 30, time = 99 }],
            riseValue = new() { riseSp = [1, 38], riseValues = [new() { values = [1, 33], times = [5, 6] }] },
            description = "${value1}/${time1}",
        };
        // Rise arrays are indexed by the number of rebirths, and lv is that number plus one.
        var reborn = skill.GetDataForRebirth(1);
        Assert.Equal(
            (38, 2, 33, 6, "33/6"),
            (reborn.sp, reborn.lv, reborn.typeData[0].value, reborn.typeData[0].time, reborn.description)
        );
        // Without rebirths sp and value come from the skill itself, not from the 1 in the first
        // place of their arrays, but the time comes from times[0], so 5 and not 99.
        Assert.Equal((40, "30/5"), (skill.GetSp(0), skill.GetReplacedDescription(0)));
        // An unknown skill id yields a skill without effects rather than null.
        Assert.Empty(units.GetSkillDataForRebirth(404, 2).typeData);
    }

    [Fact]
    public void EvolutionPutsTheNewUnitInEveryDeckAndEndsWithTheKnownForms()
    {
        // The new id is one above 7, the last unit added, and not above the highest, 9. The
        // squire's best rarity is the knight's 4, where the known forms end.
        Assert.Equal((8, 4), (units.GetNewUnitId(), units.GetUnitMData(Squire).rareMax));
        // Unit 9 is a knight whose next form is not loaded, so this call changes nothing: 9 stays
        // and 20 never appears.
        units.Evo(
            units.GetUnitData(9)!,
            new()
            {
                id = 20,
                mId = Knight,
                pornId = 10,
            }
        );
        units.Evo(
            units.GetUnitData(5)!,
            new()
            {
                id = 21,
                mId = Knight,
                pornId = 10,
            }
        );

        Assert.Equal([9, 7, 21], units.unitDatas.Keys);
        // Unit 21 takes the very place unit 5 had, first in deck 1 and last in deck 2.
        Assert.Equal([21, 9, 7], units.deckUnits.Select(unit => unit.id));
        Assert.Equal([7, 21], units.decks[2]);
    }

    [Fact]
    public void ClassChangesLeaveAHistoryThatACopyDoesNotShare()
    {
        var unit = units.GetUnitData(5)!;
        Assert.Equal([1], unit.GetLastPornRoute());
        // Class 20 is node 2 and class 40 is node 4, so the two calls walk 1 -> 2 -> 4.
        units.PornClassChange(unit, 20, 4);
        units.PornClassChange(unit, 40, 6);
        // Writes into the copy's array; if it were shared, the history below would read 1,3.
        unit.Copy().choicePornEvoRouteIdArray![1] = 3;

        // The history holds the nodes left behind, 1 and 2, but not the present one, which still
        // counts for rank 3. A class not in the tree has rank 0.
        Assert.Equal(
            (3, 6, "1,2", 1, 0),
            (unit.GetNowPornRank(), unit.pornNum, unit.choicePornEvoRouteIds, unit.pornEvoRouteId, unit.GetPornRank(99))
        );
        Assert.Equal([1, 2], unit.GetLastPornRoute());
    }

    [Fact]
    public void ListsSortStablyAndLeaveOutByRule()
    {
        // All levels are equal here, so the order of adding must survive. The totals differ only
        // through speed, which puts 7 first.
        Assert.Equal([5, 9, 7], units.GetUnitSort(UnitSort.Lv, SortController.SortOrderType.Desc)!.Select(entry => entry.Key));
        Assert.Equal([7, 9, 5], units.GetUnitSort(UnitSort.Total, SortController.SortOrderType.Desc)!.Select(entry => entry.Key));
        Assert.Equal([7], units.GetUnitFilter(UnitFilter.WapponType, 4)!.Keys);

        // The new squire gets id 8. Units 5 and 9 both reach level 20, but the rebirth of 9 raises
        // its maximum above that.
        units.AddUnit(Squire);
        (units.unitDatas[5].nowLv, units.unitDatas[9].nowLv, units.unitDatas[9].rebirthNum) = (20, 20, 1);
        // Each flag leaves units out: 5 goes for being at its maximum and 7 for being named by
        // ndId.
        Assert.Equal([9, 8], Found(new() { filterLvMax = true, ndId = 7 }));
        Assert.Equal([8], Found(new() { filterDeck = true, filterPornNumNotMin = true }));
        // Only the squires have a loaded form to evolve into; the archer names none.
        Assert.Equal([5, 8], Found(new() { filterCannotEvo = true }));

        IEnumerable<int> Found(FindUnitParam rules) => units.FindUnitdataList(rules).Select(unit => unit.id);
    }

    /// <summary>
    /// All forms share the same base stats, so differences between units come from rarity, speed,
    /// weapon and evolution. The maximum stats stay 0, so HpAt would fall above level 1.
    /// </summary>
    private static UnitMasterData Form(int id, int rare, float speed, int weapon = 1, int evoId = 0) =>
        new()
        {
            id = id,
            rare = rare,
            weapon = weapon,
            evoId = evoId,
            speedValue = speed,
            defHp = 1000,
            defAtk = 200,
            defDef = 100,
            maxLv = 20,
            limitLv = 40,
            pornMId = 10,
            pornEvoRouteId = 1,
        };
}
