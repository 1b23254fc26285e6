namespace Quenmoor.Server.Rewards;

/// <summary>Turns the prizes of a master row into wire records, with errors that name the row.</summary>
public static class PrizeReading
{
    public static RewardData Prize(this MasterSource source, object row, Prize? prize) =>
        prize?.Check(source) ?? throw source.Error(row, "the prize is missing");

    public static RewardData[] Prizes(this MasterSource source, object row, Prize[]? prizes)
    {
        source.Require(row, prizes is { Length: > 0 }, "at least one prize is needed");
        return [.. prizes.Select(prize => source.Prize(row, prize))];
    }
}
