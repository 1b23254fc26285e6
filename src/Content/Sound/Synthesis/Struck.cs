namespace Quenmoor.Content.Sound;

/// <summary>A plucked or struck instrument: partials that die away, the higher ones sooner.</summary>
/// <param name="Ring">The seconds in which the fundamental of middle C falls to a third.</param>
/// <param name="Release">How long a note may sound on after its written length.</param>
internal sealed record Struck(float Pan, (float Ratio, float Strength)[] Partials, float Ring, float Release) : Instrument(Pan)
{
    private const float HighestHertz = 13_000;
    private const int AttackFrames = 96;

    /// <summary>The partials of a string plucked at a share of its length; stiffness stretches them apart.</summary>
    public static (float, float)[] String(float pluckedAt, float slope, float stiffness = 0) =>
        [
            .. Enumerable
                .Range(1, 14)
                .Select(n => (n * MathF.Sqrt(1 + stiffness * n * n), MathF.Sin(MathF.PI * n * pluckedAt) / MathF.Pow(n, slope))),
        ];

    public override float[] Play(float hertz, float seconds)
    {
        var ring = Ring * MathF.Sqrt(262 / hertz);
        var samples = new float[Signal.Frames(MathF.Min(seconds + Release, ring * 6))];
        foreach (var (ratio, strength) in Partials.Where(partial => partial.Ratio * hertz < HighestHertz))
        {
            var life = ring / MathF.Pow(ratio, 0.8f) * Signal.Rate;
            var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / life), Math.Tau * hertz * ratio / Signal.Rate);
            var state = new Complex(strength, 0);
            for (var i = 0; i < Math.Min(samples.Length, life * 8); i++, state *= turn)
                samples[i] += (float)state.Imaginary * Math.Min(i, AttackFrames);
        }
        return samples.FadeOut(Math.Min(Signal.Frames(Release), samples.Length / 2)).PeakAt(1.1f);
    }
}
