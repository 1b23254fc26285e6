namespace Quenmoor.Content.Sound;

/// <summary>The raw material of effects: a tone or a band of noise that glides between two frequencies.</summary>
/// <param name="Rise">The share of the length that it takes to swell; it dies away over the rest.</param>
/// <param name="Flutter">How many times a second it trembles.</param>
internal sealed record Sweep(float Seconds, float From, float To, float Rise, float Flutter)
{
    public float[] Tone(int harmonics)
    {
        var phase = 0f;
        return Shape(hertz =>
        {
            phase = (phase + MathF.Tau * hertz / Signal.Rate) % MathF.Tau;
            var sample = 0f;
            for (var n = 1; n <= harmonics; n++)
                sample += MathF.Sin(phase * n) / n;
            return sample;
        });
    }

    public float[] Noise(float sharpness, Random random)
    {
        var (first, second) = (new Resonator(), new Resonator());
        return Shape(hertz => second.Tune(hertz, 0.5f).Next(first.Tune(hertz, sharpness).Next(random.White())));
    }

    private float[] Shape(Func<float, float> source)
    {
        var samples = new float[Signal.Frames(Seconds)];
        var rise = MathF.Max(Rise, 0.001f / Seconds);
        for (var i = 0; i < samples.Length; i++)
        {
            var share = (float)i / samples.Length;
            var level = share < rise ? MathF.Pow(share / rise, 2) : MathF.Pow((1 - share) / (1 - rise), 3);
            var tremble = 0.6f + 0.4f * MathF.Cos(MathF.Tau * Flutter * i / Signal.Rate);
            samples[i] = source(From * MathF.Pow(To / From, share)) * level * tremble;
        }
        return samples.PeakAt(1);
    }
}
