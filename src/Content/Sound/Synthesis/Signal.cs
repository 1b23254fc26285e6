namespace Quenmoor.Content.Sound;

/// <summary>Arithmetic on runs of samples.</summary>
public static class Signal
{
    public const int Rate = AudioMixer.SampleRate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The frequency of a key, counted in semitones with middle C at 60.</summary>
    public static float Hertz(float key) => 440 * MathF.Pow(2, (key - 69) / 12);

    public static float White(this Random random) => random.NextSingle() * 2 - 1;

    /// <summary>Rises smoothly from 0 to 1 as its argument does.</summary>
    public static float Smooth(float share) => share >= 1 ? 1 : share * share * (3 - 2 * share);

    /// <summary>Adds a sound; what runs over the end comes round to the beginning.</summary>
    public static void Add(this float[] target, ReadOnlySpan<float> sound, int start, float gain = 1)
    {
        for (start %= target.Length; !sound.IsEmpty; start = 0)
        {
            var room = target.AsSpan(start, Math.Min(sound.Length, target.Length - start));
            for (var i = 0; i < room.Length; i++)
                room[i] += sound[i] * gain;
            sound = sound[room.Length..];
        }
    }

    public static float[] FadeOut(this float[] samples, int frames)
    {
        for (var i = 0; i < Math.Min(frames, samples.Length); i++)
            samples[^(i + 1)] *= Smooth((float)i / frames);
        return samples;
    }

    public static float[] PeakAt(this float[] samples, float peak) => samples.Amplify(peak / samples.Max(MathF.Abs));

    public static float[] Amplify(this float[] samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    /// <summary>The root mean square of the stretches that are not silent.</summary>
    public static float Loudness(float[] samples)
    {
        const double Gate = 0.02;
        var powers = samples.Chunk(Rate / 2).Select(stretch => stretch.Average(sample => (double)sample * sample)).ToList();
        var floor = powers.Max() * Gate;
        return (float)Math.Sqrt(powers.Where(power => power > floor).Average());
    }

    /// <summary>Rounds the loudest peaks off, low enough to leave room for what compression adds to them.</summary>
    public static float[] Limit(this float[] samples)
    {
        const float Knee = 0.5f;
        const float Headroom = 0.28f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (MathF.Abs(samples[i]) - Knee is > 0 and var excess)
                samples[i] = MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), samples[i]);
        }
        return samples;
    }

    /// <summary>Drops the inaudible end of a sound.</summary>
    public static float[] Trim(this float[] samples)
    {
        var floor = samples.Max(MathF.Abs) / 200;
        return samples[..(Array.FindLastIndex(samples, sample => MathF.Abs(sample) > floor) + 1)].FadeOut(Frames(0.01));
    }
}
