namespace Quenmoor.Client.Sound;

/// <summary>How many copies of an effect may sound at once, and how loud each is.</summary>
public sealed record SEData(int limitNum, SEType type, SELimitType limitType = SELimitType.Default)
{
    public const int kMaxSENum = 6;

    private const float FloorRate = 0.2f;
    private const float FallingRate = 0.8f;

    public float[] volumeRates { get; } = RatesFor(limitNum);

    // Above a floor the copies fall off geometrically, by the ratio at which those parts sum to one copy's full volume.
    private static float[] RatesFor(int n)
    {
        if (n == 1)
            return [FallingRate];
        var ratio = Misc.NewtonMethod.run(
            p => (1 - MathF.Pow(p, n)) / (1 - p) - 1 / FallingRate,
            p => (1 - MathF.Pow(p, n)) / ((1 - p) * (1 - p)) - n * MathF.Pow(p, n - 1) / (1 - p),
            initX: 0.9f,
            maxLoop: 100
        );
        return [.. Enumerable.Range(0, n).Select(k => FloorRate + FallingRate * MathF.Pow(ratio, k))];
    }
}
