using Quenmoor.Content.Sound;
using Xunit.Abstractions;

namespace Quenmoor.Content.Tests.Sound;

/// <summary>Measures the clips as the game decodes them.</summary>
public sealed class RecordingTests(ITestOutputHelper output)
{
    private const float FullScale = 0.99f;
    private const int Side = 2400;

    private static readonly string[] LongestHeard = ["bgm_battle", "bgm_boss_battle1", "bgm_home"];

    private static readonly Lazy<Dictionary<string, Vector2[]>> Music = new(() =>
        Recordings
            .Pieces.AsParallel()
            .Select(name => (name, Samples: Recordings.Music(name).Decode(loopedFrames: Side)))
            .ToDictionary()
    );

    [Fact]
    public void PiecesAreEquallyLoudAndDoNotClip()
    {
        var decibels = Music.Value.Values.Select(piece => 10 * Math.Log10(Power(piece))).ToList();
        foreach (var (piece, loudness) in Music.Value.Zip(decibels).OrderBy(figures => figures.First.Key, StringComparer.Ordinal))
            output.WriteLine(
                $"{piece.Key, -18} peak {20 * Math.Log10(Peak(piece.Value)), 6:F2} dBFS, loudness {loudness, 6:F2} dB"
            );

        Assert.InRange(decibels.Max() - decibels.Min(), 0, 3);
        Assert.All(Music.Value, piece => Assert.InRange(Peak(piece.Value), 0.2f, FullScale));
    }

    [Fact]
    public void LoopsAreLongAndJoinWithoutAClickOrAGap() =>
        Assert.All(
            Recordings.Pieces.Where(name => !name.StartsWith("jingle", StringComparison.Ordinal)),
            name =>
            {
                var seam = Music.Value[name][^(2 * Side)..];
                var bends = Enumerable
                    .Range(1, seam.Length - 2)
                    .Select(i => (seam[i - 1] - 2 * seam[i] + seam[i + 1]).Length())
                    .ToArray();
                var steps = Enumerable.Range(1, seam.Length - 1).Select(i => (seam[i] - seam[i - 1]).Length()).ToArray();
                var (step, before) = (steps[(Side - 3)..(Side + 2)].Max(), steps[..(Side - 3)].Max());
                output.WriteLine($"{name, -18} step at the seam {step:F4}, largest in the 50 ms before it {before:F4}");

                Assert.True(Recordings.ReadScore(name).Bars >= 16);
                Assert.True(step <= before, "the seam jumps further than the music before it");
                Assert.True(
                    bends[(Side - 2)..Side].Max() <= bends[..(Side - 2)].Max() * 1.5f,
                    "the seam is sharper than the music before it"
                );
                Assert.InRange(Peak(seam[Side..(Side + 96)]), Peak(seam[(Side - 96)..Side]) / 5, 1);
            }
        );

