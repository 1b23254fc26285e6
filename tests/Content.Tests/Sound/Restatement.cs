using System.Numerics;

namespace Quenmoor.Content.Tests.Sound;

/// <summary>
/// Finds what a loop plays again: its pitch classes, 43 ms at a time, are compared with themselves at every lag, and a stretch
/// that follows an earlier one closely for a few seconds restates it, whatever the instruments, the touch or the hall.
/// </summary>
internal static class Restatement
{
    private const int Window = 4096;
    private const int Hop = Window / 2;

    /// <summary>How long a stretch must follow an earlier one to count as played again.</summary>
    private const double StretchSeconds = 4;

    /// <summary>
    /// How closely it must follow. A phrase played again by other instruments comes above it, and so does one that only gains a
    /// second voice; a tune varied over the same chords and accompaniment falls below.
    /// </summary>
    private const double Likeness = 0.75;

    /// <summary>The seconds of a loop that restate an earlier part of it.</summary>
    public static double RestatedSeconds(ReadOnlySpan<Vector2> loop)
    {
        var frames = Frames(loop);
        var stretch = (int)Math.Round(StretchSeconds * AudioMixer.SampleRate / Hop);
        var restated = new bool[frames.Length];
        for (var lag = stretch; lag < frames.Length; lag++)
        {
            var running = 0.0;
            for (var end = lag; end < frames.Length; end++)
            {
                running += Dot(frames[end], frames[end - lag]);
                if (end - lag >= stretch)
                    running -= Dot(frames[end - stretch], frames[end - stretch - lag]);
                if (end - lag >= stretch - 1 && running >= Likeness * stretch)
                    restated.AsSpan(end - stretch + 1, stretch).Fill(true);
            }
        }
        return restated.Count(frame => frame) * (double)Hop / AudioMixer.SampleRate;
    }

    /// <summary>Each frame's pitch classes, less their mean and scaled to one, so that two frames compare by their product.</summary>
    private static double[][] Frames(ReadOnlySpan<Vector2> loop)
    {
        var frames = new double[Math.Max(0, (loop.Length - Window) / Hop + 1)][];
        for (var i = 0; i < frames.Length; i++)
        {
            var classes = Chroma(loop.Slice(i * Hop, Window));
            var mean = classes.Average();
            var centred = classes.Select(share => share - mean).ToArray();
            var size = Math.Sqrt(centred.Sum(share => share * share)) + 1e-9;
            frames[i] = [.. centred.Select(share => share / size)];
        }
        return frames;
    }

    private static double Dot(double[] a, double[] b)
    {
        var sum = 0.0;
        for (var i = 0; i < a.Length; i++)
            sum += a[i] * b[i];
        return sum;
    }

    /// <summary>The share of a stretch's energy in each of the twelve pitch classes, from 100 Hz to 2 kHz.</summary>
    private static double[] Chroma(ReadOnlySpan<Vector2> stretch)
    {
        var spectrum = new Complex[stretch.Length];
        for (var i = 0; i < stretch.Length; i++)
            spectrum[i] = (stretch[i].X + stretch[i].Y) * (0.5 - 0.5 * Math.Cos(Math.Tau * i / stretch.Length));
        Transform(spectrum);
        var classes = new double[12];
        var hertz = (double)AudioMixer.SampleRate / stretch.Length;
        for (var bin = (int)(100 / hertz); bin <= 2000 / hertz; bin++)
            classes[((int)Math.Round(12 * Math.Log2(bin * hertz / 440)) % 12 + 12) % 12] += spectrum[bin].Magnitude;
        var total = classes.Sum() + 1e-9;
        return [.. classes.Select(energy => energy / total)];
    }

    private static void Transform(Complex[] values)
    {
        for (int i = 1, j = 0; i < values.Length; i++)
        {
            var bit = values.Length >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j |= bit;
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }
        for (var size = 2; size <= values.Length; size <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, -Math.Tau / size);
            for (var start = 0; start < values.Length; start += size)
            {
                var turn = Complex.One;
                for (var k = 0; k < size / 2; k++, turn *= step)
                {
                    var (even, odd) = (values[start + k], values[start + k + size / 2] * turn);
                    (values[start + k], values[start + k + size / 2]) = (even + odd, even - odd);
                }
            }
        }
    }
}
