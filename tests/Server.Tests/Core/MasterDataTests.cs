/*
 * Loads the server's data tables as they stand, then loads the player's again with one deliberate
 * mistake per case, and checks that the error names the file, the line and the problem.
 */
namespace Quenmoor.Server.Tests.Core;

public sealed class MasterDataTests
{
    private const string File = "Net/Data/player.yaml";

    [Fact]
    public void EveryFeaturesDataLoads() => MasterData.Default.LoadAll();

    [Theory]
    [InlineData("stamina: { max:", "stamina: { maximum:", "has no \"maximum\"")]
    [InlineData("stamina: { max: ", "stamina: { max: x", "is not a valid Int32")]
    [InlineData("stamina: { max: ", "stamina: { max: -", "a gauge needs a size")]
    [InlineData("stamina: { max:", "stamina: { overflows: true, max:", "Duplicate key")]
    [InlineData("stamina: {", "stamina: ]{", "")]
    public void AMistakeIsReportedWithItsFileAndLine(string right, string wrong, string problem)
    {
        var line = 0;
        var master = new MasterData(
            (path, text) =>
            {
                if (path == File)
                    line = text.AsSpan(0, text.IndexOf(right)).Count('\n') + 1;
                return text.Replace(right, wrong);
            }
        );

        var error = Assert.Throws<MasterDataException>(master.Get<PlayerMaster>);

        Assert.StartsWith($"{File}:{line}: ", error.Message);
        Assert.Contains(problem, error.Message);
    }
}