    [Fact]
    public void TheThemesHeardLongestOpenOnceAndThenLoopLongWithoutARepeatedHalf()
    {
        var pieces = Recordings
            .Pieces.Where(name => !name.StartsWith("jingle", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(name => (name, Clip: Recordings.Music(name)))
            .Select(piece => (piece.name, piece.Clip, Loop: Music.Value[piece.name][piece.Clip.LoopStart..piece.Clip.Frames]))
            .Select(piece =>
                (
                    piece.name,
                    Opening: (float)Recordings.ReadScore(piece.name).IntroSeconds,
                    Loop: Seconds(piece.Loop.Length),
                    Match: HalfMatch(piece.Loop)
                )
            )
            .ToList();
        foreach (var (name, opening, loop, match) in pieces)
            output.WriteLine($"{name, -18} opening {opening, 5:F1} s, loop {loop, 5:F1} s, halves match {match:F2}");

        Assert.All(
            pieces.Where(piece => LongestHeard.Contains(piece.name)),
            piece =>
            {
                Assert.True(piece.Opening > 0, $"{piece.name} has no opening");
                Assert.True(piece.Loop >= 90, $"{piece.name} loops after {piece.Loop} s");
                Assert.True(piece.Match < 0.5, $"{piece.name} plays one half twice");
            }
        );
    }

    private static float Seconds(int frames) => (float)frames / AudioMixer.SampleRate;

    [Fact]
    public void EffectsAndLinesAreAudibleUnclippedAndEndInSilence()
    {
        var lines = Recordings.Speakers.SelectMany(speaker =>
            Recordings.LinesOf(speaker).Select(name => Recordings.Line(name, speaker))
        );

        Assert.All(
            Recordings.EffectNames.Select(Recordings.Effect).Concat(lines),
            clip =>
            {
                var samples = clip.Decode();
                Assert.True(Peak(samples) is > 0.1f and < FullScale, $"{clip.Name} peaks at {Peak(samples)}");
                Assert.True(Peak(samples[^1..]) < 0.03f, $"{clip.Name} is cut off");
            }
        );
    }

    [Fact]
    public void AScoreIsSpelledFromItsKeyAndChords()
    {
        var score = new Score(
            "test",
            "tempo 60\nbar 4\nkey A4 minor\nsection\nchords i V\ntune 1- 3/ ./ 5, | #7---\nflute 50 0 tune\nbass 50 0 r- f-"
        );

        Assert.Equal(
            [(69, 0), (72, 1), (64, 1.5), (80, 2), (45, 0), (52, 1), (40, 2), (47, 3)],
            score.Notes.Select(note => (note.Key, note.Start))
        );
    }

    [Theory]
    [InlineData("tune 1- 2-", "the bar \"1- 2-\" is not 8 eighths long")]
    [InlineData("tune 1------- | 2-------", "as many bars")]
    [InlineData("kazoo 50 0 tune", "no instrument")]
    [InlineData("chords IIII", "not a chord")]
    public void AFaultyScoreNamesItsLine(string line, string complaint)
    {
        var fault = Assert.Throws<InvalidDataException>(() => new Score("test", $"section\nchords I\n{line}"));

        Assert.StartsWith("test:3:", fault.Message);
        Assert.Contains(complaint, fault.Message);
    }

    /// <summary>
    /// How alike the two halves of a loop sound: the correlation of their pitch classes, 85 ms at a time. A half played again
    /// comes near 1 whatever the touch, the hall or the instruments; two different halves of one piece share only their key.
    /// </summary>
    private static double HalfMatch(Vector2[] loop)
    {
        const int Window = 4096;
        var windows = loop.Length / Window / 2 * 2;
        var chroma = Enumerable.Range(0, windows).Select(w => Chroma(loop.AsSpan(w * Window, Window))).ToArray();
        return Correlation([.. chroma[..(windows / 2)].SelectMany(c => c)], [.. chroma[(windows / 2)..].SelectMany(c => c)]);
    }

    /// <summary>The share of a stretch's energy in each of the twelve pitch classes, from 100 Hz to 2 kHz.</summary>
    private static double[] Chroma(ReadOnlySpan<Vector2> stretch)
    {
        var spectrum = new System.Numerics.Complex[stretch.Length];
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

    private static void Transform(System.Numerics.Complex[] values)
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
            var step = System.Numerics.Complex.FromPolarCoordinates(1, -Math.Tau / size);
            for (var start = 0; start < values.Length; start += size)
            {
                var turn = System.Numerics.Complex.One;
                for (var k = 0; k < size / 2; k++, turn *= step)
                {
                    var (even, odd) = (values[start + k], values[start + k + size / 2] * turn);
                    (values[start + k], values[start + k + size / 2]) = (even + odd, even - odd);
                }
            }
        }
    }

    private static double Correlation(List<double> a, List<double> b)
    {
        var (meanA, meanB) = (a.Average(), b.Average());
        var covariance = a.Zip(b, (x, y) => (x - meanA) * (y - meanB)).Sum();
        return covariance / Math.Sqrt(a.Sum(x => (x - meanA) * (x - meanA)) * b.Sum(y => (y - meanB) * (y - meanB)));
    }

    private static float Peak(Vector2[] samples) => samples.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    /// <summary>Leaves out a jingle's dying tail.</summary>
    private static double Power(Vector2[] samples) =>
        samples
            .Chunk(12_000)
            .Select(stretch => stretch.Average(frame => frame.LengthSquared()))
            .Where(power => power > 0.001)
            .Average();
}
