/*
 * Checks the validation of the YAML master data from both sides: the shipped files must load, and
 * one damaged file must be reported by name, line and broken rule. The damage is done in memory by
 * the text hook given to MasterData, so the files on disk stay as they are.
 */
namespace Quenmoor.Server.Tests.Rewards;

public class MasterRuleTests
{
    /// <summary>
    /// There is no assertion because LoadAll throws MasterDataException on a broken rule, which
    /// fails the test.
    /// </summary>
    [Fact]
    public void TheShippedDataKeepsEveryRule() => MasterData.Default.LoadAll();

    /// <summary>
    /// Each row gives a file, a text in it, the replacement, and part of the expected message. The
    /// text must occur in the file exactly as written, spaces included; otherwise nothing changes,
    /// LoadAll succeeds and the row fails for lack of an exception.
    /// </summary>
    [Theory]
    [InlineData("Items/Data/items.yaml", "id: 34,", "id: 44,", "item 34 must be of category Key")]
    [InlineData("Items/Data/items.yaml", "id: 8,", "id: 7,", "7 is used twice")]
    [InlineData("Items/Data/items.yaml", "type: 2, value: 9,", "type: 2, value: 8,", "exactly one class-change item")]
    [InlineData("Items/Data/items.yaml", "id: 18, category: Evo", "id: 18, category: Rebirth", "first rebirth item")]
    [InlineData("Rewards/Data/login.yaml", "{ coin: 100 }", "{ coin: 100, item: 1 }", "exactly one kind")]
    [InlineData("Rewards/Data/login.yaml", "item: 23", "item: 999", "there is no item 999")]
    [InlineData("Rewards/Data/login.yaml", "ticket: 36", "ticket: 1", "there is no ticket 1")]
    [InlineData("Gacha/Data/shop.yaml", "{ coin: 30 }", "{ ticket: 36 }", "holds no unit or stone")]
    [InlineData("Gacha/Data/shop.yaml", "{ item: 34, count: 2 }", "{ powerup: 5 }", "only items and coins")]
    [InlineData("Modes/Data/exchange.yaml", "{ powerup: 1000 }", "{ coin: 5 }", "no tab")]
    [InlineData("Growth/Data/training.yaml", "hours: 8", "hours: 12", "skips the whole plan")]
    [InlineData("Home/Data/news.yaml", "notice: 4", "notice: 9", "from the first day")]
    [InlineData("Quest/Data/level-caps.yaml", "30: 6", "30: 5", "every stone slot")]
    [InlineData("Modes/Data/exchange.yaml", "unit: 300721", "unit: 300729", "there is no unit 300729")]
    [InlineData("Modes/Data/tower.yaml", "stone: 1012", "stone: 1019", "there is no stone prize")]
    [InlineData("Rewards/Data/missions.yaml", "[3, 10, 25, 50, 100]", "[0, 10]", "targets start at 1")]
    [InlineData("Rewards/Data/missions.yaml", "type: Rev,", "type: Evo,", "Evo is used twice")]
    [InlineData("Gacha/Data/gachas.yaml", "id: 5,", "id: 6,", "daily paid gacha")]
    [InlineData("Gacha/Data/gachas.yaml", "type: Tutorial", "type: Rare", "the tutorial's")]
    [InlineData("Quest/Data/residents.yaml", "[100011, 100111,", "[100011,", "5 unit forms")]
    public void ABrokenRuleNamesItsFileAndLine(string file, string sound, string broken, string rule)
    {
        var master = new MasterData((path, text) => path == file ? text.Replace(sound, broken) : text);

        var error = Assert.Throws<MasterDataException>(master.LoadAll);

        // File and rule go into the pattern unescaped, so a new row whose message holds brackets
        // or other regex signs must escape them.
        Assert.Matches($@"^{file}:\d+: .*{rule}", error.Message);
    }
}
